using System.Text.Json.Serialization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// A home, owned for good once bought. A home has no effect of its own: rests and other offers that name it are
/// what it opens. Homes 5 and 6 are the story goals of characters 0 and 1. The record draws its own panel in the
/// housing menu.
/// </summary>
public sealed class Houses : ICatalogueEntry
{
    public string name = "";
    public string discription = "";

    /// <summary>Kept as catalogue data; nothing reads it.</summary>
    public Sprite? icon;

    public int price;

    /// <summary>Kept as catalogue data; nothing reads it.</summary>
    public float houseModifier;

    /// <summary>Kept as catalogue data; nothing reads it.</summary>
    public bool buying;

    /// <summary>Owned; saved with the game.</summary>
    [JsonIgnore] public bool active;

    /// <summary>Kept as catalogue data; nothing reads it.</summary>
    public int classId;

    /// <summary>The home's panel; set when the scene is built.</summary>
    [JsonIgnore] public SceneObject panel = null!;

    private BuyEntryPanel? _view;

    internal BuyEntryPanel Panel => _view ??= BuyEntryPanel.Of(panel, name);

    /// <summary>Fills the panel: title, description, price and whether it is owned.</summary>
    public void Inicialization()
    {
        Panel.Fill(name, discription);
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
        check.AtLeast(nameof(price), price, 0);
    }
}
