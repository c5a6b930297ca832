using Podyom.Engine;

namespace Podyom.Game;

// The sleep tab's order: once a better home is owned, the sleeps of the homes it outdoes step aside to the end of the
// tab. They stay there, not hidden: a smaller sleep is taken at a higher alertness (its limit is 115 less its gain),
// so a worse home's bed may still be the one a not-so-tired character can use.
public sealed partial class Main
{
    // The panels of the home sleeps that an owned home's sleep outdoes, made again at every opening of the food menu.
    private readonly HashSet<SceneObject> _outdoneSleeps = [];
    private Predicate<SceneObject>? _isOutdoneSleep;

    /// <summary>Puts the sleeps of outdone homes, owned or not, after the others on the sleep tab.</summary>
    private void ArrangeSleeps()
    {
        _outdoneSleeps.Clear();
        for (var r = 0; r < food.Count; r++)
        {
            var rest = food[r];
            if (!IsHomeSleep(rest)) continue;
            for (var b = 0; b < food.Count; b++)
            {
                var better = food[b];
                if (!IsHomeSleep(better) || !house[better.houseIdNeed].active || !better.Outdoes(rest)) continue;
                _outdoneSleeps.Add(rest.panelMark);
                break;
            }
        }
        var list = menu[FoodMenu].menuList[FoodMenuBuilder.SleepTab].Get<ScrollView>();
        ListLayout.Restack(list.Content, _isOutdoneSleep ??= _outdoneSleeps.Contains);
    }

    private static bool IsHomeSleep(Food offer) => offer.IsSleep && offer.houseIdNeed != CatalogueCheck.None;
}
