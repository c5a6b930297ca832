using Podyom.Engine;

namespace Podyom.Desktop.Tests;

/// <summary>The window's simulated adverts, as <see cref="DesktopServices"/> sets them up.</summary>
public sealed class DesktopAdvertsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("podyom-ads-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_window_spares_new_players_interstitials_closes_them_at_once_spaces_them_and_turns_the_stages_tips()
    {
        var options = DesktopServices.Create(_folder);

        var ads = Assert.IsType<LocalAdClient>(options.Ads);
        Assert.True(options.SpareNewPlayersInterstitials);
        Assert.Equal(0f, ads.Settings.InterstitialSeconds);
        Assert.Equal(30f, ads.Settings.BannerTipSeconds);
        Assert.True(ads.Settings.Tips.Count > 1);
        Assert.Equal(180f, ads.Settings.InterstitialGapSeconds);
        Assert.NotNull(options.AdTips);
        (options.Log as IDisposable)?.Dispose();
    }
}
