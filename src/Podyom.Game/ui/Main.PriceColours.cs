namespace Podyom.Game;

// One rule colours every price in the shops, the hospital, the services and the skills: ink while the player can
// pay it now, red while they cannot. Only the open menu's prices can be seen, so only they follow the money or the
// skill points while it is open; a menu's prices are recoloured as it opens. With every menu closed, a step of work
// does nothing here. The faith menu's prices follow the coins instead (FaithCoinUpdate).
public sealed partial class Main
{
    /// <summary>Recolours the prices of the open menu, if one is open.</summary>
    private void ColourPricesIfShown()
    {
        if (menuActive != CatalogueCheck.None) ColourPrices(menuActive);
    }

    /// <summary>
    /// Colours the price labels of menu <paramref name="menuId"/> by whether the money (or, for skills, the skill
    /// points) now covers each. A menu without such prices is left alone.
    /// </summary>
    public void ColourPrices(int menuId)
    {
        var money = MoneyCount();
        switch (menuId)
        {
            case FoodMenu:
                for (var i = 0; i < food.Count; i++) food[i].Panel.Price.Color = PriceTexts.Colour(food[i].price <= money);
                break;
            case HealthMenu:
                for (var i = 0; i < med.Count; i++)
                    med[i].Panel.Price.Color = PriceTexts.Colour(med[i].AskedPrice(MedModificator) <= money);
                for (var i = 0; i < treat.Count; i++)
                    treat[i].Panel.Price.Color = PriceTexts.Colour(treat[i].AskedPrice(HealModificator) <= money);
                break;
            case HousingMenu:
                for (var i = 0; i < item.Count; i++) item[i].Panel.Price.Color = PriceTexts.Colour(item[i].price <= money);
                for (var i = 0; i < house.Count; i++) house[i].Panel.Price.Color = PriceTexts.Colour(house[i].price <= money);
                break;
            case ClothesMenu:
                for (var i = 0; i < cloth.Count; i++) cloth[i].PanelView.Price.Color = PriceTexts.Colour(cloth[i].price <= money);
                break;
            case DocumentsMenu:
                // A document being made shows its days left, not a price.
                for (var i = 0; i < ach.Count; i++)
                    ach[i].PanelView.Price.Color = PriceTexts.Colour(ach[i].buyStart || ach[i].price <= money);
                break;
            case AppearanceMenu:
                for (var i = 0; i < actionEvent.Count; i++)
                    actionEvent[i].PanelView.Price.Color = PriceTexts.Colour(actionEvent[i].price <= money);
                break;
            case SkillsMenu:
                for (var i = 0; i < prerk.Count; i++) prerk[i].PanelView.Price.Color = PriceTexts.Colour(prerk[i].NextCost <= perkPoint);
                break;
        }
    }
}
