using Podyom.Game;
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// The cheat controls of the developers' switch (--dev), as keys; players never see them. Each runs the game's own
/// commands through the host's guard, as a button would: F5 credits a million (the developer operation
/// <c>AddMoney(1)</c>), F6 grants a hundred stat points (<c>AddMoney(0)</c>), F7 toggles instant cooked meals
/// (<c>ACha(4)</c>), and F8 presses the work button <see cref="WorkStepsPerPress"/> times, to see what a long
/// stretch of work does to the character without playing it.
/// </summary>
public sealed class DeveloperKeys
{
    public const int WorkStepsPerPress = 100;

    private readonly GameHost _host;
    private readonly Action _million;
    private readonly Action _statPoints;
    private readonly Action _fastFood;

    public DeveloperKeys(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        _host = host;
        _million = () => host.Main.AddMoney(1);
        _statPoints = () => host.Main.AddMoney(0);
        _fastFood = () => host.Main.ACha(4);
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
                // Through the button, so a step is refused exactly when a press of the button would be.
                var work = _host.WorkButton;
                for (var i = 0; i < WorkStepsPerPress; i++) work.Press();
                return true;
            default:
                return false;
        }
    }
}
