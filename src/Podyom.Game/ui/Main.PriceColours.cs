namespace Podyom.Game;

// One rule colours every price in the shops, the hospital, the services and the skills: ink while the player can
// pay it now, red while they cannot. A menu's prices are recoloured as it opens and whenever money or skill points
// change while it is open; with every menu closed, a step of work does nothing here.
public sealed partial class Main
{
    /// <summary>Recolours the prices while a menu is open (the only time they can be seen).</summary>
    private void ColourPricesIfShown()
    {
        if (menuActive != CatalogueCheck.None) ColourPrices();
    }

    /// <summary>Colours every price label by whether the money (or, for skills, the skill points) now covers it.</summary>
    public void ColourPrices()
    {
        var money = MoneyCount();
        for (var i = 0; i < food.Count; i++) food[i].Panel.Price.Color = PriceTexts.Colour(food[i].price <= money);
        for (var i = 0; i < med.Count; i++)
            med[i].Panel.Price.Color = PriceTexts.Colour(med[i].AskedPrice(MedModificator) <= money);
        for (var i = 0; i < treat.Count; i++)
            treat[i].Panel.Price.Color = PriceTexts.Colour(treat[i].AskedPrice(HealModificator) <= money);
        for (var i = 0; i < cloth.Count; i++) cloth[i].PanelView.Price.Color = PriceTexts.Colour(cloth[i].price <= money);
        for (var i = 0; i < item.Count; i++) item[i].Panel.Price.Color = PriceTexts.Colour(item[i].price <= money);
        for (var i = 0; i < house.Count; i++) house[i].Panel.Price.Color = PriceTexts.Colour(house[i].price <= money);
        // A document being made shows its days left, not a price.
        for (var i = 0; i < ach.Count; i++)
            ach[i].PanelView.Price.Color = PriceTexts.Colour(ach[i].buyStart || ach[i].price <= money);
        for (var i = 0; i < actionEvent.Count; i++)
            actionEvent[i].PanelView.Price.Color = PriceTexts.Colour(actionEvent[i].price <= money);
        for (var i = 0; i < prerk.Count; i++) prerk[i].PanelView.Price.Color = PriceTexts.Colour(prerk[i].NextCost <= perkPoint);
    }
}
