/*
 * Plays the bin game through PickLuck on a started game whose random draws are scripted. Hide
 * starts the health game and HideClicker the money game; each takes one real draw, places the
 * winner in winChest and fills the markers, lids and note of the card. A press on a bin goes on to
 * the choice, which settles the stake once and replaces winChest with PickLuck.Chosen, while
 * OneRemove takes a wrong bin away. The draws must be queued before a game starts, because
 * ChanceDraws throws when it is asked for one more than it was given.
 */
namespace Podyom.Game.Tests;

/// <summary>The bin game: where the prize lies, what the bins show, what the first choice pays or costs, and the hint.</summary>
public sealed class BinGameTests
{
    /// <summary>
    /// The position in this array is the bin's number, the same one that winChest, Choice and
    /// Marker use, so the order must stay.
    /// </summary>
    private static readonly string[] _bins = ["Bak0", "Bak1", "Bak2"];

    private static bool[] BinsShown(TestGame game) => [.. _bins.Select(b => game.Shown(ChanceGame.BinCard + b))];

    private static bool[] LidsShown(TestGame game) => [.. _bins.Select(b => game.Shown(ChanceGame.BinCard + b + "/Lid"))];

    /// <summary>
    /// Each boundary belongs to the lower bin: 100 still gives bin 0 and 100.01 gives bin 1, and
    /// 200 and 200.01 part bins 1 and 2 in the same way.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(100f, 0)]
    [InlineData(100.01f, 1)]
    [InlineData(200f, 1)]
    [InlineData(200.01f, 2)]
    [InlineData(300f, 2)]
    public void The_winning_bin_follows_a_draw_from_0_to_300_in_thirds(float r, int winner)
    {
        // The same value is queued twice, once for the health game and once for the money game
        // started after it, so both must place the winner alike.
        var draws = new ChanceDraws().Real(r, r);
        var game = ChanceGame.Start(draws);
        var pick = game.Main.pick;

        pick.Hide(-20, 500);
        Assert.Equal(winner, pick.winChest);
        Assert.True(game.Shown($"{ChanceGame.BinCard}Bak{winner}/Win"));

        pick.HideClicker(-100, 300);
        Assert.Equal(winner, pick.winChest);
        Assert.Equal("300", game.Marker(BinMarker.Win, winner));
        // Two entries mean one draw for each game, and both kinds ask for the same range.
        Assert.Equal([(0f, 300f), (0f, 300f)], draws.RealBounds);
    }

    [Theory]
    // stake, prize, what a wrong bin shows, what the right one shows: amounts are rounded, a half to the even neighbour
    [InlineData(-20f, 500f, "-20хп", "500")]
    [InlineData(-20.5f, 499.5f, "-20хп", "500")]
    [InlineData(-21.5f, 0.5f, "-22хп", "0")]
    public void The_health_game_hides_the_prize_in_one_bin_and_the_loss_of_health_in_the_other_two(float hp, float money, string loss, string prize)
    {
        // 150 lies in the middle third, so bin 1 wins and the wrong bins stand on both sides of
        // it.
        var game = ChanceGame.Start(new ChanceDraws().Real(150));
        var pick = game.Main.pick;

        pick.Hide(hp, money);

        Assert.Equal([false, true, false], [.. _bins.Select(b => game.Shown(ChanceGame.BinCard + b + "/Win"))]);
        Assert.Equal([true, false, true], [.. _bins.Select(b => game.Shown(ChanceGame.BinCard + b + "/Lose"))]);
        Assert.Equal([loss, prize, loss], [game.Marker(BinMarker.Lose, 0), game.Marker(BinMarker.Win, 1), game.Marker(BinMarker.Lose, 2)]);
        Assert.Equal([true, true, true], LidsShown(game));
        Assert.Equal([true, true, true], BinsShown(game));
        Assert.Equal("Выбери бак!", pick.noty.Text);
        Assert.False(pick.openB.ActiveSelf);
        Assert.True(pick.closeB.ActiveSelf);
        Assert.True(pick.panel.ActiveSelf);
        Assert.False(pick.IsMoneyGame);
    }

    [Fact]
    public void The_money_game_shows_an_amount_in_every_bin_and_no_loss_markers()
    {
        var game = ChanceGame.Start(new ChanceDraws().Real(0));
        var pick = game.Main.pick;

        pick.HideClicker(-100, 300);

        // The money game writes the stake of a wrong bin into its Win marker too, which is why
        // that marker is read for all three bins. The draw of 0 puts the 300 into bin 0.
        Assert.Equal(["300", "-100", "-100"], [game.Marker(BinMarker.Win, 0), game.Marker(BinMarker.Win, 1), game.Marker(BinMarker.Win, 2)]);
        Assert.Equal([true, true, true], [.. _bins.Select(b => game.Shown(ChanceGame.BinCard + b + "/Win"))]);
        Assert.Equal([false, false, false], [.. _bins.Select(b => game.Shown(ChanceGame.BinCard + b + "/Lose"))]);
        Assert.Equal([true, true, true], LidsShown(game));
        Assert.True(pick.IsMoneyGame);
    }

    [Theory]
    // money game, the first bin opened, money change, health change, message; the winner is bin 1
    [InlineData(false, 0, 0.0, -20f, "Мимо!")]
    [InlineData(false, 1, 500.0, 0f, "Успех!")]
    [InlineData(true, 2, -100.0, 0f, "Мимо!")]
    [InlineData(true, 1, 300.0, 0f, "Успех!")]
    public void Only_the_first_bin_opened_pays_or_costs_and_the_others_only_open(bool money, int first, double moneyChange, float hpChange, string message)
    {
        var game = ChanceGame.Start(new ChanceDraws().Real(150));
        var pick = game.Main.pick;
        // Both balances start away from zero so that a gain and a loss can each be seen: a wrong
        // bin leaves 900 money in the money game, or 40 health in the health game.
        game.SetMoney(1000);
        game.Param.hp = 60;
        if (money) pick.HideClicker(-100, 300);
        else pick.Hide(-20, 500);

        Assert.True(game.Press($"{ChanceGame.BinCard}Bak{first}"));

        Assert.Equal(1000 + moneyChange, game.Money, 3);
        Assert.Equal(60 + hpChange, game.Param.hp, 3);
        Assert.Equal(message, pick.noty.Text);
        // The winner's number is gone once the choice is made; this value is what tells the later
        // presses that the stake has been settled.
        Assert.Equal(PickLuck.Chosen, pick.winChest);
        Assert.False(pick.rewBak.ActiveSelf);
        Assert.True(pick.openB.ActiveSelf);
        Assert.True(pick.closeB.ActiveSelf);
        Assert.False(LidsShown(game)[first]);

        // The bin opened first is pressed again along with the others, so a second payment for the
        // same bin would show as well.
        for (var i = 0; i < 3; i++) Assert.True(game.Press($"{ChanceGame.BinCard}Bak{i}"));

        Assert.Equal(1000 + moneyChange, game.Money, 3);
        Assert.Equal(60 + hpChange, game.Param.hp, 3);
        Assert.Equal(message, pick.noty.Text);
        Assert.Equal([false, false, false], LidsShown(game));
    }

    [Fact]
    public void After_the_choice_every_lid_can_be_lifted_and_the_game_closed()
    {
        // A draw of 50 makes bin 0 the winner, so the press on bin 2 below is a losing choice.
        var game = ChanceGame.Start(new ChanceDraws().Real(50));
        game.Main.pick.Hide(-20, 500);
        Assert.True(game.Press(ChanceGame.BinCard + "Bak2"));

        Assert.True(game.Press(ChanceGame.BinCard + "OpenAll"));
        Assert.Equal([false, false, false], LidsShown(game));

        Assert.True(game.Press(ChanceGame.BinCard + "Close"));
        Assert.False(game.Main.pick.panel.ActiveSelf);
    }

    /// <summary>
    /// The bin taken away is the one after the winner, wrapping round at the end: winner 0 loses
    /// bin 1, winner 1 loses bin 2 and winner 2 loses bin 0.
    /// </summary>
    [Theory]
    // the draw that places the winner, the bin the hint takes away
    [InlineData(50f, 1)]
    [InlineData(150f, 2)]
    [InlineData(250f, 0)]
    public void The_hint_takes_away_a_wrong_bin(float r, int removed)
    {
        var game = ChanceGame.Start(new ChanceDraws().Real(r));
        var pick = game.Main.pick;
        pick.Hide(-20, 500);
        var winner = pick.winChest;

        pick.OneRemove();

        // Checks the case table itself: a row that named the winning bin would fail here before
        // the display is looked at.
        Assert.NotEqual(winner, removed);
        Assert.False(BinsShown(game)[removed]);
        Assert.Equal(2, BinsShown(game).Count(shown => shown));
        Assert.False(pick.rewBak.ActiveSelf);
    }

    [Fact]
    public void The_hint_after_the_choice_takes_away_bin_0()
    {
        var game = ChanceGame.Start(new ChanceDraws().Real(50));
        var pick = game.Main.pick;
        pick.Hide(-20, 500);
        // The choice overwrites winChest, so the hint no longer knows a winner to spare: bin 0
        // goes although the draw of 50 had put the prize there.
        pick.Choice(0);

        pick.OneRemove();

        Assert.Equal([false, true, true], BinsShown(game));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_bin_taken_away_in_one_game_is_back_in_the_next_of_either_kind(bool firstMoney, bool nextMoney)
    {
        // The first draw makes bin 0 the winner, so the hint removes bin 1; the second serves the
        // next game, which must bring that bin back.
        var game = ChanceGame.Start(new ChanceDraws().Real(50, 250));
        var pick = game.Main.pick;
        Start(pick, firstMoney);
        pick.OneRemove();
        Assert.False(BinsShown(game)[1]);

        Start(pick, nextMoney);

        Assert.Equal([true, true, true], BinsShown(game));
    }

    /// <summary>
    /// Starts either kind with the stakes used throughout these tests, a loss of 100 against 300 in
    /// money or a loss of 20 health against 500.
    /// </summary>
    private static void Start(PickLuck pick, bool money)
    {
        if (money) pick.HideClicker(-100, 300);
        else pick.Hide(-20, 500);
    }

    [Theory]
    // money game, ad-free, the video offer on show, a video loaded, the hint shown, a bin taken away at once
    [InlineData(false, true, false, false, false, true)] // without adverts the health game removes a bin itself
    [InlineData(false, false, true, false, true, false)]
    [InlineData(false, false, false, true, true, false)] // a loaded video is offered even before the timer shows it
    [InlineData(false, false, false, false, false, false)]
    [InlineData(true, true, false, true, false, false)] // the money game gets no free removal
    [InlineData(true, false, true, false, true, false)]
    [InlineData(true, false, false, true, false, false)] // nor the hint for a video the offer does not show
    public void The_hint_is_offered_when_a_video_can_be_shown_and_given_free_only_in_the_health_game_without_adverts(
        bool money, bool adFree, bool offerShown, bool videoLoaded, bool hint, bool removed)
    {
        var game = ChanceGame.Start(new ChanceDraws().Real(150));
        var main = game.Main;
        // These have to be set before the game starts, because whether to show the hint or remove
        // a bin at once is decided during the start.
        main.adsDeactivate = adFree;
        main.rewardButton.SetActive(offerShown);
        ((QuietAd)main.rewardVideo2!).IsLoaded = videoLoaded;

        Start(main.pick, money);

        Assert.Equal(hint, main.pick.rewBak.ActiveSelf);
        // The draw of 150 makes bin 1 the winner, so a free removal takes bin 2.
        Assert.Equal(removed ? [true, true, false] : [true, true, true], BinsShown(game));
    }

    /// <summary>
    /// Lists the left edges of the visible bins in bin order, so the expected values also require
    /// that the bins keep their order from left to right.
    /// </summary>
    private static float[] ShownBinsX(TestGame game) =>
        [.. _bins.Where(b => game.Shown(ChanceGame.BinCard + b)).Select(b => game.Scene.Require(ChanceGame.BinCard + b).Rect.X)];

    [Theory]
    // the draw that places the winner; the two bins left stand side by side in the middle of the card, where the
    // three stood at 20, 180 and 340 (140 wide, 20 apart, on a card 500 wide)
    [InlineData(50f)]
    [InlineData(150f)]
    [InlineData(250f)]
    public void Without_adverts_the_bin_taken_away_is_said_and_the_two_left_close_up(float r)
    {
        var game = ChanceGame.Start(new ChanceDraws().Real(r, 150));
        var main = game.Main;
        var note = game.Label(ChanceGame.BinCard + "Note");
        main.adsDeactivate = true;

        main.pick.Hide(-20, 500);

        Assert.Equal(PickLuck.AdFreeRemovedNote, note.Text);
        // Two bins of 140 and a gap of 20 take 300 of the card's 500, which leaves 100 on each
        // side: the first starts at 100 and the second at 100 + 140 + 20 = 260.
        Assert.Equal([100f, 260f], ShownBinsX(game));

        // A second game with adverts on must undo both effects of the first, the note and the
        // moved bins.
        main.adsDeactivate = false;
        main.pick.Hide(-20, 500);

        Assert.Equal(PickLuck.ThreeBinsNote, note.Text);
        Assert.Equal([20f, 180f, 340f], ShownBinsX(game));
    }

    [Fact]
    public void The_hint_video_watched_to_its_end_takes_away_a_wrong_bin()
    {
        var game = ChanceGame.Start(new ChanceDraws().Real(250));
        var main = game.Main;
        // The hint button plays rewardVideo4, whereas the test of the offer loads rewardVideo2;
        // the two must not be mixed up when a case is changed.
        var video = (QuietAd)main.rewardVideo4!;
        video.IsLoaded = true;
        main.pick.Hide(-20, 500);

        Assert.True(game.Press(ChanceGame.BinCard + "Hint"));
        Assert.Equal(1, video.Shows);
        // The press only shows the video; this call plays the part of the viewer reaching its end,
        // and the removal is checked after it. With bin 2 the winner from the draw of 250, bin 0
        // goes.
        video.Reward();

        Assert.Equal([false, true, true], BinsShown(game));
        Assert.Equal(PickLuck.RemovedNote, game.Label(ChanceGame.BinCard + "Note").Text);
        Assert.Equal([100f, 260f], ShownBinsX(game));
        Assert.Contains("design rew_finish 1", game.Analytics.Events);
        Assert.Equal(0, main.rewardBonusTimer);
    }

    [Fact]
    public void A_bin_that_does_not_exist_is_refused_and_changes_nothing()
    {
        var game = ChanceGame.Start(new ChanceDraws().Real(150));
        var pick = game.Main.pick;
        pick.Hide(-20, 500);

        // Choice is called directly because the card has no such bin to press; 3 and -1 are the
        // nearest numbers outside the valid 0 to 2.
        Assert.Throws<ArgumentOutOfRangeException>(() => pick.Choice(3));
        Assert.Throws<ArgumentOutOfRangeException>(() => pick.Choice(-1));

        // The winner is still in place and not replaced by Chosen, so a refused number does not
        // use up the player's choice.
        Assert.Equal(1, pick.winChest);
        Assert.Equal([true, true, true], LidsShown(game));
    }
}
