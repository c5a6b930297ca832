namespace Podyom.Engine;

/// <summary>The platform's game services: local sign-in, achievement progress and the two screens.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <summary>Signs the local player in; the answer arrives through the main-thread queue.</summary>
    void SignIn(Action<bool> onResult);

    /// <summary>Reports progress (0–100) of an achievement; the answer arrives through the main-thread queue.</summary>
    void ReportProgress(string achievementId, double progress, Action<bool>? onResult = null);

    void ShowAchievements();

    void ShowLeaderboard();
}
