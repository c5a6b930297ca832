/*
 * Checks that the pay factor can be taken apart into separate causes, and that the panel
 * explaining them agrees with what is really paid. Situation builds a game with one job and sets
 * the looks, clock, weekday, difficulty and vitals that the factor depends on. PayFactorParts
 * yields the parts, DoAction pays by their product, and pressing the job card or calling
 * PayFactorOpen fills the panel's rows, which Rows reads back. Rows are filled on opening, so a
 * test that changes the state must open the panel again before reading them.
 */
namespace Podyom.Game.Tests;

public sealed class PayFactorTests
{
    /// <summary>A situation on a job open from 8:00 to 20:00 whose look counts as <paramref name="category"/>.</summary>
    private static TestGame Situation(byte category, float clear, float hair, float beard, int time, bool hungry, bool tired,
        int weekday, int difficulty, float? workClothes)
    {
        // 60 an hour for a 60-minute step makes the base pay 60, so a factor of 0.75 pays 45. The
        // hours are minutes of the day: 480 is 8:00 and 1200 is 20:00.
        var job = TestCatalogue.Job(category: category, minTime: 480, maxTime: 1200, hourPrice: 60, time: 60);
        var game = TestCatalogue.Game(job);
        var main = game.Main;
        main.SetAction("0");
        // Without a strength the job asks for no clothes and none are put on; with one, the need,
        // the strength and the worn id must all be set for the clothes to count.
        if (workClothes is { } strength)
        {
            job.clothIdNeed = 1; // «Жилет промоутера»
            main.cloth[1].strength = strength;
            main.activeClothID = 1;
        }
        main.clear = clear;
        main.hairStyle = hair;
        main.beardStyle = beard;
        main.time = time;
        main.dayCount = weekday;
        main.dif = difficulty;
        // Zero counts as hungry or tired and lowers the factor; 50 is enough to leave it alone.
        game.Param.food = hungry ? 0 : 50;
        game.Param.sleep = tired ? 0 : 50;
        return game;
    }

    /// <summary>
    /// Maps the phrase in a test row to its numbers, in the order category, clear, hair, beard,
    /// time, hungry, tired, weekday, difficulty, clothes strength. Category 0 is neat work, 1 dirty
    /// work, and 2 work where looks do not count, which keeps looks out of the cases about other
    /// causes. Time 1260 is 21:00, past closing; weekdays 5 and 6 are the weekend. An unknown
    /// phrase throws, so a misspelt row cannot pass.
    /// </summary>
    private static TestGame Situation(string name) => name switch
    {
        "сыт и бодр, в будний день" => Situation(0, 100, 0, 0, 600, false, false, 0, 0, null),
        "голоден" => Situation(2, 100, 0, 0, 600, true, false, 0, 0, null),
        "устал" => Situation(2, 100, 0, 0, 600, false, true, 0, 0, null),
        "после рабочего времени" => Situation(2, 100, 0, 0, 1260, false, false, 0, 0, null),
        "в субботу" => Situation(2, 100, 0, 0, 600, false, false, 5, 0, null),
        "грязен на опрятной работе" => Situation(0, 0, 100, 0, 600, false, false, 0, 0, null),
        "чист на грязной работе" => Situation(1, 100, 0, 0, 600, false, false, 0, 0, null),
        "в рабочей одежде" => Situation(0, 50, 0, 0, 600, false, false, 0, 0, 60),
        "на сложной игре" => Situation(2, 100, 0, 0, 600, false, false, 0, 1, null),
        "всё сразу" => Situation(0, 0, 100, 0, 1260, true, true, 6, 1, null),
        _ => throw new ArgumentException(name),
    };

    [Theory]
    // situation, its parts (hunger, tiredness, hours, weekend, looks, clothes, difficulty), the factor they make
    [InlineData("сыт и бодр, в будний день", new[] { 1, 1, 1, 1, 1, 1, 1f }, 1.0)]
    [InlineData("голоден", new[] { 0.5f, 1, 1, 1, 1, 1, 1 }, 0.5)]
    [InlineData("устал", new[] { 1, 0.25f, 1, 1, 1, 1, 1 }, 0.25)]
    [InlineData("после рабочего времени", new[] { 1, 1, 0.25f, 1, 1, 1, 1 }, 0.25)]
    [InlineData("в субботу", new[] { 1, 1, 1, 2f, 1, 1, 1 }, 2.0)]
    // (0 + 100 + 0 + 100) / 800 + 0.5
    [InlineData("грязен на опрятной работе", new[] { 1, 1, 1, 1, 0.75f, 1, 1 }, 0.75)]
    // 1 - (100 + 100 + 100) / 800
    [InlineData("чист на грязной работе", new[] { 1, 1, 1, 1, 0.625f, 1, 1 }, 0.625)]
    // without the vest (50 + 100 + 100 + 100) / 800 + 0.5 = 0.9375; in it (5 × 60 + 50 + 100 + 100) / 800 + 0.5 = 1.1875
    [InlineData("в рабочей одежде", new[] { 1, 1, 1, 1, 0.9375f, 1.1875f / 0.9375f, 1 }, 1.1875)]
    [InlineData("на сложной игре", new[] { 1, 1, 1, 1, 1, 1, 0.5f }, 0.5)]
    // 0.5 × 0.25 × 0.25 × 2 × 0.75 × 0.5
    [InlineData("всё сразу", new[] { 0.5f, 0.25f, 0.25f, 2f, 0.75f, 1, 0.5f }, 0.0234375)]
    public void The_parts_of_the_pay_factor_multiply_back_to_what_a_pay_out_pays(string situation, float[] expected, double factor)
    {
        var game = Situation(situation);
        var main = game.Main;

        var parts = main.PayFactorParts(0);

        // One part is required for each kind, in the order of the enum's values; the expected
        // array is matched to the parts by that position.
        Assert.Equal(Enum.GetValues<PayFactorKind>(), parts.Select(p => p.Kind));
        for (var i = 0; i < expected.Length; i++) Assert.Equal(expected[i], parts[i].Factor, 5);
        var product = parts.Aggregate(1.0, (f, p) => f * p.Factor);
        Assert.Equal(factor, product, 5);
        // The cycle's pay and the money are read before the step, because working can change both.
        var cyclePay = main.action[0].moneyReward;
        var before = game.Money;
        main.DoAction(1); // a one-step cycle: this step pays
        Assert.Equal(product * cyclePay, game.Money - before, 2);
    }

    private const string JobCard = MainScreenBuilder.ScreenName + "/" + WorkPanelView.Names.Root + "/" + WorkPanelView.Names.Breakdown;
    private const string Panel = NoticesBuilder.LayerName + "/" + NoticesBuilder.PayFactorName;

    /// <summary>
    /// Gives the rows in the order of payFactorRows, so tests can check the sorting as well as the
    /// texts.
    /// </summary>
    private static List<(string Name, string Share, string Reason)> Rows(TestGame game) =>
        game.Main.payFactorRows.Select(r => (r.Name.Text, r.Share.Text, r.Reason.Text)).ToList();

    [Fact]
    public void Pressing_the_job_card_shows_the_biggest_loss_first_with_what_mends_it()
    {
        var game = Situation("всё сразу");
        game.Main.ActionProgressUpdate(0);

        Assert.True(game.Press(JobCard));

        Assert.True(game.Scene.Require(Panel).ActiveInHierarchy);
        // The product 0.0234375 is 2.34 %, shown as a whole 2 %.
        Assert.Equal("Почему оплата 2%", game.Main.payFactorTitle.Text);
        var rows = Rows(game);
        // Rows run from the smallest share to the largest, and equal shares keep the order of the
        // parts: tiredness before hours at 25 %, hunger before difficulty at 50 %.
        Assert.Equal(
            ["Бодрость", "Часы работы", "Сытость", "Сложность", "Внешний вид", "Рабочая одежда", "Выходные"],
            rows.Select(r => r.Name));
        Assert.Equal(["25%", "25%", "50%", "50%", "75%", "100%", "200%"], rows.Select(r => r.Share));
        Assert.Contains("Поспите", rows[0].Reason);
        Assert.Contains("с 8:00 до 20:00", rows[1].Reason);
        Assert.Contains("Поешьте", rows[2].Reason);
        Assert.Contains("помойтесь", rows[4].Reason);
        Assert.Equal("Суббота и воскресенье: платят вдвое.", rows[6].Reason);

        // The same press that a player makes on the card's close control must hide the panel.
        Assert.True(game.Press(Panel + "/" + Ui.CardName + "/" + Ui.CloseName));
        Assert.False(game.Scene.Require(Panel).ActiveInHierarchy);
    }

    [Fact]
    public void The_work_clothes_row_says_to_put_them_on_until_they_are_worn()
    {
        var game = Situation("сыт и бодр, в будний день");
        game.Main.action[0].clothIdNeed = 1;
        game.Main.PayFactorOpen();
        var clothes = Rows(game).Single(r => r.Name == "Рабочая одежда");
        // Missing work clothes cost nothing, so the share stays at 100 % while the reason still
        // tells the player what to put on.
        Assert.Equal("100%", clothes.Share);
        Assert.Contains("Наденьте «Жилет промоутера»", clothes.Reason);

        game.Main.cloth[1].strength = 60;
        game.Main.activeClothID = 1;
        game.Main.PayFactorOpen();
        clothes = Rows(game).Single(r => r.Name == "Рабочая одежда");
        Assert.Equal("Рабочая одежда надета: чем она крепче, тем больше платят.", clothes.Reason);
        Assert.Equal("Рабочая одежда", Rows(game)[^1].Name); // the only gain comes last
        Assert.Equal("125%", clothes.Share); // (5 × 60 + 100 + 100 + 100) / 800 + 0.5 = 1.25 against 1 without it
        Assert.Equal("Почему оплата 125%", game.Main.payFactorTitle.Text);
    }

    [Fact]
    public void Where_looks_do_not_count_neither_do_the_work_clothes()
    {
        // This situation uses category 2, so the looks are left out; setting clothIdNeed shows
        // that the clothes then lose their effect too.
        var game = Situation("голоден");
        game.Main.action[0].clothIdNeed = 1;
        game.Main.PayFactorOpen();
        var rows = Rows(game);
        Assert.Equal(("100%", "Для этой работы внешний вид не важен."), rows.Where(r => r.Name == "Внешний вид").Select(r => (r.Share, r.Reason)).Single());
        Assert.Equal(("100%", "Здесь не важно, во что вы одеты."), rows.Where(r => r.Name == "Рабочая одежда").Select(r => (r.Share, r.Reason)).Single());
    }

    [Fact]
    public void With_no_job_the_card_opens_the_jobs_list()
    {
        var game = TestCatalogue.Game(TestCatalogue.Job());
        Assert.True(game.Press(JobCard));
        Assert.False(game.Scene.Require(Panel).ActiveInHierarchy);
        // Menu 0 is the jobs list: with nothing chosen there is no pay to explain, so the press
        // leads to choosing a job.
        Assert.Equal(0, game.Main.menuActive);
    }
}
