using System.Text.Json.Serialization;

namespace Podyom.Game;

/// <summary>
/// A possession or a home: bought once and owned for good, with its name, description and price on its own panel in
/// the housing menu. It has no effect of its own: the jobs, offers and services that name it are what it opens.
/// </summary>
public abstract class OwnedEntry : ICatalogueEntry
{
    public string name = "";
    public string discription = "";
    public int price;

    /// <summary>Owned; saved with the game.</summary>
    [JsonIgnore] public bool active;

    /// <summary>What the entry does for this character, shown where it is bought; set by the game (see ShopNotes).</summary>
    [JsonIgnore] internal ShopNote Note { get; set; }

    /// <summary>The view of the panel, made with it when the scene is built.</summary>
    internal BuyEntryPanel Panel { get; set; } = null!;

    /// <summary>Fills the panel: title, description, price and whether it is owned.</summary>
    public void Inicialization()
    {
        Panel.Fill(Note.Title(name), Note.Below(discription));
        Pricing(price);
        BuyPanelCheck();
    }

    /// <summary>Writes <paramref name="count"/> as the price label, in the pattern that this record's price calls for.</summary>
    public void Pricing(int count) => Panel.Price.Text = ShopTexts.OwnedPrice(count, price);

    /// <summary>Shows the owned mark, or the price and the buy button.</summary>
    public void BuyPanelCheck() => Panel.ShowOwned(active);

    public void Validate(CatalogueCheck check)
    {
        check.NotEmpty(nameof(name), name);
        check.NotEmpty(nameof(discription), discription);
        check.Amount(nameof(price), price);
    }
}
