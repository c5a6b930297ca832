using Podyom.Engine;

namespace Podyom.Game;

// The scene objects that the controller's operations show, hide, move and write to. The scene builder fills them
// from the views it builds (SceneBuilder), before the controller's first step runs.
public sealed partial class Main
{
    // Start-up.
    public SceneObject loadingScreen = null!;
    public SceneObject menuLoading = null!;

    // Clock.
    public Label dayText = null!;
    public Label dayNameText = null!;
    public Image seasonSprite = null!;

    // Money and level.
    public Label moneyText = null!;
    public Label faithText = null!;
    public Label levelText = null!;
    public Label perkText = null!;
    public Image levelFill = null!;

    // Work panel.
    public Label actionNameText = null!;
    public Label actionDoText = null!;
    public Label actionCountText = null!;
    public Label actionTimeText = null!;
    public Image actionFill = null!;

    // Bonus and adverts.
    public Label x2Timer = null!;
    public Label immortalText = null!;
    public SceneObject x2Object = null!;
    public SceneObject rewardButton = null!;
    public SceneObject AdsNoty = null!;
    public SceneObject AdsNotyBlack = null!;
    public SceneObject Background = null!;
    public SceneObject Background2 = null!;

    // Notices.

    /// <summary>
    /// The notices and notification slots in the order they are drawn, the last on top, each with its close button
    /// where it has one: what a back key closes, the topmost first. The death notice has none: its one way out starts
    /// a new game.
    /// </summary>
    public IReadOnlyList<NoticeView> Notices { get; internal set; } = [];

    public SceneObject noti1 = null!, noti2 = null!, noti3 = null!, noti4 = null!;
    public Label noti1Text = null!, noti2Text = null!, noti3Text = null!, noti4Text = null!;
    public SceneObject pNoty = null!;
    public SceneObject deadNoty = null!;
    public SceneObject resurrectNoti = null!;
    public SceneObject eventNoty = null!;
    public Label eventNotyText = null!, eventNotySuccText = null!, eventNotyFailText = null!;
    public SceneObject serverNoty = null!;
    public SceneObject versionNoti = null!;
    public Label versionText = null!;
    public SceneObject difNoty = null!;
    public SceneObject characterNoty = null!;
    public SceneObject storyNoti = null!;
    public Label storyNotiText = null!;

    // Tutorial.
    public SceneObject tutorial1 = null!, tutorial2 = null!, tutorial4 = null!;

    // Panels.
    public SceneObject options = null!, info = null!, paramMenu = null!;

    // Scenery.
    public SceneObject[] locations = [];
    public SceneObject persButtons = null!;
    public SceneObject ringLight = null!;
    public SceneObject lavLok = null!;
    public SceneObject locBack = null!;

    // Character view.
    public Image clothImage = null!;
    // Dirt is shown through each character's own overlays (Charac); these three are set and never read.
    [KeptName] public Image clothDirty = null!, bodyDirty = null!, headDirty = null!;
    public SceneObject rectMask = null!;
    public Sprite okBotton = null!, notOkBotton = null!;

    // Sound.
    public Image sButton = null!;
    public Sprite sOn = null!, sOff = null!;

    // Menus.
    public Animator MainScrollMenu = null!;
    public Animator ActionHide = null!;

    // Companion components.
    public Character character = null!;
    public DayNight dayNight = null!;
    public TextMoveScript textMove = null!;
    public MenuAnimation animationScript = null!;

    /// <summary>The controller's own sound source (the coins and clicks); the sound switch sets its volume.</summary>
    public AudioSource audioSource = null!;
}
