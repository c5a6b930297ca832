using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The scene parts (<see cref="SceneParts"/>) in the game's look: its sizes of text, its palette for what a builder
/// leaves unsaid, and the notice card.
/// </summary>
internal static class Ui
{
    /// <summary>The sizes of the one font: titles, panel text, notes.</summary>
    public const float Title = 28, Body = 20, Note = 16;

    /// <summary>The one size outside the three: the game's name on the loading screen.</summary>
    public const float Splash = 56;

    /// <summary>The child names that the makers below give: a caption or a card's text, a notice's card, a bar's fill.</summary>
    public const string TextName = SceneParts.TextName, CardName = "Card", FillName = SceneParts.FillName;

    /// <summary>The child names the builders give over and over: a card's title, note and icon, and its close button.</summary>
    public const string TitleName = "Title", NoteName = "Note", IconName = "Icon", CloseName = Engine.Button.CloseName;

    public static SceneObject Box(SceneObject parent, string name, float x, float y, float w, float h) => SceneParts.Box(parent, name, x, y, w, h);

    public static SceneObject Stretched(SceneObject parent, string name) => SceneParts.Stretched(parent, name);

    public static Image Panel(SceneObject parent, string name, float x, float y, float w, float h, Rgba color, float radius = 12) =>
        SceneParts.Panel(parent, name, x, y, w, h, color, radius);

    /// <summary>A card: a rounded panel with a soft shadow under it.</summary>
    public static Image Card(SceneObject parent, string name, float x, float y, float w, float h, Rgba color, float radius = 14) =>
        SceneParts.Card(parent, name, x, y, w, h, color, radius);

    public static Image Picture(SceneObject parent, string name, string sprite, float x, float y, float w, float h) =>
        SceneParts.Picture(parent, name, sprite, x, y, w, h);

    public static Label Text(SceneObject parent, string name, float x, float y, float w, float h, string text,
        float size = Body, TextAlign align = TextAlign.Left, Rgba? color = null, bool wrap = false) =>
        SceneParts.Text(parent, name, x, y, w, h, text, size, align, color ?? Palette.Ink, wrap);

    /// <summary>A pressable card with a centred caption in its child "Text".</summary>
    public static Button Button(SceneObject parent, string name, float x, float y, float w, float h, string caption,
        Rgba? color = null, float size = Body, Rgba? textColor = null) =>
        CaptionedButton(parent, name, x, y, w, h, caption, color, size, textColor).Button;

    /// <summary>A pressable card with a centred caption in its child "Text", and that caption's label.</summary>
    public static (Button Button, Label Caption) CaptionedButton(SceneObject parent, string name, float x, float y, float w, float h,
        string caption, Rgba? color = null, float size = Body, Rgba? textColor = null) =>
        SceneParts.CaptionedButton(parent, name, x, y, w, h, caption, color ?? Palette.Lamp, size, textColor ?? Palette.Ink);

    /// <summary>A horizontal bar: a dark track and its child "Fill", whose fill amount is the value.</summary>
    public static Image Bar(SceneObject parent, string name, float x, float y, float w, float h, Rgba fill) =>
        SceneParts.Bar(parent, name, x, y, w, h, Palette.AsphaltLight, fill);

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
