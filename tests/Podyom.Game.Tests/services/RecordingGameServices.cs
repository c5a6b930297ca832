using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>
/// Game services that record what the game asks of them in order, keep achievement progress in memory, and hold
/// every sign-in until the test answers it.
/// </summary>
internal sealed class RecordingGameServices : IGameServices
{
    private readonly Queue<Action<bool>> _signIns = new();
    private readonly HashSet<string> _unlocked = [];

    public List<string> Calls { get; } = [];

    public bool IsSignedIn { get; private set; }

    public int PendingSignIns => _signIns.Count;

    public void SignIn(Action<bool> onResult)
    {
        Calls.Add("SignIn");
        _signIns.Enqueue(onResult);
    }

    /// <summary>Answers the oldest sign-in that waits.</summary>
    public void AnswerSignIn(bool success)
    {
        IsSignedIn |= success;
        _signIns.Dequeue()(success);
    }

    public void ReportProgress(string achievementId, double progress, Action<bool>? onResult = null)
    {
        Calls.Add($"ReportProgress {achievementId} {progress}");
        if (progress >= 100) _unlocked.Add(achievementId);
    }

    public bool IsUnlocked(string achievementId) => _unlocked.Contains(achievementId);

    public void ReportScore(string leaderboardId, long score, Action<bool>? onResult = null) => Calls.Add($"ReportScore {leaderboardId} {score}");

    public void ShowAchievements() => Calls.Add("ShowAchievements");

    public void ShowLeaderboard() => Calls.Add("ShowLeaderboard");
}
