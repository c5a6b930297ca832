/*
 * Triggers game commands on a TestGame, steps its host a counted number of frames and reads back
 * positions, scale, alpha, active flags and play counts. xUnit creates the class anew for each
 * test case, so a case starts with its own game, its intro already skipped. Assertions placed
 * straight after a command see what the command did at once, while those after Seconds see what
 * the animators made of it. StillPlaying closes several tests by walking the whole scene for an
 * animator that never stopped.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>
/// The main screen's motions: the figure hops at a step of work, coins fly into the money at an income, a new level
/// and a purchase pop a badge with their sound. None of them holds a command up, and once they are over nothing in
/// the scene is left moving.
/// </summary>
public sealed class MotionTests
{
    private readonly TestGame _game = new TestGame().SkipIntro();
    private Main Main => _game.Main;

    /// <summary>
    /// Looked up by path at each use, so a test reads the rectangle the figure has at that moment.
    /// </summary>
    private SceneObject Figure => _game.Scene.Require("Screen/Street/Figure");

    /// <summary>Every animator in the scene that is still playing, by its object's path.</summary>
    private List<string> StillPlaying()
    {
        // The local function adds to this one list as it descends, a parent before its children.
        // Paths are collected instead of a count so that a failing Assert.Empty prints which
        // objects still move.
        var playing = new List<string>();
        Walk(_game.Scene);
        return playing;

        void Walk(SceneObject o)
        {
            // An object without an animator gives null, which the property pattern does not match,
            // so it is passed over without a separate check.
            if (o.TryGet<Animator>() is { IsPlaying: true }) playing.Add(o.Path);
            foreach (var child in o.Children) Walk(child);
        }
    }

    /// <summary>
    /// Rounds up to whole frames, so the time asked for has passed in full: a span of 2.5 frames
    /// runs 3. The run can overshoot by a part of a frame, so an assertion that must fall inside a
    /// time window needs that much margin.
    /// </summary>
    private void Seconds(float s) => _game.Host.Frames((int)MathF.Ceiling(s / TestGame.FrameTime), TestGame.FrameTime);

    [Fact]
    public void A_step_of_work_hops_the_figure_and_a_press_during_the_hop_works_at_once()
    {
        Main.SetAction("0");
        // The resting place read next is what the figure must return to exactly, so a second
        // passes first to let anything set off by choosing the job settle.
        Seconds(1);
        var rest = (Figure.Rect.X, Figure.Rect.Y);
        var time = Main.time;

        Assert.True(_game.Press(SceneBuilder.WorkButtonPath));
        // Three frames are enough to lift the figure but not to end the hop. Y grows downwards, so
        // a smaller Y means that it is higher.
        _game.Host.Frame(TestGame.FrameTime * 3);
        Assert.True(Main.motion.Hop.Hopping);
        Assert.True(Figure.Rect.Y < rest.Y, "the figure rises");
        Assert.Equal(rest.X, Figure.Rect.X);

        Assert.True(_game.Press(SceneBuilder.WorkButtonPath));
        // The second step has done all its work at the press, in the middle of the hop.
        Assert.Equal(2, Main.workSteps);
        Assert.Equal(2, Main.action[0].progress);
        Assert.Equal(time + 60, Main.time); // two steps of the first job's 30 minutes

        // The second press came while the figure was in the air. Exact equality with the first
        // resting place shows that the raised position was not taken as a new one, which would
        // leave the figure higher after each quick press.
        Seconds(1);
        Assert.Equal(rest, (Figure.Rect.X, Figure.Rect.Y));
        Assert.Empty(StillPlaying());
    }

    [Fact]
    public void An_income_flies_coins_from_the_figure_into_the_money_label_with_their_sound()
    {
        Seconds(1);
        var coins = Main.motion.Coins;
        // Sounds are compared with the count before the income, so anything this source played
        // earlier does not matter.
        var sound = Main.audioSource.PlayCount;

        Main.MoneyAction(80);

        // ToList fixes which coins are followed. Left lazy, the query would run again after the
        // landing, find no active coin, and the later Assert.All would pass over an empty
        // sequence.
        var flying = coins.coins.Where(c => c.ActiveSelf).ToList();
        Assert.Equal(CoinFlight.PerIncome, flying.Count);
        Assert.Equal(sound + 1, Main.audioSource.PlayCount);
        var money = CanvasPlace.Of(Main.moneyText.Owner);
        var figure = CanvasPlace.Of(Figure);
        // The places are also stored at once; a lazy query would read them again after the coins
        // had moved. Both this list and the later one follow the order of the flying coins, so the
        // same index means the same coin.
        var start = flying.Select(c => CanvasPlace.Of(c)).ToList();
        Assert.All(start, c => Assert.True(c.Y > figure.Y && c.X > figure.X, "a coin leaves the figure"));

        Seconds(0.3f);
        var middle = flying.Select(c => CanvasPlace.Of(c)).ToList();
        for (var i = 0; i < middle.Count; i++)
            Assert.True(middle[i].Y < start[i].Y && middle[i].X < start[i].X, "a coin flies up and left, towards the money");

        Seconds(1);
        Assert.All(flying, c => Assert.False(c.ActiveSelf));
        // The coins are hidden by now but keep their last place, which must lie above the lower
        // edge of the money label.
        Assert.All(middle.Zip(flying.Select(c => CanvasPlace.Of(c))), pair =>
            Assert.True(pair.Second.Y < money.Y + money.Height, "it has landed on the money label"));
        // The glint on the label may outlast the coins, so it gets another second before it must
        // be gone.
        Seconds(1);
        Assert.False(coins.glint.Owner.ActiveSelf);
        Assert.Empty(StillPlaying());
    }

    [Fact]
    public void Incomes_faster_than_a_flight_take_the_next_coins_and_never_make_new_ones()
    {
        var children = _game.Scene.Require("Screen/Effects").Children.Count;

        // No frame runs between the ten incomes, so their flights all overlap. The child count
        // must stay the same, and every coin of the set must have been put to use.
        for (var i = 0; i < 10; i++) Main.MoneyAction(5);

        Assert.Equal(children, _game.Scene.Require("Screen/Effects").Children.Count);
        Assert.All(Main.motion.Coins.coins, c => Assert.True(c.ActiveSelf));
    }

    /// <summary>
    /// Each row holds a name for the failure message, the command, and whether it counts as a
    /// purchase. The refused row empties the money inside its own command because the test hands
    /// out 1 000 000 beforehand. The bet row picks a chest that cannot win: 1 when the winning one
    /// is 0, otherwise 0.
    /// </summary>
    public static TheoryData<string, Action<Main>, bool> Spendings => new()
    {
        { "a possession bought", m => m.BuyItem("3"), true },
        { "a home bought", m => m.HouseBuy("1"), true },
        { "a garment bought", m => m.BuyCloth("1"), true },
        { "a document ordered", m => m.AchivBuy("0"), true },
        { "a possession refused for want of money", m => { m.money = Main.MoneyOffset; m.BuyItem("3"); }, false },
        { "a bet lost in the bin game", m => { m.pick.HideClicker(-200, 600); m.pick.Choice(m.pick.winChest == 0 ? 1 : 0); }, false },
    };

    [Theory]
    [MemberData(nameof(Spendings))]
    public void A_purchase_pops_its_badge_with_its_sound_and_nothing_else_does(string what, Action<Main> spend, bool purchase)
    {
        _game.SetMoney(1_000_000);
        var sound = Main.motion.PurchaseSound.PlayCount;

        spend(Main);

        Assert.True(purchase == Main.motion.Purchase.Showing, what);
        Assert.Equal(purchase ? sound + 1 : sound, Main.motion.PurchaseSound.PlayCount);
        if (!purchase) return;
        Assert.Equal("Куплено!", Main.motion.Purchase.text.Text);
        Seconds(PopEffect.Seconds + 0.1f);
        Assert.False(Main.motion.Purchase.Showing);
        // The fade must give back full scale and alpha once the badge is hidden, or the next pop
        // would start from a shrunken or transparent one.
        Assert.Equal((1f, 1f), (Main.motion.Purchase.Owner.Scale, Main.motion.Purchase.Owner.Alpha));
    }

    [Fact]
    public void A_new_player_level_and_a_new_job_level_pop_their_badges_with_the_level_sound()
    {
        Main.LevelProgressAdd(100);

        Assert.True(Main.motion.LevelUp.Showing);
        Assert.Equal("Уровень 1!", Main.motion.LevelUp.text.Text);
        Assert.Equal(1, Main.motion.LevelSound.PlayCount);

        Main.SetAction("0");
        var job = Main.action[0];
        while (job.level == 0) _game.Press(SceneBuilder.WorkButtonPath);

        Assert.True(Main.motion.JobLevelUp.Showing);
        Assert.Equal("Занятие: уровень 1!", Main.motion.JobLevelUp.text.Text);
        // One play for the player's level and one for the job's. A player level gained during the
        // presses above would raise the count.
        Assert.Equal(2, Main.motion.LevelSound.PlayCount);
        Seconds(PopEffect.ReadingSeconds + 0.1f); // the first job level's achievement pops its badge too
        Assert.False(Main.motion.LevelUp.Showing || Main.motion.JobLevelUp.Showing);
        Assert.Empty(StillPlaying());
    }

    /// <summary>
    /// Makes one case for each achievement in the default catalogue, so an entry added there is
    /// tested without a change here. A name X with 5 coins expects the badge «Достижение «X»: +5».
    /// </summary>
    public static TheoryData<string, string> Achievements()
    {
        var data = new TheoryData<string, string>();
        foreach (var a in Catalogue.LoadDefault().achievements) data.Add(a.id, $"Достижение «{a.name}»: +{a.coins}");
        return data;
    }

    [Theory]
    [MemberData(nameof(Achievements))]
    public void An_achievement_s_first_coins_pop_a_badge_that_names_it_beside_the_credit_message(string id, string badge)
    {
        Main.AchivUnlock(id);

        Assert.True(Main.motion.Achievement.Showing);
        Assert.Equal(badge, Main.motion.Achievement.text.Text);
        Assert.Equal([_game.Credit(id)], _game.SmallMessages());
        // It stays long enough for its name to be read, longer than a level's badge, and then it is gone.
        Seconds(PopEffect.Seconds + 0.1f);
        Assert.True(Main.motion.Achievement.Showing);
        // Together with the wait above this comes to ReadingSeconds + 0.1, just past the end of
        // the longer badge.
        Seconds(PopEffect.ReadingSeconds - PopEffect.Seconds);
        Assert.False(Main.motion.Achievement.Showing);
        Assert.Empty(StillPlaying());

        // Reached again, it pays nothing and pops nothing.
        _game.ClearNotifications();
        Main.AchivUnlock(id);
        Assert.False(Main.motion.Achievement.Showing);
        Assert.Empty(_game.SmallMessages());
    }

    [Fact]
    public void The_achievement_s_badge_covers_neither_the_level_s_nor_the_purchase_s_nor_a_small_message()
    {
        _game.SetMoney(1_000_000);
        Main.LevelProgressAdd(1000);
        Main.LevelProgressAdd(1000); // the second level: its badge and its achievement's at once
        Assert.True(Main.motion.LevelUp.Showing && Main.motion.Achievement.Showing);

        var badge = CanvasPlace.Of(Main.motion.Achievement.Owner);
        Assert.True(badge.X >= 0 && badge.Right <= SceneBuilder.CanvasWidth);
        // The purchase badge and the small messages need not be showing: their places on the
        // canvas are compared, so an overlap is found before the two ever appear together.
        foreach (var other in new[] { Main.motion.LevelUp.Owner, Main.motion.Purchase.Owner, Main.noti1, Main.noti2, Main.noti3 })
            Assert.False(badge.Overlaps(CanvasPlace.Of(other)), $"the achievement's badge covers {other.Name}");
    }

    [Fact]
    public void A_badge_popped_again_while_it_fades_starts_over_whole_with_its_new_text()
    {
        Main.LevelProgressAdd(100);
        // Lands halfway through the fade. The wide alpha range below leaves room for the rounding
        // to whole frames.
        Seconds(PopEffect.PopSeconds + PopEffect.HoldSeconds + PopEffect.FadeSeconds / 2);
        Assert.InRange(Main.motion.LevelUp.Owner.Alpha, 0.01f, 0.99f);

        // Past a full bar at any level: the bar's cost grows with the level.
        Main.LevelProgressAdd(1000);

        Assert.Equal("Уровень 2!", Main.motion.LevelUp.text.Text);
        // No frame has run since the second pop, so the pop itself must have restored the alpha.
        Assert.Equal(1f, Main.motion.LevelUp.Owner.Alpha);
        // Stops in the middle of the second hold. Had the first fade gone on running, the badge
        // would be transparent or hidden by now.
        Seconds(PopEffect.PopSeconds + PopEffect.HoldSeconds / 2);
        Assert.True(Main.motion.LevelUp.Showing);
        Assert.Equal((1f, 1f), (Main.motion.LevelUp.Owner.Scale, Main.motion.LevelUp.Owner.Alpha));
    }

    [Fact]
    public void With_the_sound_switched_off_the_new_sounds_play_silent_and_come_back_with_it()
    {
        _game.SetMoney(1_000_000);
        Main.SoundOff();

        Main.BuyItem("3");
        Main.LevelProgressAdd(100);

        Assert.Equal((0f, 0f), (Main.motion.PurchaseSound.Volume, Main.motion.LevelSound.Volume));
        // SoundOff is a toggle: the first call muted, this one brings the sound back. Another
        // possession is bought next, since number 3 is already owned.
        Main.SoundOff();
        Main.BuyItem("4");
        Assert.Equal(Main.SoundVolume, Main.motion.PurchaseSound.Volume);
    }
}
