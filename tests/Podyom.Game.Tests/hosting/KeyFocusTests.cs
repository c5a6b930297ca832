using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>
/// The keys that choose a control (the arrows), press it (Enter), switch a menu's tabs (Tab) and open the menus (the
/// digits), on the real scene, headless: they reach exactly what a click could, and the ring shows the choice.
/// </summary>
public sealed class KeyFocusTests
{
    private const string Jobs = "ScrollMenu/Menus/0/List/Content/";
    private const string Food = "ScrollMenu/Menus/2/List0/Content/";

    private readonly TestGame _game = new();
    private readonly SceneObject _ring;

    public KeyFocusTests() => _ring = _game.Scene.Require(FocusRing.LayerName);

    private GameHost Host => _game.Host;
    private Main Main => _game.Main;

    /// <summary>The ring, wherever it has been moved.</summary>
    private SceneObject Ring => _ring;

    /// <summary>Brings the game to a named state; several are combined with '+', in the order they open.</summary>
    private void Open(string states)
    {
        foreach (var what in states.Split('+', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (what)
            {
                case "intro": _game.SkipIntro(); break;
                case "menu": OpenMenu(Main.JobsMenu); break;
                case "food": OpenMenu(Main.FoodMenu); break;
                case "housing": OpenMenu(Main.HousingMenu); break;
                case "options": Main.OptionsOpen(); break;
                case "small": Main.SmallNotification("Первое"); break;
                case "event": Main.RandomEventStart(0); break;
                case "achievements": Main.OpenAchivment(); break;
                case "loading": Main.loadingScreen.SetActive(true); break;
                case "dead": _game.Param.HpChange(-1000); break;
                default: throw new ArgumentException("no state " + what, nameof(states));
            }
        }
        Host.Frames(1);
    }

    private void OpenMenu(int menu)
    {
        Main.MenuOpen(menu);
        Host.Frames(60);
    }

    /// <summary>Presses a key as the window does: what the key gives is pressed, and a frame runs.</summary>
    private void Key(FocusKey key)
    {
        Host.FocusKey(key)?.Press();
        Host.Frames(1);
    }

    private string? Chosen => Host.KeyChoice is { } chosen ? PathBelowRoot(chosen) : null;

    [Theory]
    // The difficulty choice of a first run: its two cards, round and round.
    [InlineData("", "Notices/Difficulty/Card/Normal Notices/Difficulty/Card/Hard Notices/Difficulty/Card/Normal")]
    [InlineData("intro+event", "Notices/Event/Card/Accept Notices/Event/Card/Close Notices/Event/Card/Accept")]
    // The offer takes every click: the open menu beneath it is out of reach.
    [InlineData("intro+menu+event", "Notices/Event/Card/Accept Notices/Event/Card/Close Notices/Event/Card/Accept")]
    // Without coins the resurrection cannot be bought, so a new game is all there is.
    [InlineData("intro+dead", "Notices/Dead/Card/NewGame Notices/Dead/Card/NewGame")]
    [InlineData("intro+menu+dead", "Notices/Dead/Card/NewGame Notices/Dead/Card/NewGame")]
    // The volume starts at its loudest, so only «quieter» can be pressed.
    [InlineData("intro+options", "Notices/Options/Card/Sound Notices/Options/Card/Ads Notices/Options/Card/Achievements "
        + "Notices/Options/Card/Tops Notices/Options/Card/Info Notices/Options/Card/Volume/Down Notices/Options/Card/NewGame "
        + "Notices/Options/Card/Close Notices/Options/Card/Sound")]
    [InlineData("intro+small", "Notices/Noti1/Close Notices/Noti1/Close")]
    // An open menu's list, entry by entry, and no further than its end.
    [InlineData("intro+menu", Jobs + "0 " + Jobs + "1 " + Jobs + "2")]
    [InlineData("intro+food", Food + "0 " + Food + "1 " + Food + "2")]
    [InlineData("intro+housing", "ScrollMenu/Menus/3/List0/Content/0 ScrollMenu/Menus/3/List0/Content/1")]
    // The loading screen takes every click and has nothing to press: the keys reach nothing beneath it.
    [InlineData("intro+loading", "-")]
    [InlineData("intro+achievements", LocalGameServices.AchievementsPanelName + "/Card/Close " + LocalGameServices.AchievementsPanelName + "/Card/Close")]
    public void The_arrows_choose_among_what_a_click_could_reach_on_top(string states, string expected)
    {
        Open(states);
        var chosen = new List<string>();
        foreach (var _ in expected.Split(' '))
        {
            Key(FocusKey.Down);
            chosen.Add(Chosen ?? "-");
            if (Host.KeyChoice is { } choice) AssertAClickAtItsMiddleReachesIt(choice);
        }
        Assert.Equal(expected.Split(' '), chosen);
    }

    [Fact]
    public void The_main_screen_goes_round_its_controls_and_up_from_the_first_is_the_last()
    {
        Open("intro");
        Key(FocusKey.Up);
        Assert.Equal("Screen/MenuLayer/MenuBar/Options", Chosen);
        Key(FocusKey.Right);
        var first = Chosen;
        Assert.NotNull(first);
        var seen = new List<string> { first };
        for (Key(FocusKey.Down); Chosen != first && seen.Count < 100; Key(FocusKey.Down))
        {
            seen.Add(Chosen!);
            AssertAClickAtItsMiddleReachesIt(Host.KeyChoice!);
        }
        // Every control of the screen a click could press comes once: the work button, the choose control and the
        // whole menu bar among them.
        Assert.Equal(seen.Count, seen.Distinct().Count());
        Assert.Contains(SceneBuilder.WorkButtonPath, seen);
        Assert.Contains("Screen/WorkPanel/Choose", seen);
        for (var slot = 0; slot < 9; slot++) Assert.Contains("Screen/MenuLayer/MenuBar/" + slot, seen);
        Assert.Equal("Screen/MenuLayer/MenuBar/Options", seen[^1]);
    }

    [Theory]
    [InlineData("intro+menu", 1, Jobs + "0/Button")]
    [InlineData("intro+menu", 2, null)] // the second job is locked: its overlay takes the click
    [InlineData("intro+food", 2, Food + "1/Button")]
    [InlineData("intro+event", 1, "Notices/Event/Card/Accept")]
    [InlineData("intro+event", 2, "Notices/Event/Card/Close")]
    [InlineData("intro+loading", 1, null)]
    public void Enter_presses_the_chosen_button_or_the_chosen_entrys_only_where_a_click_would(string states, int downs, string? pressed)
    {
        Open(states);
        for (var i = 0; i < downs; i++) Key(FocusKey.Down);
        var button = Host.FocusKey(FocusKey.Enter);
        Assert.Equal(pressed, button == null ? null : PathBelowRoot(button.Owner));
        if (button == null) return;
        var box = CanvasPlace.Of(button.Owner);
        Assert.Same(button, HitTester.TopButton(Host.Scene, box.X + box.Width / 2, box.Y + box.Height / 2, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight));
    }

    [Fact]
    public void Enter_on_the_first_job_chooses_it_as_a_click_does()
    {
        Open("intro+menu");
        Key(FocusKey.Down);
        Key(FocusKey.Enter);
        Host.Frames(60);
        Assert.Equal(0, Main.activeActionId);
        Assert.Equal(99, Main.menuActive);
        // The chosen entry went with its menu, and so did the ring.
        Assert.Null(Host.KeyChoice);
        Assert.False(Ring.ActiveSelf);
    }

    [Fact]
    public void The_list_scrolls_to_keep_the_chosen_entry_whole_in_view_and_stops_at_its_ends()
    {
        Open("intro+menu");
        var list = Main.menu[Main.JobsMenu].menuList[0].Get<ScrollView>();
        Assert.True(list.MaxOffset > 0, "the jobs list fits without scrolling");
        var view = CanvasPlace.Of(list.Owner);
        string? last = "";
        for (var i = 0; i < 60 && Chosen != last; i++)
        {
            last = Chosen;
            Key(FocusKey.Down);
            var entry = CanvasPlace.Of(Host.KeyChoice!);
            Assert.True(entry.Y >= view.Y - 0.01f && entry.Bottom <= view.Bottom + 0.01f, $"{Chosen} at {entry} is not whole in the list's view {view}");
        }
        // Down at the end stays on the last entry, scrolled just so far that its foot meets the view's.
        var entries = list.Content.Children;
        var lastShown = entries.Last(e => e.ActiveSelf);
        Assert.Same(lastShown, Host.KeyChoice);
        Assert.Equal(view.Bottom, CanvasPlace.Of(lastShown).Bottom, 0.01f);

        for (var i = 0; i < 60; i++) Key(FocusKey.Up);
        Assert.Same(entries.First(e => e.ActiveSelf), Host.KeyChoice);
        Assert.Equal(0, list.Offset);
    }

    [Theory]
    [InlineData(FocusKey.NextTab, "Tab1 Tab0 Tab1")]
    [InlineData(FocusKey.PreviousTab, "Tab1 Tab0 Tab1")]
    public void Tab_goes_round_the_open_menus_tabs(FocusKey key, string expected)
    {
        Open("intro+housing");
        var pressed = new List<string>();
        foreach (var _ in expected.Split(' '))
        {
            var tab = Host.FocusKey(key);
            Assert.NotNull(tab);
            pressed.Add(tab.Owner.Name);
            Assert.True(tab.Press());
            Host.Frames(1);
            // The tab pressed shows its list.
            Assert.True(Main.menu[Main.HousingMenu].menuList[int.Parse(tab.Owner.Name[3..])].ActiveSelf);
        }
        Assert.Equal(expected.Split(' '), pressed);
    }

    [Theory]
    [InlineData("intro+menu")] // one list, no tabs
    [InlineData("intro")]
    [InlineData("intro+housing+event")]
    public void Tab_presses_nothing_without_tabs_a_click_could_reach(string states)
    {
        Open(states);
        Assert.Null(Host.FocusKey(FocusKey.NextTab));
        Assert.Null(Host.FocusKey(FocusKey.PreviousTab));
    }

    [Theory]
    [InlineData("intro", 0, "Screen/MenuLayer/MenuBar/0")]
    [InlineData("intro", 2, "Screen/MenuLayer/MenuBar/2")]
    [InlineData("intro", 9, "Screen/MenuLayer/MenuBar/Options")] // the key 0, the tenth place
    [InlineData("intro", 10, null)]
    [InlineData("intro", -1, null)]
    [InlineData("intro+menu", 2, "Screen/MenuLayer/MenuBar/2")] // the bar stays in reach under an open menu
    [InlineData("", 0, null)] // the difficulty choice covers the bar
    [InlineData("intro+event", 0, null)]
    [InlineData("intro+options", 9, null)]
    public void The_digits_press_the_menu_bar_in_its_order_where_a_click_would(string states, int slot, string? expected)
    {
        Open(states);
        var button = Host.MenuBarButton(slot);
        Assert.Equal(expected, button == null ? null : PathBelowRoot(button.Owner));
    }

    [Fact]
    public void The_digit_of_a_menu_opens_it()
    {
        Open("intro");
        Assert.True(Host.MenuBarButton(2)!.Press());
        Host.Frames(60);
        Assert.Equal(Main.FoodMenu, Main.menuActive);
        Assert.True(Host.MenuBarButton(9)!.Press());
        Assert.True(Main.options.ActiveSelf);
    }

    [Fact]
    public void A_click_moves_the_choice_and_the_arrows_go_on_from_it()
    {
        Open("intro+menu");
        Key(FocusKey.Down);
        var beggar = Host.Scene.Require(Jobs + "2/Button").Get<Button>();
        Host.Clicked(beggar);
        Host.Frames(1);
        Assert.Equal(Jobs + "2", Chosen);
        Key(FocusKey.Down);
        Assert.Equal(Jobs + "3", Chosen);

        // A click on a control outside the list chooses that control; the next arrow comes back to the list on top.
        var menuBar = Host.MenuBarButton(4)!;
        Host.Clicked(menuBar);
        Host.Frames(1);
        Assert.Same(menuBar.Owner, Host.KeyChoice);
        Key(FocusKey.Down);
        Assert.Equal(Jobs + "0", Chosen);
    }

    [Fact]
    public void The_ring_is_drawn_around_the_choice_and_goes_when_a_notice_covers_it()
    {
        Open("intro+menu");
        Assert.False(Ring.ActiveSelf);
        Key(FocusKey.Down);
        AssertRingAround(Host.KeyChoice!);

        Main.RandomEventStart(0);
        Host.Frames(1);
        Assert.Null(Host.KeyChoice);
        Assert.False(Ring.ActiveSelf);
        Key(FocusKey.Down);
        Assert.Equal("Notices/Event/Card/Accept", Chosen);
        AssertRingAround(Host.KeyChoice!);
    }

    [Fact]
    public void The_ring_shows_over_a_platform_screen_put_over_the_game()
    {
        Open("intro+achievements");
        Key(FocusKey.Down);
        var panel = Host.Scene.Require(LocalGameServices.AchievementsPanelName);
        Assert.Same(panel, Ring.Parent);
        AssertRingAround(Host.KeyChoice!);

        // Back on the game's own layers the ring leaves the closed screen.
        Key(FocusKey.Enter);
        Open("options");
        Key(FocusKey.Down);
        Assert.Same(Host.Scene, Ring.Parent);
        AssertRingAround(Host.KeyChoice!);
    }

    [Fact]
    public void A_small_notice_does_not_take_the_arrows_from_a_choice_beneath_it()
    {
        Open("intro+menu");
        Key(FocusKey.Down);
        Main.SmallNotification("Первое");
        Host.Frames(1);
        Key(FocusKey.Down);
        Assert.Equal(Jobs + "1", Chosen);
        // Esc still closes the notice first.
        Assert.Equal("Notices/Noti1/Close", PathBelowRoot(Host.EscapeButton()!.Owner));
    }

    [Fact]
    public void Choosing_and_a_warmed_frame_with_the_ring_shown_allocate_nothing()
    {
        Open("intro+menu");
        for (var i = 0; i < 3; i++)
        {
            Key(FocusKey.Down);
            Key(FocusKey.Up);
            Host.FocusKey(FocusKey.Enter);
            Host.FocusKey(FocusKey.NextTab);
        }
        Assert.True(Ring.ActiveSelf);
        var bytes = Allocations.Least(() =>
        {
            Host.FocusKey(FocusKey.Down);
            Host.Frame(TestGame.FrameTime);
            Host.FocusKey(FocusKey.Up);
            Host.Frame(TestGame.FrameTime);
            Host.FocusKey(FocusKey.Enter);
            Host.FocusKey(FocusKey.NextTab);
            Host.MenuBarButton(3);
            Host.Frame(TestGame.FrameTime);
        });
        Assert.Equal(0, bytes);
    }

    /// <summary>The mouse and the keys agree: a click at the middle of a chosen button presses it, and one at a chosen entry lands in its list.</summary>
    private void AssertAClickAtItsMiddleReachesIt(SceneObject chosen)
    {
        var box = CanvasPlace.Of(chosen);
        var (x, y) = (box.X + box.Width / 2, box.Y + box.Height / 2);
        if (chosen.TryGet<Button>() is { } button)
            Assert.Same(button, HitTester.TopButton(Host.Scene, x, y, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight));
        else
            Assert.Same(chosen.Parent!.Parent!.Get<ScrollView>(), HitTester.TopScrollView(Host.Scene, x, y, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight));
    }

    /// <summary>The ring's bars lie just outside the chosen control, all round it.</summary>
    private void AssertRingAround(SceneObject chosen)
    {
        Assert.True(Ring.ActiveInHierarchy);
        var box = CanvasPlace.Of(chosen);
        var top = CanvasPlace.Of(Ring.Require("Top"));
        var bottom = CanvasPlace.Of(Ring.Require("Bottom"));
        var left = CanvasPlace.Of(Ring.Require("Left"));
        var right = CanvasPlace.Of(Ring.Require("Right"));
        const float outside = FocusRing.Gap + FocusRing.Thickness;
        Assert.Equal(box.Y - outside, top.Y, 0.01f);
        Assert.Equal(box.Bottom + outside, bottom.Bottom, 0.01f);
        Assert.Equal(box.X - outside, left.X, 0.01f);
        Assert.Equal(box.Right + outside, right.Right, 0.01f);
        Assert.Equal(box.Width + 2 * outside, top.Width, 0.01f);
        Assert.Equal(FocusRing.Thickness, top.Height, 0.01f);
        // Nothing of the ring lies over the control itself.
        Assert.True(top.Bottom <= box.Y && bottom.Y >= box.Bottom && left.Right <= box.X && right.X >= box.Right);
    }

    private string PathBelowRoot(SceneObject obj) => obj.Path[(Host.Scene.Name.Length + 1)..];
}
