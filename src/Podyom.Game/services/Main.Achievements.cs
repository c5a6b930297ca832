namespace Podyom.Game;

// The moments the game reports to the game services: achievements reached by playing, and the days a story goal took
// for the leaderboard. Each is reported every time it happens; the services keep it once, and the faith coins of an
// achievement are credited only the first time (AchivUnlock).
public sealed partial class Main
{
    /// <summary>The coins achievement <paramref name="id"/> credits, or null when the catalogue does not list it.</summary>
    private int? AchievementReward(string id) => AchievementEntry(id)?.coins;

    /// <summary>Achievement <paramref name="id"/> of the catalogue, or null when it lists none by that id.</summary>
    private Achievement? AchievementEntry(string id)
    {
        var list = Context.Catalogue.achievements;
        for (var i = 0; i < list.Count; i++)
            if (list[i].id == id) return list[i];
        return null;
    }

    /// <summary>A job has reached a new level.</summary>
    private void JobLevelReached(int jobLevel)
    {
        JobLevelMoved(jobLevel);
        if (jobLevel >= 1) AchivUnlock(AchievementIds.FirstJobLevel);
        var levelled = 0;
        for (var j = 0; j < action.Count; j++)
        {
            if (action[j].level >= 1) levelled++;
        }
        if (levelled >= 2) AchivUnlock(AchievementIds.TwoJobsLevelled);
    }

    /// <summary>The player has reached a new level.</summary>
    private void PlayerLevelReached()
    {
        LevelUpMoved();
        if (level >= 2) AchivUnlock(AchievementIds.PlayerLevel2);
    }

    /// <summary>Document or investment <paramref name="i"/> is now owned.</summary>
    private void DocumentReceived(int i) =>
        AchivUnlock(ach[i].giveMoney ? AchievementIds.FirstInvestment : AchievementIds.FirstDocument);

    /// <summary>A disease that was out has ended, by itself or by a cure.</summary>
    private void DiseaseCured() => AchivUnlock(AchievementIds.Cured);

    /// <summary>
    /// Character <paramref name="character"/> has reached its story goal: its achievement, and the days it took on
    /// that character's leaderboard, where the fewest days stay.
    /// </summary>
    private void GoalReached(int character)
    {
        AchivUnlock(AchievementIds.Goals[character]);
        Context.GameServices.ReportScore(Leaderboards.DaysToGoal[character], day);
        ClimbGoal(character);
        OpenWinPanel(character);
    }
}
