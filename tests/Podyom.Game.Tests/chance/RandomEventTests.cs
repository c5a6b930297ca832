/*
 * Follows a random event from the step of work that may bring it to the bin game that settles it.
 * DoAction draws against eventActionChance; RandomEventStart then checks that the character could
 * bear the loss, picks among the event and its variants, fills the offer and records the event in
 * activeEventId. Accepting reads that id to start the health game or, on difficulty 1, the money
 * game, while declining resets it to CatalogueCheck.None. Most tests call RandomEventStart
 * directly to leave the chance draw out.
 */
namespace Podyom.Game.Tests;

/// <summary>The offer of a random event: when it comes, what it says, and what declining and accepting do.</summary>
public sealed class RandomEventTests
{
    /// <summary>
    /// On difficulty 0 health must stay above zero after the loss: 20.5 leaves 0.5 and is enough,
    /// 20 leaves 0 and is not. Difficulty 1 ignores health, so 1 is enough there, but money must
    /// exceed the whole-number third of the prize.
    /// </summary>
    [Theory]
    // difficulty, health, money, prize, health loss, offered
    [InlineData(0, 20.5f, 0.0, 500, -20, true)]
    [InlineData(0, 20f, 0.0, 500, -20, false)] // the loss would leave nothing
    [InlineData(0, 100f, 0.0, 500, 0, true)]
    [InlineData(1, 1f, 100.01, 300, -20, true)] // the hard game stakes money, not health
    [InlineData(1, 100f, 100.0, 300, -20, false)] // a third of the prize is 100: the money must be above it
    [InlineData(1, 100f, 333.01, 1000, -20, true)] // the whole-number third of 1000 is 333
    [InlineData(1, 100f, 333.0, 1000, -20, false)]
    public void An_event_is_offered_only_when_the_character_could_bear_the_loss(
        int dif, float hp, double money, int reward, int damage, bool offered)
    {
        // No draws are queued, so a draw made for event 1 would throw instead of passing unseen.
        var game = ChanceGame.Start(new ChanceDraws(), ChanceGame.Event(reward, damage), dif);
        game.Param.hp = hp;
        game.SetMoney(money);

        game.Main.RandomEventStart(1);

        Assert.Equal(offered, game.Main.eventNoty.ActiveSelf);
        // A refused offer must leave no id behind, or a later accept could start a game that was
        // never offered.
        Assert.Equal(offered ? 1 : CatalogueCheck.None, game.Main.activeEventId);
    }

    /// <summary>
    /// The hard stake is the prize divided by 3 without its remainder: 2999 gives 999 and 3000
    /// gives 1000. Amounts from 1000 up get one gap before their last three digits, so 1234567
    /// reads "1234 567".
    /// </summary>
    [Theory]
    [InlineData(0, 999, -20, "Успех: +999p", "Неудача: -20хп")]
    [InlineData(0, 1500, -35, "Успех: +1 500p", "Неудача: -35хп")]
    [InlineData(0, 1_234_567, 0, "Успех: +1234 567p", "Неудача: 0хп")]
    [InlineData(1, 999, -20, "Успех: +999p", "Неудача: -333p")]
    [InlineData(1, 2999, -20, "Успех: +2 999p", "Неудача: -999p")]
    [InlineData(1, 3000, -20, "Успех: +3 000p", "Неудача: -1 000p")]
    public void The_offer_shows_the_text_the_prize_and_the_stake_of_the_difficulty(int dif, int reward, int damage, string prize, string stake)
    {
        var game = ChanceGame.Start(new ChanceDraws(), ChanceGame.Event(reward, damage, "Пассажир зовёт сыграть в карты."), dif);
        // Enough money for the largest hard stake in the table, so that no row is refused before
        // its texts can be read.
        game.SetMoney(1_000_000);

        game.Main.RandomEventStart(1);

        Assert.Equal("Пассажир зовёт сыграть в карты.", game.Main.eventNotyText.Text);
        Assert.Equal(prize, game.Main.eventNotySuccText.Text);
        Assert.Equal(stake, game.Main.eventNotyFailText.Text);
    }

    [Fact]
    public void A_bought_immortality_boost_allows_offers_until_its_countdown_starts_with_the_first_income()
    {
        var game = ChanceGame.Start(new ChanceDraws());
        var main = game.Main;
        main.immortalAds = true;

        main.RandomEventStart(1);
        Assert.True(main.eventNoty.ActiveSelf);
        // Puts the first offer away, so that what stands on the screen after the second call comes
        // from that call alone.
        main.BackButton(1);

        main.MoneyAction(10); // the first income starts the countdown
        Assert.True(main.immortalStart);
        main.RandomEventStart(1);
        Assert.False(main.eventNoty.ActiveSelf);
        Assert.Equal(CatalogueCheck.None, main.activeEventId);
    }

    /// <summary>
    /// The comparison includes equality, so even a chance of 0 lets the event through when the draw
    /// is exactly 0.
    /// </summary>
    [Theory]
    // the work step's draw, the chance in percent, offered
    [InlineData(4f, 4f, true)] // "at most" the chance
    [InlineData(4.01f, 4f, false)]
    [InlineData(100f, 100f, true)]
    [InlineData(0f, 0f, true)]
    public void A_step_of_work_offers_its_jobs_event_when_the_draw_is_at_most_the_chance(float draw, float chance, bool offered)
    {
        var job = TestCatalogue.Job();
        // Points the job at event 1, so the catalogue below needs two entries for that index to
        // exist.
        job.eventId = 1;
        var catalogue = TestCatalogue.WithJobs(job);
        catalogue.eventRandom = [ChanceGame.Event(), ChanceGame.Event()];
        var draws = new ChanceDraws().Real(draw);
        var game = new TestGame(catalogue, draws).SkipIntro();
        game.Main.eventActionChance = chance;
        game.Main.SetAction("0");

        game.Main.DoAction(1);

        Assert.Equal(offered, game.Main.eventNoty.ActiveSelf);
        // Single fails on none or several, so this also proves that one step of work makes one
        // real draw.
        Assert.Equal((0f, 100f), draws.RealBounds.Single());
    }

    [Fact]
    public void A_job_without_an_event_works_its_whole_step_when_the_draw_falls_within_the_chance()
    {
        var game = TestCatalogue.Game(TestCatalogue.Job(time: 60, hourPrice: 60));
        var main = game.Main;
        // A chance of 100 lets no draw from 0 to 100 miss, so the missing offer can only come from
        // the job having no event.
        main.eventActionChance = 100;
        main.SetAction("0");
        // Taken after the job is set, so that only what the step of work changes is counted: a
        // time of 60 at an hourPrice of 60 must add 60 to both.
        var (time, money) = (main.time, game.Money);

        main.DoAction(1);

        Assert.False(main.eventNoty.ActiveSelf);
        Assert.Equal(time + 60, main.time);
        Assert.Equal(money + 60, game.Money, 3);
    }

    [Fact]
    public void Declining_closes_the_offer_and_forgets_it_so_a_stray_accept_starts_no_game()
    {
        var game = ChanceGame.Start(new ChanceDraws());
        game.Main.RandomEventStart(1);

        Assert.True(game.Press(ChanceGame.EventCard + "Close"));

        Assert.False(game.Main.eventNoty.ActiveSelf);
        Assert.Equal(CatalogueCheck.None, game.Main.activeEventId);
        // Calls the accept directly, since the offer is closed; with no active event it must leave
        // the bin game shut.
        game.Main.RandomEventCheck();
        Assert.False(game.Main.pick.panel.ActiveSelf);
    }

    [Fact]
    public void Accepting_on_the_normal_difficulty_stakes_health_against_the_prize()
    {
        // The draw of 150 puts the prize in bin 1, which fixes the order of the three markers
        // checked at the end.
        var game = ChanceGame.Start(new ChanceDraws().Real(150), ChanceGame.Event(reward: 500, damage: -20));
        game.Main.RandomEventStart(1);

        Assert.True(game.Press(ChanceGame.EventCard + "Accept"));

        Assert.False(game.Main.eventNoty.ActiveSelf);
        Assert.True(game.Main.pick.panel.ActiveSelf);
        Assert.False(game.Main.pick.IsMoneyGame);
        Assert.Equal(1, game.Main.activeEventId); // the offer is settled by the game, not forgotten
        Assert.Equal(["-20хп", "500", "-20хп"],
            [game.Marker(BinMarker.Lose, 0), game.Marker(BinMarker.Win, 1), game.Marker(BinMarker.Lose, 2)]);
    }

    [Fact]
    public void Accepting_on_the_hard_difficulty_stakes_a_third_of_the_prize_in_money()
    {
        // 301 is not divisible by 3, so the stake of 100 shows that the remainder is dropped. The
        // draw of 300, the top of the range, puts the prize in bin 2.
        var game = ChanceGame.Start(new ChanceDraws().Real(300), ChanceGame.Event(reward: 301, damage: -20), dif: 1);
        game.SetMoney(1000);
        game.Main.RandomEventStart(1);

        Assert.True(game.Press(ChanceGame.EventCard + "Accept"));

        Assert.True(game.Main.pick.IsMoneyGame);
        Assert.Equal(["-100", "-100", "301"],
            [game.Marker(BinMarker.Win, 0), game.Marker(BinMarker.Win, 1), game.Marker(BinMarker.Win, 2)]);
    }

    /// <summary>
    /// A job's event is drawn from its own and its variants, each as likely: the accountant's «Налоговая на пороге»
    /// (15) has two, 22 and 23, so the draw is a whole number below 3. An event without variants draws nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 15, "Налоговая на пороге", "Успех: +30 000p")]
    [InlineData(1, 22, "Три сейфа", "Успех: +32 000p")]
    [InlineData(2, 23, "Квартальный отчёт", "Успех: +28 000p")]
    public void A_job_event_is_drawn_from_its_own_and_its_variants(int draw, int offered, string name, string prize)
    {
        // The draw is a position in the list of the event followed by its variants: 0 keeps 15, 1
        // gives 22 and 2 gives 23.
        var draws = new ChanceDraws().Whole(draw);
        var game = ChanceGame.Start(draws);
        game.SetMoney(1_000_000);

        game.Main.RandomEventStart(15);

        Assert.Equal([(0, 3)], draws.WholeBounds);
        // The id recorded is that of the variant drawn and not the 15 asked for, so accepting
        // plays for the prize that was shown.
        Assert.Equal(offered, game.Main.activeEventId);
        Assert.Equal(name, game.Main.eventRandom[offered].name);
        Assert.Equal(game.Main.eventRandom[offered].discription, game.Main.eventNotyText.Text);
        Assert.Equal(prize, game.Main.eventNotySuccText.Text);

        game.Main.BackButton(1);
        game.Main.RandomEventStart(1);
        Assert.Single(draws.WholeBounds); // event 1 has no variants: no second draw
        Assert.Equal(1, game.Main.activeEventId);
    }
}
