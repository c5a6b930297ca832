using System.Diagnostics;
using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Monkey;

/// <summary>
/// Plays the real game headless at random: presses random buttons that can be pressed (or, with
/// <see cref="MonkeyOptions.ClickOnly"/>, that a click could reach), runs frames of 1 ms to 2 s, and sends the game to
/// the background and back. Only buttons that do something are pressed: a shade that swallows clicks is not a press.
/// Clicking, it waits with frames while the only way on is an advert that lets itself be closed once it has run, and
/// an advert that still cannot be closed after its longest run is a failure. After every step the list of buttons is
/// brought up to date (a screen that opened brings its own), the <see cref="GameInvariants"/> must hold and the
/// host's guard must have caught nothing, and every so often a second game started on what this one stored must load
/// it clean; the first failure stops the run. A run is fixed by its options, so a failure replays exactly.
/// </summary>
public sealed class Monkey
{
    /// <summary>Steps between two restarts of a second game on what this one stored, which must load it clean.</summary>
    private const int ReloadSteps = 2_500;

    /// <summary>Random picks before the monkey falls back to listing every candidate.</summary>
    private const int QuickPicks = 48;

    /// <summary>The longest frame a step runs, in seconds; the shortest is a millisecond.</summary>
    private const double LongestFrame = 2;

    private readonly MonkeyOptions _options;
    private readonly Func<Catalogue> _catalogues;
    private readonly AdTips? _tips;
    private readonly Random _random;
    private readonly FailureLog _log = new();
    private readonly ButtonSet _buttons;
    private readonly GameInvariants _invariants;
    private readonly MonkeyStep[] _trail;
    private readonly List<Button> _candidates = [];
    private readonly HashSet<Button> _newGame = [];
    private readonly float _longestAdvertWait;
    private float _advertWaited;
    private long _trailCount;
    private long _presses, _frames, _pauses, _newGames, _advertFrames;

    /// <param name="options">The seed, the number of steps and how buttons are chosen.</param>
    /// <param name="store">The store the games save in; a memory store by default.</param>
    /// <param name="catalogues">Makes a fresh catalogue for each game the run starts; the shipped one by default.</param>
    /// <param name="tips">The advert cards' tips; the shipped ones by default.</param>
    public Monkey(MonkeyOptions options, IKeyValueStore? store = null, Func<Catalogue>? catalogues = null, AdTips? tips = null)
    {
        _options = options;
        _catalogues = catalogues ?? Catalogue.LoadDefault;
        _tips = tips;
        _random = new Random(options.Seed);
        Host = ToolHost.Create(options.Seed, store ?? new MemoryKeyValueStore(), _log, _catalogues(), tips);
        Host.Frames(2);
        _buttons = new ButtonSet(Host.Scene);
        _invariants = new GameInvariants(Host, _buttons);
        _trail = new MonkeyStep[Math.Max(1, options.Trail)];
        _longestAdvertWait = LongestAdvertWait(Host.Options.Ads);
        FindNewGameButtons();
    }

    public GameHost Host { get; }

    /// <summary>What the host's guard and the game's catch-alls caught, and what the game refused.</summary>
    public FailureLog Log => _log;

    public GameInvariants Invariants => _invariants;

    /// <summary>Runs the options' number of steps, or up to the first failure.</summary>
    public MonkeyResult Run()
    {
        var watch = Stopwatch.StartNew();
        MonkeyFailure? failure = null;
        long step = 0;
        while (step < _options.Steps)
        {
            step++;
            var day = Host.Main.day;
            var seconds = Step(step);
            if (Host.Main.day < day) _newGames++;
            var problem = _log.FirstFailure is { } error ? "an exception was caught: " + error : _invariants.Broken() ?? AdvertWait(seconds);
            if (problem == null && (step % ReloadSteps == 0 || step == _options.Steps)) problem = Reload();
            if (problem != null)
            {
                failure = new MonkeyFailure(_options.Seed, step, problem, LastSteps());
                break;
            }
        }
        return new MonkeyResult(_options, step, _presses, _frames, _pauses, _newGames, _advertFrames, watch.Elapsed, failure, Reached());
    }

    /// <summary>
    /// Sends the game to the background (which saves both records), then starts a second game on a copy of the
    /// store: the records this game wrote must load without an error, into a state the invariants allow.
    /// </summary>
    private string? Reload()
    {
        Host.Pause(true);
        Host.Pause(false);
        var store = Host.Options.Store;
        if (!store.HasKey(Main.SaveKey)) return null;
        var copy = new MemoryKeyValueStore();
        copy.SetString(Main.SaveKey, store.GetString(Main.SaveKey));
        if (store.HasKey(Param.SaveKey)) copy.SetString(Param.SaveKey, store.GetString(Param.SaveKey));
        var log = new FailureLog();
        var again = ToolHost.Create(_options.Seed, copy, log, _catalogues(), _tips);
        again.Frames(2);
        if (log.FirstFailure is { } caught) return "the stored game, started again, caught: " + caught;
        if (log.LastRefusal is { } refused) return "the stored game does not load again: " + refused;
        return new GameInvariants(again, new ButtonSet(again.Scene)).Broken() is { } broken ? "the stored game loads into an impossible state: " + broken : null;
    }

    /// <summary>Where play got to: how far the run reached into the game.</summary>
    public string Reached()
    {
        var m = Host.Main;
        var topJob = 0;
        foreach (var job in m.action) topJob = Math.Max(topJob, job.level);
        var owned = 0;
        foreach (var home in m.house) owned += home.active ? 1 : 0;
        return $"day {m.day}, level {m.level}, best job level {topJob}, {owned} homes, money {Program.Number(m.MoneyCount())}, "
            + $"{m.FaithCoin()} faith coins, character {m.characterId}";
    }

    /// <summary>The last steps, oldest first.</summary>
    public IReadOnlyList<MonkeyStep> LastSteps()
    {
        var count = (int)Math.Min(_trailCount, _trail.Length);
        var steps = new MonkeyStep[count];
        for (var i = 0; i < count; i++) steps[i] = _trail[(_trailCount - count + i) % _trail.Length];
        return steps;
    }

    /// <summary>One press, frame or trip to the background; the seconds of the frame it ran, else 0.</summary>
    private float Step(long number)
    {
        var roll = _random.NextDouble();
        if (roll < _options.PauseShare)
        {
            Host.Pause(true);
            Host.Pause(false);
            _pauses++;
            Remember(new MonkeyStep(number, MonkeyStepKind.Pause, null, 0));
            return 0;
        }
        if (roll >= _options.PauseShare + _options.FrameShare && !WaitingForAdvert && Pick() is { } button)
        {
            button.Press();
            _presses++;
            Remember(new MonkeyStep(number, MonkeyStepKind.Press, button, 0));
            return 0;
        }
        if (WaitingForAdvert) _advertFrames++;
        var seconds = (float)(0.001 + _random.NextDouble() * (LongestFrame - 0.001));
        Host.Frame(seconds);
        _frames++;
        Remember(new MonkeyStep(number, MonkeyStepKind.Frame, null, seconds));
        return seconds;
    }

    /// <summary>Clicking, nothing can be pressed while the only way on is an advert running its time.</summary>
    private bool WaitingForAdvert => _options.ClickOnly && _invariants.AdvertToWaitFor != null;

    /// <summary>
    /// Adds the step's frame time to the wait for an advert's close; null while the wait is within the advert's
    /// run, what went wrong once it is longer. Any other way on ends the wait.
    /// </summary>
    private string? AdvertWait(float seconds)
    {
        if (_invariants.AdvertToWaitFor is not { } close)
        {
            _advertWaited = 0;
            return null;
        }
        _advertWaited += seconds;
        return _advertWaited <= _longestAdvertWait ? null
            : $"{close.Owner.Path} still cannot be pressed after {_advertWaited:0.0} s of frames, and nothing else can be reached by a click";
    }

    /// <summary>
    /// The longest a full-window advert keeps its close shut: its whole run, counted from the frame after it shows,
    /// which may itself be the longest frame.
    /// </summary>
    private static float LongestAdvertWait(IAdClient ads)
    {
        var settings = (ads as LocalAdClient)?.Settings ?? new LocalAdSettings();
        return Math.Max(settings.VideoSeconds, settings.InterstitialSeconds) + (float)LongestFrame;
    }

    /// <summary>A random button the monkey may press now; null when there is none.</summary>
    private Button? Pick()
    {
        var work = Host.WorkButton;
        if (_random.NextDouble() < _options.WorkShare && Pressable(work)) return work;
        var all = _buttons.All;
        if (all.Count == 0) return null;
        for (var i = 0; i < QuickPicks; i++)
        {
            var button = all[_random.Next(all.Count)];
            if (Allowed(button)) return button;
        }
        _candidates.Clear();
        for (var i = 0; i < all.Count; i++)
            if (Pressable(all[i])) _candidates.Add(all[i]);
        if (_candidates.Count == 0) return null;
        var pick = _candidates[_random.Next(_candidates.Count)];
        // A new game is held back even when the only candidate; the next frame may open another way on.
        return !_newGame.Contains(pick) || _random.NextDouble() < _options.NewGameChance ? pick : null;
    }

    private bool Allowed(Button button) =>
        Pressable(button) && (!_newGame.Contains(button) || _random.NextDouble() < _options.NewGameChance);

    private bool Pressable(Button button) =>
        GameInvariants.Acts(button) && (_options.ClickOnly ? Reach.ByClick(Host.Scene, button) : button.CanPress);

    private void Remember(MonkeyStep step) => _trail[_trailCount++ % _trail.Length] = step;

    /// <summary>The confirmation of the options' «Новая игра»: the one press that throws a whole game away.</summary>
    private void FindNewGameButtons()
    {
        _newGame.Clear();
        var confirm = Host.Main.newGameConfirm;
        foreach (var button in _buttons.All)
            if (button.Owner.Name == "Yes" && IsBelow(button.Owner, confirm)) _newGame.Add(button);
    }

    private static bool IsBelow(SceneObject obj, SceneObject ancestor)
    {
        for (var o = obj.Parent; o != null; o = o.Parent)
            if (o == ancestor) return true;
        return false;
    }
}
