/*
 * Takes one good saved record, breaks a single thing in it, starts a game on the result and checks
 * how far the load got. Applied looks at one telling value for each stage, and the tests compare
 * that with the stage where the load should stop. One table breaks array lengths, entries and the
 * clothes row; the other breaks single scalars. Both also hold rows ending in Stage.Done, for
 * unusual records that must load without an error.
 */
using System.Text.Json.Nodes;

namespace Podyom.Game.Tests;

/// <summary>
/// A stored record that breaks a loading rule stops the load where it breaks: what came before keeps its loaded
/// value, the rest its scene value; the error is shown, the text kept aside, and the game starts.
/// </summary>
public sealed class SaveLoadErrorTests
{
    /// <summary>The stages of the load in their order: the scalars, then the array rows.</summary>
    public enum Stage { Scalars, Hints, Jobs, Items, Documents, Homes, Skills, Clothes, Diseases, Done }

    /// <summary>
    /// Built once and shared by the tests. SaveFixture.Edited parses the text anew each time, so
    /// one test's change does not reach another.
    /// </summary>
    private static readonly string _played = SaveFixture.PlayedSave();

    /// <summary>Whether each stage's values came from the save (true) or are still the scene's (false).</summary>
    private static Dictionary<Stage, bool> Applied(Main m) => new()
    {
        [Stage.Scalars] = m.money == 123_456.75,
        [Stage.Hints] = m.notyTutorial[1] == false && m.notyTutorial[0],
        [Stage.Jobs] = m.action[0].level == 2,
        [Stage.Items] = m.item[0].active,
        [Stage.Documents] = m.ach[0].timeToBuy == 7,
        [Stage.Homes] = m.house[1].active,
        [Stage.Skills] = m.prerk[3].level == 3,
        [Stage.Clothes] = m.cloth[1].strength == 11,
        [Stage.Diseases] = m.disease[0].diseaseCount == 0.25f,
    };

    /// <summary>
    /// Each row gives a name, the change, the first stage that must not be applied and a part of
    /// the message. Limits show in the numbers: job level 16 is one above the top of 15, skill
    /// level 6 one above 5. The older perkActive form may be longer than the list as long as the
    /// extra entries are false; a true one at index 13 is an error. activeCloth = 3 passes the
    /// scalar check, as garment 3 exists, and fails only at the clothes, where garment 2 is worn.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>, Stage, string> LengthRules => new()
    {
        { "hints longer than the game's", r => SaveFixture.Resize(r, "notyTutorial", 9), Stage.Hints, "В сохранении «notyTutorial» длиной 9, а в игре только 8." },
        { "job levels longer than the list", r => SaveFixture.Resize(r, "aLevel", 500), Stage.Jobs, "«aLevel» длиной 500" },
        { "job progress absent", r => r.Remove("aLevelProgress"), Stage.Jobs, "В сохранении нет «aLevelProgress»." },
        { "job progress shorter", r => SaveFixture.Resize(r, "aLevelProgress", 1), Stage.Jobs, "«aLevelProgress» короче, чем «aLevel»" },
        { "possessions absent", r => r.Remove("itemActive"), Stage.Items, "В сохранении нет «itemActive»." },
        { "possessions longer", r => SaveFixture.Resize(r, "itemActive", 300), Stage.Items, "«itemActive» длиной 300" },
        { "documents absent", r => r.Remove("docActive"), Stage.Documents, "нет «docActive»" },
        { "document purchases shorter", r => SaveFixture.Resize(r, "docBuy", 2), Stage.Documents, "«docBuy» короче, чем «docActive»" },
        { "document times absent", r => r.Remove("docTime"), Stage.Documents, "нет «docTime»" },
        { "homes absent", r => r.Remove("houseActive"), Stage.Homes, "нет «houseActive»" },
        { "homes longer", r => SaveFixture.Resize(r, "houseActive", 40), Stage.Homes, "«houseActive» длиной 40" },
        { "an older skill form true beyond the list", r => r["perkActive"] = new JsonArray(Enumerable.Range(0, 14).Select(i => (JsonNode)(i == 13)).ToArray()), Stage.Skills, "«perkActive» длиной 14" },
        { "skill levels longer", r => SaveFixture.Resize(r, "perkLevel", 11), Stage.Skills, "«perkLevel» длиной 11" },
        { "clothes absent", r => r.Remove("clothActive"), Stage.Clothes, "нет «clothActive»" },
        { "clothes strength shorter", r => SaveFixture.Resize(r, "clothStrength", 0), Stage.Clothes, "«clothStrength» короче, чем «clothActive»" },
        { "clothes purchases absent", r => r.Remove("clothBuyng"), Stage.Clothes, "нет «clothBuyng»" },
        { "diseases absent", r => r.Remove("diseaseActive"), Stage.Diseases, "нет «diseaseActive»" },
        { "diseases longer", r => SaveFixture.Resize(r, "diseaseActive", 21), Stage.Diseases, "«diseaseActive» длиной 21" },
        { "diagnoses shorter", r => SaveFixture.Resize(r, "diagnosed", 3), Stage.Diseases, "«diagnosed» короче" },
        { "disease counts absent", r => r.Remove("diseaseCount"), Stage.Diseases, "нет «diseaseCount»" },
        // entries no game could reach
        { "a job level above the top", r => r["aLevel"]![0] = Main.Action.MaxLevel + 1, Stage.Jobs, "«aLevel» = 16" },
        { "a job's progress past a full bar", r => r["aLevelProgress"]![0] = 100.5f, Stage.Jobs, "«aLevelProgress» = 100.5" },
        { "a skill level above the top", r => r["perkLevel"]![0] = Perks.MaxLevel + 1, Stage.Skills, "«perkLevel» = 6" },
        { "a garment stronger than new", r => r["clothStrength"]![1] = 101, Stage.Clothes, "«clothStrength» = 101" },
        // the clothes row is checked whole: one garment worn, owned, and the one the scalars name
        { "two garments worn", r => r["clothActive"]![0] = true, Stage.Clothes, "надето вещей: 2, а должна быть одна" },
        { "no garment worn", r => r["clothActive"]![2] = false, Stage.Clothes, "надето вещей: 0" },
        { "the worn garment not owned", r => r["clothBuyng"]![2] = false, Stage.Clothes, "надета вещь 2, которой у персонажа нет" },
        { "another garment named as worn", r => r["activeCloth"] = 3, Stage.Clothes, "«activeCloth» = 3" },
        { "hints and job levels absent are skipped", r => { r.Remove("notyTutorial"); r.Remove("aLevel"); r.Remove("aLevelProgress"); }, Stage.Done, "" },
        { "an older skill form false beyond the list", r => r["perkActive"] = new JsonArray(Enumerable.Range(0, 30).Select(_ => (JsonNode)false).ToArray()), Stage.Done, "" },
    };

    /// <summary>
    /// A stop at Stage.Items, for instance, means that the scalars, hints and jobs come from the
    /// save, while the possessions and all after them are still the scene's. The stages are
    /// compared as numbers, so the order of the enum must stay the order of the load.
    /// </summary>
    [Theory]
    [MemberData(nameof(LengthRules))]
    public void A_broken_length_rule_stops_the_load_at_its_row(string what, Action<JsonObject> edit, Stage stop, string message)
    {
        var sv = SaveFixture.Edited(_played, edit);

        var game = SaveFixture.StartOn(sv);

        // The values looked at come from SaveFixture.PlayedGame, such as 11 for the strength of
        // garment 1 (10 + 1). A change to the fixture's numbers has to be made in Applied as well.
        var applied = Applied(game.Main);
        // A row with its own absent lead array keeps its scene values though the load goes on.
        foreach (var (stage, wasApplied) in applied)
        {
            // "or" belongs to the pattern after "is", so this reads as the named row and either of
            // the two stages, not as the named row's hints or every row's jobs.
            var skipped = what.StartsWith("hints and job levels absent", StringComparison.Ordinal) && stage is Stage.Hints or Stage.Jobs;
            // The broken row itself must be untouched too, since stage < stop is false for it: a
            // row is checked before any of it is applied.
            Assert.True(wasApplied == (stage < stop && !skipped), $"{what}: stage {stage} applied {wasApplied}");
        }
        // Done comes after every stage in the enum, so all rows were expected to be applied above,
        // apart from the skipped ones; what remains is that no error was shown and no text set
        // aside.
        if (stop == Stage.Done)
        {
            Assert.False(game.Main.noti4.ActiveSelf, game.Main.noti4Text.Text);
            Assert.Empty(game.Store.Kept);
            return;
        }
        Assert.True(game.Main.noti4.ActiveSelf);
        Assert.StartsWith("Ошибка! В сохранении ", game.Main.noti4Text.Text);
        Assert.Contains(message, game.Main.noti4Text.Text);
        // The kept text must equal the stored one character for character, not a record written
        // again from what was loaded.
        Assert.Equal([(Main.SaveKey, sv)], game.Store.Kept);
        Assert.False(game.Main.loadingScreen.ActiveSelf); // the game started
    }

    /// <summary>
    /// The keys must be spelled as they are stored, like activeActiion and BeardStyle; another
    /// spelling would add a member instead of changing one. The numbers parsed from text are too
    /// large for their type: 1e309 for a double, 1e39 and 3.5e38 for a float. Others lie just past
    /// a limit, such as time 1440, one minute beyond a day's last, 1439. activeActiion takes 99
    /// although it refuses 57.
    /// </summary>
    public static TheoryData<string, JsonNode, Stage, string> BadScalars => new()
    {
        { "day", 0, Stage.Scalars, "«day» = 0" },
        { "day", int.MaxValue, Stage.Scalars, "«day» = 2147483647" },
        { "activeActiion", 57, Stage.Scalars, "«activeActiion» = 57" },
        { "activeActiion", -1, Stage.Scalars, "«activeActiion» = -1" },
        { "activeActiion", 99, Stage.Done, "" },
        { "activeCloth", 12_345, Stage.Scalars, "«activeCloth» = 12345" },
        { "characterId", 3, Stage.Scalars, "«characterId» = 3" },
        { "dif", 2, Stage.Scalars, "«dif» = 2" },
        { "money", JsonNode.Parse("1e309")!, Stage.Scalars, "«money» — не число" },
        { "levelProgress", JsonNode.Parse("1e39")!, Stage.Scalars, "«levelProgress» — не число" },
        { "playTime", JsonNode.Parse("-1e39")!, Stage.Scalars, "«playTime» — не число" },
        { "BeardStyle", JsonNode.Parse("3.5e38")!, Stage.Scalars, "«BeardStyle» — не число" },
        { "time", 1_440, Stage.Scalars, "«time» = 1440" },
        { "time", -1, Stage.Scalars, "«time» = -1" },
        { "dayCount", 7, Stage.Scalars, "«dayCount» = 7" },
        { "level", Main.MaxPlayerLevel + 1, Stage.Scalars, "«level» = 101" },
        { "levelProgress", -0.5f, Stage.Scalars, "«levelProgress» = -0.5" },
        { "perkPoint", -5, Stage.Scalars, "«perkPoint» = -5" },
    };

    /// <summary>
    /// The clock tells where the copying stopped. A bad money or time leaves the scene's 480 and
    /// day 1; a bad day leaves the saved 1001 with day 1; a bad value further on leaves both saved
    /// values, 1001 and 42.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadScalars))]
    public void A_scalar_out_of_range_or_not_finite_stops_the_load_there(string key, JsonNode value, Stage stop, string message)
    {
        // A JsonNode can have only one parent, so a clone goes into the record and the table's own
        // node stays free.
        var sv = SaveFixture.Edited(_played, r => r[key] = value.DeepClone());

        var game = SaveFixture.StartOn(sv);

        var m = game.Main;
        if (stop == Stage.Done)
        {
            Assert.False(m.noti4.ActiveSelf, m.noti4Text.Text);
            // The diseases are the last row, so finding them applied shows that the load ran to
            // its end.
            Assert.True(Applied(m)[Stage.Diseases]);
            return;
        }
        Assert.Contains(message, m.noti4Text.Text);
        // The clock is copied after money and before every other checked scalar.
        Assert.Equal(key is "money" or "time" ? (480, 1) : key is "day" ? (1_001, 1) : (1_001, 42), (m.time, m.day));
        Assert.False(Applied(m)[Stage.Hints]);
        // The last argument is a tolerance of one second, since the frames run at the start
        // already count as play time. The saved 3600.5 would be far outside it.
        Assert.Equal(0f, m.playTime, 1f); // copied last
        Assert.Single(game.Store.Kept);
        // Saved again, the game writes finite, in-range values: nothing of the bad text survives into the next save.
        m.SaveGame();
        Assert.DoesNotContain("Infinity", game.Store.GetString(Main.SaveKey));
    }
}
