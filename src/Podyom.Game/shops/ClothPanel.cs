using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// A garment's panel in the clothes menu, with the objects its builder made: the name, the description, the buy
/// button and the price, the "Choice" button with its picture and label, and the strength bar.
/// </summary>
internal sealed class ClothPanel
{
    /// <summary>The names of the panel's children, which the rules find them by.</summary>
    public static class Names
    {
        public const string NameText = "NameText", DiscriptionText = "DiscriptionText", StrengthText = "StrengthText",
            Full = "Full", FullTrack = "FullTrack", Price = "Price", Buy = "Buy", Choice = "Choice", ChoiceText = "Text";
    }

    public required SceneObject Root { get; init; }
    public required Label NameText { get; init; }
    public required Label DiscriptionText { get; init; }
    public required Button Buy { get; init; }
    public required Label Price { get; init; }
    public required Button Choice { get; init; }
    public required Image ChoiceImage { get; init; }
    public required Label ChoiceText { get; init; }
    public required Image Full { get; init; }
}
