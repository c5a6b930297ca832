/*
 * Runs a game whose banner is fed all tips, collects the texts it shows over simulated time, and
 * compares them with the tips AdTips gives for the pay of the current job. It does so for a late
 * job first, then for an early one.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>The window's banner turns through the tips of the player's stage only, and follows a change of job.</summary>
public sealed class StagedAdvertTipsTests
{
    private const float Step = 0.25f;

    [Fact]
    public void The_banner_turns_through_the_chosen_jobs_stage_and_follows_a_new_job()
    {
        var tips = AdTips.LoadDefault();
        var host = GameHost.Create(new GameHostOptions
        {
            Ads = new LocalAdClient(LocalAdSettings.Instant with { Tips = tips.All }),
            AdTips = tips,
            Http = new FixedHttpProbe(true),
            Network = new FixedNetworkStatus(true),
        });
        host.Frames(2, TestGame.FrameTime);
        var main = host.Main;
        main.DifChange(0);
        main.CharacterChoice(0);
        main.StartTutorial(0);
        int Job(string name) => main.action.FindIndex(a => a.name == name);
        // A set, because one tip stays on the banner for many frames; 31 s, for example, are 124
        // frames of 0.25 s.
        HashSet<string> Shown(float seconds)
        {
            var seen = new HashSet<string>();
            for (var t = 0f; t < seconds; t += Step)
            {
                host.Frame(Step);
                if (host.Scene.Find(LocalAdClient.BannerObjectName + "/" + "Text") is { } tip) seen.Add(tip.Get<Label>().Text);
            }
            return seen;
        }

        main.SetAction(Job("Финансовый директор").ToString(System.Globalization.CultureInfo.InvariantCulture));
        var late = tips.ForJobPay(3200);
        // Allows 30 s per tip and two spans more, so a full round fits even if it begins in the
        // middle of a tip.
        var lateShown = Shown(30 * (late.Count + 2));
        main.SetAction(Job("Сбор бутылок").ToString(System.Globalization.CultureInfo.InvariantCulture));
        Shown(31); // the tip of the director's stage still on the strip turns to the new stage
        var earlyShown = Shown(30 * 3);

        Assert.Equal(late.Order(), lateShown.Order());
        Assert.DoesNotContain(lateShown, t => t.Contains("тележкой", StringComparison.Ordinal) || t.Contains("курьеры", StringComparison.Ordinal));
        // Only a subset, since 90 s need not reach every early tip.
        Assert.Subset(tips.ForJobPay(40).ToHashSet(), earlyShown);
    }
}
