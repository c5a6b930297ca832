namespace Podyom.Game;

// The frame steps of the advert timers: the half-second refresh of the double-income label, the bonus countdown,
// the countdown to the rewarded-video offer, and the pause between interstitials.
public sealed partial class Main
{
    /// <summary>Seconds of play, summed over every run on the data folder, during which a new player sees no interstitial.</summary>
    public const float NewPlayerSeconds = 300;

    /// <summary>
    /// A new player's first minutes: the tutorial not yet over, or less than <see cref="NewPlayerSeconds"/> of play
    /// in all. Our own advert network fills no interstitial meanwhile (as a network that has no advert would), so
    /// the first menus the tutorial asks for open on the game; the rules' timers and tiers are untouched.
    /// </summary>
    public bool NewPlayersFirstMinutes() => !tutorial || playTime < NewPlayerSeconds;

    // The bonus and boost labels, written from cached texts so that a countdown allocates nothing per frame.
    private readonly TimerTexts _timerTexts = new();

    /// <summary>
    /// Frame time that surely passes before these timers' frame steps next change anything: the bonus label's
    /// refresh while it shows or the bonus runs, the bonus's end, the offer's countdown, the pause between
    /// interstitials; 0 when one of them is due on the next frame.
    /// </summary>
    internal float AdTimersDue(float longest)
    {
        var due = longest;
        if (rewardBonusTimer > 0 || x2Object.ActiveSelf) due = MathF.Min(due, MathF.Max(everySUpdate, 0));
        if (rewardBonusTimer > 0) due = MathF.Min(due, rewardBonusTimer);
        if (!rewardShow) due = MathF.Min(due, MathF.Max(rewardTimer, 0));
        if (adsTimer > 0) due = MathF.Min(due, adsTimer);
        return due;
    }

    /// <summary>Every half second (the countdown restarts on the frame after it ran out) the bonus label is refreshed.</summary>
    private void HalfSecondRefreshTick(float dt)
    {
        if (everySUpdate > 0)
        {
            everySUpdate -= dt;
        }
        else
        {
            everySUpdate = 0.5f;
            Supdate();
        }
    }

    /// <summary>The half-second refresh of the double-income label.</summary>
    public void Supdate()
    {
        if (rewardBonusTimer > 0)
        {
            x2Timer.Text = _timerTexts.Bonus((int)rewardBonusTimer);
            x2Object.SetActive(true);
        }
        else
        {
            x2Timer.Text = "";
            x2Object.SetActive(false);
        }
    }

    /// <summary>The double-income bonus counts down; on the frame it runs out, job pay returns to single pay.</summary>
    private void DoubleIncomeTick(float dt)
    {
        if (rewardBonusTimer > 0)
        {
            rewardBonusTimer -= dt;
            if (rewardBonusTimer <= 0)
            {
                ActionPriceUpdate();
                ActiveActionPriceUpdate(activeActionId);
            }
        }
        else
        {
            rewardBonusTimer = 0;
        }
    }

    /// <summary>
    /// The countdown to the rewarded-video offer: once it has run out the offer is shown if a video is loaded,
    /// otherwise the countdown starts again and the videos are requested anew.
    /// </summary>
    private void RewardOfferTick(float dt)
    {
        if (rewardTimer > 0 && !rewardShow)
        {
            rewardTimer -= dt;
        }
        else if (rewardTimer <= 0 && !rewardShow)
        {
            // Due at zero too: frame times that add up to the pause exactly would otherwise stop the offer for good.
            if (AnyRewardedLoaded())
            {
                rewardShow = true;
                rewardButton.SetActive(true);
            }
            else
            {
                rewardTimer = rewardTimerCount;
                rewardShow = false;
                RequestMoney();
            }
        }
    }

    /// <summary>Interstitials may be shown only once the pause after the last one has run out.</summary>
    private void InterstitialPauseTick(float dt)
    {
        if (adsTimer > 0)
        {
            adsTimer -= dt;
            adsStart = false;
        }
        else
        {
            adsStart = true;
        }
    }
}
