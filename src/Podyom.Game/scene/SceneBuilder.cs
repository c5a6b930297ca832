using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// Builds the whole scene tree in the 540 × 960 portrait canvas: the main screen, the scroll menu with one panel per
/// catalogue entry, the notices and the controller object that carries Main and Param. The builders set the
/// controller's scene references and bind the scene's own buttons; the catalogue panels' buttons are bound by the
/// controller's start-up wiring.
/// </summary>
public static class SceneBuilder
{
    public const float CanvasWidth = 540;
    public const float CanvasHeight = 960;
    public const string ControllerName = "Controller";

    /// <summary>The work button, below the root; the window's Space key presses it.</summary>
    public const string WorkButtonPath = MainScreenBuilder.ScreenName + "/" + WorkPanelView.Names.Root + "/" + WorkPanelView.Names.Work;

    /// <summary>The root of a fresh scene, with the command guard and the empty controller object.</summary>
    public static SceneObject CreateRoot()
    {
        var root = new SceneObject("Canvas");
        root.Rect.Set(0, 0, CanvasWidth, CanvasHeight);
        root.Add<CommandGuard>();
        root.AddChild(ControllerName);
        return root;
    }

    /// <summary>Builds the screens under <paramref name="root"/> for the controller's catalogue and connects them to it.</summary>
    public static void Build(SceneObject root, Main main, Param param)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(main);
        ArgumentNullException.ThrowIfNull(param);
        main.audioSource = root.Require(ControllerName).Add<AudioSource>();
        main.audioSource.Clip = "coins";
        main.audioSource.Volume = Main.SoundVolume;
        MainScreenBuilder.Build(root, main, param);
        EffectsBuilder.Build(root, main);
        MenusBuilder.Build(root, main);
        BinGameBuilder.Build(root, main, param);
        NoticesBuilder.Build(root, main, param);
        WinPanelBuilder.Build(root, main);
        StatsChartBuilder.Build(root, main);
        FocusRing.Build(root);
        main.bannerFrame = BannerFrameBuilder.Build(root);
        // Once every sound source exists: the player's volume, kept outside the saved game.
        main.RestoreVolume();
    }
}
