namespace Podyom.Game.Tests;

public sealed class AutoTestTests
{
    // Shipped diseases and the first medicine against each: a cold (0) has two, paracetamol (1) comes first; a
    // sore throat (3) needs a doctor's diagnosis; gastritis (5) is treated by omeprazole (5); medicine 9, the
    // multivitamins, treats the vitamin deficiency (6).
    private const int Cold = 0, SoreThroat = 3, Gastritis = 5, Deficiency = 6;

    private readonly TestGame _game = new TestGame().SkipIntro();
    private readonly AutoTest _tester;

    public AutoTestTests()
    {
        _game.SetMoney(100_000);
        _game.Log.Info("start");
        _tester = _game.Scene.AddChild("AutoTest").Add<AutoTest>();
        _tester.cam = Main.Owner;
        _tester.playCount = 3;
        _tester.hp = 100;
        _tester.food = 100;
        _tester.dis = 100;
        _tester.foodEat = 2;
        _tester.activeSeason = Main.yearTimeID;
    }

    private Main Main => _game.Main;

    /// <summary>The debug log's lines since the tester was set up.</summary>
    private IEnumerable<string> Logged => _game.Log.Lines.SkipWhile(l => l != "start").Skip(1);

    [Fact]
    public void A_pass_takes_the_first_medicine_of_each_diagnosed_disease_that_is_out_and_logs_its_name()
    {
        FallIll(Cold, diagnosed: true);
        FallIll(SoreThroat, diagnosed: false);
        FallIll(Gastritis, diagnosed: true);
        _tester.playCount = 1;
        var before = (cold: Main.disease[Cold].diseaseCount, gastritis: Main.disease[Gastritis].diseaseCount);

        _tester.Play();

        Assert.Equal([Main.med[1].name, Main.med[5].name], Logged);
        Assert.Equal(99_570, _game.Money, 2); // paracetamol's 80 and omeprazole's 350, at the pharmacy's factor of 1
        Assert.True(Main.med[1].isUsed && Main.med[5].isUsed);
        Assert.False(Main.med[2].isUsed || Main.med[3].isUsed);
        Assert.True(Main.disease[Cold].diseaseCount < before.cold && Main.disease[Gastritis].diseaseCount < before.gastritis);
        var expected = Enumerable.Repeat(CatalogueCheck.None, AutoTest.DiseaseCount).ToArray();
        expected[Cold] = Cold;
        expected[SoreThroat] = SoreThroat;
        expected[Gastritis] = Gastritis;
        Assert.Equal(expected, _tester.diseaseHealId);
    }

    [Fact]
    public void No_passes_means_nothing_at_all_not_even_the_disease_scan()
    {
        FallIll(Cold, diagnosed: true);
        _tester.playCount = 0;
        _tester.food = 0;
        _tester.dis = 0;
        Array.Fill(_tester.diseaseHealId, -1);

        _tester.Play();

        Assert.Empty(Logged);
        Assert.All(_tester.diseaseHealId, id => Assert.Equal(-1, id));
        Assert.Equal(100_000, _game.Money);
        Assert.False(Main.med[1].isUsed);
    }

    /// <summary>
    /// How many passes a run of five makes: a pass with hp below 20 is the last, and so is the pass after which
    /// the season is not the one the run stays in (here the calendar has moved to another season's month, which
    /// the clock notices as soon as a meal passes time).
    /// </summary>
    [Theory]
    [InlineData(100, 100, false, false, 5)]
    [InlineData(20, 100, false, false, 5)]
    [InlineData(19, 100, false, false, 1)]
    [InlineData(100, 100, true, false, 1)]
    [InlineData(100, 40, false, false, 5)]
    [InlineData(100, 40, false, true, 1)]
    [InlineData(100, 100, false, true, 5)]
    public void The_run_stops_at_low_hp_or_after_the_pass_that_left_its_season(int hp, int food, bool otherSeason, bool seasonTurns, int passes)
    {
        FallIll(Cold, diagnosed: true);
        // A dose that does not shorten the cold, so it is still out in every pass however much time the meals pass.
        Main.med[1].diseaseHeal = 0;
        _tester.playCount = 5;
        _tester.hp = hp;
        _tester.food = food;
        if (otherSeason) _tester.activeSeason = (Main.yearTimeID + 1) % 4;
        if (seasonTurns) Main.month = MonthOfSeason((Main.yearTimeID + 2) % 4);

        _tester.Play();

        Assert.Equal(passes, _tester.PassesRun);
        // Every pass names the cold's medicine, though only the first can take it.
        Assert.Equal(Enumerable.Repeat(Main.med[1].name, passes), Logged);
    }

    [Theory]
    // The chosen meal, «Батон и кефир», costs its 35 of satiety at the offer's 0.6 (21) and takes 15 minutes.
    [InlineData(50, true, 99_937)]
    [InlineData(51, false, 100_000)]
    public void At_fifty_or_less_every_pass_pays_for_the_chosen_meal_and_eats_it(int food, bool eats, double money)
    {
        _game.Param.food = 10;
        var clock = (Main.day, Main.time);
        _tester.food = food;

        _tester.Play();

        Assert.Equal(money, _game.Money, 2);
        if (eats)
        {
            Assert.True(_game.Param.food > 10);
            Assert.Equal(clock.time + 45, (Main.day - clock.Item1) * 1440 + Main.time);
        }
        else
        {
            Assert.Equal(10, _game.Param.food);
            Assert.Equal(clock, (Main.day, Main.time));
        }
    }

    [Theory]
    // The multivitamins cost 300: the first pass's dose, and below seventy the three passes buy it again.
    [InlineData(69, 98_800)]
    [InlineData(70, 99_700)]
    public void Below_seventy_every_pass_pays_for_medicine_nine_and_takes_it(int dis, double money)
    {
        FallIll(Deficiency, diagnosed: true);
        _tester.dis = dis;
        var vitamins = Main.med[AutoTest.ExtraMedicine];

        _tester.Play();

        // The pass scan takes it first; medicine 9 is the first medicine of the deficiency. Each pass then pays the
        // price for medicine 9 once more, and only the first pass's dose is taken.
        Assert.True(vitamins.isUsed);
        Assert.Equal(money, _game.Money, 2);
    }

    [Fact]
    public void Inputs_the_game_cannot_carry_out_are_logged_and_nothing_runs()
    {
        FallIll(Cold, diagnosed: true);
        _tester.food = 0;
        _tester.foodEat = Main.food.Count;

        _tester.Play();

        Assert.Equal(0, _tester.PassesRun);
        Assert.Single(Logged, l => l.StartsWith("ERROR AutoTest: food", StringComparison.Ordinal));
        Assert.Equal(100_000, _game.Money);
        Assert.False(Main.med[1].isUsed);
    }

    [Fact]
    public void A_disease_list_of_another_size_is_refused()
    {
        var catalogue = Catalogue.LoadDefault();
        catalogue.disease.Add(new Disease { name = "Лишняя", notification = "Вы заболели.", healNotification = "Вы здоровы.", dayHeal = 1 });
        var game = new TestGame(catalogue).SkipIntro();
        var tester = game.Scene.AddChild("AutoTest").Add<AutoTest>();
        tester.cam = game.Main.Owner;
        tester.playCount = 2;

        tester.Play();

        Assert.Equal(0, tester.PassesRun);
        Assert.Contains(game.Log.Lines, l => l == "ERROR AutoTest: needs exactly 20 diseases; the game has 21");
    }

    private void FallIll(int disease, bool diagnosed)
    {
        var d = Main.disease[disease];
        d.diseaseCount = 100;
        d.diseaseActive = true;
        d.diagnosed = diagnosed;
    }

    private static int MonthOfSeason(int season) => season == 0 ? 1 : season * 3;
}
