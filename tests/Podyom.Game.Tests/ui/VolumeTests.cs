/*
 * Presses the volume and sound buttons of the options and checks the percent, the caption, the
 * stored value and the loudness of three audio sources. Opened gives a game with the options
 * already open, while Started builds a host on a store passed in, so that two games in a row can
 * share one store. AssertHeard reads the sources through Sources and expects the same loudness
 * from all three.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>The options' volume: its steps and their limits, how it meets the sound switch, and its place in the store.</summary>
public sealed class VolumeTests
{
    private const string Down = "Notices/Options/Card/Volume/Down";
    private const string Up = "Notices/Options/Card/Volume/Up";

    private static (float, float, float) Sources(Main main) =>
        (main.audioSource.Volume, main.pNoty.Get<AudioSource>().Volume, main.animationScript.slide.Volume);

    /// <summary>Every source plays at <paramref name="volume"/>, to five decimals.</summary>
    private static void AssertHeard(float volume, Main main)
    {
        var (a, b, c) = Sources(main);
        // Rounding removes the float error of the multiplication, so results such as 0.1652 can be
        // compared exactly.
        Assert.Equal((volume, volume, volume), (MathF.Round(a, 5), MathF.Round(b, 5), MathF.Round(c, 5)));
    }

    private static TestGame Opened()
    {
        var game = new TestGame().SkipIntro();
        game.Main.OptionsOpen();
        return game;
    }

    [Theory]
    // downs, ups, the percent, its caption, and what the sources play: that share of the usual loudness, 0.236
    [InlineData(0, 0, 100, "Громкость\n100 %", 0.236f)]
    [InlineData(3, 0, 70, "Громкость\n70 %", 0.1652f)]
    [InlineData(3, 1, 80, "Громкость\n80 %", 0.1888f)]
    [InlineData(10, 0, 0, "Громкость\nбез звука", 0f)]
    [InlineData(10, 4, 40, "Громкость\n40 %", 0.0944f)]
    public void Each_press_is_a_tenth_of_the_usual_loudness_shown_on_the_caption_and_kept_in_the_store(int downs, int ups, int percent, string caption, float heard)
    {
        var game = Opened();

        // Each press is asserted, so the counts in the table are presses that took effect: 3 downs
        // and 1 up give 100 - 30 + 10 = 80.
        for (var i = 0; i < downs; i++) Assert.True(game.Press(Down));
        for (var i = 0; i < ups; i++) Assert.True(game.Press(Up));

        Assert.Equal(percent, game.Main.VolumePercent);
        Assert.Equal(caption, game.Main.volumeText.Text);
        AssertHeard(heard, game.Main);
        // Without a press nothing is stored, and the missing key reads as an empty string; the
        // default of 100 is not written.
        Assert.Equal(downs + ups == 0 ? "" : percent.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Store.GetString(Main.VolumeKey));
    }

    [Fact]
    public void At_either_end_its_button_is_dimmed_and_a_press_there_changes_nothing()
    {
        var game = Opened();
        Assert.False(game.Main.volumeUp.Interactable);
        Assert.False(game.Press(Up));
        // A refused press must not write the store either, so the key is still absent.
        Assert.False(game.Store.HasKey(Main.VolumeKey));

        // Ten steps of 10 lead from 100 exactly to 0, the lower limit.
        for (var i = 0; i < 10; i++) game.Press(Down);

        Assert.False(game.Main.volumeDown.Interactable);
        Assert.True(game.Main.volumeUp.Interactable);
        Assert.False(game.Press(Down));
        Assert.Equal(0, game.Main.VolumePercent);
        AssertHeard(0f, game.Main);
    }

    [Fact]
    public void The_sound_switch_silences_every_sound_and_turns_them_back_on_at_the_chosen_volume()
    {
        var game = Opened();
        game.Press(Down);
        game.Press(Down);

        Assert.True(game.Press("Notices/Options/Card/Sound"));
        AssertHeard(0f, game.Main);
        // The volume can be chosen while the sound is off; it is heard once the sound is back on.
        game.Press(Down);
        // This third press lowers the stored choice to 70, which the caption shows at once, but
        // the sources must stay silent until the switch is pressed again.
        AssertHeard(0f, game.Main);
        Assert.Equal("Громкость\n70 %", game.Main.volumeText.Text);

        Assert.True(game.Press("Notices/Options/Card/Sound"));
        AssertHeard(0.1652f, game.Main); // 70 % of 0.236
    }

    [Fact]
    public void The_volume_outlives_a_new_game_and_comes_back_with_the_next_start()
    {
        var store = new MemoryKeyValueStore();
        var first = Started(store);
        first.Main.OptionsOpen();
        for (var i = 0; i < 6; i++) first.Press(Down);
        first.Main.NewGame();

        // Six presses leave 100 - 60 = 40. NewGame must keep both the percent in the running game
        // and the key in the store, as the next start reads it from there.
        Assert.Equal(40, first.Main.VolumePercent);
        Assert.Equal("40", store.GetString(Main.VolumeKey));
        var next = Started(store);
        Assert.Equal(40, next.Main.VolumePercent);
        Assert.Equal("Громкость\n40 %", next.Main.volumeText.Text);
        AssertHeard(0.0944f, next.Main); // 40 % of 0.236
    }

    /// <summary>
    /// The cases are a word, a number above 100, one below 0, an empty text under an existing key,
    /// and a fraction.
    /// </summary>
    [Theory]
    [InlineData("loud")]
    [InlineData("150")]
    [InlineData("-10")]
    [InlineData("")]
    [InlineData("50.5")]
    public void A_stored_volume_that_is_no_percent_plays_at_full_volume_says_so_in_the_log_and_stays_as_it_was(string stored)
    {
        var store = new MemoryKeyValueStore();
        // This first start takes the store through the first-run choices. The bad value is written
        // afterwards, so the second start is the one that has to read it.
        Started(store);
        store.SetString(Main.VolumeKey, stored);
        var log = new MemoryDebugLog();

        var game = Started(store, log);

        Assert.Equal(100, game.Main.VolumePercent);
        AssertHeard(0.236f, game.Main); // the usual loudness
        Assert.Contains(log.Lines, l => l.StartsWith("ERROR Volume: the stored volume '" + stored + "'", StringComparison.Ordinal));
        // The unreadable value is not replaced by the 100 in use.
        Assert.Equal(stored, store.GetString(Main.VolumeKey));
    }

    /// <summary>A started game on <paramref name="store"/>, past the first-run choices.</summary>
    private static GameHost Started(MemoryKeyValueStore store, MemoryDebugLog? log = null)
    {
        // The web probe and the network state are fixed to true, so the start does not depend on
        // the machine's connection.
        var host = GameHost.Create(new GameHostOptions { Store = store, Log = log ?? new MemoryDebugLog(), Http = new FixedHttpProbe(true), Network = new FixedNetworkStatus(true) });
        host.Start();
        host.Frames(2, TestGame.FrameTime);
        // A store without this key has no game yet, so difficulty, character and tutorial are
        // chosen in that order; with the key the choices are skipped.
        if (!store.HasKey("sv"))
        {
            host.Main.DifChange(0);
            host.Main.CharacterChoice(0);
            host.Main.StartTutorial(0);
        }
        return host;
    }
}
