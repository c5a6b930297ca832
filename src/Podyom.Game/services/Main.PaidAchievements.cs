using System.Text.Json;

namespace Podyom.Game;

// Which achievements have credited their faith coins, kept with the saved game under a key of its own. The game
// services keep their progress in a file of their own, which can be lost or damaged apart from the save; with the
// save remembering too, the coins of an achievement are credited once whatever becomes of that file.
public sealed partial class Main
{
    public const string PaidAchievementsKey = "paidAchievements";

    private readonly HashSet<string> _paidAchievements = new(StringComparer.Ordinal);

    /// <summary>The save holds a list that could be read; then it alone says what has paid.</summary>
    private bool _paidListLoaded;

    /// <summary>
    /// Whether achievement <paramref name="id"/> has credited its coins. A save that keeps the list says so alone: the
    /// services file records an unlock at once, while the coins reach the disk only with the next save, so after a
    /// kill between the two the achievement pays again instead of never. A save from before the list was kept (or
    /// none) asks the game services.
    /// </summary>
    public bool AchievementPaid(string id) => _paidAchievements.Contains(id) || (!_paidListLoaded && Context.GameServices.IsUnlocked(id));

    /// <summary>
    /// Credits the coins of an achievement reached for the first time, and remembers that it has; its badge names the
    /// achievement beside the message of the credit.
    /// </summary>
    private void PayAchievement(Achievement achievement)
    {
        _paidAchievements.Add(achievement.id);
        AddCoin(achievement.coins);
        AchievementMoved(achievement);
    }

    /// <summary>
    /// Puts the list of paid achievements into the store, beside the saved game, when it differs from the stored one.
    /// What the game services say is unlocked counts as paid too, so a save made before the list was kept learns it.
    /// </summary>
    private void SavePaidAchievements()
    {
        var list = Context.Catalogue.achievements;
        var paid = new List<string>(list.Count);
        foreach (var achievement in list)
            if (AchievementPaid(achievement.id)) paid.Add(achievement.id);
        foreach (var id in paid) _paidAchievements.Add(id);
        // A plain list of strings, read and written with the form the catalogue already builds for one.
        var text = JsonSerializer.Serialize(paid, CatalogueJson.Default.ListString);
        if (Context.Store.GetString(PaidAchievementsKey, "") != text) Context.Store.SetString(PaidAchievementsKey, text);
    }

    /// <summary>
    /// Reads the list of paid achievements kept with the save. A list that cannot be read, or an entry that names no
    /// achievement of the catalogue, is left out with one line in the debug log: the game services still say what
    /// they remember.
    /// </summary>
    private void LoadPaidAchievements()
    {
        _paidAchievements.Clear();
        _paidListLoaded = false;
        var store = Context.Store;
        if (!store.HasKey(PaidAchievementsKey)) return;
        List<string>? ids;
        try
        {
            ids = JsonSerializer.Deserialize(store.GetString(PaidAchievementsKey), CatalogueJson.Default.ListString);
        }
        catch (JsonException e)
        {
            Context.Log.Error($"The saved list of paid achievements ({PaidAchievementsKey}) cannot be read and is left out: {e.Message}");
            return;
        }
        if (ids == null)
        {
            Context.Log.Error($"The saved list of paid achievements ({PaidAchievementsKey}) is null and is left out");
            return;
        }
        foreach (var id in ids)
        {
            if (id != null && AchievementReward(id) != null) _paidAchievements.Add(id);
            else Context.Log.Error($"The saved list of paid achievements ({PaidAchievementsKey}) names '{id}', no achievement of this game; it is dropped");
        }
        _paidListLoaded = true;
    }
}
