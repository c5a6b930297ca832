using System.Collections;
using Podyom.Engine;

namespace Podyom.Game;

// What the faith menu shows beside its boosts: the coin count and the state of the immortality boost, which follows
// the countdown for as long as the menu is open.
public sealed partial class Main
{
    private const string ImmortalNone = "не куплено";
    private const string ImmortalWaitingNote = "Отсчёт начнётся с первого заработка.";
    private const string ImmortalRunningNote = "Идёт отсчёт: доход вдвое выше.";
    private const string ImmortalNoneNote = "Купите бессмертие ниже, чтобы удвоить доход.";

    /// <summary>The faith menu's copy of the immortality countdown, and the line under it.</summary>
    public Label? faithImmortalText, faithImmortalNote;

    private Routine? _faithMenuFollow;

    /// <summary>The faith menu has opened: redraws its coins and boosts and follows the boost's countdown while it stays open.</summary>
    public void FaithMenuOpened()
    {
        FaithCoinUpdate();
        ImmortalStateUpdate();
        if (_faithMenuFollow is { IsDone: false }) return;
        _faithMenuFollow = Context.Routines.Start(FollowImmortalState());
    }

    /// <summary>How often the open faith menu looks at a boost that is not counting down, in seconds.</summary>
    private const float FaithMenuLookSeconds = 0.25f;

    /// <summary>
    /// Follows the boost at every frame while its countdown runs (its time changes at every frame); otherwise nothing
    /// of it changes but by a purchase, which closes the menu, so a look now and then lets a window at rest sleep.
    /// </summary>
    private IEnumerator FollowImmortalState()
    {
        var look = new Wait.Repeated(FaithMenuLookSeconds);
        // The menu counts as open only once its refresh, which starts this, is over: look from the next frame on.
        yield return null;
        while (true)
        {
            ImmortalStateUpdate();
            if (menuActive != FaithMenu) yield break;
            yield return immortalStart ? null : look.Again();
        }
    }

    /// <summary>Shows the boost's time left and whether its countdown waits, runs, or no boost is bought.</summary>
    private void ImmortalStateUpdate()
    {
        if (faithImmortalText == null || faithImmortalNote == null) return;
        if (!immortalAds)
        {
            faithImmortalText.Text = ImmortalNone;
            faithImmortalNote.Text = ImmortalNoneNote;
            return;
        }
        faithImmortalText.Text = immortalText.Text;
        faithImmortalNote.Text = immortalStart ? ImmortalRunningNote : ImmortalWaitingNote;
    }
}
