/*
 * Drives the start of a GameHost over a store that reports which version wrote it. With a newer
 * writer, Start leaves the host held: the notice and the loading screen show, and the saved game
 * is neither loaded nor written until a button is pressed. The play button releases the hold, the
 * following frames carry the start through, and saving works from then on; the quit button stops
 * the host without a write. The wording of the notice and the version comparison are tested
 * separately through NewerSave.Notice.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>The version notice, and the start that waits behind it when the saved game comes from a newer version.</summary>
public sealed class VersionNoticeTests
{
    /// <summary>
    /// One major above the running version, so it stays newer when the game's own version rises.
    /// </summary>
    private static readonly string _newer = new Version(GameVersion.Current.Major + 1, 0, 0).ToString(3);

    /// <summary>A store that a newer version wrote: a saved game well into play.</summary>
    private static NewerVersionStore NewerSaveStore()
    {
        var played = new TestGame().SkipIntro();
        // An hp of 37 marks this save: a host that shows another value has not loaded it.
        played.Param.hp = 37;
        played.Main.SaveGame();
        played.Param.SaveGame();
        var store = new NewerVersionStore(_newer);
        // Copied through Inner, past the write counter, so Writes is still 0 when a test begins.
        foreach (var (key, value) in played.Store.Values) store.Inner.SetString(key, value);
        return store;
    }

    private static GameHost Host(IKeyValueStore store) =>
        GameHost.Create(new GameHostOptions { Store = store, Ads = new QuietAdClient() });

    [Theory]
    [InlineData("0.7.1", "0.7.1")]
    [InlineData("0.8", "0.8.0")]
    [InlineData(" 1.0.0 ", "1.0.0")]
    [InlineData("0.7.0", null)]
    [InlineData("0.7", null)] // the same release written with fewer parts
    [InlineData("0.7.0.9", null)] // a revision is no newer release
    [InlineData("0.6.12", null)]
    [InlineData(null, null)]
    [InlineData("", null)]
    [InlineData("завтрашняя", null)]
    public void Only_a_save_from_a_newer_release_gets_the_notice_which_names_both_versions(string? writer, string? shown)
    {
        var text = NewerSave.Notice(writer, new Version(0, 7, 0, 0));

        if (shown == null)
        {
            Assert.Null(text);
            return;
        }
        Assert.NotNull(text);
        Assert.Contains($"более новой версией игры ({shown})", text);
        Assert.Contains("запущена версия 0.7.0.", text);
    }

    [Fact]
    public void A_newer_save_holds_the_start_behind_the_notice_and_nothing_is_loaded_or_written()
    {
        var store = NewerSaveStore();
        // A copy taken before the start, so the later comparison is not made against the same live
        // values.
        var before = store.Inner.Values.ToDictionary();
        var host = Host(store);

        host.Start();
        // Frames would carry an ordinary start onward and a pause would make a running game save,
        // so the hold has to last through both.
        host.Frames(30);
        host.Pause(true);
        host.Pause(false);

        Assert.True(host.HeldByNewerSave);
        Assert.True(host.Main.versionNoti.ActiveSelf);
        Assert.True(host.Main.loadingScreen.ActiveSelf);
        Assert.Contains(_newer, host.Main.versionText.Text);
        Assert.Contains(GameVersion.Text, host.Main.versionText.Text);
        Assert.NotEqual(37f, host.Param.hp); // the saved vitals were not loaded
        Assert.Equal(0, store.Writes);
        Assert.Equal(before, store.Inner.Values);
        Assert.Equal(0, ((MemoryDebugLog)host.Log).ErrorCount);
    }

    [Fact]
    public void Closing_the_game_from_the_notice_stops_the_host_and_leaves_the_newer_save_untouched()
    {
        var store = NewerSaveStore();
        var before = store.Inner.Values.ToDictionary();
        var host = Host(store);
        host.Start();

        // Two requests to close arrive, the button's and then the window's; the second must not
        // bring on a save either.
        Assert.True(host.Press(NoticesBuilder.VersionQuitPath));
        host.Quit(); // the window's own close path follows

        Assert.True(host.Quitting);
        Assert.Equal(0, store.Writes);
        Assert.Equal(before, store.Inner.Values);
    }

    [Fact]
    public void Playing_on_loads_the_newer_save_and_starts_at_the_players_risk()
    {
        var store = NewerSaveStore();
        var host = Host(store);
        host.Start();

        Assert.True(host.Press(NoticesBuilder.VersionPlayPath));
        host.Frames(3);

        Assert.False(host.HeldByNewerSave);
        Assert.False(host.Main.versionNoti.ActiveSelf);
        Assert.False(host.Main.loadingScreen.ActiveSelf); // the creation, first-frame and start steps have run
        // A pause makes the game save, which raises the write count; while the host was held, the
        // same call wrote nothing.
        host.Pause(true);
        Assert.True(store.Writes > 0); // from here on the game saves as usual
    }

    /// <summary>
    /// A null writer is a store that reports no version; it must not hold the start any more than
    /// an older one does.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("0.1.0")]
    public void A_save_of_this_or_an_older_version_starts_at_once(string? writer)
    {
        var host = Host(new NewerVersionStore(writer));

        host.Frames(3);

        Assert.False(host.HeldByNewerSave);
        Assert.False(host.Main.versionNoti.ActiveSelf);
        Assert.False(host.Main.loadingScreen.ActiveSelf);
    }

    [Fact]
    public void VersionNoOk_shows_the_notice_with_the_text_it_is_given_and_play_on_closes_it_in_a_running_game()
    {
        var game = new TestGame();

        game.Main.VersionNoOk("Эта версия устарела.");
        Assert.True(game.Main.versionNoti.ActiveSelf);
        Assert.Equal("Эта версия устарела.", game.Main.versionText.Text);

        // The game is already running, so there is no held start to release: the button hides the
        // notice and nothing quits.
        Assert.True(game.Press(NoticesBuilder.VersionPlayPath));
        Assert.False(game.Main.versionNoti.ActiveSelf);
        Assert.False(game.Host.Quitting);
    }
}
