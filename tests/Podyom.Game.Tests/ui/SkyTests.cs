/*
 * Checks which of four sky layers show at a given minute of the day and how opaque three of them
 * are, both when SkyChange is called directly and when the game's clock drives the sky. The first
 * class reduces the layers to a short string and a tuple of alphas through Shown and Alphas, and
 * compares those before and after a call. xUnit builds a new instance, and so a new game, for each
 * case, which keeps one case's sky out of the next. The second class starts a game from a stored
 * clock and reads the layers after two frames.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

public sealed class SkyTests
{
    /// <summary>
    /// Alphas run from 0 to 1, so this allows about 0.026 in the table's 255ths, below its smallest
    /// non-zero entry, 0.10714.
    /// </summary>
    private const float Tolerance = 1e-4f;

    private readonly TestGame _game = new TestGame().SkipIntro();
    private DayNight Sky => _game.Main.dayNight;

    /// <summary>
    /// The layers shown at a minute ("FLDP": night backdrop, daylight, evening darkness, midnight darkness, "." for
    /// hidden) and the alphas, in 255ths, of the layers that minute sets.
    /// </summary>
    [Theory]
    [InlineData(1, "FL.P", 30.0, null, 250.0)]
    [InlineData(180, "FL.P", 30.0, null, 250.0)]
    [InlineData(181, "FL.P", 30.0, null, 249.03846)]
    [InlineData(239, "FL.P", 30.0, null, 193.26923)]
    [InlineData(240, "..D.", null, 192.30769, null)]
    [InlineData(440, "..D.", null, 0.0, null)]
    [InlineData(441, ".L..", 0.10714, null, null)]
    [InlineData(720, ".L..", 30.0, null, null)]
    [InlineData(721, ".L..", 29.875, null, null)]
    [InlineData(960, ".L..", 0.0, null, null)]
    [InlineData(961, "..D.", null, 0.52083, null)]
    [InlineData(1320, "..D.", null, 187.5, null)]
    [InlineData(1321, "FL.P", 22.5625, null, 188.02083)]
    [InlineData(1440, "FL.P", 30.0, null, 250.0)]
    public void Each_minute_shows_its_layers_at_their_alphas(int minute, string shown, double? light, double? nightDo, double? nightPosle)
    {
        // From the opposite sky, so every layer the minute shows, hides or fades has to change.
        Sky.SkyChange(minute is > 440 and <= 960 ? 100 : 600);
        // Read after the opposite sky is set, so a null in the table stands for the alpha which
        // that first call left behind.
        var before = Alphas();
        Sky.SkyChange(minute);

        Assert.Equal(shown, Shown());
        AssertAlpha(light, before.Light, Sky.Light);
        // The darkness falls in one line across two layers, from 250 at minute 180 to 0 at 440:
        // minute 239 gives 250 × 201 / 260 = 193.27 on NightPosle, and 240 gives 250 × 200 / 260 =
        // 192.31 on NightDo. From 960 it rises over 480 minutes, so 1320 gives 250 × 360 / 480 =
        // 187.5.
        AssertAlpha(nightDo, before.NightDo, Sky.NightDo);
        AssertAlpha(nightPosle, before.NightPosle, Sky.NightPosle);
    }

    [Fact]
    public void The_layers_keep_their_own_colours_through_the_day()
    {
        var colours = new[] { Sky.Light.Color, Sky.NightDo.Color, Sky.NightPosle.Color };
        for (var minute = 1; minute <= 1440; minute += 7)
        {
            Sky.SkyChange(minute);
            var now = new[] { Sky.Light.Color, Sky.NightDo.Color, Sky.NightPosle.Color };
            // Alpha is left out, since fading changes it; the red, green and blue must stay
            // exactly equal.
            for (var i = 0; i < 3; i++)
                Assert.Equal((colours[i].R, colours[i].G, colours[i].B), (now[i].R, now[i].G, now[i].B));
        }
    }

    [Fact]
    public void The_switch_off_value_hides_every_layer_until_a_minute_of_the_day_comes_again()
    {
        // Minute 1400 shows three layers, so the switch-off value has something to hide.
        Sky.SkyChange(1400);
        Sky.SkyChange(DayNight.NoSky);
        Assert.Equal("....", Shown());
        Sky.SkyChange(600);
        Assert.Equal(".L..", Shown());
        Assert.Equal(0.06723f, Sky.Light.Color.A, Tolerance); // 10:00 is 160 of the morning light's 280 minutes to 30: 17.14 of 255
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1441)]
    [InlineData(-30)]
    [InlineData(9998)]
    public void Any_other_value_leaves_the_sky_as_it_was(int value)
    {
        // Minute 200 lies inside a fade, with NightPosle at 250 × 240 / 260 = 230.77, so a value
        // clamped or wrapped into the day would change the alphas and be noticed.
        Sky.SkyChange(200);
        var (shown, alphas) = (Shown(), Alphas());
        Sky.SkyChange(value);
        Assert.Equal(shown, Shown());
        Assert.Equal(alphas, Alphas());
    }

    [Fact]
    public void At_the_ring_the_sky_stays_off_whatever_the_hour_and_returns_on_the_street()
    {
        var game = TestCatalogue.Game(TestCatalogue.Job(name: "Бой", location: Main.RingLocation, time: 120),
            TestCatalogue.Job(location: 3, time: 10));
        var main = game.Main;
        var sky = main.dayNight;
        main.time = 600;
        main.SetAction("0");
        for (var step = 0; step < 12; step++)
        {
            main.DoAction(1);
            Assert.False(sky.Fon.ActiveSelf || sky.Light.Owner.ActiveSelf || sky.NightDo.Owner.ActiveSelf || sky.NightPosle.Owner.ActiveSelf,
                $"the sky shows at minute {main.time} in the ring");
        }
        // The clock is set first because the sky is read straight after SetAction, with no step or
        // frame in between.
        main.time = 700;
        main.SetAction("1");
        Assert.True(sky.Light.Owner.ActiveSelf);
        Assert.Equal(0.10924f, sky.Light.Color.A, Tolerance); // minute 700 is 260 of the 280 minutes to 30: 27.86 of 255
    }

    /// <summary>
    /// The order of these four characters must match the "FLDP" strings in the test data.
    /// </summary>
    private string Shown() => new(
    [
        Sky.Fon.ActiveSelf ? 'F' : '.',
        Sky.Light.Owner.ActiveSelf ? 'L' : '.',
        Sky.NightDo.Owner.ActiveSelf ? 'D' : '.',
        Sky.NightPosle.Owner.ActiveSelf ? 'P' : '.',
    ]);

    private (float Light, float NightDo, float NightPosle) Alphas() => (Sky.Light.Color.A, Sky.NightDo.Color.A, Sky.NightPosle.Color.A);

    /// <summary>A layer the minute sets has the expected alpha; one it does not set keeps the alpha it had.</summary>
    private static void AssertAlpha(double? expected255, float before, Image layer) =>
        Assert.Equal(expected255.HasValue ? (float)(expected255.Value / 255) : before, layer.Color.A, Tolerance);
}

/// <summary>The sky of a saved game, from the first frame after the start, before any step moves the clock.</summary>
public sealed class SkyAfterLoadTests
{
    [Theory]
    [InlineData(0, "FL.P")] // midnight exactly: the clock's 0:00 is the sky's minute 1440
    [InlineData(100, "FL.P")]
    [InlineData(300, "..D.")]
    [InlineData(600, ".L..")]
    [InlineData(1300, "..D.")]
    public void A_loaded_game_shows_the_sky_of_its_restored_clock(int minute, string shown)
    {
        var store = new MemoryKeyValueStore();
        // The save holds only the clock and the day.
        store.SetString(Main.SaveKey, "{\"time\":" + minute + ",\"day\":3}");
        var host = GameHost.Create(new GameHostOptions { Store = store, Ads = new QuietAdClient() });
        host.Frames(2);
        var sky = host.Main.dayNight;

        Assert.Equal(minute, host.Main.time);
        Assert.Equal(shown, new string(
        [
            sky.Fon.ActiveSelf ? 'F' : '.',
            sky.Light.Owner.ActiveSelf ? 'L' : '.',
            sky.NightDo.Owner.ActiveSelf ? 'D' : '.',
            sky.NightPosle.Owner.ActiveSelf ? 'P' : '.',
        ]));
        // The full darkness of 250 holds from minute 1440 through 180, so minutes 0 and 100 expect
        // the same alpha.
        if (shown == "FL.P") Assert.Equal(250f / 255f, sky.NightPosle.Color.A, 1e-4f);
    }
}
