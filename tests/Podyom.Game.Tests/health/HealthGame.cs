namespace Podyom.Game.Tests;

/// <summary>Games on the shipped catalogue with a few health and food entries changed in code for a case.</summary>
internal static class HealthGame
{
    /// <summary>A started game whose catalogue <paramref name="change"/> has adjusted; notifications cleared.</summary>
    public static TestGame Start(Action<Catalogue>? change = null)
    {
        var catalogue = Catalogue.LoadDefault();
        change?.Invoke(catalogue);
        var game = new TestGame(catalogue);
        game.ClearNotifications();
        return game;
    }

    /// <summary>Puts disease <paramref name="i"/> out at <paramref name="level"/>, as a check would have left it.</summary>
    public static Disease BreakOut(this TestGame game, int i, float level = 100)
    {
        var d = game.Main.disease[i];
        d.diseaseCount = level;
        d.diseaseActive = true;
        d.diagnosed = !d.needToBeDiagnosed;
        return d;
    }

    /// <summary>A disease whose only change per advance is its <paramref name="dayHeal"/> while out.</summary>
    public static void Steady(this Disease d, float hpInfluence = -1, float foodInfluence = 0, float dayHeal = 0.5f, bool needToBeDiagnosed = false)
    {
        d.hpInfluence = hpInfluence;
        d.foodInfluence = foodInfluence;
        d.dayHeal = dayHeal;
        d.selfDestruct = 0;
        d.needToBeDiagnosed = needToBeDiagnosed;
    }
}
