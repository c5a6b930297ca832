namespace Podyom.Engine;

/// <summary>
/// Makers of the plain scene objects every screen is built from — boxes, panels and cards, pictures, labels,
/// captioned buttons and bars — for the game's builders, the platform's own screens and the window's test scene
/// alike. They take every colour and size they use: the look is the caller's.
/// </summary>
public static class SceneParts
{
    /// <summary>The child name of a captioned button's label and of a bar's fill.</summary>
    public const string TextName = "Text", FillName = "Fill";

    /// <summary>An empty object at a place of its parent.</summary>
    public static SceneObject Box(SceneObject parent, string name, float x, float y, float w, float h)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var o = parent.AddChild(name);
        o.Rect.Set(x, y, w, h);
        return o;
    }

    /// <summary>An empty object stretched over the whole of its parent.</summary>
    public static SceneObject Stretched(SceneObject parent, string name)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var o = parent.AddChild(name);
        o.Rect.StretchToParent();
        return o;
    }

    /// <summary>A flat panel of one colour, its corners rounded by <paramref name="radius"/>.</summary>
    public static Image Panel(SceneObject parent, string name, float x, float y, float w, float h, Rgba color, float radius = 0)
    {
        var image = Box(parent, name, x, y, w, h).Add<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        return image;
    }

    /// <summary>A card: a rounded panel with a soft shadow under it.</summary>
    public static Image Card(SceneObject parent, string name, float x, float y, float w, float h, Rgba color, float radius)
    {
        var image = Panel(parent, name, x, y, w, h, color, radius);
        image.Shadow = true;
        return image;
    }

    /// <summary>A picture of a named sprite at its place's size.</summary>
    public static Image Picture(SceneObject parent, string name, string sprite, float x, float y, float w, float h)
    {
        var image = Box(parent, name, x, y, w, h).Add<Image>();
        image.Sprite = new Sprite(sprite, w, h);
        return image;
    }

    /// <summary>A label.</summary>
    public static Label Text(SceneObject parent, string name, float x, float y, float w, float h, string text, float size,
        TextAlign align, Rgba color, bool wrap)
    {
        var label = Box(parent, name, x, y, w, h).Add<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Align = align;
        label.Color = color;
        label.Wrap = wrap;
        return label;
    }

    /// <summary>
    /// A pressable card raised off what it sits on, with its caption centred in the child "Text" (kept off its
    /// sides by <paramref name="inset"/>); the button and the caption's label.
    /// </summary>
    public static (Button Button, Label Caption) CaptionedButton(SceneObject parent, string name, float x, float y, float w, float h,
        string caption, Rgba color, float size, Rgba textColor, float inset = 6)
    {
        var o = Box(parent, name, x, y, w, h);
        var image = o.Add<Image>();
        image.Color = color;
        image.CornerRadius = MathF.Min(14, h / 2);
        image.Shadow = true;
        var button = o.Add<Button>();
        var text = Text(o, TextName, 0, 0, w, h, caption, size, TextAlign.Center, textColor, wrap: true);
        text.Owner.Rect.StretchToParent(inset, 0, inset, 0);
        return (button, text);
    }

    /// <summary>A horizontal bar: a track and its child "Fill", whose fill amount is the value.</summary>
    public static Image Bar(SceneObject parent, string name, float x, float y, float w, float h, Rgba track, Rgba fill)
    {
        var back = Panel(parent, name, x, y, w, h, track, h / 2);
        var bar = Panel(back.Owner, FillName, 0, 0, w, h, fill, h / 2);
        bar.FillMethod = FillMethod.Horizontal;
        return bar;
    }
}
