/*
 * Breaks a temporary copy of the shipped JSON catalogue, loads it through the real loader and
 * checks that the CatalogueException points at the broken spot. The edit comes first, through Set
 * for one key or Write and Delete for a whole file, and only then Load, which reads the folder
 * from disk. File, Entry and Field give the place, while the message or Problem gives the reason.
 * Entry numbers are zero-based positions in the shipped lists, so reordering a shipped list can
 * make a row break a different entry than it was written for.
 */
namespace Podyom.Game.Tests;

/// <summary>A broken catalogue stops the start with a message that names the file, the entry and the field.</summary>
public sealed class BrokenCatalogueTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each row breaks its own
    /// fresh copy and no edit reaches the next row.
    /// </summary>
    private readonly CatalogueFolder _folder = new();

    /// <summary>
    /// Runs after each case, also when an assertion failed, and removes the temporary folder with
    /// whatever the case left in it.
    /// </summary>
    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The key is what gets edited and the field is what the error must name. They differ when one
    /// element of an array is at fault (diseaseId set to [1, 20, 16] is reported as diseaseId[1])
    /// and when the rule belongs to another field (clothClearInfluence set to 0 is reported as
    /// allCloth). The value 99, which means none in a reference such as houseIdNeed, is refused
    /// inside diseaseId. The 3.4e38 row still fits a float, so it has to be caught by a limit and
    /// not by the reading of the number.
    /// </summary>
    [Theory]
    // dangling and out-of-range references
    [InlineData(Catalogue.FoodFile, 18, "houseIdNeed", "42", "houseIdNeed")]
    [InlineData(Catalogue.FoodFile, 12, "itemNeedId", "50", "itemNeedId")]
    [InlineData(Catalogue.FoodFile, 0, "achNeedId", "-1", "achNeedId")]
    [InlineData(Catalogue.FoodFile, 0, "diseaseId", "[1, 20, 16]", "diseaseId[1]")]
    [InlineData(Catalogue.FoodFile, 0, "diseaseId", "[1, 99, 16]", "diseaseId[1]")]
    [InlineData(Catalogue.ActionEventFile, 1, "itemNeedId", "50", "itemNeedId")]
    [InlineData(Catalogue.AchFile, 1, "previousIdNeed", "50", "previousIdNeed")]
    [InlineData(Catalogue.MedFile, 9, "diseaseHealId", "20", "diseaseHealId")]
    [InlineData(Catalogue.TreatFile, 1, "diseaseId", "[8, 99]", "diseaseId[1]")]
    // arrays that belong together, and lists that must not be empty
    [InlineData(Catalogue.FoodFile, 0, "diseaseCount", "[35, 8]", "diseaseCount")]
    [InlineData(Catalogue.TreatFile, 0, "diseaseId", "[]", "diseaseId")]
    // entries that could never be used
    [InlineData(Catalogue.AchFile, 0, "previousIdNeed", "9", "previousIdNeed")]
    [InlineData(Catalogue.EventRandomFile, 17, "variantOf", "50", "variantOf")]
    [InlineData(Catalogue.EventRandomFile, 17, "variantOf", "17", "variantOf")] // a variant of itself
    [InlineData(Catalogue.EventRandomFile, 17, "variantOf", "22", "variantOf")] // of another variant
    [InlineData(Catalogue.MedFile, 0, "diseaseHealId", "3", "diseaseHealId")]
    [InlineData(Catalogue.TreatFile, 11, "isHealing", "false", "isHealing")]
    [InlineData(Catalogue.ActionEventFile, 4, "clothClearInfluence", "0", "allCloth")]
    [InlineData(Catalogue.AchFile, 11, "moneyAdd", "0", "moneyAdd")]
    [InlineData(Catalogue.DiseaseFile, 7, "selfDestruct", "0.5", "selfDestruct")]
    [InlineData(Catalogue.FoodFile, 12, "timeMaxMin", "true", "timeMaxMin")]
    [InlineData(Catalogue.FoodFile, 12, "coockTimeMax", "0", "coockTimeMax")]
    [InlineData(Catalogue.FoodFile, 12, "coockTimeMax", "3.4e38", "coockTimeMax")]
    // the start of a first run
    [InlineData(Catalogue.ClothFile, 0, "buying", "false", "buying")]
    [InlineData(Catalogue.ClothFile, 3, "active", "true", "active")]
    // numbers outside their sense, and empty texts
    [InlineData(Catalogue.FoodFile, 2, "modifier", "-1", "modifier")]
    [InlineData(Catalogue.FoodFile, 0, "time", "-10", "time")]
    [InlineData(Catalogue.ActionEventFile, 2, "price", "-5", "price")]
    [InlineData(Catalogue.ActionEventFile, 6, "hairStyleInfluence", "150", "hairStyleInfluence")]
    [InlineData(Catalogue.ClothFile, 5, "season", "4", "season")]
    [InlineData(Catalogue.ClothFile, 2, "strength", "120", "strength")]
    [InlineData(Catalogue.ClothFile, 5, "clothImage", """{"Name": "cloth/5", "Width": 0, "Height": 380}""", "clothImage")]
    [InlineData(Catalogue.HouseFile, 5, "price", "-1", "price")]
    [InlineData(Catalogue.AchFile, 3, "timeToBuyCurrent", "-1440", "timeToBuyCurrent")]
    [InlineData(Catalogue.MedFile, 2, "dayCountMax", "-1", "dayCountMax")]
    [InlineData(Catalogue.DiseaseFile, 7, "hpInfluence", "5", "hpInfluence")]
    [InlineData(Catalogue.DiseaseFile, 4, "notification", "\"\"", "notification")]
    [InlineData(Catalogue.ItemFile, 4, "name", "\" \"", "name")]
    public void A_broken_entry_is_named_by_file_entry_and_field(string file, int entry, string key, string json, string field)
    {
        // Set parses the json argument on its own, so a text must bring its own quotes: an empty
        // notification is written as two quote marks, not as an empty argument.
        _folder.Set(file, entry, key, json);

        var error = Assert.Throws<CatalogueException>(() => _folder.Load());

        Assert.Equal((file, entry, field), (error.File, error.Entry, error.Field));
        // Only the prefix is compared, because the reason after the colon differs from rule to
        // rule.
        Assert.StartsWith($"{file}, entry {entry}, field '{field}': ", error.Message);
    }

    /// <summary>
    /// Pins one message in full, reason included. The 8 in it is the length of the shipped
    /// homes.json, so adding a home changes the expected text.
    /// </summary>
    [Fact]
    public void A_food_naming_a_home_that_does_not_exist_says_which_home_and_how_many_there_are()
    {
        _folder.Set(Catalogue.FoodFile, 18, "houseIdNeed", "42");

        var error = Assert.Throws<CatalogueException>(() => _folder.Load());

        Assert.Equal(
            "food.json, entry 18, field 'houseIdNeed': refers to entry 42 of homes.json, which has 8 entries (99 means none)",
            error.Message);
    }

    /// <summary>
    /// These rows fail on the key or on the type of its value, not on how entries relate. The
    /// number -1e400 is well-formed JSON, so Set can write it and the refusal has to come from
    /// Load.
    /// </summary>
    [Theory]
    [InlineData(Catalogue.FoodFile, 5, "time", "\"долго\"", "time")]           // a value of the wrong type
    [InlineData(Catalogue.HouseFile, 2, "colour", "1", "colour")]              // a key that no field has
    [InlineData(Catalogue.FoodFile, 0, "price", "10", "price")]                // derived from the influences
    [InlineData(Catalogue.DiseaseFile, 3, "diseaseActive", "true", "diseaseActive")] // state of a running game
    [InlineData(Catalogue.FoodFile, 3, "diseaseId", "[5, \"x\"]", "diseaseId[1]")]
    [InlineData(Catalogue.ActionFile, 0, "clothInfluence", "-1e400", "clothInfluence")]   // a number no float holds
    [InlineData(Catalogue.FoodFile, 2, "modifier", "\"много\"", "modifier")]
    public void A_key_the_record_cannot_take_is_named_by_file_entry_and_field(string file, int entry, string key, string json, string field)
    {
        _folder.Set(file, entry, key, json);

        var error = Assert.Throws<CatalogueException>(() => _folder.Load());

        Assert.Equal((file, entry, field), (error.File, error.Entry, error.Field));
        // Problem must contain the bare key, even where Field carries an index: for diseaseId[1]
        // it is enough that the text mentions diseaseId.
        Assert.Contains(key, error.Problem);
    }

    /// <summary>
    /// The theory above only asks that the problem mentions the key; here the reason is pinned too,
    /// so a state field is not reported as if it were merely unknown.
    /// </summary>
    [Fact]
    public void A_state_field_in_the_catalogue_is_refused_as_the_game_s_own()
    {
        _folder.Set(Catalogue.FoodFile, 0, "pressed", "true");

        var error = Assert.Throws<CatalogueException>(() => _folder.Load());

        Assert.Contains("'pressed' is set by the game, not by the catalogue", error.Message);
    }

    [Fact]
    public void A_malformed_file_is_named_with_the_entry_and_line_where_reading_stopped()
    {
        var text = _folder.Read(Catalogue.MedFile);
        var lines = text.Split('\n');
        // Index 3 is the fourth line, which holds entry 2 because the shipped file keeps its
        // opening bracket on a line of its own and then one entry per line. If the spacing around
        // the colon changes, Replace finds nothing, the file stays valid and the Throws below
        // fails. The edit is made on the text because Set can only write well-formed JSON.
        lines[3] = lines[3].Replace("\"price\": ", "\"price\" ", StringComparison.Ordinal); // entry 2 loses a colon
        _folder.Write(Catalogue.MedFile, string.Join('\n', lines));

        var error = Assert.Throws<CatalogueException>(() => _folder.Load());

        Assert.Equal(Catalogue.MedFile, error.File);
        Assert.Equal(2, error.Entry);
        // The reported line counts from 1, while the entry counts from 0.
        Assert.Contains("(line 4)", error.Problem);
    }

    [Fact]
    public void A_file_cut_short_is_named()
    {
        var text = _folder.Read(Catalogue.DiseaseFile);
        // Half the text leaves the array unclosed. Where the cut falls depends on the length of
        // the file, so only the file is checked and not the entry.
        _folder.Write(Catalogue.DiseaseFile, text[..(text.Length / 2)]);

        var error = Assert.Throws<CatalogueException>(() => _folder.Load());

        Assert.Equal(Catalogue.DiseaseFile, error.File);
        Assert.StartsWith("diseases.json", error.Message);
    }

    [Fact]
    public void A_missing_file_is_named()
    {
        _folder.Delete(Catalogue.TreatFile);

        var error = Assert.Throws<CatalogueException>(() => _folder.Load());

        // With no file to read there is no entry or field to name, so both must be null. The casts
        // give the bare nulls a type, without which the tuple would not compile.
        Assert.Equal((Catalogue.TreatFile, (int?)null, (string?)null), (error.File, error.Entry, error.Field));
        Assert.StartsWith("treatments.json: cannot be read", error.Message);
    }
}
