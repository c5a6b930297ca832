using Podyom.Game;
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// The cheat controls of the developers' switch (--dev), as keys; players never see them. Each runs the game's own
/// commands through the host's guard, as a button would: F5 credits a million (the developer operation
/// <c>AddMoney(1)</c>), F6 grants a hundred stat points (<c>AddMoney(0)</c>), F7 toggles instant cooked meals
/// (<c>ACha(4)</c>), F8 presses the work button up to <see cref="WorkStepsPerPress"/> times, to see what a long
/// stretch of work does to the character without playing it, and F9 runs the play-tester <see cref="AutoTest"/>,
/// whose medicines and passes go to the debug log. F8 presses the work button only while Space could: a step that
/// opens a notice taking every click (a random event's offer, the death notice) ends the run there, and under such a
/// notice F8 does nothing. How many presses it made goes to the debug log.
/// </summary>
public sealed class DeveloperKeys
{
    public const int WorkStepsPerPress = 100;

    /// <summary>How the debug log's line after F8 begins; the number of presses made follows.</summary>
    public const string WorkPressesNote = "F8 pressed the work button ";

    /// <summary>
    /// The play-tester's inputs for F9: a day's worth of passes that each eat the bin scraps (cheap, and they feed
    /// diseases, so the medicine purchases get exercised) and never buy the extra medicine or stop for health.
    /// </summary>
    public const int TesterPasses = 24;
    public const int TesterFood = 0;

    private const int TesterInputsThatNeverStop = 100;

    private readonly GameHost _host;
    private readonly Action _million;
    private readonly Action _statPoints;
    private readonly Action _fastFood;
    private readonly Action _playTester;
    private AutoTest? _tester;

    public DeveloperKeys(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        _host = host;
        _million = () => host.Main.AddMoney(1);
        _statPoints = () => host.Main.AddMoney(0);
        _fastFood = () => host.Main.ACha(4);
        _playTester = PlayTester;
    }


    /// <summary>Runs the control of <paramref name="key"/>; false when the key is none of them.</summary>
    public bool Press(KeyboardKey key)
    {
        switch (key)
        {
            case KeyboardKey.F5:
                _host.Guard(_million);
                return true;
            case KeyboardKey.F6:
                _host.Guard(_statPoints);
                return true;
            case KeyboardKey.F7:
                _host.Guard(_fastFood);
                return true;
            case KeyboardKey.F8:
                WorkSteps();
                return true;
            case KeyboardKey.F9:
                _host.Guard(_playTester);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Presses the work button while a click could reach it, asking again before every press, up to the hundred.
    /// Through the button, so a step is refused exactly when a press of the button would be.
    /// </summary>
    private void WorkSteps()
    {
        var presses = 0;
        while (presses < WorkStepsPerPress && _host.ReachableWorkButton() is { } work)
        {
            work.Press();
            presses++;
        }
        _host.Log.Info(presses == WorkStepsPerPress
            ? $"{WorkPressesNote}{presses} times"
            : $"{WorkPressesNote}{presses} times, then it was covered");
    }

    /// <summary>Runs the play-tester; it is made on the first press, so a player's scene never holds one.</summary>
    private void PlayTester()
    {
        var main = _host.Main;
        if (_tester == null)
        {
            var controller = main.Owner;
            _tester = controller.AddChild(nameof(AutoTest)).Add<AutoTest>();
            _tester.cam = controller;
            _tester.playCount = TesterPasses;
            _tester.hp = TesterInputsThatNeverStop;
            _tester.food = AutoTest.FoodLimit;
            _tester.dis = TesterInputsThatNeverStop;
            _tester.foodEat = TesterFood;
        }
        // The run keeps to the season it was started in.
        _tester.activeSeason = main.yearTimeID;
        _tester.Play();
        _host.Log.Info($"AutoTest: {_tester.PassesRun} of {_tester.playCount} passes run");
    }
}
