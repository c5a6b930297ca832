using Podyom.Desktop;
using Podyom.Engine;
using Podyom.Game;
using Raylib_cs;

namespace Podyom.Benchmarks.Frames;

/// <summary>
/// The main screen at its busiest: the x2 bonus and the immortality boost both counting down, and the work button
/// pressed as fast as a player hammers it, so pay cycles fill, money changes and the floating numbers keep drifting.
/// The presses are paced by time, not by frames: an uncapped loop runs a thousand frames a second, and a press every
/// few of those would be hundreds of steps a second, which no player makes.
/// </summary>
public sealed class MainScreenAtWork : IWindowScene, IWarmsUp
{
    /// <summary>Seconds between two presses of the work button: eight a second, a fast thumb.</summary>
    public const float SecondsPerStep = 1f / 8f;

    private readonly HostedGame _game;
    private readonly Button _work;
    private readonly float _levelProgress;
    private readonly float[] _jobLevelProgress;
    private readonly HashSet<SceneObject> _unseen;
    private float _sinceStep;
    private int _steps;

    private MainScreenAtWork(GameHost host)
    {
        _game = new HostedGame(host);
        _work = host.WorkButton;
        _levelProgress = host.Main.levelProgress;
        _jobLevelProgress = [.. host.Main.action.Select(j => j.levelProgress)];
        // Income floats "+N p"; nothing at work floats spending or experience.
        _unseen = [.. host.Main.textMove.plusText];
    }

    public SceneObject Root => _game.Root;
    public IDebugLog Log => _game.Log;
    public Button? WorkButton => _work;

    /// <summary>
    /// Warmed up once every pooled floating number has been shown (the window lays out a label's text the first time
    /// it is drawn, and the pools go round only as fast as the pay cycles fill), and the work pressed a while.
    /// </summary>
    public bool WarmedUp => _steps >= 4 * TextMoveScript.PlusCount && _unseen.Count == 0;

    /// <summary>The started game with both countdowns long enough never to end inside a run.</summary>
    public static MainScreenAtWork Build()
    {
        var host = MainScreen.Build(bonusSeconds: 1000);
        var main = host.Main;
        main.immortalAds = true;
        main.immortalStart = true;
        main.immortalTimer = 900;
        main.immortalText.Owner.SetActive(true);
        // Money enough that no step is refused for want of it, and a wide amount on the money label.
        main.money = 1_234_567 + Main.MoneyOffset;
        return new MainScreenAtWork(host);
    }

    public void Frame(float dt)
    {
        _sinceStep += dt;
        if (_sinceStep >= SecondsPerStep)
        {
            _sinceStep -= SecondsPerStep;
            _work.Press();
            _steps++;
            // A long run must not end in death or a notice over the button: keep the vitals up as a player would.
            var param = _game.Host.Param;
            param.hp = 100;
            param.food = 100;
            param.sleep = 100;
            // Nor reach a level: a level-up is an event (its badge, an achievement's notice with its coins), not
            // the steady frame at work that this run measures, and a slow machine would reach one within the run.
            var main = _game.Host.Main;
            main.levelProgress = _levelProgress;
            for (var i = 0; i < _jobLevelProgress.Length; i++) main.action[i].levelProgress = _jobLevelProgress[i];
        }
        _game.Frame(dt);
        if (_unseen.Count > 0) _unseen.RemoveWhere(static o => o.ActiveInHierarchy);
    }

    public void Pause(bool paused) => _game.Pause(paused);

    public void Quit() => _game.Quit();

    public Button? BackButton() => _game.BackButton();

    public bool DeveloperKey(KeyboardKey key) => _game.DeveloperKey(key);
}
