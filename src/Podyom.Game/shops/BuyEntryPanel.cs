using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The panel of something owned for good once bought (a possession, a home, a document, a skill level), with the
/// objects its builder made: the title, the description, the price, the buy button and the owned mark.
/// </summary>
internal sealed class BuyEntryPanel
{
    /// <summary>The names of the panel's children, which the rules find them by.</summary>
    public static class Names
    {
        public const string ItemName = "ItemName", Discription = "Discription", Price = "Price", Button = "Button",
            Active = "Active", ActiveText = "Text", Lock = LockBuilder.Name;
    }

    public required SceneObject Root { get; init; }
    public required Label ItemName { get; init; }
    public required Label Discription { get; init; }
    public required Label Price { get; init; }
    public required Button Button { get; init; }
    public required SceneObject Active { get; init; }

    /// <summary>Shown while the entry waits for another to be owned first; null for an entry that never waits.</summary>
    public LockView? Lock { get; init; }

    /// <summary>Writes the title and the description.</summary>
    public void Fill(string name, string discription)
    {
        ItemName.Text = name;
        Discription.Text = discription;
    }

    /// <summary>Owned: the mark instead of the price and the button. Not owned: the price and the button.</summary>
    public void ShowOwned(bool owned)
    {
        Button.Owner.SetActive(!owned);
        Price.Owner.SetActive(!owned);
        Active.SetActive(owned);
    }
}
