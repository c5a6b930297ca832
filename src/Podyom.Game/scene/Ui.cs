using Podyom.Engine;

namespace Podyom.Game;

/// <summary>Small makers of scene objects for the builders: boxes, panels, labels, pictures and buttons.</summary>
internal static class Ui
{
    /// <summary>The sizes of the one font: titles, panel text, notes.</summary>
    public const float Title = 28, Body = 20, Note = 16;

    /// <summary>Two sizes outside the three: the menu bar's one-line captions and the game's name on the loading screen.</summary>
    public const float Caption = 12, Splash = 56;

    /// <summary>The child names that the makers below give: a caption or a card's text, a notice's card, a bar's fill.</summary>
    public const string TextName = "Text", CardName = "Card", FillName = "Fill";

    /// <summary>The child names the builders give over and over: a card's title, note and icon, and its close button.</summary>
    public const string TitleName = "Title", NoteName = "Note", IconName = "Icon", CloseName = Engine.Button.CloseName;

    public static SceneObject Box(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var o = parent.AddChild(name);
        o.Rect.Set(x, y, w, h);
        return o;
    }

    public static SceneObject Stretched(SceneObject parent, string name)
    {
        var o = parent.AddChild(name);
        o.Rect.StretchToParent();
        return o;
    }

    public static Image Panel(SceneObject parent, string name, float x, float y, float w, float h, Rgba color, float radius = 12)
    {
        var image = Box(parent, name, x, y, w, h).Add<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        return image;
    }

    /// <summary>A card: a rounded panel with a soft shadow under it.</summary>
    public static Image Card(SceneObject parent, string name, float x, float y, float w, float h, Rgba color, float radius = 14)
    {
        var image = Panel(parent, name, x, y, w, h, color, radius);
        image.Shadow = true;
        return image;
    }

    public static Image Picture(SceneObject parent, string name, string sprite, float x, float y, float w, float h)
    {
        var image = Box(parent, name, x, y, w, h).Add<Image>();
        image.Sprite = new Sprite(sprite, w, h);
        return image;
    }

    public static Label Text(SceneObject parent, string name, float x, float y, float w, float h, string text,
        float size = Body, TextAlign align = TextAlign.Left, Rgba? color = null, bool wrap = false)
    {
        var label = Box(parent, name, x, y, w, h).Add<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Align = align;
        label.Color = color ?? Palette.Ink;
        label.Wrap = wrap;
        return label;
    }

    /// <summary>A pressable card with a centred caption in its child "Text".</summary>
    public static Button Button(SceneObject parent, string name, float x, float y, float w, float h, string caption,
        Rgba? color = null, float size = Body, Rgba? textColor = null) =>
        CaptionedButton(parent, name, x, y, w, h, caption, color, size, textColor).Button;

    /// <summary>A pressable card with a centred caption in its child "Text", and that caption's label.</summary>
    public static (Button Button, Label Caption) CaptionedButton(SceneObject parent, string name, float x, float y, float w, float h,
        string caption, Rgba? color = null, float size = Body, Rgba? textColor = null)
    {
        var o = Box(parent, name, x, y, w, h);
        var image = o.Add<Image>();
        image.Color = color ?? Palette.Lamp;
        image.CornerRadius = MathF.Min(14, h / 2);
        image.Shadow = true; // raised off its card, so it reads as something to press
        var button = o.Add<Button>();
        var text = Text(o, TextName, 0, 0, w, h, caption, size, TextAlign.Center, textColor ?? Palette.Ink, wrap: true);
        text.Owner.Rect.StretchToParent(6, 0, 6, 0);
        return (button, text);
    }

    /// <summary>A horizontal bar: a dark track and its child "Fill", whose fill amount is the value.</summary>
    public static Image Bar(SceneObject parent, string name, float x, float y, float w, float h, Rgba fill)
    {
        var track = Panel(parent, name, x, y, w, h, Palette.AsphaltLight, h / 2);
        var bar = Panel(track.Owner, FillName, 0, 0, w, h, fill, h / 2);
        bar.FillMethod = FillMethod.Horizontal;
        return bar;
    }

    /// <summary>A notice card over a dimmed screen; the card is the child "Card". The notice gets its close button later, if any.</summary>
    public static NoticeView Notice(SceneObject parent, string name, float y, float h)
    {
        var shade = Stretched(parent, name);
        shade.Add<Image>().Color = Palette.Shade;
        shade.Add<Button>(); // swallows presses on what lies beneath
        var card = Card(shade, CardName, 30, y, 480, h, Palette.Card, 18).Owner;
        shade.SetActive(false);
        return new NoticeView { Root = shade, Card = card };
    }
}
