using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>
/// A started game on the real scene: a host with a memory store, a seeded random source, a probe that answers at
/// once and adverts that never fill. After construction the first two frames have run: the connectivity check answers on the frame after the
/// first, so the game is past its start.
/// </summary>
public sealed class TestGame
{
    public const float FrameTime = 1f / 60f;

    public TestGame(Catalogue? catalogue = null, IRandom? random = null, bool online = true, bool start = true, IGameServices? services = null)
    {
        Host = GameHost.Create(new GameHostOptions
        {
            GameServices = services ?? new LocalGameServices(dataFolder: null),
            Catalogue = catalogue ?? Catalogue.LoadDefault(),
            Random = random ?? new SeededRandom(7),
            Ads = Ads,
            Analytics = Analytics,
            Log = Log,
            Store = Store,
            Http = new FixedHttpProbe(online),
            Network = new FixedNetworkStatus(online),
        });
        if (start) Host.Frames(2, FrameTime);
    }

    public GameHost Host { get; }
    public QuietAdClient Ads { get; } = new();
    public MemoryAnalytics Analytics { get; } = new();
    public MemoryDebugLog Log { get; } = new();
    public MemoryKeyValueStore Store { get; } = new();
    public Main Main => Host.Main;
    public Param Param => Host.Param;
    public SceneObject Scene => Host.Scene;

    /// <summary>Presses the button at a path below the root, through the scene's command guard; false when not pressable.</summary>
    public bool Press(string path) => Host.Press(path);

    public Label Label(string path) => Scene.Require(path).Get<Label>();

    /// <summary>The money amount the player sees.</summary>
    public double Money => Main.MoneyCount();

    /// <summary>Sets the money amount.</summary>
    public void SetMoney(double amount) => Main.money = amount + Main.MoneyOffset;

    /// <summary>Closes every small and the big notification.</summary>
    public void ClearNotifications()
    {
        Main.noti1.SetActive(false);
        Main.noti2.SetActive(false);
        Main.noti3.SetActive(false);
        Main.noti4.SetActive(false);
    }

    /// <summary>The small slots that are showing, in slot order.</summary>
    public IEnumerable<SceneObject> ShownSlots() => new[] { Main.noti1, Main.noti2, Main.noti3 }.Where(s => s.ActiveSelf);

    /// <summary>
    /// A game whose player took the tutorial (normal difficulty, character 0), so every hint and first-visit tip is
    /// still to come; no message showing.
    /// </summary>
    public static TestGame WithTutorial(bool adFree = false)
    {
        var game = new TestGame();
        if (adFree) game.Main.DeactivateAds();
        game.Main.DifChange(0);
        game.Main.CharacterChoice(0);
        game.Main.StartTutorial(1);
        game.ClearNotifications();
        return game;
    }

    /// <summary>The texts of the small slots that are showing, in slot order.</summary>
    public List<string> SmallMessages()
    {
        var shown = new List<string>();
        if (Main.noti1.ActiveSelf) shown.Add(Main.noti1Text.Text);
        if (Main.noti2.ActiveSelf) shown.Add(Main.noti2Text.Text);
        if (Main.noti3.ActiveSelf) shown.Add(Main.noti3Text.Text);
        return shown;
    }

    /// <summary>The message of the first time achievement <paramref name="id"/> is ever reached: its faith coins credited.</summary>
    public string Credit(string id) =>
        "Добавлено " + Main.Context.Catalogue.achievements.Single(a => a.id == id).coins + " монет судьбы";

    /// <summary>Plays through the first-run choices: normal difficulty, character 0, no tutorial.</summary>
    public TestGame SkipIntro()
    {
        Main.DifChange(0);
        Main.CharacterChoice(0);
        Main.StartTutorial(0);
        return this;
    }
}
