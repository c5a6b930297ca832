/*
 * Checks which button a key leads to, and what the developer keys do to the running game. The
 * constructor builds a fresh seeded game for each case, runs two frames and wraps it in a
 * HostedGame, through which the tests send their keys. The lookups for Space, Esc, digits and
 * Enter return a button or null without pressing it, so tests compare instances. DeveloperKey acts
 * at once, with no frame in between, so its tests take the state before, send the key, then read
 * the state and the log.
 */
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

    /// <summary>
    /// Makes the three opening choices by calling Main directly, in the order the game asks for
    /// them. Before this the difficulty choice covers the screen, and the work and menu bar keys
    /// give null.
    /// </summary>
    private void SkipIntro()
    {
        Main.DifChange(0);
        Main.CharacterChoice(0);
        Main.StartTutorial(0);
    }

    [Fact]
    public void Space_and_Esc_press_what_the_game_gives_for_them()
    {
        // The difficulty choice of a first run covers the screen and has no way back.
        Assert.Null(_game.WorkKeyButton());
        Assert.Null(_game.BackButton());
        SkipIntro();
        Assert.Same(_host.WorkButton, _game.WorkKeyButton());
        // An open stats panel takes Space away from the work button and gives Esc something to
        // close.
        Main.paramMenu.SetActive(true);
        Assert.Null(_game.WorkKeyButton());
        Assert.Same(_host.EscapeButton(), _game.BackButton());
        Assert.Equal("Close", _game.BackButton()!.Owner.Name);
    }

    [Fact]
    public void Digits_arrows_and_Enter_press_what_the_game_gives_for_them_and_a_click_moves_the_choice()
    {
        // Under the difficulty choice the menu bar is out of reach; its first card is the first choice.
        Assert.Null(_game.MenuKeyButton(0));
        // An arrow only moves the choice, so it returns no button; the choice it made shows in
        // KeyChoice, and Enter then returns that card's button.
        Assert.Null(_game.FocusKey(FocusKey.Down));
        Assert.Equal("Normal", _host.KeyChoice!.Name);
        Assert.Same(_host.Scene.Require("Notices/Difficulty/Card/Normal").Get<Button>(), _game.FocusKey(FocusKey.Enter));
        SkipIntro();
        Assert.Same(_host.MenuBarButton(0), _game.MenuKeyButton(0));
        Assert.Equal("0", _game.MenuKeyButton(0)!.Owner.Name);

        var choose = _host.Scene.Require("Screen/WorkPanel/Choose").Get<Button>();
        // A click moves the choice to the clicked object, so the next Enter presses the same
        // button again.
        _game.Clicked(choose);
        Assert.Same(choose.Owner, _host.KeyChoice);
        Assert.Same(choose, _game.FocusKey(FocusKey.Enter));
    }

    /// <summary>
    /// Slots count from 0 in the order the digits stand on the keyboard: 1 gives slot 0, 9 gives
    /// slot 8, and 0, standing last, gives slot 9. The keypad digits follow the same rule, and the
    /// other keys tried here give -1.
    /// </summary>
    [Theory]
    [InlineData(KeyboardKey.One, 0)]
    [InlineData(KeyboardKey.Five, 4)]
    [InlineData(KeyboardKey.Nine, 8)]
    [InlineData(KeyboardKey.Zero, 9)]
    [InlineData(KeyboardKey.Kp1, 0)]
    [InlineData(KeyboardKey.Kp0, 9)]
    [InlineData(KeyboardKey.A, -1)]
    [InlineData(KeyboardKey.F1, -1)]
    [InlineData(KeyboardKey.Space, -1)]
    public void A_digit_stands_for_its_place_on_the_menu_bar_in_the_keyboards_order(KeyboardKey key, int slot) =>
        Assert.Equal(slot, WindowInput.MenuSlot(key));

    [Fact]
    public void Developer_keys_run_the_games_developer_commands()
    {
        SkipIntro();
        var money = Main.MoneyCount();
        Assert.True(_game.DeveloperKey(KeyboardKey.F5));
        // The last argument compares to three decimal places, as money is not a whole number type.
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
        // No step offers a random event, whose notice would end the hundred early.
        Main.eventActionChance = 0;
        // Days count from 1 and a day has 1440 minutes, so day 2 at minute 30 is 1470. One running
        // total keeps the comparison right when the steps cross midnight.
        var minutes = 1440 * (Main.day - 1) + Main.time;
        _game.DeveloperKey(KeyboardKey.F8);
        // The first job stays at level 0 for its first hundred steps, so each one takes its catalogue minutes.
        Assert.Equal(0, job.level);
        Assert.Equal(minutes + DeveloperKeys.WorkStepsPerPress * job.time, 1440 * (Main.day - 1) + Main.time);
        // Each step adds 1/3.33 of progress, so a hundred steps make about 30.03, compared to two
        // decimal places.
        Assert.Equal(DeveloperKeys.WorkStepsPerPress / 3.33f, job.levelProgress, 2);
    }

    [Theory]
    [InlineData("dead")]
    [InlineData("event")]
    [InlineData("menu")]
    [InlineData("stats")]
    public void The_work_key_does_nothing_under_what_takes_every_click(string open)
    {
        SkipIntro();
        Main.SetAction("0");
        switch (open)
        {
            // Each case puts a different cover over the work button: a loss of health large enough
            // to kill, an event offer, the jobs menu or the stats panel.
            case "dead": _host.Param.HpChange(-1000); break;
            case "event": Main.RandomEventStart(0); break;
            case "menu":
                Main.MenuOpen(Main.JobsMenu);
                _host.Frames(60); // slid in over the work panel
                break;
            case "stats": Main.paramMenu.SetActive(true); break;
        }
        var (day, time, progress) = (Main.day, Main.time, Main.action[0].progress);

        // True means the key was recognised, not that any work was done; the log line below tells
        // how many presses went through.
        Assert.True(_game.DeveloperKey(KeyboardKey.F8));

        Assert.Equal((day, time, progress), (Main.day, Main.time, Main.action[0].progress));
        Assert.Equal(DeveloperKeys.WorkPressesNote + "0 times, then it was covered", _log.Lines[^1]);
    }

    [Fact]
    public void The_work_key_stops_at_the_step_that_opens_an_offer_and_goes_on_once_it_is_declined()
    {
        SkipIntro();
        Main.SetAction("0");
        var job = Main.action[0];
        // Every step offers the job's random event.
        Main.eventActionChance = 100;
        var minutes = 1440 * (Main.day - 1) + Main.time;

        _game.DeveloperKey(KeyboardKey.F8);
        Assert.True(Main.eventNoty.ActiveSelf);
        // The step that opens the offer still counts, so exactly one step's minutes have passed.
        Assert.Equal(minutes + job.time, 1440 * (Main.day - 1) + Main.time);
        Assert.Equal(DeveloperKeys.WorkPressesNote + "1 times, then it was covered", _log.Lines[^1]);

        // Esc's button declines the offer and uncovers the work button. The chance then drops to
        // 0, or the next press would stop after one step again.
        Assert.True(_game.BackButton()!.Press());
        Main.eventActionChance = 0;
        _game.DeveloperKey(KeyboardKey.F8);
        // One step from the first press and the full hundred from the second make 101 steps since
        // the start.
        Assert.Equal(minutes + (1 + DeveloperKeys.WorkStepsPerPress) * job.time, 1440 * (Main.day - 1) + Main.time);
        Assert.Equal(DeveloperKeys.WorkPressesNote + DeveloperKeys.WorkStepsPerPress + " times", _log.Lines[^1]);
        Assert.Equal(0, _log.ErrorCount);
    }

    [Fact]
    public void The_play_tester_key_runs_its_passes_and_logs_what_it_bought()
    {
        SkipIntro();
        // The tester is not in the scene until its key is pressed; the same path finds it
        // afterwards.
        Assert.Null(_host.Scene.Find(SceneBuilder.ControllerName + "/" + nameof(AutoTest)));
        var cold = Main.disease[0];
        // An active, diagnosed illness and enough money give the tester both a reason and the
        // means to buy a medicine, whose name is looked for in the log below. The stored money
        // includes MoneyOffset, so the offset is added to the 10,000.
        cold.diseaseCount = 100;
        cold.diseaseActive = true;
        cold.diagnosed = true;
        Main.money = 10_000 + Main.MoneyOffset;
        var time = 1440 * (Main.day - 1) + Main.time;

        Assert.True(_game.DeveloperKey(KeyboardKey.F9));

        var tester = _host.Scene.Require(SceneBuilder.ControllerName + "/" + nameof(AutoTest)).Get<AutoTest>();
        Assert.Equal(DeveloperKeys.TesterPasses, tester.PassesRun);
        // The purchase may be anywhere in the log, while the summary of the passes has to be its
        // last line.
        Assert.Contains(Main.med[1].name, _log.Lines);
        Assert.Equal($"AutoTest: {DeveloperKeys.TesterPasses} of {DeveloperKeys.TesterPasses} passes run", _log.Lines[^1]);
        // Every pass ate the chosen meal, which passes its minutes.
        Assert.Equal(time + DeveloperKeys.TesterPasses * Main.food[DeveloperKeys.TesterFood].time, 1440 * (Main.day - 1) + Main.time);
        Assert.Equal(0, _log.ErrorCount);
    }
}
