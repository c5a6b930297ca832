namespace Podyom.Engine;

/// <summary>
/// Builds the screens that the local platform clients put into the game's scene (the advert overlay, the banner,
/// the achievements and leaderboard panels) from the same scene parts as the game's screens (<see cref="SceneParts"/>),
/// in the colours they share with it (<see cref="SceneColours"/>), so the window draws them like any other part of the
/// scene.
/// </summary>
internal static class PlatformScreens
{
    public const float DefaultCanvasWidth = 540;
    public const float DefaultCanvasHeight = 960;

    /// <summary>The veil over the game behind a full-screen advert.</summary>
    public static readonly Rgba Backdrop = new(0.06f, 0.07f, 0.08f, 0.94f);

    public static readonly Rgba Card = SceneColours.Card;
    public static readonly Rgba Ink = SceneColours.Ink;
    public static readonly Rgba Muted = SceneColours.Muted;
    public static readonly Rgba Light = SceneColours.Paper;
    public static readonly Rgba CardShade = SceneColours.CardShade;
    public static readonly Rgba Lamp = SceneColours.Lamp;
    public static readonly Rgba GainInk = SceneColours.GainInk;
    public static readonly Rgba Asphalt = SceneColours.Asphalt;

    public static float Width(SceneObject root) => root.Rect.Width > 0 ? root.Rect.Width : DefaultCanvasWidth;

    public static float Height(SceneObject root) => root.Rect.Height > 0 ? root.Rect.Height : DefaultCanvasHeight;

    /// <summary>
    /// A screen that covers the whole canvas, placed last under the root so it is drawn over everything. Its backdrop
    /// is a button without listeners, a shade: a click anywhere but on the screen's own controls meets it and does
    /// nothing, and the keys that stand for a click (Space on the work button) find the game beneath covered.
    /// </summary>
    public static SceneObject FullScreen(SceneObject root, string name, Rgba backdrop)
    {
        var screen = root.AddChild(name);
        screen.Rect.StretchToParent();
        screen.Add<Image>().Color = backdrop;
        screen.Add<Button>();
        return screen;
    }

    public static Image Panel(SceneObject parent, string name, float x, float y, float width, float height, Rgba color, float cornerRadius = 0) =>
        SceneParts.Panel(parent, name, x, y, width, height, color, cornerRadius);

    /// <summary>A wrapped label.</summary>
    public static Label Text(SceneObject parent, string name, string text, float x, float y, float width, float height,
        float fontSize, Rgba color, TextAlign align = TextAlign.Center) =>
        SceneParts.Text(parent, name, x, y, width, height, text, fontSize, align, color, wrap: true);

    /// <summary>A button with a caption in its child "Text".</summary>
    public static Button TextButton(SceneObject parent, string name, string caption, float x, float y, float width, float height, Action onClick)
    {
        var button = SceneParts.CaptionedButton(parent, name, x, y, width, height, caption, Lamp, 20, Ink).Button;
        button.AddListener(onClick);
        return button;
    }

    /// <summary>A bar whose "Fill" child shows a share from 0 to 1.</summary>
    public static Image Bar(SceneObject parent, string name, float x, float y, float width, float height, Rgba back, Rgba fill)
    {
        var filled = SceneParts.Bar(parent, name, x, y, width, height, back, fill);
        filled.FillAmount = 0;
        return filled;
    }

    /// <summary>Moves a screen back to the top of the drawing order when something was added over it; allocates nothing.</summary>
    public static void KeepOnTop(SceneObject screen)
    {
        var parent = screen.Parent;
        if (parent == null || parent.Children[parent.Children.Count - 1] == screen) return;
        screen.SetParent(null);
        screen.SetParent(parent);
    }

    /// <summary>Takes a screen out of the scene.</summary>
    public static void Remove(SceneObject? screen) => screen?.SetParent(null);
}
