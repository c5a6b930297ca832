namespace Podyom.Game.Tests;

/// <summary>Games for the chance tests: the shipped catalogue with events made in code, and scripted draws.</summary>
internal static class ChanceGame
{
    public const string EventCard = "Notices/Event/Card/";
    public const string BinCard = "BinGame/Card/";

    public static Main.RandomEvent Event(int reward = 500, int damage = -20, string text = "Кто-то спрятал в баке конверт.") => new()
    {
        name = "Конверт",
        discription = text,
        reward = reward,
        damage = damage,
    };

    /// <summary>
    /// A started game past its first-run choices on difficulty <paramref name="dif"/>, on the shipped catalogue with
    /// its event 1 replaced by the event of the case.
    /// </summary>
    public static TestGame Start(ChanceDraws draws, Main.RandomEvent? ev = null, int dif = 0)
    {
        var catalogue = Catalogue.LoadDefault();
        catalogue.eventRandom[1] = ev ?? Event();
        var game = new TestGame(catalogue, draws).SkipIntro();
        game.Main.dif = dif;
        game.ClearNotifications();
        return game;
    }

    public static bool Shown(this TestGame game, string path) => game.Scene.Require(path).ActiveSelf;

    public static string Marker(this TestGame game, BinMarker kind, int bin) =>
        game.Scene.Require($"{BinCard}Bak{bin}/{kind}/Text").Get<Engine.Label>().Text;
}

/// <summary>The two markers inside a bin.</summary>
internal enum BinMarker
{
    Win,
    Lose,
}
