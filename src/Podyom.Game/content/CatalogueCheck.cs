namespace Podyom.Game;

/// <summary>
/// Checks of one catalogue entry. Each failed check throws a <see cref="CatalogueException"/> naming the file, the
/// entry and the field, so the first fault stops the load with a clear message.
/// </summary>
public sealed class CatalogueCheck
{
    /// <summary>The index that means "none" in every reference field.</summary>
    public const int None = 99;

    /// <summary>
    /// The largest price, wage or prize one entry may name, in roubles. Prices are multiplied (a skill's cost by its
    /// level, a medicine's by the price factor) and summed into whole numbers; a hundred million stays far from the
    /// top of an int through all of that, and far above any real price of the game.
    /// </summary>
    public const int LargestAmount = 100_000_000;

    /// <summary>The longest a step of work, a meal or a service may take, in minutes: one day.</summary>
    public const int LongestStep = 1440;

    /// <summary>The longest a document may take to arrive, in minutes: a year.</summary>
    public const int LongestWait = 365 * 1440;

    internal CatalogueCheck(Catalogue catalogue, string file, int entry)
    {
        Catalogue = catalogue;
        File = file;
        Entry = entry;
    }

    public Catalogue Catalogue { get; }
    public string File { get; }
    public int Entry { get; }

    /// <summary>An index into another list: in range, or 99 for none.</summary>
    public void Reference(string field, int index, string targetFile, int targetCount)
    {
        if (index == None) return;
        if (index < 0 || index >= targetCount)
            Fail(field, $"refers to entry {index} of {targetFile}, which has {targetCount} entries (99 means none)");
    }

    /// <summary>An index into another list that must name a real entry: 99 is not allowed here.</summary>
    public void Index(string field, int index, string targetFile, int targetCount)
    {
        if (index < 0 || index >= targetCount)
            Fail(field, $"refers to entry {index} of {targetFile}, which has {targetCount} entries (this field needs a real entry)");
    }

    /// <summary>Every index of an array field names a real entry; a missing array is a fault.</summary>
    public void Indexes(string field, IReadOnlyList<int>? indexes, string targetFile, int targetCount)
    {
        NotNull(field, indexes);
        for (var i = 0; i < indexes!.Count; i++) Index($"{field}[{i}]", indexes[i], targetFile, targetCount);
    }

    public void JobReference(string field, int index) => Reference(field, index, Catalogue.ActionFile, Catalogue.action.Count);
    public void ItemReference(string field, int index) => Reference(field, index, Catalogue.ItemFile, Catalogue.item.Count);
    public void HouseReference(string field, int index) => Reference(field, index, Catalogue.HouseFile, Catalogue.house.Count);
    public void DocumentReference(string field, int index) => Reference(field, index, Catalogue.AchFile, Catalogue.ach.Count);
    public void ClothReference(string field, int index) => Reference(field, index, Catalogue.ClothFile, Catalogue.cloth.Count);
    public void DiseaseReference(string field, int index) => Reference(field, index, Catalogue.DiseaseFile, Catalogue.disease.Count);
    public void DiseaseIndex(string field, int index) => Index(field, index, Catalogue.DiseaseFile, Catalogue.disease.Count);
    public void DiseaseIndexes(string field, IReadOnlyList<int>? indexes) => Indexes(field, indexes, Catalogue.DiseaseFile, Catalogue.disease.Count);

    public void NotNull(string field, object? value)
    {
        if (value == null) Fail(field, "is missing (null)");
    }

    public void NotEmpty(string field, string? value)
    {
        if (string.IsNullOrWhiteSpace(value)) Fail(field, "must not be empty");
    }

    /// <summary>A price, wage or prize: from <paramref name="min"/> to <see cref="LargestAmount"/>.</summary>
    public void Amount(string field, int value, int min = 0) => InRange(field, value, min, LargestAmount);

    public void AtLeast(string field, double value, double min)
    {
        if (double.IsNaN(value) || value < min) Fail(field, $"is {value}, must be at least {min}");
    }

    public void InRange(string field, double value, double min, double max)
    {
        if (double.IsNaN(value) || value < min || value > max) Fail(field, $"is {value}, must lie in {min}–{max}");
    }

    public void SameLength(string field, int length, string otherField, int otherLength)
    {
        if (length != otherLength) Fail(field, $"has {length} entries but {otherField} has {otherLength}");
    }

    public void That(bool condition, string field, string problem)
    {
        if (!condition) Fail(field, problem);
    }

    public void Fail(string field, string problem) => throw new CatalogueException(File, Entry, field, problem);
}
