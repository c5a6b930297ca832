namespace Podyom.Game.Tests;

/// <summary>The street opens on the home location alone, before the game has started and once it has.</summary>
public sealed class StreetStartTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_home_backdrop_shows_until_a_job_elsewhere_is_chosen(bool started)
    {
        var game = new TestGame(start: started);
        var main = game.Main;

        Assert.Equal([true, false, false, false, false, false, false, false, false], main.locations.Select(l => l.ActiveSelf));
        Assert.False(main.locBack.ActiveSelf);
        Assert.False(main.ringLight.ActiveSelf);
        Assert.True(main.lavLok.ActiveSelf);
    }
}
