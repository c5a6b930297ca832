using System.Collections.Immutable;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The leaderboards of the game services: for each character, the fewest days in which its story goal was reached,
/// and the definitions that the local game services show (what a platform keeps in its own console).
/// </summary>
public static class Leaderboards
{
    /// <summary>Days to the goal of each character, by character id.</summary>
    public static readonly ImmutableArray<string> DaysToGoal = ["days-home", "days-farm", "days-degree"];

    private static readonly string[] _titles = ["Вновь обрести дом", "Своя ферма", "Диплом лучшего вуза"];

    private const string DaysUnit = "дн.";

    /// <summary>The local game services with this game's achievements (names and how each is earned) and leaderboards.</summary>
    public static LocalGameServices LocalServices(string? dataFolder, Catalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        var achievements = new List<LocalAchievement>(catalogue.achievements.Count);
        foreach (var a in catalogue.achievements) achievements.Add(new LocalAchievement(a.id, a.name, a.note));
        var boards = new List<LocalLeaderboard>(DaysToGoal.Length);
        // A goal is reached on day 1 at the soonest and on the last day a game can reach at the latest.
        for (var c = 0; c < DaysToGoal.Length; c++) boards.Add(new LocalLeaderboard(DaysToGoal[c], _titles[c], DaysUnit, Least: 1, Most: Main.LastDay));
        return new LocalGameServices(dataFolder, achievements, boards);
    }
}
