namespace Podyom.Game;

/// <summary>
/// An achievement of the game services: its id (what the game reports), its Russian name and the line that says how
/// it is earned, and the faith coins credited the first time it is ever reached.
/// </summary>
public sealed class Achievement : ICatalogueEntry
{
    /// <summary>The fewest and the most faith coins one achievement may credit.</summary>
    public const int MinCoins = 5, MaxCoins = 50;

    public string id = "";
    public string name = "";

    /// <summary>How the achievement is earned, as the achievements screen says under its name.</summary>
    public string note = "";

    public int coins;

    public void Validate(CatalogueCheck check)
    {
        check.NotEmpty(nameof(id), id);
        check.NotEmpty(nameof(name), name);
        check.NotEmpty(nameof(note), note);
        check.InRange(nameof(coins), coins, MinCoins, MaxCoins);
        var list = check.Catalogue.achievements;
        for (var i = 0; i < check.Entry; i++)
            check.That(list[i].id != id, nameof(id), $"'{id}' is already the id of entry {i}");
    }
}
