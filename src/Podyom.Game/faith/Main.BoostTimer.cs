namespace Podyom.Game;

// The frame step of the immortality boost: its countdown runs from the first income after the purchase, and its end
// takes the boost's pay multiplier away again.
public sealed partial class Main
{
    /// <summary>
    /// While a bought boost runs, its label shows the seconds left; on the first frame below zero the boost ends and
    /// job prices lose it. A boost bought but not started neither counts nor ends.
    /// </summary>
    private void ImmortalityTick(float dt)
    {
        if (!immortalAds || !immortalStart) return;
        if (immortalTimer > 0)
        {
            immortalText.Text = _timerTexts.Boost(immortalTimer);
            immortalTimer -= dt;
        }
        else
        {
            immortalTimer = 0;
            immortalAds = false;
            immortalStart = false;
            buffMod = 1;
            immortalText.Owner.SetActive(false);
            ActionPriceUpdate();
            ActiveActionPriceUpdate(activeActionId);
        }
    }
}
