namespace Podyom.Balance;

/// <summary>What a shop sells once and the character keeps: possessions, homes, garments, documents.</summary>
public enum PurchaseKind
{
    Possession,
    Home,
    Garment,
    Document,
}

/// <summary>One thing the shops offer that the character does not have yet, with its price.</summary>
public readonly record struct Purchase(PurchaseKind Kind, int Index, int Price)
{
    /// <summary>
    /// The cheapest thing on sale that the character neither has nor is waiting for: a possession, a home, a garment,
    /// or a document whose earlier document is in hand (the shop refuses the others). The first in the lists' order
    /// wins a tie. Null when everything is had.
    /// </summary>
    public static Purchase? CheapestNew(Player p)
    {
        var main = p.Main;
        Purchase? best = null;
        void Offer(PurchaseKind kind, int index, int price)
        {
            if (best is not { } b || price < b.Price) best = new Purchase(kind, index, price);
        }
        for (var i = 0; i < main.item.Count; i++)
        {
            if (!main.item[i].active) Offer(PurchaseKind.Possession, i, main.item[i].price);
        }
        for (var h = 0; h < main.house.Count; h++)
        {
            if (!main.house[h].active) Offer(PurchaseKind.Home, h, main.house[h].price);
        }
        for (var c = 0; c < main.cloth.Count; c++)
        {
            if (!main.cloth[c].buying) Offer(PurchaseKind.Garment, c, main.cloth[c].price);
        }
        for (var d = 0; d < main.ach.Count; d++)
        {
            var document = main.ach[d];
            if (p.HasOrOrdered(d) || (document.previousIdNeed != 99 && !main.ach[document.previousIdNeed].active)) continue;
            Offer(PurchaseKind.Document, d, document.price);
        }
        return best;
    }

    /// <summary>Buys it through the shop's own command; false when the shop refused.</summary>
    public bool Buy(Player p) => Kind switch
    {
        PurchaseKind.Possession => p.BuyItem(Index),
        PurchaseKind.Home => p.BuyHome(Index),
        PurchaseKind.Garment => p.BuyCloth(Index),
        _ => p.OrderDocument(Index),
    };
}
