using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>What the window's keys press, as the game decides it: Esc's close button and the work key's reach, headless.</summary>
public sealed class KeyTargetsTests
{
    private readonly TestGame _game = new();

    private GameHost Host => _game.Host;
    private Main Main => _game.Main;

    /// <summary>Brings the game to a named state; several are combined with '+', in the order they open.</summary>
    private void Open(string states)
    {
        foreach (var what in states.Split('+', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (what)
            {
                case "intro": _game.SkipIntro(); break;
                case "stats": Main.paramMenu.SetActive(true); break;
                case "options": Main.OptionsOpen(); break;
                case "menu":
                    Main.MenuOpen(Main.JobsMenu);
                    Settle();
                    break;
                case "small": Main.SmallNotification("Первое"); break;
                case "two small":
                    Main.SmallNotification("Первое");
                    Main.SmallNotification("Второе");
                    break;
                case "big": Main.BigNotification("Большое"); break;
                case "event": Main.RandomEventStart(0); break;
                case "bins":
                    Main.RandomEventStart(0);
                    Assert.True(Host.Press("Notices/Event/Card/Accept"));
                    break;
                case "achievements": Main.OpenAchivment(); break;
                case "hint": Main.tutorial4.SetActive(true); break;
                // Health gone, as a step of work or a disease takes it: the vitals' own death path.
                case "dead": _game.Param.HpChange(-1000); break;
                default: throw new ArgumentException("no state " + what, nameof(states));
            }
        }
    }

    [Theory]
    [InlineData("", false)] // the difficulty choice of a first run covers the screen
    [InlineData("intro", true)]
    [InlineData("intro+hint", true)]
    [InlineData("intro+small", true)] // a small notification sits over the street, not over the work panel
    [InlineData("intro+two small+big", true)]
    [InlineData("intro+menu", false)]
    [InlineData("intro+stats", false)]
    [InlineData("intro+options", false)]
    [InlineData("intro+event", false)]
    [InlineData("intro+bins", false)]
    [InlineData("intro+dead", false)]
    public void The_work_key_reaches_the_work_button_only_where_a_click_would(string states, bool reachable)
    {
        Open(states);
        Assert.Equal(reachable ? Host.WorkButton : null, Host.ReachableWorkButton());
    }

    [Theory]
    [InlineData("intro", null)]
    [InlineData("", null)] // the difficulty choice has no way back
    [InlineData("intro+hint", null)]
    [InlineData("intro+stats", "Notices/Stats/Card/Close")]
    [InlineData("intro+menu", "ScrollMenu/Close")]
    [InlineData("intro+menu+hint", "ScrollMenu/Close")] // a hint lets clicks through, so Esc looks past it
    [InlineData("intro+menu+small", "Notices/Noti1/Close")]
    [InlineData("intro+stats+two small", "Notices/Noti1/Close")] // the first of the two stands in front
    [InlineData("intro+options+big", "Notices/Noti4/Close")]
    [InlineData("intro+menu+event", "Notices/Event/Card/Close")]
    [InlineData("intro+achievements", LocalGameServices.AchievementsPanelName + "/Card/Close")]
    [InlineData("intro+dead", null)]
    [InlineData("intro+menu+dead", null)] // the death notice takes every click: nothing beneath it is closed
    [InlineData("intro+small+dead", null)]
    [InlineData("intro+event+dead", null)]
    [InlineData("intro+dead+big", "Notices/Noti4/Close")] // a failure's message still shows over everything
    public void Esc_presses_the_close_button_of_what_is_on_top(string states, string? expected)
    {
        Open(states);
        var back = Host.EscapeButton();
        if (expected == null)
        {
            Assert.Null(back);
            return;
        }
        Assert.NotNull(back);
        Assert.Equal(expected, PathBelowRoot(back.Owner));
        Assert.True(back.Press());
        Settle();
        Assert.False(ShownInScene(back.Owner), $"{expected} is still shown after its press");
    }

    [Fact]
    public void Esc_steps_back_through_every_open_notice_and_then_the_menu()
    {
        Open("intro+menu+stats+small+big");
        var pressed = new List<string>();
        for (var back = Host.EscapeButton(); back != null && pressed.Count < 10; back = Host.EscapeButton())
        {
            pressed.Add(PathBelowRoot(back.Owner));
            back.Press();
            Settle();
        }
        Assert.Equal(["Notices/Noti4/Close", "Notices/Noti1/Close", "Notices/Stats/Card/Close", "ScrollMenu/Close"], pressed);
        Assert.False(Main.MainScrollMenu.Owner.ActiveSelf);
        Assert.Equal(0, _game.Log.ErrorCount);
    }

    [Fact]
    public void Esc_waits_while_the_menu_slides_and_then_closes_it()
    {
        _game.SkipIntro();
        Main.MenuOpen(Main.JobsMenu);
        Host.Frames(5);
        // On its way in, the menu takes no Esc; a notice over it still does.
        Assert.Null(Host.EscapeButton());
        Main.SmallNotification("Первое");
        Assert.Equal("Notices/Noti1/Close", PathBelowRoot(Host.EscapeButton()!.Owner));
        Host.EscapeButton()!.Press();
        Settle();

        Host.EscapeButton()!.Press();
        Host.Frames(5);
        Assert.Null(Host.EscapeButton());
        Settle();
        Assert.Equal(99, Main.menuActive);
        Assert.False(Main.MainScrollMenu.Owner.ActiveSelf);
        Assert.Null(Host.EscapeButton());
    }

    [Fact]
    public void Esc_answers_no_to_the_new_game_question_and_then_closes_the_options()
    {
        _game.SkipIntro();
        Main.SetAction("0");
        Main.OptionsOpen();
        Assert.True(Host.Press("Notices/Options/Card/NewGame"));

        var back = Host.EscapeButton();
        Assert.Equal("Notices/NewGameConfirm/Card/Close", PathBelowRoot(back!.Owner));
        back.Press();
        Assert.False(Main.newGameConfirm.ActiveSelf);
        Assert.True(Main.options.ActiveSelf);
        Assert.Equal(0, Main.activeActionId);
        Assert.False(Main.difNoty.ActiveSelf);

        Assert.Equal("Notices/Options/Card/Close", PathBelowRoot(Host.EscapeButton()!.Owner));
    }

    [Fact]
    public void Small_notifications_stay_under_the_death_notice_and_show_again_after_a_resurrection()
    {
        // Coins enough for a resurrection, which the death notice then offers.
        Main.faithCoin = Main.CoinOffset + Main.ResurrectionPrice;
        Open("intro+two small+dead");
        var notices = Main.deadNoty.Parent!.Children.ToList();
        var dead = notices.IndexOf(Main.deadNoty);
        foreach (var slot in new[] { Main.noti1, Main.noti2, Main.noti3 })
            Assert.True(notices.IndexOf(slot) < dead, $"{slot.Name} is drawn over the death notice");
        // Where the first message's OK was, a click now meets the death notice.
        var ok = CanvasPlace.Of(Main.noti1.Require("Close"));
        var top = HitTester.TopButton(Host.Scene, ok.X + ok.Width / 2, ok.Y + ok.Height / 2, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight);
        Assert.Same(Main.deadNoty.Get<Button>(), top);

        Assert.True(Host.Press("Notices/Dead/Card/Ressurect"));
        Assert.True(Host.Press("Notices/Resurrect/Card/Confirm"));
        Assert.Equal(["Первое", "Второе"], _game.SmallMessages()[..2]);
        // The messages came with no frame between them, so the first of them stands in front of the deck.
        Assert.Equal("Notices/Noti1/Close", PathBelowRoot(Host.EscapeButton()!.Owner));
    }

    /// <summary>Whether the object is in the scene's tree (a closed platform screen leaves it) and shown.</summary>
    private bool ShownInScene(SceneObject obj)
    {
        var top = obj;
        while (top.Parent != null) top = top.Parent;
        return top == Host.Scene && obj.ActiveInHierarchy;
    }

    /// <summary>Runs frames enough for any slide of the menus to end.</summary>
    private void Settle() => Host.Frames(60);

    private string PathBelowRoot(SceneObject obj) => obj.Path[(Host.Scene.Name.Length + 1)..];
}
