using Podyom.Engine;

namespace Podyom.Game.Tests;

public sealed class NextGoalTests
{
    /// <summary>A new game of <paramref name="character"/> on the shipped catalogues, tutorial done, with no money.</summary>
    private static TestGame Story(int character)
    {
        var game = new TestGame().SkipIntro();
        var main = game.Main;
        main.characterId = character;
        if (character == 2)
            for (var d = 0; d < Main.StartingDocuments; d++) main.ach[d].active = true;
        game.SetMoney(0);
        return game;
    }

    private static string Line(TestGame game)
    {
        game.Host.Frames(1);
        Assert.True(game.Main.nextGoalCard.ActiveInHierarchy);
        return game.Main.nextGoalText.Text;
    }

    /// <summary>Everything but the goal: every possession, document and job level, every home but the goals.</summary>
    private static void AllButTheGoal(Main main)
    {
        foreach (var possession in main.item) possession.active = true;
        for (var d = 0; d < main.ach.Count; d++) main.ach[d].active = d is not (8 or Main.DiplomaGoal); // the enrolment and the diploma are the student's goal
        foreach (var job in main.action) job.level = 10;
        for (var h = 0; h < main.house.Count; h++) main.house[h].active = h is not (Main.HomeGoal or Main.FarmGoal);
    }

    [Theory]
    // The start: of the jobs paying more than begging's 60 an hour, scrap collecting's cart (300p) is the cheapest
    // to open; the passport (500p), the loader's papers (500 + 200p) and the cheapest bed (800p) cost more.
    [InlineData(0, "start", 0, "Дальше: работа «Сбор металлолома». Нужно: «Тележка» в «Жильё». Не хватает 300p.")]
    [InlineData(1, "start", 120, "Дальше: работа «Сбор металлолома». Нужно: «Тележка» в «Жильё». Не хватает 180p.")]
    // With the cart and the passport the leaflets (100 an hour) are the best open job; the loader's СНИЛС (200p)
    // is cheaper than the builder's (СНИЛС and the loader's level), the bed (800p) or the medical book (1 500p).
    [InlineData(0, "cart and passport", 0, "Дальше: работа «Грузчик на рынке». Нужно: «СНИЛС» в «Бумагах». Не хватает 200p.")]
    [InlineData(0, "cart and passport", 250, "Дальше: работа «Грузчик на рынке». Нужно: «СНИЛС» в «Бумагах». Денег хватает.")]
    // The student starts with the passport, СНИЛС and the school certificate: the loader (200 an hour) is open, and
    // the builder asks only for a level of it.
    [InlineData(2, "start", 0, "Дальше: работа «Разнорабочий на стройке». Нужно: «Грузчик на рынке» до уровня 1.")]
    [InlineData(0, "all but the goal", 0, "Цель: «Свой дом» в «Жильё». Не хватает 1 000 000p.")]
    // The farm costs 1 100 000p.
    [InlineData(1, "all but the goal", 1_000_000, "Цель: «Ферма» в «Жильё». Не хватает 100 000p.")]
    // The university diploma needs the enrolment first: 100 000 + 800 000 − 50 000 in hand.
    [InlineData(2, "all but the goal", 50_000, "Цель: «Диплом ВУЗа». Сначала «Зачисление в ВУЗ» в «Бумагах». Не хватает 850 000p.")]
    [InlineData(2, "enrolled", 0, "Цель: «Диплом ВУЗа» в «Бумагах». Не хватает 800 000p.")]
    [InlineData(2, "diploma ordered", 0, "Цель: «Диплом ВУЗа» готовится, осталось дождаться.")]
    public void The_line_names_the_cheapest_step_up_towards_the_story_goal(int character, string stage, int money, string expected)
    {
        var game = Story(character);
        var main = game.Main;
        switch (stage)
        {
            case "cart and passport":
                main.item[0].active = true;
                main.ach[0].active = true;
                break;
            case "all but the goal":
                AllButTheGoal(main);
                break;
            case "enrolled":
                AllButTheGoal(main);
                main.ach[8].active = true;
                break;
            case "diploma ordered":
                AllButTheGoal(main);
                main.ach[8].active = true;
                main.ach[Main.DiplomaGoal].buyStart = true;
                break;
        }
        game.SetMoney(money);

        Assert.Equal(expected, Line(game));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Taking_each_step_the_line_names_leads_to_the_story_goal(int character)
    {
        var main = Story(character).Main;
        var taken = new HashSet<NextGoal>();
        for (var steps = 0; steps < 100; steps++)
        {
            var next = main.ChooseNextGoal();
            if (next.Kind == NextGoalKind.Goal)
            {
                Assert.Equal(character switch { 0 => Main.HomeGoal, 1 => Main.FarmGoal, _ => Main.DiplomaGoal }, next.Index);
                return;
            }
            Assert.True(taken.Add(next with { Cost = 0 }), $"The line came back to {next}.");
            if (next.Kind == NextGoalKind.Home)
            {
                main.house[next.Index].active = true;
                continue;
            }
            // Open the job as a player would: its possession and documents bought, its earlier job worked up.
            var job = main.action[next.Index];
            if (job.itemNeedId != CatalogueCheck.None) main.item[job.itemNeedId].active = true;
            for (var d = job.achNeedId; d != CatalogueCheck.None; d = main.ach[d].previousIdNeed) main.ach[d].active = true;
            for (var j = job; j.actionId != CatalogueCheck.None; j = main.action[j.actionId])
                main.action[j.actionId].level = Math.Max(main.action[j.actionId].level, j.actionLevel);
        }
        Assert.Fail("The line never reached the story goal.");
    }

    [Fact]
    public void The_line_covers_neither_the_figure_nor_the_look_meters_nor_the_character_button()
    {
        var game = Story(0);
        Line(game);
        var main = game.Main;
        var line = CanvasPlace.Of(main.nextGoalCard);
        var head = main.character.character[main.character.activeChar];
        var covered = new (string Name, SceneObject Part)[]
        {
            ("the body", main.character.body.Owner),
            ("the longest hair", head.hair[^1]),
            ("the look's meters", main.Background.Require(LookMeterView.Names.Root)),
            ("the character button", main.persButtons.Require(StreetBuilder.ToggleName)),
            ("the work panel", main.workPanel),
        };
        foreach (var (name, part) in covered)
            Assert.False(line.Overlaps(CanvasPlace.Of(part)), $"the next-goal line covers {name}");
        Assert.True(CanvasPlace.Of(main.nextGoalText.Owner).Bottom <= line.Bottom);
    }

    [Fact]
    public void The_line_waits_for_the_tutorial_to_end()
    {
        var game = new TestGame();
        game.Main.DifChange(0);
        game.Main.CharacterChoice(0);
        game.Main.StartTutorial(1);
        game.Host.Frames(1);
        Assert.False(game.Main.nextGoalCard.ActiveInHierarchy);
    }
}
