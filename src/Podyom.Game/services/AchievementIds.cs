using System.Collections.Immutable;

namespace Podyom.Game;

/// <summary>
/// The ids of the achievements the game reports, as achievements.json lists them with their names and coins, and
/// the player levels, job levels and skills at which the level achievements are reached.
/// </summary>
public static class AchievementIds
{
    public const string FirstJobLevel = "first-job-level";
    // The next two keep the ids of the level achievements they replaced (a job's second level, player level 4, out of
    // reach in a climb), so progress stored under them stays valid.
    public const string TwoJobsLevelled = "job-level-2";
    public const string PlayerLevel2 = "player-level-2";
    public const string ThreeSkills = "player-level-4";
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
        FirstJobLevel, TwoJobsLevelled, PlayerLevel2, ThreeSkills, FirstGarment, FirstPossession, FirstSkill, FirstDocument,
        FirstInvestment, FirstHome, Cured, Resurrected, GoalHome, GoalFarm, GoalDegree,
    ];
}
