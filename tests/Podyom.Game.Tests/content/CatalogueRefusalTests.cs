/*
 * Damages the menus, clothes, scene settings and treatments of a temporary catalogue and checks
 * the wording of the error that Load throws. Most tests edit the JSON as a tree and write it back.
 * The scene settings are one object and not a list of entries, so they are edited here directly
 * and not through CatalogueFolder.Set, which expects an array. The last test has to break the raw
 * text, since a parsed tree cannot hold malformed JSON.
 */
using System.Text.Json.Nodes;

namespace Podyom.Game.Tests;

/// <summary>
/// Damage that once got past the catalogue's checks, or out of them as some other exception: each now stops the
/// load as a catalogue error, in one line that names the file.
/// </summary>
public sealed class CatalogueRefusalTests : IDisposable
{
    private readonly CatalogueFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// 8 and 10 are the nearest counts on either side of the 9 buttons.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(10)]
    public void A_menus_file_without_one_menu_per_menu_bar_button_is_refused(int count)
    {
        // At most one of the loops does anything: for 8 menus the last ones are removed, for 10 a
        // named one is added, so the count is the only fault.
        var menus = JsonNode.Parse(_folder.Read(Catalogue.MenuFile))!.AsArray();
        while (menus.Count > count) menus.RemoveAt(menus.Count - 1);
        while (menus.Count < count) menus.Add(new JsonObject { ["name"] = "Ещё" });
        _folder.Write(Catalogue.MenuFile, menus.ToJsonString());

        var error = Assert.Throws<CatalogueException>(() => _folder.Load());

        Assert.Equal($"menus.json: holds {count} menus; the menu bar has 9", error.Message);
    }

    [Theory]
    [InlineData("{}")]                       // a picture without its name
    [InlineData("""{"Name": null, "Width": 10, "Height": 10}""")]
    public void A_value_that_the_record_s_own_constructor_refuses_is_a_catalogue_error(string picture)
    {
        // After the fixed start comes the constructor's own message, so only that start is
        // compared.
        _folder.Set(Catalogue.ClothFile, 6, "clothImage", picture);

        var error = Assert.Throws<CatalogueException>(() => _folder.Load());

        Assert.Equal(Catalogue.ClothFile, error.File);
        Assert.StartsWith("clothes.json: holds a value the game cannot take: ", error.Message);
    }

    /// <summary>
    /// The index in the message counts from 0. An empty text is refused for an advert unit but
    /// allowed for a season, where only null counts as missing.
    /// </summary>
    [Theory]
    [InlineData("adUnits", 7, "null", "scene.json, field 'adUnits[7]': must name an advert unit, not be empty")]
    [InlineData("adUnits", 0, "\"\"", "scene.json, field 'adUnits[0]': must name an advert unit, not be empty")]
    [InlineData("dayName", 2, "null", "scene.json, field 'dayName[2]': must name a weekday, not be empty")]
    [InlineData("season", 1, "null", "scene.json, field 'season[1]': is missing (null); an empty text leaves the season without a picture")]
    public void A_scene_setting_list_with_an_empty_entry_is_refused(string key, int index, string json, string message)
    {
        var scene = JsonNode.Parse(_folder.Read(Catalogue.SettingsFile))!.AsObject();
        // JsonNode.Parse gives a null reference for the text "null", and assigning that writes a
        // JSON null into the list.
        scene[key]![index] = JsonNode.Parse(json);
        _folder.Write(Catalogue.SettingsFile, scene.ToJsonString());

        var error = Assert.Throws<CatalogueException>(() => _folder.Load());

        Assert.Equal(message, error.Message);
    }

    /// <summary>
    /// Here the list itself is null, so the message names the field without an index.
    /// </summary>
    [Theory]
    [InlineData("dayName")]
    [InlineData("season")]
    [InlineData("notyTutorial")]
    [InlineData("connectivityProbes")]
    [InlineData("adUnits")]
    public void A_scene_setting_list_given_as_null_is_refused(string key)
    {
        var scene = JsonNode.Parse(_folder.Read(Catalogue.SettingsFile))!.AsObject();
        scene[key] = null;
        _folder.Write(Catalogue.SettingsFile, scene.ToJsonString());

        var error = Assert.Throws<CatalogueException>(() => _folder.Load());

        Assert.Equal($"scene.json, field '{key}': is missing (null)", error.Message);
    }

    [Fact]
    public void A_reader_message_that_quotes_a_long_stretch_of_the_file_is_cut_to_a_short_line()
    {
        // A broken literal makes the reader quote the text after it, here some two thousand characters of one line.
        var list = JsonNode.Parse(_folder.Read(Catalogue.TreatFile))!.ToJsonString();
        // The first "true" becomes "tr}e", which has the same length, so everything around it
        // stays as it was. ToJsonString writes no line breaks, which leaves a long line to quote.
        var at = list.IndexOf("true", StringComparison.Ordinal);
        _folder.Write(Catalogue.TreatFile, list[..at] + "tr}e" + list[(at + 4)..]);

        var error = Assert.Throws<CatalogueException>(() => _folder.Load());

        Assert.StartsWith("treatments.json, entry ", error.Message);
        // The upper bound shows that the quote was cut, the lower one that the message still says
        // something.
        Assert.InRange(error.Message.Length, 40, 400);
        Assert.EndsWith("…", error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }
}
