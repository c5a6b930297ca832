using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Benchmarks.Frames;

/// <summary>The game's other screens for the harness: the bin game waiting for a choice, and an advert's card playing.</summary>
public static class ScreensAtRest
{
    /// <summary>How long the advert runs: longer than any run, so its bar moves every frame and never fills.</summary>
    private const float VideoSeconds = 1000;

    /// <summary>The health game of an accepted event: three closed bins over the main screen.</summary>
    public static GameHost BinGame()
    {
        var host = MainScreen.Build();
        host.Main.pick.Hide(-10, 150);
        host.Frames(2);
        return host;
    }

    /// <summary>A rewarded video showing over the main screen: its card, its countdown and its progress bar.</summary>
    public static GameHost AdvertCard()
    {
        var ads = new LocalAdClient(new LocalAdSettings { LoadDelay = 0, FillRate = 1, VideoSeconds = VideoSeconds });
        var host = MainScreen.Build(ads: ads);
        var video = ads.CreateRewarded("frames");
        video.Load();
        host.Frames(2);
        video.Show();
        host.Frames(2);
        return host;
    }
}
