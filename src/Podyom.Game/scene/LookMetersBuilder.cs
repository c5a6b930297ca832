using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The meters of cleanliness, hair and beard: a small dark card at the street's top right, beside the figure's head,
/// clear of the figure, the bench and the character menu. Each row is an icon, a caption and a bar.
/// </summary>
internal static class LookMetersBuilder
{
    /// <summary>The card's place on the canvas: inside the street, which begins at 200.</summary>
    public const float X = 412, Y = 210, Width = 120, Height = 116;

    private const float RowHeight = 36, Padding = 6, IconSize = 26, BarX = 38, BarWidth = 74;

    /// <summary>Builds the card under <paramref name="screen"/> and returns its meters in the order of <see cref="LookPart"/>.</summary>
    public static LookMeterView[] Build(SceneObject screen)
    {
        var card = Ui.Panel(screen, LookMeterView.Names.Root, X, Y, Width, Height, Palette.CardDark.WithAlpha(0.88f), 12);
        card.Shadow = true;
        return
        [
            Meter(card.Owner, LookMeterView.Names.Clear, 0, "icon/clean", "Чистота", Palette.Gain),
            Meter(card.Owner, LookMeterView.Names.Hair, 1, "icon/hair", "Волосы", Palette.Gain),
            Meter(card.Owner, LookMeterView.Names.Beard, 2, "icon/beard", "Борода", Palette.Gain),
        ];
    }

    private static LookMeterView Meter(SceneObject card, string name, int row, string icon, string caption, Rgba calm)
    {
        var o = Ui.Box(card, name, 0, Padding + row * RowHeight, Width, RowHeight);
        Ui.Picture(o, LookMeterView.Names.Icon, icon, Padding, 4, IconSize, IconSize);
        Ui.Text(o, LookMeterView.Names.Caption, BarX, 0, BarWidth, 20, caption, Ui.Note, TextAlign.Left, Palette.Paper);
        var fill = Ui.Bar(o, LookMeterView.Names.Bar, BarX, 22, BarWidth, 8, calm);
        // The mark sits on the icon's shoulder, as the vitals' marks sit on their rings.
        var mark = Ui.Picture(o, LookMeterView.Names.Attention, "icon/attention", Padding + IconSize - 12, 0, 18, 18).Owner;
        mark.SetActive(false);
        return new LookMeterView { Root = o, Fill = fill, Calm = calm, Attention = mark };
    }
}
