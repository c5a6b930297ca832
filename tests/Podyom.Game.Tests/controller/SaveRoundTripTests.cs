/*
 * Takes games through save and restart: a game is brought to some state, SaveGame on Main and on
 * Param writes two JSON records into the store, and SaveFixture.StartOn starts another game on
 * those values or on an edited text. The tests then compare the restored lists, vitals and notices
 * with the first game, or read the JSON itself for key order and array lengths. The two records
 * lie under separate keys, so a test that needs the vitals back has to save both. Edited saves
 * cover reordered keys, an older skill form and catalogues shorter than the present ones.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Podyom.Game.Tests;

public sealed class SaveRoundTripTests
{
    /// <summary>
    /// Main's record has to hold exactly these keys in this order. Spellings such as activeActiion,
    /// clothBuyng and BeardStyle are what the saved text contains, so tidying them on one side
    /// alone breaks the match.
    /// </summary>
    private static readonly string[] _declaredKeys =
    [
        "money", "time", "day", "dayCount", "activeCloth", "activeActiion", "bobl", "dif", "level", "levelProgress",
        "playTime", "perkPoint", "popkikotyat", "characterId", "characterProgress", "clear", "hairStyle", "BeardStyle",
        "tutorial1", "notyTutorial", "aLevel", "aLevelProgress", "itemActive", "docActive", "docBuy", "docTime",
        "houseActive", "perkActive", "perkLevel", "clothActive", "clothBuyng", "clothStrength", "diseaseActive",
        "medicineActive", "hospitalActive", "diagnosed", "diseaseCount", "workSteps", "moneyEarned", "countedFromStart",
    ];

    [Fact]
    public void A_game_in_mid_play_comes_back_whole_after_a_restart()
    {
        var played = SaveFixture.PlayedGame();
        played.Main.SaveGame();
        played.Param.SaveGame();

        // Zero frames are asked for, so the values are compared before a frame can advance them.
        var loaded = SaveFixture.StartOn(played.Store.Values, frames: 0);

        var m = loaded.Main;
        // These literals repeat the state that SaveFixture.PlayedGame sets up, so a change there
        // has to be made here too. Comparing with literals also catches a field that both games
        // would hold at the same default.
        Assert.Equal(123_456.75, m.money);
        Assert.Equal((1_001, 42, 6, 17, 4, 177), (m.time, m.day, m.dayCount, m.level, m.perkPoint, m.faithCoin));
        Assert.Equal((2, 3, 1, 1, 2), (m.activeClothID, m.activeActionId, m.dif, m.characterId, m.characterProgress));
        Assert.Equal((0.625f, 3_600.5f, 33.5f, 71.25f, 12.75f), (m.levelProgress, m.playTime, m.clear, m.hairStyle, m.beardStyle));
        Assert.True(m.adsDeactivate);
        Assert.False(m.tutorial);
        Assert.Equal(played.Main.notyTutorial, m.notyTutorial);
        // From here the lists are compared with the first game entry by entry, in order; a
        // difference in length fails as well.
        Assert.Equal(played.Main.action.Select(a => (a.level, a.levelProgress)), m.action.Select(a => (a.level, a.levelProgress)));
        Assert.Equal(played.Main.item.Select(i => i.active), m.item.Select(i => i.active));
        Assert.Equal(played.Main.ach.Select(a => (a.active, a.buyStart, a.timeToBuy)), m.ach.Select(a => (a.active, a.buyStart, a.timeToBuy)));
        Assert.Equal(played.Main.house.Select(h => h.active), m.house.Select(h => h.active));
        Assert.Equal(played.Main.prerk.Select(p => p.level), m.prerk.Select(p => p.level));
        Assert.Equal(played.Main.cloth.Select(c => (c.active, c.buying, c.strength)), m.cloth.Select(c => (c.active, c.buying, c.strength)));
        Assert.Equal(played.Main.disease.Select(d => (d.diseaseActive, d.diagnosed, d.hospitalActive, d.medicineActive, d.diseaseCount)),
            m.disease.Select(d => (d.diseaseActive, d.diagnosed, d.hospitalActive, d.medicineActive, d.diseaseCount)));
        Assert.Equal((61.5f, 42.25f, 13.75f), (loaded.Param.hp, loaded.Param.food, loaded.Param.sleep));
        // Both notices have to stay hidden after a load that succeeds.
        Assert.False(m.noti4.ActiveSelf);
        Assert.False(m.difNoty.ActiveSelf);

        // Saved again, the restored game writes the very text it was loaded from.
        m.SaveGame();
        Assert.Equal(played.Store.GetString(Main.SaveKey), loaded.Store.GetString(Main.SaveKey));
    }

    /// <summary>
    /// A save falls between two clock advances, where a disease may be fed past 100 and not out yet, or out with its
    /// level fallen below 0: a restart keeps it so, and the next advance breaks it out or ends it with its message,
    /// as it would have without the restart. (Settled at start-up, it would break out or end silently, and the
    /// health mark would change under a player who only closed the window.)
    /// </summary>
    [Theory]
    [InlineData(false, 100.75f, true, "Вас мутит: похоже на отравление.")]
    [InlineData(true, -1.5f, false, "Отравление прошло.")]
    public void A_disease_between_two_advances_comes_back_as_saved_and_changes_at_the_next_advance_with_its_message(
        bool outBefore, float level, bool outAfter, string message)
    {
        var played = new TestGame().SkipIntro();
        // The state is set straight on the disease, outside the range of 0 to 100, so no clock
        // advance has settled it before the save.
        var poisoning = played.Main.disease[1];
        (poisoning.diseaseActive, poisoning.diseaseCount) = (outBefore, level);
        // Brings the health mark into line with the values just set, so that the mark compared
        // after the restart belongs to the saved state.
        played.Main.MedCheck();
        played.Main.SaveGame();
        played.Param.SaveGame();

        var loaded = SaveFixture.StartOn(played.Store.Values);

        var restored = loaded.Main.disease[1];
        Assert.Equal((outBefore, level), (restored.diseaseActive, restored.diseaseCount));
        Assert.Equal(played.Param.hpAttention.ActiveSelf, loaded.Param.hpAttention.ActiveSelf);
        // The change is still to come, so a start that already reports it fails here.
        Assert.Empty(loaded.SmallMessages());

        // One advance is enough for both rows: 100.75 and not out becomes out, -1.5 and out
        // becomes ended. The message is matched by its beginning, so more text may follow it.
        loaded.Main.TimeUpdate(10);
        Assert.Equal(outAfter, restored.diseaseActive);
        Assert.Contains(loaded.SmallMessages(), shown => shown.StartsWith(message, StringComparison.Ordinal));
    }

    /// <summary>
    /// 99 means that no job is chosen: its row makes no SetAction call and expects the placeholder
    /// name and location 0. The record has no key for the street, so for job 3 the start has to set
    /// locationId again from the job's own entry.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(99)]
    public void A_start_chooses_the_saved_job_again_with_its_street(int job)
    {
        var played = new TestGame().SkipIntro();
        played.Main.action[3].level = 2;
        if (job != 99) played.Main.SetAction(job.ToString(System.Globalization.CultureInfo.InvariantCulture));
        played.Main.SaveGame();

        var loaded = SaveFixture.StartOn(played.Store.Values);

        var m = loaded.Main;
        Assert.Equal(job, m.activeActionId);
        Assert.Equal(job == 99 ? "Не выбрано" : m.action[job].name, m.actionNameText.Text);
        Assert.Equal(job == 99 ? 0 : m.action[job].locationId, m.locationId);
    }

    /// <summary>
    /// Comparing the names as sequences checks presence and order together: a key added, dropped or
    /// moved fails. Both records are covered, Main's and the four vitals of Param.
    /// </summary>
    [Fact]
    public void The_record_is_written_in_its_declared_order_with_arrays_sized_by_the_lists()
    {
        var game = new TestGame().SkipIntro();
        game.Main.SaveGame();
        game.Param.SaveGame();

        var root = JsonDocument.Parse(game.Store.GetString(Main.SaveKey)).RootElement;

        Assert.Equal(_declaredKeys, root.EnumerateObject().Select(p => p.Name));
        var m = game.Main;
        // Lengths are taken from the running game's lists and not from fixed numbers, so a longer
        // catalogue needs no change here.
        Assert.Equal(m.action.Count, root.GetProperty("aLevelProgress").GetArrayLength());
        Assert.Equal(m.ach.Count, root.GetProperty("docTime").GetArrayLength());
        Assert.Equal(m.cloth.Count, root.GetProperty("clothStrength").GetArrayLength());
        Assert.Equal(m.disease.Count, root.GetProperty("diseaseCount").GetArrayLength());
        Assert.Equal(m.prerk.Count, root.GetProperty("perkLevel").GetArrayLength());
        Assert.Equal(0, root.GetProperty("perkActive").GetArrayLength()); // never filled by saving
        var vitals = JsonDocument.Parse(game.Store.GetString(Param.SaveKey)).RootElement;
        Assert.Equal(["hp", "food", "sleep", "paramPoint"], vitals.EnumerateObject().Select(p => p.Name));
    }

    [Fact]
    public void Keys_in_any_order_load_and_an_older_skill_form_goes_back_out_as_it_came_in()
    {
        var sv = SaveFixture.Edited(SaveFixture.PlayedSave(), record =>
        {
            // Two entries more than there are skills, both false.
            record["perkActive"] = new JsonArray(true, false, true, false, false, false, false, false, false, false, false, false);
            // With perkLevel gone, perkActive is the one source left for the skill levels.
            record.Remove("perkLevel");
        });
        // Each value is cloned because a JsonNode can have one parent at a time: adding it to the
        // new object while the parsed one still holds it would throw.
        var reversed = new JsonObject(JsonNode.Parse(sv)!.AsObject().Reverse().Select(p => KeyValuePair.Create(p.Key, p.Value?.DeepClone())));

        var game = SaveFixture.StartOn(reversed.ToJsonString(), frames: 0);

        Assert.False(game.Main.noti4.ActiveSelf, game.Main.noti4Text.Text);
        Assert.Equal(123_456.75, game.Main.money);
        // A true flag loads as level 1 and a false one as level 0, so true, false, true gives 1,
        // 0, 1 for the first three skills.
        Assert.Equal(1, game.Main.prerk[0].level);
        Assert.Equal(0, game.Main.prerk[1].level);
        Assert.Equal(1, game.Main.prerk[2].level);
        game.Main.SaveGame();
        var saved = JsonNode.Parse(game.Store.GetString(Main.SaveKey))!;
        // All twelve entries come back, with the two past the end of the skill list. Saving
        // therefore has to carry the loaded array through; rebuilding it from the skills would
        // lose those two.
        Assert.Equal("[true,false,true,false,false,false,false,false,false,false,false,false]", saved["perkActive"]!.ToJsonString());
    }

    [Fact]
    public void A_save_of_smaller_catalogues_restores_its_entries_and_the_new_ones_keep_their_scene_values()
    {
        var sv = SaveFixture.Edited(SaveFixture.PlayedSave(), record =>
        {
            // Cuts each per-entry array to one element, the shape a save has when its catalogues
            // held a single entry each.
            foreach (var key in new[] { "aLevel", "aLevelProgress", "itemActive", "docActive", "docBuy", "docTime", "houseActive", "perkLevel",
                         "clothActive", "clothBuyng", "clothStrength", "diseaseActive", "medicineActive", "hospitalActive", "diagnosed", "diseaseCount", "notyTutorial" })
                SaveFixture.Resize(record, key, 1);
            // The one garment worn must be among the saved entries: the first, owned.
            record["activeCloth"] = 0;
            record["clothActive"] = new System.Text.Json.Nodes.JsonArray(true);
            record["clothBuyng"] = new System.Text.Json.Nodes.JsonArray(true);
        });
        // An untouched game supplies the scene's own values, which are the expected ones for
        // entries that the save does not reach.
        var scene = new TestGame();

        var game = SaveFixture.StartOn(sv, frames: 0);

        Assert.False(game.Main.noti4.ActiveSelf, game.Main.noti4Text.Text);
        var (m, s) = (game.Main, scene.Main);
        // From here index 0 has to carry the saved value and the entries after it the scene's,
        // list by list. Skip(1) leaves out the restored entry on both sides, so a load that clears
        // or shifts the remaining ones shows up.
        Assert.Equal((2, 0.5f), (m.action[0].level, m.action[0].levelProgress));
        Assert.Equal(s.action.Skip(1).Select(a => a.level), m.action.Skip(1).Select(a => a.level));
        Assert.True(m.item[0].active);
        Assert.Equal(s.item.Skip(1).Select(i => i.active), m.item.Skip(1).Select(i => i.active));
        Assert.Equal(7, m.ach[0].timeToBuy);
        Assert.Equal(s.ach.Skip(1).Select(a => (a.active, a.timeToBuy)), m.ach.Skip(1).Select(a => (a.active, a.timeToBuy)));
        Assert.Equal(s.cloth.Skip(1).Select(c => c.strength), m.cloth.Skip(1).Select(c => c.strength));
        Assert.Equal(0.25f, m.disease[0].diseaseCount);
        Assert.Equal(s.disease.Skip(1).Select(d => d.diseaseCount), m.disease.Skip(1).Select(d => d.diseaseCount));
        Assert.Equal(s.notyTutorial.Skip(1), m.notyTutorial.Skip(1));
    }
}
