using System.Collections;
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>How long the game may go without a frame when no input comes: never while something moves, and never past its next timed change.</summary>
public sealed class RestTests
{
    private const float Longest = 10;

    [Fact]
    public void A_still_main_screen_may_rest_until_its_next_timed_change_and_a_slide_keeps_every_frame()
    {
        var game = AtRest();
        game.Main.rewardShow = false;
        game.Main.rewardTimer = 2.5f;
        game.Main.adsTimer = 4;
        Assert.Equal(2.5f, game.Host.SecondsUntilDue(Longest));
        Assert.Equal(1f, game.Host.SecondsUntilDue(1));

        // The pause between interstitials runs out before the offer's countdown.
        game.Main.adsTimer = 0.75f;
        Assert.Equal(0.75f, game.Host.SecondsUntilDue(Longest));

        // The offer's countdown has run out: its step acts on the next frame.
        game.Main.rewardTimer = 0;
        Assert.Equal(0f, game.Host.SecondsUntilDue(Longest));
        game.Main.rewardShow = true;

        game.Main.MenuOpen(0);
        game.Host.Frame(TestGame.FrameTime);
        Assert.Equal(0f, game.Host.SecondsUntilDue(Longest));
        game.FinishSlides();
        // The frame the slide ended on moved the menu; the one after it changes nothing, and the pause counted on.
        game.Host.Frame(TestGame.FrameTime);
        Assert.InRange(game.Main.adsTimer, 0.25f, 0.7f);
        Assert.Equal(game.Main.adsTimer, game.Host.SecondsUntilDue(Longest));
    }

    [Fact]
    public void The_double_income_bonus_is_due_at_its_label_refresh_and_at_its_end()
    {
        var game = AtRest();
        game.Main.rewardBonusTimer = 30;
        game.Main.everySUpdate = 0.3f;
        Assert.Equal(0.3f, game.Host.SecondsUntilDue(Longest));

        game.Main.everySUpdate = 0.5f;
        game.Main.rewardBonusTimer = 0.2f;
        Assert.Equal(0.2f, game.Host.SecondsUntilDue(Longest));
    }

    [Fact]
    public void A_routine_waiting_seconds_a_posted_callback_and_a_frame_that_changed_the_screen_set_the_time()
    {
        var game = AtRest();
        game.Host.Routines.Start(Pause(1.5f));
        game.Host.Frame(0.25f);
        Assert.Equal(1.5f, game.Host.SecondsUntilDue(Longest));

        game.Host.MainThread.Post(static () => { });
        Assert.Equal(0f, game.Host.SecondsUntilDue(Longest));
        game.Host.Frame(0.25f);
        Assert.Equal(1.25f, game.Host.SecondsUntilDue(Longest));

        // A label changed by a frame's work may be part of something moving: the next frame is drawn.
        game.Host.MainThread.Post(() => game.Main.x2Timer.Text = "x2 (7c)");
        game.Host.Frame(0.25f);
        Assert.Equal(0f, game.Host.SecondsUntilDue(Longest));
        game.Host.Frame(0.25f);
        Assert.Equal(0.75f, game.Host.SecondsUntilDue(Longest));

        static IEnumerator Pause(float seconds)
        {
            yield return Wait.Seconds(seconds);
        }
    }

    [Fact]
    public void The_faith_menu_open_rests_while_no_boost_counts_down_and_follows_a_running_one_at_every_frame()
    {
        var game = AtRest();
        game.Main.MenuOpen(Main.FaithMenu);
        game.FinishSlides();
        game.Host.Frames(3);
        Assert.InRange(game.Host.SecondsUntilDue(Longest), 0.1f, 0.25f);

        game.Main.immortalAds = game.Main.immortalStart = true;
        game.Main.immortalTimer = 30;
        game.Host.Frames(20);
        Assert.Equal(0f, game.Host.SecondsUntilDue(Longest));
        Assert.Equal(game.Main.immortalText.Text, game.Main.faithImmortalText!.Text);
    }

    [Fact]
    public void The_loading_screen_and_a_game_not_yet_started_take_every_frame()
    {
        var held = new TestGame(online: false);
        Assert.True(held.Host.Loading);
        Assert.Equal(0f, held.Host.SecondsUntilDue(Longest));

        var unstarted = new TestGame(start: false);
        Assert.Equal(0f, unstarted.Host.SecondsUntilDue(Longest));
    }

    /// <summary>The main screen after the first-run choices, every slide over, no advert timer counting down.</summary>
    private static TestGame AtRest()
    {
        var game = new TestGame().SkipIntro();
        game.ClearNotifications();
        game.FinishSlides();
        game.Host.Frames(30);
        game.Main.rewardShow = true;
        game.Main.adsTimer = 0;
        game.Host.Frame(TestGame.FrameTime);
        Assert.Equal(Longest, game.Host.SecondsUntilDue(Longest));
        return game;
    }
}
