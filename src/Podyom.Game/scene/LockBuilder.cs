using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The one look of something not open yet, in every list and on the character cards: a dark shade over the whole
/// card, so everything under it reads as out of reach, the lock (on a list entry, a dark plate with the lock over the
/// entry's button), and a dark note that says what opens it. The shade takes no press of its own: a press still
/// reaches the button beneath, and the game answers it with what is missing. Where a press must not get through (a
/// job), the caller gives the shade a button.
/// </summary>
internal static class LockBuilder
{
    /// <summary>The name the lock has on a card whose rules name no overlay of their own.</summary>
    public const string Name = "Lock";

    /// <summary>How dark the shade is: the card under it stays legible, but plainly dimmed.</summary>
    public const float ShadeAlpha = 0.55f;

    private const float IconWidth = 44, IconHeight = 52, Padding = 10;

    /// <summary>
    /// Puts a hidden lock named <paramref name="name"/> over all of <paramref name="card"/>: its note at
    /// <paramref name="note"/> and the lock picture with its top left at <paramref name="icon"/>, both in the card's
    /// units. The text label is the shade's child "Text", drawn over the note.
    /// </summary>
    public static LockView Add(SceneObject card, string name, RectBox note, (float X, float Y) icon, string text = "")
    {
        var shade = Shade(card, name);
        Ui.Picture(shade, Ui.IconName, "icon/lock", icon.X, icon.Y, IconWidth, IconHeight);
        return Finish(shade, note, text);
    }

    /// <summary>
    /// The lock of a list entry: a dark plate with the lock in it over the entry's <paramref name="button"/>, so the
    /// button reads as shut, and the note on the left of it from <paramref name="noteTop"/> to
    /// <paramref name="noteBottom"/>.
    /// </summary>
    public static LockView AddToEntry(SceneObject card, string name, Button button, float noteTop, float noteBottom, string text = "")
    {
        var at = button.Owner.Rect;
        var shade = Shade(card, name);
        var plate = Ui.Panel(shade, PlateName, at.X, at.Y, at.Width, at.Height, Palette.Lock, MathF.Min(14, at.Height / 2)).Owner;
        var h = at.Height - 8;
        var w = h * IconWidth / IconHeight;
        Ui.Picture(plate, Ui.IconName, "icon/lock", (at.Width - w) / 2, 4, w, h);
        return Finish(shade, new RectBox(8, noteTop, at.X - 18, noteBottom - noteTop), text);
    }

    /// <summary>The name of the dark plate over a locked entry's button.</summary>
    public const string PlateName = "Plate";

    private static SceneObject Shade(SceneObject card, string name) =>
        Ui.Panel(card, name, 0, 0, card.Rect.Width, card.Rect.Height, Palette.Lock.WithAlpha(ShadeAlpha), 14).Owner;

    private static LockView Finish(SceneObject shade, RectBox note, string text)
    {
        Ui.Panel(shade, Ui.NoteName, note.X, note.Y, note.Width, note.Height, Palette.Lock, 10);
        var label = Ui.Text(shade, Ui.TextName, note.X + Padding, note.Y + 4, note.Width - 2 * Padding, note.Height - 8, text,
            Ui.Note, TextAlign.Left, Palette.Paper, wrap: true);
        shade.SetActive(false);
        return new LockView { Root = shade, Text = label };
    }
}
