using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Benchmarks.Frames;

/// <summary>
/// The game's real main screen for the harness: the shipped catalogue, a memory store, the file analytics, adverts
/// that never fill and a connection that answers at once; a first run played through its choices (normal difficulty, the first
/// character, no tutorial) and the first job chosen, so the screen shows what a player works at.
/// </summary>
public static class MainScreen
{
    /// <summary>The started game on its main screen; with <paramref name="bonusSeconds"/> above 0 the double-income bonus counts down.</summary>
    public static GameHost Build(float bonusSeconds = 0, IAdClient? ads = null)
    {
        // The desktop game's own analytics, writing to a folder of its own: a frame that ends a game day writes its
        // records as the game does, rather than into a list of texts that grows.
        var analytics = new FileAnalytics(Directory.CreateTempSubdirectory("podyom-frames-").FullName, new MemoryDebugLog());
        var host = GameHost.Create(new GameHostOptions { Ads = ads ?? new OfflineAdClient(), Random = new SeededRandom(11), Analytics = analytics });
        host.Frames(2);
        var main = host.Main;
        main.DifChange(0);
        main.CharacterChoice(0);
        main.StartTutorial(0);
        main.SetAction("0");
        // The advert offer waits: with no advert network it would only ask again and again.
        main.rewardTimer = float.MaxValue;
        // The bonus label is rewritten every half second while the bonus lasts.
        main.rewardBonusTimer = bonusSeconds;
        return host;
    }

    /// <summary>The started game with a menu slid out and at rest.</summary>
    public static GameHost WithMenu(int menu)
    {
        var host = Build();
        host.Main.MenuOpen(menu);
        while (host.Main.MainScrollMenu.IsPlaying) host.Frames(1);
        return host;
    }
}
