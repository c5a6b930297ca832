using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>
/// Where the hints land on the canvas: a first-visit hint never over the open menu's title bar, the tutorial's steps
/// never over what they point at, with the banner fitting the screen smaller or without it, and hints in two
/// messages reading from the top down.
/// </summary>
public sealed class HintPlacementTests
{
    private const string CharacterToggle = "Screen/Street/PersButtons/" + StreetBuilder.ToggleName;
    private const string CharacterColumn = "Screen/Street/PersButtons/" + StreetBuilder.ColumnName;

    /// <summary>What an open menu must keep in sight: its title, the scroll menu's close button, and its tabs if it has them.</summary>
    private static List<SceneObject> TitleBar(TestGame game, int menu)
    {
        var panel = game.Main.menu[menu].menu!;
        var bar = new List<SceneObject> { panel.Require(Ui.TitleName), game.Scene.Require("ScrollMenu/" + Button.CloseName) };
        bar.AddRange(game.Main.menu[menu].button.Select(tab => tab.Owner));
        return bar;
    }

    private static void AssertClear(SceneObject hint, IEnumerable<SceneObject> keptInSight)
    {
        var box = CanvasPlace.Of(hint);
        foreach (var kept in keptInSight)
            Assert.False(box.Overlaps(CanvasPlace.Of(kept)), $"{hint.Path} at {box} covers {kept.Path} at {CanvasPlace.Of(kept)}");
    }

    public static TheoryData<int, int, string> MenuHints => new()
    {
        // menu, messages already showing when it opens, the hint's first message
        { Main.HealthMenu, 0, "В этом меню можно поправить своё здоровье" },
        { Main.HealthMenu, 2, "В этом меню можно поправить своё здоровье" },
        { Main.FoodMenu, 0, "Чтобы питаться в фастфуде" },
        { Main.FoodMenu, 1, "Чтобы питаться в фастфуде" },
        { Main.HousingMenu, 0, "Покупайте жильё" },
        { Main.ClothesMenu, 0, "На начальном этапе ваша одежда" },
        { Main.AppearanceMenu, 0, "На начальных этапах у вас нет необходимости" },
        { Main.DocumentsMenu, 0, "Чтобы заниматься некоторыми видами деятельности" },
        { Main.DocumentsMenu, 1, "Чтобы заниматься некоторыми видами деятельности" },
    };

    [Theory]
    [MemberData(nameof(MenuHints))]
    public void A_menu_hint_and_the_messages_before_it_leave_the_title_the_close_button_and_the_tabs_in_sight(int menu, int earlier, string hint)
    {
        var game = TestGame.WithTutorial();
        for (var m = 0; m < earlier; m++) game.Main.SmallNotification("Сообщение " + m);

        game.OpenMenu(menu);

        Assert.Contains(game.SmallMessages(), text => text.StartsWith(hint, StringComparison.Ordinal));
        Assert.Equal(Math.Min(3, earlier + Hints(menu)), game.ShownSlots().Count());
        foreach (var slot in game.ShownSlots()) AssertClear(slot, TitleBar(game, menu));
    }

    private static int Hints(int menu) => menu is Main.FoodMenu or Main.ClothesMenu or Main.AppearanceMenu or Main.DocumentsMenu ? 2 : 1;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Messages_on_the_street_stand_between_the_vitals_and_the_work_panel_and_clear_of_a_menus_title_while_it_is_out(bool adFree)
    {
        var game = TestGame.WithTutorial(adFree);
        var main = game.Main;
        for (var m = 0; m < 3; m++) main.SmallNotification("Сообщение " + m);
        var street = new[] { game.Scene.Require("Screen/Vitals"), main.workPanel };
        foreach (var slot in game.ShownSlots()) AssertClear(slot, street);
        var before = game.ShownSlots().Select(s => CanvasPlace.Of(s)).ToList();

        game.OpenMenu(Main.JobsMenu);
        foreach (var slot in game.ShownSlots()) AssertClear(slot, TitleBar(game, Main.JobsMenu));

        game.CloseMenu();
        Assert.Equal(before, game.ShownSlots().Select(s => CanvasPlace.Of(s)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tutorials_steps_stand_clear_of_the_controls_they_point_at(bool adFree)
    {
        var game = TestGame.WithTutorial(adFree);
        var main = game.Main;
        var work = main.workPanel;

        // The first step, at the home street with the character button and its column slid out.
        Assert.True(game.Press(CharacterToggle));
        game.Host.Frames(30, TestGame.FrameTime);
        Assert.True(main.tutorial1.ActiveInHierarchy);
        AssertClear(main.tutorial1, [work, game.Scene.Require(CharacterToggle), game.Scene.Require(CharacterColumn)]);
        Assert.True(CanvasPlace.Of(main.tutorial1).Bottom <= CanvasPlace.Of(work).Y, "the first step is not above «Выбрать»");

        // The second, over the jobs list that the choose button opened.
        Assert.True(game.Press("Screen/WorkPanel/Choose"));
        game.FinishSlides();
        Assert.True(main.tutorial2.ActiveInHierarchy);
        AssertClear(main.tutorial2, [main.MainScrollMenu.Owner]);

        // The last, over the street of the job chosen, above «Работать».
        main.SetAction("0");
        game.FinishSlides();
        Assert.True(main.tutorial4.ActiveInHierarchy);
        AssertClear(main.tutorial4, [work]);
        Assert.True(CanvasPlace.Of(main.tutorial4).Bottom <= CanvasPlace.Of(work).Y, "the last step is not above «Работать»");
    }

    [Theory]
    // hint, slots already showing, where the first and the second message land
    [InlineData(4, new int[0], 1, 2)]
    [InlineData(4, new[] { 1 }, 2, 3)]
    [InlineData(5, new[] { 2 }, 1, 3)]
    [InlineData(5, new int[0], 1, 2)]
    [InlineData(2, new[] { 1 }, 2, 3)]
    public void A_hint_in_two_messages_gives_what_the_second_goes_on_from_first_and_above_it(int hint, int[] busy, int first, int second)
    {
        var game = TestGame.WithTutorial();
        var main = game.Main;
        var slots = new[] { main.noti1, main.noti2, main.noti3 };
        var texts = new[] { main.noti1Text, main.noti2Text, main.noti3Text };
        foreach (var b in busy) slots[b - 1].SetActive(true);

        main.TutorialNoty(hint);

        var (premise, continuation) = hint switch
        {
            4 => ("На начальных этапах у вас нет необходимости следить за своим внешним видом", "Начиная с попрошайничества, это"),
            5 => ("На начальном этапе ваша одежда и её чистота", "Но начиная с попрошайничества"),
            _ => ("Чтобы питаться в фастфуде", "Вкусная еда"),
        };
        Assert.StartsWith(premise, texts[first - 1].Text, StringComparison.Ordinal);
        Assert.StartsWith(continuation, texts[second - 1].Text, StringComparison.Ordinal);
        Assert.True(CanvasPlace.Of(slots[first - 1]).Bottom <= CanvasPlace.Of(slots[second - 1]).Y, "the continuation stands above what it goes on from");
    }
}
