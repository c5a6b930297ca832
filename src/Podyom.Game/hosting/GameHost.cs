using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// Runs the game without a window: builds the scene from the catalogue, puts Main and Param on the controller object,
/// and steps the frame loop. The window drives one of these; the tests drive it directly. Every button command and
/// every frame step runs inside a guard that writes a failure to the debug log, so the next frame always runs.
/// </summary>
public sealed class GameHost
{
    private readonly FrameClock _clock = new();
    private readonly Action<Action> _guard;
    private readonly Action _tick;
    private readonly Action _pauseMain;
    private readonly Action _pauseParam;
    private readonly Action _saveMain;
    private readonly Action _saveParam;
    private readonly KeyTargets _keys;
    private readonly KeyFocus _focus;
    private readonly Action _followFocus;
    private readonly HeldWork _heldWork;
    private bool _workHeld;
    private readonly SaveProblemNotice _saveProblem;
    private bool _started;
    private bool _paused;
    private bool _moving;

    private GameHost(GameHostOptions options)
    {
        Options = options;
        Log = options.Log;
        _guard = Guard;
        // A catalogue made in code is checked like a shipped one, so a broken fixture fails here with its field.
        options.Catalogue.Validate();
        Scene = SceneBuilder.CreateRoot();
        Scene.Get<CommandGuard>().Run = _guard;
        Context = new GameContext
        {
            Catalogue = options.Catalogue,
            Store = options.Store,
            Random = options.Random,
            Ads = options.Ads,
            Analytics = options.Analytics,
            GameServices = options.GameServices,
            Http = options.Http,
            Network = options.Network,
            Log = options.Log,
            Clock = _clock,
            Routines = Routines,
        };
        var platform = new PlatformContext(Scene, MainThread, Routines, _clock, Log);
        foreach (var client in new object[] { options.Ads, options.Analytics, options.GameServices, options.Http, options.Network, options.Store })
            (client as IHostedClient)?.Attach(platform);
        var controller = Scene.Require(SceneBuilder.ControllerName);
        Main = controller.Add(new Main(Context));
        Param = controller.Add(new Param());
        // Our own simulated network spares a new player its interstitials; a real network decides for itself.
        if (options.SpareNewPlayersInterstitials && options.Ads is LocalAdClient localAds)
            localAds.HoldInterstitials = Main.NewPlayersFirstMinutes;
        // The cards' tips follow the player's stage: the network gets the list for it and knows nothing of the rules.
        if (options.AdTips is { } tips && options.Ads is LocalAdClient tipAds)
            tipAds.CurrentTips = () => tips.ForJobPay(Main.ChosenJobHourPay);
        Param.ApplySceneSettings(options.Catalogue.settings);
        SceneBuilder.Build(Scene, Main, Param);
        Param.ShowStatPointControls(options.StatPointControls);
        WorkButton = Scene.Require(SceneBuilder.WorkButtonPath).Get<Button>();
        _keys = new KeyTargets(Scene, Scene.Require(NoticesBuilder.LayerName), Main.deadNoty, WorkButton, Main.menuLoading.Require(MenuBarName));
        _focus = new KeyFocus(_keys, Main, Scene.Require(FocusRing.LayerName));
        _followFocus = _focus.Frame;
        _heldWork = new HeldWork(Main, Param, _keys);
        _tick = Main.Tick;
        _pauseMain = () => Main.OnPause(_paused);
        _pauseParam = () => Param.OnPause(_paused);
        _saveMain = Main.SaveGame;
        _saveParam = Param.SaveGame;
        Scene.Require(NoticesBuilder.VersionQuitPath).Get<Button>().AddListener(LeaveWithoutSaving);
        Scene.Require(NoticesBuilder.VersionPlayPath).Get<Button>().AddListener(PlayOverNewerSave);
        _saveProblem = new SaveProblemNotice(Scene, Main, () => Close(), LeaveUnsaved);
        if (options.AutosaveSeconds > 0) Autosave = new Autosave(this, options.AutosaveSeconds);
    }

    public GameHostOptions Options { get; }
    public GameContext Context { get; }
    public Main Main { get; }
    public Param Param { get; }
    public SceneObject Scene { get; }
    public IDebugLog Log { get; }
    public Routines Routines { get; } = new();
    public MainThread MainThread { get; } = new();

    /// <summary>Frames run since the start.</summary>
    public long FrameCount { get; private set; }

    public bool Quitting { get; private set; }

    /// <summary>The saving at a fixed interval (<see cref="GameHostOptions.AutosaveSeconds"/>); null when it is off.</summary>
    public Autosave? Autosave { get; }

    /// <summary>
    /// Why the game closed with play not on disk: the failure of its last save, once the player chose to leave without
    /// saving or the close came from outside (a signal) while saving failed; null when the game was saved.
    /// </summary>
    public Exception? ClosedUnsaved { get; private set; }

    /// <summary>
    /// The store was written by a newer version of the game: the start waits behind the version notice, and nothing
    /// is loaded or saved until the player chooses to play on.
    /// </summary>
    public bool HeldByNewerSave { get; private set; }

    public static GameHost Create(GameHostOptions? options = null) => new(options ?? new GameHostOptions());

    /// <summary>
    /// The creation steps of both components (the vitals' load, then the controller's), then their first-frame steps.
    /// The controller's first frame starts the connectivity check, whose answer starts the game on a later frame.
    /// When the store was written by a newer version of the game, the version notice comes first instead, over the
    /// loading screen, and these steps wait for the player's choice.
    /// </summary>
    public void Start()
    {
        if (_started) throw new InvalidOperationException("The host has already started.");
        _started = true;
        if (NewerSave.Notice(Options.Store.WriterVersion, GameVersion.Current) is { } notice)
        {
            HeldByNewerSave = true;
            Main.loadingScreen.SetActive(true);
            Main.VersionNoOk(notice);
            Log.Info($"The store was written by version {Options.Store.WriterVersion}, newer than {GameVersion.Text}; the start waits for the player.");
            return;
        }
        StartSteps();
    }

    /// <summary>
    /// The version notice's "play on" choice: the newer save is first kept as a copy of its own
    /// (<c>store.json.newer-VERSION</c>), which no later write or backup rotation touches, and the start goes ahead
    /// over it, at the player's risk.
    /// </summary>
    public void PlayOverNewerSave()
    {
        Main.versionNoti.SetActive(false);
        if (!HeldByNewerSave) return;
        var copy = Options.Store.KeepCopy("newer-" + Options.Store.WriterVersion);
        Log.Info(copy != null
            ? $"The save of version {Options.Store.WriterVersion} is kept as {copy} before this version plays over it."
            : $"The save of version {Options.Store.WriterVersion} could not be kept as a copy of its own.");
        HeldByNewerSave = false;
        StartSteps();
    }

    /// <summary>
    /// The version notice's "close the game" choice: the host stops without saving, so the newer save stays as it
    /// was. Once the game has started it is an ordinary quit, which saves.
    /// </summary>
    public void LeaveWithoutSaving()
    {
        if (!HeldByNewerSave)
        {
            Quit();
            return;
        }
        Stop();
    }

    private void StartSteps()
    {
        Guard(Param.Boot);
        Guard(Main.Boot);
        Guard(Param.Launch);
        Guard(Main.Launch);
    }

    /// <summary>
    /// One frame: posted platform callbacks, the controller's tick, routines, then animations and their end events, and
    /// last the ring around the keys' choice, where everything has come to stand.
    /// </summary>
    public void Frame(float dt)
    {
        if (!_started) Start();
        var shown = Scene.TreeRevision;
        _clock.BeginFrame(dt);
        MainThread.Drain(_guard);
        if (!HeldByNewerSave) Guard(_tick);
        if (!HeldByNewerSave) _heldWork.Frame(dt, _workHeld);
        Routines.Update(dt, _guard);
        var animating = Animations.Advance(Scene, dt);
        Guard(_followFocus);
        Autosave?.Frame(dt);
        if (!HeldByNewerSave) _saveProblem.Update(Options.Store.WriteFailure);
        _moving = animating || Scene.TreeRevision != shown;
        FrameCount++;
    }

    /// <summary>
    /// Seconds of real time the game can go without a frame when no input comes, at most <paramref name="longest"/>:
    /// 0 while something moves (its last frame changed what is shown, or left an animation playing), while it loads,
    /// while a posted callback or a routine resumed frame by frame waits, while held work has steps due; else the time
    /// to its next timed change (a routine's wait, such as a notice's, an advert's timer, the autosave). Frames that
    /// come earlier do no harm.
    /// </summary>
    public float SecondsUntilDue(float longest)
    {
        if (!_started || _moving || Quitting || Loading || MainThread.HasPending || WorkingHeld) return 0;
        var due = Routines.SecondsUntilDue(longest);
        if (!HeldByNewerSave) due = Main.AdTimersDue(due);
        if (Autosave != null) due = MathF.Min(due, Autosave.SecondsUntilDue);
        return due;
    }

    /// <summary>Runs frames of a fixed length; for tests and tools.</summary>
    public void Frames(int count, float dt = 1f / 60f)
    {
        for (var i = 0; i < count; i++) Frame(dt);
    }

    /// <summary>
    /// The pause hooks of both components: true when the game goes to the background, false when it returns. What
    /// they save goes to disk in one write.
    /// </summary>
    public void Pause(bool paused)
    {
        // Before the game has loaded, a save would write an empty game over the newer one.
        if (HeldByNewerSave) return;
        _paused = paused;
        // The hooks flush the store themselves on the way out, and only then.
        SaveTogether(_pauseMain, _pauseParam, flush: false);
    }

    /// <summary>
    /// Saves both records in one write of the store and flushes it, as the autosave does; nothing is written while
    /// the start waits behind the version notice. True when the save is on disk; when it is not, the save notice says
    /// why from the next frame.
    /// </summary>
    public bool SaveNow() => !HeldByNewerSave && SaveTogether(_saveMain, _saveParam, flush: true);

    /// <summary>
    /// The player closes the window: the game saves on the way out. True when the window may go; false when the save
    /// failed, and the save notice now says what would be lost and offers to try again («Сохранить и выйти», which
    /// comes back here) or to leave without saving.
    /// </summary>
    public bool Close()
    {
        if (Quitting) return true;
        if (HeldByNewerSave)
        {
            LeaveWithoutSaving();
            return true;
        }
        Pause(true);
        if (Options.Store.WriteFailure is { } failure)
        {
            _saveProblem.ShowAtClose(failure);
            return false;
        }
        Stop();
        return true;
    }

    /// <summary>
    /// The close that cannot wait (a signal, the end of a run of frames): the pause path saves and flushes, then the
    /// host stops; a save that failed is kept in <see cref="ClosedUnsaved"/>.
    /// </summary>
    public void Quit()
    {
        if (Quitting) return;
        Pause(true); // does nothing while the start is held, so the newer save is not touched
        if (!HeldByNewerSave) ClosedUnsaved = Options.Store.WriteFailure;
        Stop();
    }

    /// <summary>The save notice's «Выйти без сохранения» at the close.</summary>
    private void LeaveUnsaved()
    {
        ClosedUnsaved = Options.Store.WriteFailure;
        Log.Error("The game closed without being saved", ClosedUnsaved);
        Stop();
    }

    private void Stop()
    {
        Routines.StopAll();
        Quitting = true;
    }

    /// <summary>Runs two saving steps as one saving occasion: one write of the store, then its flush if asked.</summary>
    private bool SaveTogether(Action first, Action second, bool flush)
    {
        var store = Options.Store;
        using (StoreBatch.Begin(store))
        {
            Guard(first);
            Guard(second);
        }
        if (flush) store.Save();
        // A failure is told by the frame's own look at the store, this frame or the next.
        return store.WriteFailure == null;
    }

    /// <summary>The loading screen shows: the game waits for its start-up check (or the player) behind it.</summary>
    public bool Loading => Main.loadingScreen.ActiveInHierarchy;

    /// <summary>The start-up check still waits for answers: loading, without the offline notice that waits for the player.</summary>
    public bool AwaitsStartupCheck => Loading && !Main.serverNoty.ActiveInHierarchy;

    /// <summary>The work button («Работать»).</summary>
    public Button WorkButton { get; }

    /// <summary>
    /// The work button when a click at its middle would reach it, else null: under a notice that takes every click
    /// (the death notice, a random event's offer, the stats or options), an open menu or the bin game, a key that
    /// stands for the button does nothing. The window's Space presses it, and the developers' hundred steps ask
    /// before each step.
    /// </summary>
    public Button? ReachableWorkButton() => _keys.Work();

    /// <summary>
    /// The window says whether the work key (Space) or the pointer on «Работать» is held down. While it is, the game
    /// works on by itself at <see cref="HeldWork.StepSeconds"/> a step, and stops at any new notice, offer, death or
    /// warning of a vital until the hold is let go and taken again.
    /// </summary>
    public void HoldWork(bool held) => _workHeld = held;

    /// <summary>Whether held work still has steps due, so the window keeps its frames coming.</summary>
    public bool WorkingHeld => _heldWork.Working;

    /// <summary>
    /// The button Esc presses now: the close button of the topmost notice that has one, else that of the open menu;
    /// null when nothing is open, while the menu slides, or when what is on top takes every click and has no close
    /// button (the death notice among them).
    /// </summary>
    public Button? EscapeButton() => _keys.Back();

    /// <summary>The menu bar under the main screen's menu layer, whose buttons the digits press.</summary>
    private const string MenuBarName = "MenuBar";

    /// <summary>
    /// The button a digit presses: the menu bar's in place <paramref name="slot"/> (0 for the key 1, …, 9 for the key
    /// 0), only when a click would press it; null otherwise.
    /// </summary>
    public Button? MenuBarButton(int slot) => _keys.MenuBar(slot);

    /// <summary>
    /// A key that chooses a control (the arrows) or presses the chosen one (Enter) or a menu's tab (Tab, Shift+Tab):
    /// the choice moves among what a click could reach on top, and the button to press is returned, null when the
    /// key only moved the choice or has nothing to press.
    /// </summary>
    public Button? FocusKey(FocusKey key) => _focus.Key(key);

    /// <summary>The window pressed <paramref name="button"/> with a click: the keys' choice moves to it.</summary>
    public void Clicked(Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        _focus.Clicked(button);
    }

    /// <summary>What the keys have chosen, which the ring is drawn around: a button or a list's entry; null when none.</summary>
    public SceneObject? KeyChoice => _focus.Chosen;

    /// <summary>Presses the button at a path below the root; false when it is inactive or not interactable.</summary>
    public bool Press(string path) => Scene.Require(path).Get<Button>().Press();

    /// <summary>Runs one command or step; a failure goes to the debug log with its stack trace and the game goes on.</summary>
    public void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            var what = step.Target is BoundCommand command ? "Command " + command.Description : $"{step.Method.DeclaringType?.Name}.{step.Method.Name}";
            Log.Error(what + " failed", e);
        }
    }
}
