namespace Podyom.Engine;

/// <summary>
/// Builds the screens that the local platform clients put into the game's scene (the advert overlay, the banner,
/// the achievements and leaderboard panels) from plain scene objects, in the game's palette, so the window draws
/// them like any other part of the scene.
/// </summary>
internal static class PlatformScreens
{
    public const float DefaultCanvasWidth = 540;
    public const float DefaultCanvasHeight = 960;

    public static readonly Rgba Backdrop = new(0.06f, 0.07f, 0.08f, 0.94f);
    public static readonly Rgba Card = Rgba.FromBytes(236, 232, 224);
    public static readonly Rgba Ink = Rgba.FromBytes(34, 36, 40);
    public static readonly Rgba Muted = Rgba.FromBytes(110, 112, 118);
    public static readonly Rgba Light = Rgba.FromBytes(245, 245, 240);

    /// <summary>A shade darker than the card, for rows that sit on it.</summary>
    public static readonly Rgba CardShade = Rgba.FromBytes(226, 221, 211);
    public static readonly Rgba Lamp = Rgba.FromBytes(242, 156, 56);

    /// <summary>The gain colour dark enough to read as text on a light card.</summary>
    public static readonly Rgba GainInk = Rgba.FromBytes(40, 120, 48);
    public static readonly Rgba Asphalt = Rgba.FromBytes(58, 62, 68);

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

    public static Image Panel(SceneObject parent, string name, float x, float y, float width, float height, Rgba color, float cornerRadius = 0)
    {
        var panel = parent.AddChild(name);
        panel.Rect.Set(x, y, width, height);
        var image = panel.Add<Image>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        return image;
    }

    public static Label Text(SceneObject parent, string name, string text, float x, float y, float width, float height,
        float fontSize, Rgba color, TextAlign align = TextAlign.Center)
    {
        var holder = parent.AddChild(name);
        holder.Rect.Set(x, y, width, height);
        var label = holder.Add<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Align = align;
        label.Wrap = true;
        return label;
    }

    /// <summary>A button with a caption in its child "Text".</summary>
    public static Button TextButton(SceneObject parent, string name, string caption, float x, float y, float width, float height, Action onClick)
    {
        var image = Panel(parent, name, x, y, width, height, Lamp, 14);
        Text(image.Owner, "Text", caption, 0, 0, width, height, 20, Ink);
        var button = image.Owner.Add<Button>();
        button.AddListener(onClick);
        return button;
    }

    /// <summary>A bar whose "Fill" child shows a share from 0 to 1.</summary>
    public static Image Bar(SceneObject parent, string name, float x, float y, float width, float height, Rgba back, Rgba fill)
    {
        var bar = Panel(parent, name, x, y, width, height, back, height / 2);
        var filled = Panel(bar.Owner, "Fill", 0, 0, width, height, fill, height / 2);
        filled.FillMethod = FillMethod.Horizontal;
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
