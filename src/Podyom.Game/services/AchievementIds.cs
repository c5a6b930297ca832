using System.Collections.Immutable;

namespace Podyom.Game;

/// <summary>
/// The ids of the achievements the game reports, as achievements.json lists them with their names and coins, and
/// the player levels and job levels at which the level achievements are reached.
/// </summary>
public static class AchievementIds
{
    public const string FirstJobLevel = "first-job-level";
    public const string JobLevel2 = "job-level-2";
    public const string PlayerLevel2 = "player-level-2";
    public const string PlayerLevel4 = "player-level-4";
    public const string FirstGarment = "first-garment";
    public const string FirstPossession = "first-possession";
    public const string FirstSkill = "first-skill";
    public const string FirstDocument = "first-document";
    public const string FirstInvestment = "first-investment";
    public const string FirstHome = "first-home";
    public const string Cured = "cured";
    public const string Resurrected = "resurrected";
    public const string GoalHome = "goal-home";
    public const string GoalFarm = "goal-farm";
    public const string GoalDegree = "goal-degree";

    /// <summary>The story goal of each character, by character id.</summary>
    public static readonly ImmutableArray<string> Goals = [GoalHome, GoalFarm, GoalDegree];

    /// <summary>Every id the game reports, in the order of the file.</summary>
    public static readonly ImmutableArray<string> All =
    [
        FirstJobLevel, JobLevel2, PlayerLevel2, PlayerLevel4, FirstGarment, FirstPossession, FirstSkill, FirstDocument,
        FirstInvestment, FirstHome, Cured, Resurrected, GoalHome, GoalFarm, GoalDegree,
    ];
}
