using System.Text.Json.Nodes;

namespace Podyom.Game.Tests;

/// <summary>
/// A game in mid-play whose every saved field, scalar and list entry, holds a value that no scene value equals, and
/// the stored text it saves; a second game then starts on a store holding that text.
/// </summary>
internal static class SaveFixture
{
    /// <summary>A started game with every saved value moved off its scene value.</summary>
    public static TestGame PlayedGame()
    {
        var game = new TestGame().SkipIntro();
        var m = game.Main;
        m.money = 123_456.75;
        m.time = 1_001;
        m.day = 42;
        m.dayCount = 6;
        m.activeClothID = 2;
        m.activeActionId = 3;
        m.adsDeactivate = true;
        m.dif = 1;
        m.level = 17;
        m.levelProgress = 0.625f;
        m.playTime = 3_600.5f;
        m.perkPoint = 4;
        m.faithCoin = 177;
        m.characterId = 1;
        m.characterProgress = 2;
        m.clear = 33.5f;
        m.hairStyle = 71.25f;
        m.beardStyle = 12.75f;
        m.tutorial = false;
        for (var i = 0; i < m.notyTutorial.Length; i++) m.notyTutorial[i] = i % 2 == 0;
        for (var i = 0; i < m.action.Count; i++) (m.action[i].level, m.action[i].levelProgress) = ((i + 2) % (Main.Action.MaxLevel + 1), i + 0.5f);
        for (var i = 0; i < m.item.Count; i++) m.item[i].active = i % 2 == 0;
        for (var i = 0; i < m.ach.Count; i++) (m.ach[i].active, m.ach[i].buyStart, m.ach[i].timeToBuy) = (i % 2 == 0, i % 3 == 0, i + 7);
        for (var i = 0; i < m.house.Count; i++) m.house[i].active = i % 2 == 1;
        for (var i = 0; i < m.prerk.Count; i++) m.prerk[i].level = i % 6;
        // One garment is worn, and it is owned: garment 2, where the scene wears garment 0.
        for (var i = 0; i < m.cloth.Count; i++) (m.cloth[i].active, m.cloth[i].buying, m.cloth[i].strength) = (i == 2, i % 3 == 0 || i == 2, 10 + i);
        for (var i = 0; i < m.disease.Count; i++)
        {
            var d = m.disease[i];
            (d.diseaseActive, d.diagnosed, d.hospitalActive, d.medicineActive, d.diseaseCount) = (i % 2 == 0, i % 3 == 0, i % 4 == 0, i % 5 == 0, i + 0.25f);
        }
        (game.Param.hp, game.Param.food, game.Param.sleep) = (61.5f, 42.25f, 13.75f);
        return game;
    }

    /// <summary>The stored record of <see cref="PlayedGame"/>.</summary>
    public static string PlayedSave()
    {
        var game = PlayedGame();
        game.Main.SaveGame();
        return game.Store.GetString(Main.SaveKey);
    }

    /// <summary>A game that starts on a store holding these keys; <paramref name="frames"/> 0 stops after the creation and first-frame steps.</summary>
    public static TestGame StartOn(IEnumerable<KeyValuePair<string, string>> stored, int frames = 2)
    {
        var game = new TestGame(start: false);
        foreach (var pair in stored) game.Store.SetString(pair.Key, pair.Value);
        game.Host.Start();
        game.Host.Frames(frames, TestGame.FrameTime);
        return game;
    }

    public static TestGame StartOn(string sv, int frames = 2) => StartOn([new(Main.SaveKey, sv)], frames);

    /// <summary>The stored record with one change made to its JSON.</summary>
    public static string Edited(string sv, Action<JsonObject> edit)
    {
        var record = JsonNode.Parse(sv)!.AsObject();
        edit(record);
        return record.ToJsonString();
    }

    /// <summary>Cuts a saved array to its first <paramref name="length"/> entries, or makes it longer with copies of its last.</summary>
    public static void Resize(JsonObject record, string key, int length)
    {
        var array = record[key]!.AsArray();
        while (array.Count > length) array.RemoveAt(array.Count - 1);
        while (array.Count < length) array.Add(array[^1]!.DeepClone());
    }
}
