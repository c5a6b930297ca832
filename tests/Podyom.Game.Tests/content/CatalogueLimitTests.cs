/*
 * Edits a CatalogueFolder copy, loads it and compares the complete error message with the expected
 * one. Lists and scene.json are parsed, changed and written back by the tests themselves, while a
 * single number in a list entry goes through Set. Because whole messages are compared, the
 * wording, the allowed ranges and shipped counts such as the 20 jobs are all pinned here and must
 * change together with the catalogue. Many rows use 2147483647, the largest int: it can still be
 * read as a number, so the refusal has to come from the limit.
 */
using System.Text.Json.Nodes;

namespace Podyom.Game.Tests;

/// <summary>
/// The shipped catalogue with one edit that would damage a save: a list cut below what the game indexes, or a
/// number the game's sums cannot hold. Each is refused with the one line that names the file, the entry and the field.
/// </summary>
public sealed class CatalogueLimitTests : IDisposable
{
    /// <summary>
    /// One copy per test case; the shipped files are only read when it is made.
    /// </summary>
    private readonly CatalogueFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The least length is the highest position the game names plus one: six homes leave positions
    /// 0 to 5, so the farm at 6 is gone and 7 are needed. The message carries no entry or field,
    /// since the list as a whole is at fault.
    /// </summary>
    [Theory]
    [InlineData("jobs.json", 0, "jobs.json: holds 0 entries, the game needs at least 1: a job to work at")]
    [InlineData("clothes.json", 0, "clothes.json: holds 0 entries, the game needs at least 1: garment 0, which the character starts in")]
    [InlineData("homes.json", 6, "homes.json: holds 6 entries, the game needs at least 7: the home (5) and the farm (6) are story goals")]
    [InlineData("homes.json", 0, "homes.json: holds 0 entries, the game needs at least 7: the home (5) and the farm (6) are story goals")]
    [InlineData("documents.json", 9, "documents.json: holds 9 entries, the game needs at least 10: the diploma (9) is a story goal")]
    [InlineData("skills.json", 0, "skills.json: holds 0 entries, the game needs at least 10: every skill has its own effect")]
    [InlineData("skills.json", 9, "skills.json: holds 9 entries, the game needs at least 10: every skill has its own effect")]
    public void A_list_cut_below_what_the_game_indexes_is_refused(string file, int keep, string message)
    {
        // Entries go from the end, so those left keep their positions. Cutting homes.json also
        // leaves rests in food.json that name homes now gone, so the expected message shows that a
        // short list is reported ahead of a dangling reference.
        var list = JsonNode.Parse(_folder.Read(file))!.AsArray();
        while (list.Count > keep) list.RemoveAt(list.Count - 1);
        _folder.Write(file, list.ToJsonString());

        var error = Assert.Throws<CatalogueException>(() => _folder.Load());

        Assert.Equal(message, error.Message);
    }

    /// <summary>
    /// Achievements are looked up by id and not by position, so the message names the missing id
    /// and no entry number.
    /// </summary>
    [Theory]
    [InlineData("goal-home")]
    [InlineData("goal-degree")]
    [InlineData("first-job-level")]
    public void An_achievements_list_without_an_achievement_the_game_reports_is_refused(string id)
    {
        var list = JsonNode.Parse(_folder.Read(Catalogue.AchievementFile))!.AsArray();
        // First throws if the shipped list lacks the id, so an id renamed there shows up as an
        // InvalidOperationException and not as a missing refusal.
        list.Remove(list.First(a => (string?)a!["id"] == id));
        _folder.Write(Catalogue.AchievementFile, list.ToJsonString());

        var error = Assert.Throws<CatalogueException>(() => _folder.Load());

        Assert.Equal($"achievements.json: lists no achievement '{id}', which the game reports", error.Message);
    }

    /// <summary>
    /// The scene is one object, so its messages name a field but no entry. Several rows sit one
    /// step outside the limit: luck 0 where 1 is the least, characterProgress 3 where 2 is the
    /// most, and activeActionId 20 where the 20 jobs take positions 0 to 19.
    /// </summary>
    [Theory]
    [InlineData("faithCoin", "2147483647", "scene.json, field 'faithCoin': is 2147483647, must be 0–1000000")]
    [InlineData("money", "2147483647", "scene.json, field 'money': is 2147483647, must be 0–100000000")]
    [InlineData("day", "2147483647", "scene.json, field 'day': is 2147483647, days count from 1 to 1000000")]
    [InlineData("perkPoint", "2147483647", "scene.json, field 'perkPoint': is 2147483647, must be 0–1000000")]
    [InlineData("perkPoint", "-1", "scene.json, field 'perkPoint': is -1, must be 0–1000000")]
    [InlineData("paramPoint", "2147483647", "scene.json, field 'paramPoint': is 2147483647, must be 0–1000000")]
    [InlineData("health", "2147483647", "scene.json, field 'health': is 2147483647, must be 1–1000")]
    [InlineData("luck", "0", "scene.json, field 'luck': is 0, must be 1–1000")]
    [InlineData("characterProgress", "3", "scene.json, field 'characterProgress': is 3, must be 0–2 (the characters open so far)")]
    [InlineData("activeClothID", "3", "scene.json, field 'activeClothID': is 3, must be 0: the character starts in garment 0")]
    [InlineData("activeActionId", "20", "scene.json, field 'activeActionId': refers to entry 20 of jobs.json, which has 20 entries (99 means none)")]
    [InlineData("activeEventId", "24", "scene.json, field 'activeEventId': refers to entry 24 of events.json, which has 24 entries (99 means none)")]
    [InlineData("menuOpenId", "9", "scene.json, field 'menuOpenId': refers to entry 9 of menus.json, which has 9 entries (99 means none)")]
    [InlineData("menuActive", "12", "scene.json, field 'menuActive': refers to entry 12 of menus.json, which has 9 entries (99 means none)")]
    public void A_scene_setting_the_game_cannot_hold_is_refused(string key, string json, string message)
    {
        // Set expects a list with entries, so a key of this single object is changed by hand.
        var scene = JsonNode.Parse(_folder.Read(Catalogue.SettingsFile))!.AsObject();
        scene[key] = JsonNode.Parse(json);
        _folder.Write(Catalogue.SettingsFile, scene.ToJsonString());

        var error = Assert.Throws<CatalogueException>(() => _folder.Load());

        Assert.Equal(message, error.Message);
    }

    /// <summary>
    /// The lower bound depends on the field: a job must take at least 1 minute, while food and
    /// services may take 0. The job time of 100000 would fit an int sum easily, but it is over the
    /// 1440 minutes of a day.
    /// </summary>
    [Theory]
    [InlineData("jobs.json", 0, "hourPrice", "2147483647", "0–100000000")]
    [InlineData("jobs.json", 2, "time", "100000", "1–1440")]
    [InlineData("possessions.json", 1, "price", "2147483647", "0–100000000")]
    [InlineData("homes.json", 5, "price", "2147483647", "0–100000000")]
    [InlineData("clothes.json", 4, "price", "2147483647", "0–100000000")]
    [InlineData("documents.json", 3, "price", "2147483647", "0–100000000")]
    [InlineData("documents.json", 10, "timeToBuyCurrent", "2147483647", "0–525600")]
    [InlineData("food.json", 1, "time", "2147483647", "0–1440")]
    [InlineData("skills.json", 6, "price", "2147483647", "1–100000000")]
    [InlineData("medicines.json", 0, "price", "2147483647", "0–100000000")]
    [InlineData("treatments.json", 0, "price", "2147483647", "0–100000000")]
    [InlineData("services.json", 0, "price", "2147483647", "0–100000000")]
    [InlineData("services.json", 0, "time", "2147483647", "0–1440")]
    [InlineData("events.json", 0, "reward", "2147483647", "3–100000000")]
    public void A_catalogue_number_the_game_s_sums_cannot_hold_is_refused(string file, int entry, string key, string json, string range)
    {
        _folder.Set(file, entry, key, json);

        var error = Assert.Throws<CatalogueException>(() => _folder.Load());

        // The json argument is also the number expected in the message, so a row must write it as
        // the loader prints it, without exponent or fraction.
        Assert.Equal($"{file}, entry {entry}, field '{key}': is {json}, must lie in {range}", error.Message);
    }

    [Fact]
    public void An_investment_paying_more_than_the_game_s_sums_hold_is_refused()
    {
        var list = JsonNode.Parse(_folder.Read(Catalogue.AchFile))!.AsArray();
        // The investment is found by its flag, so the test survives a reordered list. A document
        // without the giveMoney key reads as null, which is not equal to true, and is passed over.
        var investment = list.Select((d, i) => (d, i)).First(p => (bool?)p.d!["giveMoney"] == true).i;
        _folder.Set(Catalogue.AchFile, investment, "moneyAdd", "2147483647");

        var error = Assert.Throws<CatalogueException>(() => _folder.Load());

        // The range starts at 1 and not at 0, because an investment that pays nothing is refused
        // as well.
        Assert.Equal($"documents.json, entry {investment}, field 'moneyAdd': is 2147483647, must lie in 1–100000000", error.Message);
    }
}
