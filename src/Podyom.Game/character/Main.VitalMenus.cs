using Podyom.Engine;

namespace Podyom.Game;

// A vital's ring opens the menu that restores it, at the entries that do: health the doctor's, satiety the food, and
// alertness the food menu's sleep, the run of rests that ends it.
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

    /// <summary>
    /// Menu <paramref name="i"/> has just opened at its top: the food menu scrolls to its sleep if the alertness ring
    /// asked for it. The sleep is the run of rests without food that ends the menu (a coffee or a sauna among the
    /// meals is not sleep).
    /// </summary>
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
        SceneObject? sleep = null;
        for (var f = food.Count - 1; f >= 0; f--)
        {
            var offer = food[f];
            if (offer.panelMark is not { ActiveSelf: true } entry) continue;
            if (!offer.IsRest || offer.foodInfluence > 0) break;
            sleep = entry;
        }
        if (sleep != null) list.ScrollTo(sleep.Rect.Y);
    }
}
