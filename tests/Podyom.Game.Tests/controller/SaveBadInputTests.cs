/*
 * Starts games on stored text that cannot be used and checks that they still run, report the
 * trouble and keep the text. A bad game record and a bad vitals record are tried apart, each
 * beside a good record of the other kind, so one failure must not spoil the other.
 * SaveFixture.StartOn fills the store before the host starts, then runs the frames that end
 * loading. The last test covers a store that has already recovered from a backup.
 */
using System.Text;
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>Hostile or broken stored text never stops the start and never costs the player the stored text.</summary>
public sealed class SaveBadInputTests
{
    /// <summary>
    /// The builder gets its final size at once, so texts of a million parts are built without
    /// growing it. For example, the part "ab" twice between "[" and "]" gives "[abab]", with a
    /// capacity of 6.
    /// </summary>
    private static string Repeat(string part, int times, string open = "", string close = "") =>
        new StringBuilder(open.Length + close.Length + part.Length * times).Append(open).Insert(open.Length, part, times).Append(close).ToString();

    /// <summary>
    /// The rows follow the order of the checks: unreadable text fails first, then a missing day,
    /// read as 0, then the arrays. The later rows give day as 1 to get past that check. The
    /// million-entry rows are valid JSON and fail on length alone, with 999,999 repeated entries
    /// plus the last making 1,000,000.
    /// </summary>
    public static TheoryData<string, string, string> BadGameRecords => new()
    {
        { "empty", "", "Ошибка! Сохранение не читается (строка 1, позиция 1)." },
        { "not JSON", "сохранение?", "Ошибка! Сохранение не читается" },
        { "a JSON array", "[1,2,3]", "Ошибка! Сохранение не читается" },
        { "JSON null", "null", "Ошибка! Сохранение пустое." },
        { "an empty object", "{}", "Ошибка! В сохранении «day» = 0, такого в игре нет." },
        { "the scalars only", "{\"day\":1}", "Ошибка! В сохранении нет «itemActive»." },
        { "a string for a number", "{\"money\":\"много\"}", "Ошибка! Сохранение не читается" },
        { "a number for an array", "{\"itemActive\":5}", "Ошибка! Сохранение не читается" },
        { "deep nesting", Repeat("[", 100_000), "Ошибка! Сохранение не читается" },
        { "deep nesting under a key", "{\"itemActive\":" + Repeat("[", 10_000), "Ошибка! Сохранение не читается" },
        { "a million possessions", "{\"day\":1,\"itemActive\":[" + Repeat("true,", 999_999) + "true]}", "Ошибка! В сохранении «itemActive» длиной 1000000" },
        { "a million hints", "{\"day\":1,\"notyTutorial\":[" + Repeat("false,", 999_999) + "false]}", "Ошибка! В сохранении «notyTutorial» длиной 1000000" },
        { "a string of a million characters", "{\"money\":\"" + Repeat("9", 1_000_000) + "\"}", "Ошибка! Сохранение не читается" },
        { "a huge whole number", "{\"day\":123456789012345678901234567890}", "Ошибка! Сохранение не читается" },
        { "a length that breaks a rule", "{\"day\":1,\"itemActive\":[],\"docActive\":[true]}", "Ошибка! В сохранении нет «docBuy»." },
    };

    [Theory]
    [MemberData(nameof(BadGameRecords))]
    public void A_bad_game_record_is_reported_kept_and_the_game_starts(string what, string sv, string shown)
    {
        // The good vitals show that they load although the game record fails. The key "other"
        // shows that this start is not taken for a first run, which would empty the store.
        var stored = new Dictionary<string, string> { [Main.SaveKey] = sv, [Param.SaveKey] = "{\"hp\":50,\"food\":40,\"sleep\":30}", ["other"] = "x" };

        var game = SaveFixture.StartOn(stored);

        Assert.True(game.Main.noti4.ActiveSelf, what);
        // Only the beginning is compared, since a message may go on with details such as the line
        // and position.
        Assert.True(game.Main.noti4Text.Text.StartsWith(shown, StringComparison.Ordinal), game.Main.noti4Text.Text + " / " + string.Join(" / ", game.Log.Lines));
        Assert.Equal([(Main.SaveKey, sv)], game.Store.Kept);
        Assert.False(game.Main.loadingScreen.ActiveSelf);
        Assert.Equal(stored, game.Store.Values); // nothing wiped, nothing rewritten yet
        Assert.Equal(50f, game.Param.hp);
        // " at " begins the lines of a .NET stack trace, so the log must describe the failure
        // without one.
        Assert.DoesNotContain(game.Log.Lines, l => l.Contains(" at ", StringComparison.Ordinal));
        // The game plays on: a step of work and a save both go through.
        game.SkipIntro();
        game.Press(SceneBuilder.WorkButtonPath);
        game.Main.SaveGame();
        // The next save replaces the bad record under its key, and the copy set aside must still
        // hold the old text afterwards.
        Assert.NotEqual(sv, game.Store.GetString(Main.SaveKey));
        Assert.Equal(sv, game.Store.Kept[0].Text);
    }

    /// <summary>
    /// 1e39 is valid JSON but beyond the largest float, about 3.4e38. Other rows hold numbers that
    /// read well but lie outside 0 to 100.
    /// </summary>
    public static TheoryData<string, string> BadVitals => new()
    {
        { "too large for a float", "{\"hp\":1e39,\"food\":50,\"sleep\":50}" },
        { "too large below zero", "{\"hp\":-1e39,\"food\":50,\"sleep\":50}" },
        { "below zero", "{\"hp\":50,\"food\":-5,\"sleep\":50}" },
        { "above the maximum", "{\"hp\":50,\"food\":50,\"sleep\":150}" },
        { "a string for a number", "{\"hp\":\"50\",\"food\":50,\"sleep\":50}" },
        { "not JSON", "жизнь" },
        { "JSON null", "null" },
        { "deep nesting", Repeat("[", 50_000) },
    };

    [Theory]
    [MemberData(nameof(BadVitals))]
    public void An_unusable_vitals_record_leaves_the_starting_vitals_and_is_kept_before_the_next_save(string what, string sv2)
    {
        var game = SaveFixture.StartOn([new(Main.SaveKey, SaveFixture.PlayedSave()), new(Param.SaveKey, sv2)]);

        // The record is taken whole or not at all: with food at -5, the good hp of 50 is dropped
        // too and all three stay at 100.
        Assert.Equal((100f, 100f, 100f), (game.Param.hp, game.Param.food, game.Param.sleep));
        Assert.False(game.Main.deadNoty.ActiveSelf, what);
        Assert.Equal([(Param.SaveKey, sv2)], game.Store.Kept);
        var line = Assert.Single(game.Log.Lines, l => l.Contains("saved vitals", StringComparison.Ordinal));
        Assert.Contains("memory copy 1", line);
        Assert.DoesNotContain("\n", line);
        // Pausing saves the vitals, so the starting values now replace the bad record, which was
        // kept aside before this.
        game.Host.Pause(true);
        Assert.Contains("\"hp\":100", game.Store.GetString(Param.SaveKey));
    }

    [Fact]
    public void A_store_that_fell_back_on_a_backup_says_so_in_a_small_notice_at_start()
    {
        const string notice = "Файл сохранения был повреждён, игра загружена из резервной копии.";
        var store = new MemoryKeyValueStore { RecoveryNotice = notice };
        store.SetString(Main.SaveKey, SaveFixture.PlayedSave());
        // The host is built directly here so that it gets a store that already carries a notice.
        // The stored game is good, so the error panel must stay closed.
        var host = GameHost.Create(new GameHostOptions { Store = store, Ads = new QuietAdClient() });

        host.Frames(2);

        Assert.True(host.Main.noti1.ActiveSelf);
        Assert.Equal(notice, host.Main.noti1Text.Text);
        Assert.False(host.Main.noti4.ActiveSelf);
    }
}
