using Podyom.Engine;

namespace Podyom.Game;

// A vital's ring opens the menu that restores it, at the entries that do: health the doctor's, satiety the food, and
// alertness the food menu's rests, which sit after the meals.
public sealed partial class Main
{
    // Whether the food menu, when it next opens, shows its rests instead of its top.
    private bool _restsWanted;

    /// <summary>The ring of vital <paramref name="vital"/> (0 health, 1 satiety, 2 alertness) was pressed.</summary>
    public void VitalMenuOpen(int vital)
    {
        var target = vital == 0 ? HealthMenu : FoodMenu;
        _restsWanted = vital == 2;
        if (menuActive == target)
        {
            ShowWantedEntries(target);
            return;
        }
        MenuOpen(target);
    }

    /// <summary>Menu <paramref name="i"/> has just opened at its top: the food menu scrolls to its rests if a ring asked for them.</summary>
    private void ShowWantedEntries(int i)
    {
        if (i != FoodMenu) return;
        var wanted = _restsWanted;
        _restsWanted = false;
        var list = menu[FoodMenu].menuList[0].Get<ScrollView>();
        if (!wanted)
        {
            list.ScrollTo(0);
            return;
        }
        foreach (var offer in food)
        {
            if (!offer.IsRest || offer.panelMark is not { ActiveSelf: true } entry) continue;
            list.ScrollTo(entry.Rect.Y);
            return;
        }
    }
}
