using Podyom.Engine;
using Podyom.Game;
using Raylib_cs;

namespace Podyom.Desktop.Tests;

/// <summary>What Space, Esc and the developer keys press in the real game's scene, headless.</summary>
public sealed class GameKeysTests
{
    private readonly MemoryDebugLog _log = new();
    private readonly GameHost _host;
    private readonly HostedGame _game;

    public GameKeysTests()
    {
        _host = GameHost.Create(new GameHostOptions { Random = new SeededRandom(5), Log = _log });
        _host.Frames(2);
        _game = new HostedGame(_host);
    }

    private Main Main => _host.Main;

    private void SkipIntro()
    {
        Main.DifChange(0);
        Main.CharacterChoice(0);
        Main.StartTutorial(0);
    }

    [Fact]
    public void Space_reaches_the_work_button_only_when_nothing_lies_over_it()
    {
        Assert.Same(_host.Scene.Require(SceneBuilder.WorkButtonPath).Get<Button>(), _game.WorkButton);
        // The difficulty choice of a first run covers the screen.
        Assert.False(Reachable());
        SkipIntro();
        Assert.True(Reachable());
        Main.MenuOpen(Main.JobsMenu);
        Settle();
        Assert.False(Reachable());
        Main.MenuClose();
        Settle();
        Assert.True(Reachable());
        Main.paramMenu.SetActive(true);
        Assert.False(Reachable());
        Main.paramMenu.SetActive(false);
        // A small notification sits over the street, not over the work panel.
        Main.SmallNotification("Проверка");
        Assert.True(Reachable());
    }

    [Theory]
    [InlineData("nothing", null)]
    [InlineData("stats", "Notices/Stats/Card/Close")]
    [InlineData("menu", "ScrollMenu/Close")]
    [InlineData("menu+small", "Notices/Noti1/Close")]
    [InlineData("stats+two small", "Notices/Noti2/Close")]
    [InlineData("options+big", "Notices/Noti4/Close")]
    [InlineData("menu+event", "Notices/Event/Card/Close")]
    [InlineData("menu+dead", "ScrollMenu/Close")]
    [InlineData("dead", null)]
    public void Esc_presses_the_close_button_of_what_is_on_top(string open, string? expected)
    {
        SkipIntro();
        foreach (var what in open.Split('+'))
        {
            switch (what)
            {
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
                case "event": Main.eventNoty.SetActive(true); break;
                case "dead": Main.deadNoty.SetActive(true); break;
            }
        }
        var back = _game.BackButton();
        if (expected == null)
        {
            Assert.Null(back);
            return;
        }
        Assert.NotNull(back);
        Assert.Equal(expected, PathBelowRoot(back.Owner));
        Assert.True(back.Press());
        Settle();
        Assert.False(back.Owner.ActiveInHierarchy, $"{expected} is still shown after its press");
    }

    [Fact]
    public void Esc_steps_back_through_every_open_notice_and_then_the_menu()
    {
        SkipIntro();
        Main.MenuOpen(Main.JobsMenu);
        Settle();
        Main.paramMenu.SetActive(true);
        Main.SmallNotification("Первое");
        Main.BigNotification("Большое");
        var pressed = new List<string>();
        for (var back = _game.BackButton(); back != null && pressed.Count < 10; back = _game.BackButton())
        {
            pressed.Add(PathBelowRoot(back.Owner));
            back.Press();
            Settle();
        }
        Assert.Equal(["Notices/Noti4/Close", "Notices/Noti1/Close", "Notices/Stats/Card/Close", "ScrollMenu/Close"], pressed);
        Assert.False(Main.MainScrollMenu.Owner.ActiveSelf);
        Assert.Equal(0, _log.ErrorCount);
    }

    [Fact]
    public void Esc_waits_while_the_menu_slides_and_then_closes_it()
    {
        SkipIntro();
        Main.MenuOpen(Main.JobsMenu);
        _host.Frames(5);
        // On its way in, the menu takes no Esc; a notice over it still does.
        Assert.Null(_game.BackButton());
        Main.SmallNotification("Первое");
        Assert.Equal("Notices/Noti1/Close", PathBelowRoot(_game.BackButton()!.Owner));
        _game.BackButton()!.Press();
        Settle();

        _game.BackButton()!.Press();
        _host.Frames(5);
        Assert.Null(_game.BackButton());
        Settle();
        Assert.Equal(99, Main.menuActive);
        Assert.False(Main.MainScrollMenu.Owner.ActiveSelf);
        Assert.Null(_game.BackButton());
    }

    [Fact]
    public void Esc_answers_no_to_the_new_game_question_and_then_closes_the_options()
    {
        SkipIntro();
        Main.SetAction("0");
        Main.OptionsOpen();
        Assert.True(_host.Press("Notices/Options/Card/NewGame"));

        var back = _game.BackButton();
        Assert.Equal("Notices/NewGameConfirm/Card/Close", PathBelowRoot(back!.Owner));
        back.Press();
        Assert.False(Main.newGameConfirm.ActiveSelf);
        Assert.True(Main.options.ActiveSelf);
        Assert.Equal(0, Main.activeActionId);
        Assert.False(Main.difNoty.ActiveSelf);

        Assert.Equal("Notices/Options/Card/Close", PathBelowRoot(_game.BackButton()!.Owner));
    }

    [Fact]
    public void Developer_keys_run_the_games_developer_commands()
    {
        SkipIntro();
        var money = Main.MoneyCount();
        Assert.True(_game.DeveloperKey(KeyboardKey.F5));
        Assert.Equal(money + 1_000_000, Main.MoneyCount(), 3);

        var points = _host.Param.paramPoint;
        Assert.True(_game.DeveloperKey(KeyboardKey.F6));
        Assert.Equal(points + 100, _host.Param.paramPoint);

        Assert.False(_game.DeveloperKey(KeyboardKey.A));
        Assert.Equal(0, _log.ErrorCount);
    }

    [Fact]
    public void The_work_key_works_a_hundred_steps_of_the_chosen_job()
    {
        SkipIntro();
        // Without a job the work button does nothing, however often it is pressed.
        var (day, time) = (Main.day, Main.time);
        _game.DeveloperKey(KeyboardKey.F8);
        Assert.Equal((day, time), (Main.day, Main.time));

        Main.SetAction("0");
        var job = Main.action[0];
        var minutes = 1440 * (Main.day - 1) + Main.time;
        _game.DeveloperKey(KeyboardKey.F8);
        // The first job stays at level 0 for its first hundred steps, so each one takes its catalogue minutes.
        Assert.Equal(0, job.level);
        Assert.Equal(minutes + DeveloperKeys.WorkStepsPerPress * job.time, 1440 * (Main.day - 1) + Main.time);
        Assert.Equal(DeveloperKeys.WorkStepsPerPress / 3.33f, job.levelProgress, 2);
    }

    [Fact]
    public void The_play_tester_key_runs_its_passes_and_logs_what_it_bought()
    {
        SkipIntro();
        Assert.Null(_host.Scene.Find(SceneBuilder.ControllerName + "/" + nameof(AutoTest)));
        var cold = Main.disease[0];
        cold.diseaseCount = 100;
        cold.diseaseActive = true;
        cold.diagnosed = true;
        Main.money = 10_000 + Main.MoneyOffset;
        var time = 1440 * (Main.day - 1) + Main.time;

        Assert.True(_game.DeveloperKey(KeyboardKey.F9));

        var tester = _host.Scene.Require(SceneBuilder.ControllerName + "/" + nameof(AutoTest)).Get<AutoTest>();
        Assert.Equal(DeveloperKeys.TesterPasses, tester.PassesRun);
        Assert.Contains(Main.med[1].name, _log.Lines);
        Assert.Equal($"AutoTest: {DeveloperKeys.TesterPasses} of {DeveloperKeys.TesterPasses} passes run", _log.Lines[^1]);
        // Every pass ate the chosen meal, which passes its minutes.
        Assert.Equal(time + DeveloperKeys.TesterPasses * Main.food[DeveloperKeys.TesterFood].time, 1440 * (Main.day - 1) + Main.time);
        Assert.Equal(0, _log.ErrorCount);
    }

    /// <summary>Runs frames enough for any slide of the menus to end.</summary>
    private void Settle() => _host.Frames(60);

    private bool Reachable() => HitTester.Reachable(_host.Scene, _game.WorkButton, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight);

    private string PathBelowRoot(SceneObject obj) => obj.Path[(_host.Scene.Name.Length + 1)..];
}
