/*
 * Pins down when the two save records are written, the game's under Main.SaveKey and the vitals'
 * under Param.SaveKey. The tests count writes in the store around a pause or a run of commands,
 * then start a second game on the stored values to see what a restart brings back. Saved turns a
 * live game into its record text, so that live state can be compared with what was last stored.
 */
namespace Podyom.Game.Tests;

public sealed class SaveOccasionTests
{
    [Fact]
    public void Going_to_the_background_and_back_saves_the_game_once_and_the_vitals_twice()
    {
        var game = TestCatalogue.Game(TestCatalogue.Job());
        // Taken after start-up, so the assertions measure what the pause and the return add and
        // nothing that start-up wrote.
        var (sv, sv2, flushes) = (game.Store.Writes(Main.SaveKey), game.Store.Writes(Param.SaveKey), game.Store.SaveCount);

        game.Host.Pause(true);
        game.Host.Pause(false);

        Assert.Equal(sv + 1, game.Store.Writes(Main.SaveKey));
        Assert.Equal(sv2 + 2, game.Store.Writes(Param.SaveKey));
        Assert.Equal(flushes + 1, game.Store.SaveCount);
    }

    [Fact]
    public void Ordinary_commands_save_nothing_and_a_restart_after_them_comes_back_to_the_last_occasion()
    {
        var game = new TestGame().SkipIntro();
        game.Host.Pause(true);
        // ToDictionary copies the entries, so nothing written to the store later can change this
        // snapshot.
        var stored = game.Store.Values.ToDictionary();
        var writes = (game.Store.Writes(Main.SaveKey), game.Store.Writes(Param.SaveKey));

        game.Main.SetAction("0");
        for (var i = 0; i < 5; i++) game.Press(SceneBuilder.WorkButtonPath);
        game.Main.BuyFood("0");
        game.Host.Frames(120);

        // This comparison has to come before Saved is called, because Saved itself writes the game
        // record.
        Assert.Equal(writes, (game.Store.Writes(Main.SaveKey), game.Store.Writes(Param.SaveKey)));
        // Shows that the commands did change the game; without it, unchanged write counts would
        // prove little.
        Assert.NotEqual(stored[Main.SaveKey], Saved(game));
        var restarted = SaveFixture.StartOn(stored, frames: 0);
        Assert.Equal(stored[Main.SaveKey], Saved(restarted));
    }

    [Fact]
    public void A_first_run_leaves_no_game_record_until_the_difficulty_is_chosen_and_the_next_start_is_no_first_run()
    {
        var game = new TestGame();
        Assert.False(game.Store.HasKey(Main.SaveKey));

        game.Main.DifChange(1);
        game.Host.Pause(true);

        var next = SaveFixture.StartOn(game.Store.Values);
        Assert.False(next.Main.difNoty.ActiveSelf && next.Main.tutorial); // not the first-run path
        Assert.Equal(1, next.Main.dif);
        Assert.Equal(99f, next.Param.hp);
        Assert.False(next.Main.noti4.ActiveSelf, next.Main.noti4Text.Text);
    }

    private static string Saved(TestGame game)
    {
        // SaveGame overwrites the stored record, so the old text is read first and put back
        // afterwards. The stored text ends as it began, but the write count does not.
        var before = game.Store.GetString(Main.SaveKey);
        game.Main.SaveGame();
        var text = game.Store.GetString(Main.SaveKey);
        game.Store.SetString(Main.SaveKey, before);
        return text;
    }
}
