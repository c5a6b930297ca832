namespace Podyom.Game;

// A vital's ring opens the menu that restores it, at the entries that do: health the doctor's, satiety the food
// menu's meals, and alertness its sleeps.
public sealed partial class Main
{
    // The food menu's tab that the ring pressed last asks for when the menu next opens; None keeps the tab it had.
    private int _foodTabWanted = CatalogueCheck.None;

    /// <summary>The ring of vital <paramref name="vital"/> (0 health, 1 satiety, 2 alertness) was pressed.</summary>
    public void VitalMenuOpen(int vital)
    {
        var target = vital == 0 ? HealthMenu : FoodMenu;
        _foodTabWanted = vital == 0 ? CatalogueCheck.None : vital == 2 ? FoodMenuBuilder.SleepTab : 0;
        if (menuActive == target)
        {
            ShowWantedEntries(target);
            return;
        }
        MenuOpen(target);
    }

    /// <summary>Menu <paramref name="i"/> has just opened at its top: the food menu shows the tab a ring asked for.</summary>
    private void ShowWantedEntries(int i)
    {
        if (i != FoodMenu) return;
        var wanted = _foodTabWanted;
        _foodTabWanted = CatalogueCheck.None;
        if (wanted == CatalogueCheck.None) return;
        MenuListOpen(wanted);
        menu[FoodMenu].menuList[wanted].Get<Engine.ScrollView>().ScrollTo(0);
    }
}
