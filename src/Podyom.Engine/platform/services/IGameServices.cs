namespace Podyom.Engine;

/// <summary>The platform's game services: local sign-in, achievement progress, leaderboard scores and the two screens.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <summary>Signs the local player in; the answer arrives through the main-thread queue.</summary>
    void SignIn(Action<bool> onResult);

    /// <summary>Reports progress (0–100) of an achievement; the answer arrives through the main-thread queue.</summary>
    void ReportProgress(string achievementId, double progress, Action<bool>? onResult = null);

    /// <summary>Whether the achievement has ever been reported complete for this player, in this run or an earlier one.</summary>
    bool IsUnlocked(string achievementId);

    /// <summary>
    /// Submits a score to a leaderboard, which keeps the player's best; the answer (whether it was stored) arrives
    /// through the main-thread queue.
    /// </summary>
    void ReportScore(string leaderboardId, long score, Action<bool>? onResult = null);

    void ShowAchievements();

    void ShowLeaderboard();
}
