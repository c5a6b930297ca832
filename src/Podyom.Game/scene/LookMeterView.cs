using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// One meter of the look beside the figure, with the objects its builder made: the bar of cleanliness, hair or beard
/// growth and the warning mark shown while that part of the look costs the chosen job's pay.
/// </summary>
public sealed class LookMeterView
{
    /// <summary>The names of the meters' card, of each meter and of their children.</summary>
    public static class Names
    {
        public const string Root = "LookMeters", Clear = "Clear", Hair = "Hair", Beard = "Beard", Icon = Ui.IconName,
            Caption = "Name", Bar = "Bar", Fill = Ui.FillName, Attention = "Attention";
    }

    public required SceneObject Root { get; init; }

    /// <summary>The bar's fill: cleanliness out of 100, or the growth up to 100 (longer growth keeps it full).</summary>
    public required Image Fill { get; init; }

    /// <summary>The bar's colour while it gives no warning.</summary>
    public required Rgba Calm { get; init; }

    /// <summary>The warning mark on the icon's shoulder.</summary>
    public required SceneObject Attention { get; init; }
}
