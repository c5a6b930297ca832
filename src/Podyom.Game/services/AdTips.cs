namespace Podyom.Game;

/// <summary>
/// The game's tips that the advert cards of the local advert network show, read from the shipped tips file. The tips
/// are content like the catalogues: a missing or broken file, an empty list or a tip too long for a card stops the
/// start with a message naming the file and the entry.
/// </summary>
public static class AdTips
{
    public const string FileName = "tips.json";

    /// <summary>The longest tip, in characters, that fits an advert card at its text size.</summary>
    public const int MaxLength = 120;

    /// <summary>Reads the tips shipped beside the game.</summary>
    public static IReadOnlyList<string> LoadDefault() => Load(Catalogue.DefaultFolder);

    /// <exception cref="CatalogueException">The file is missing, broken, empty, or holds a blank or overlong tip.</exception>
    public static IReadOnlyList<string> Load(string folder)
    {
        var tips = Catalogue.Read<List<string>>(folder, FileName);
        if (tips.Count == 0) throw new CatalogueException(FileName, null, null, "holds no tips");
        for (var i = 0; i < tips.Count; i++)
        {
            var tip = tips[i];
            if (string.IsNullOrWhiteSpace(tip)) throw new CatalogueException(FileName, i, null, "is blank");
            if (tip.Length > MaxLength)
                throw new CatalogueException(FileName, i, null, $"has {tip.Length} characters; a card holds at most {MaxLength}");
        }
        return tips;
    }
}
