using System.Collections;
using Podyom.Engine;

namespace Podyom.Game;

// The death notice: shown at death, left by a bought resurrection or by a new game, which is offered an advert first.
public sealed partial class Main
{
    private Routine? _newGameAfterDeath;

    /// <summary>Shows the death notice, its resurrect control pressable exactly when the coins reach the price.</summary>
    public void DeadNotification()
    {
        deadNoty.SetActive(true);
        FaithCoinUpdate();
    }

    /// <summary>
    /// The death notice's new game: an interstitial first (<see cref="NewGameWait"/>), then the new game, and only then
    /// the notice goes. Until that moment it stays up and takes every click, so nothing of the ended life is played on,
    /// and a second press starts no second new game.
    /// </summary>
    public void NewGameAfterDeath()
    {
        if (_newGameAfterDeath is { IsDone: false }) return;
        _newGameAfterDeath = Context.Routines.Start(NewGameThenHideDeath());
    }

    private IEnumerator NewGameThenHideDeath()
    {
        var wait = NewGameWait();
        while (wait.MoveNext()) yield return wait.Current;
        deadNoty.SetActive(false);
    }
}
