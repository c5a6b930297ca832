namespace Podyom.Engine;

// Placeholder until local sign-in and the two panels land in this file.
public sealed class LocalGameServices(string? dataFolder) : IGameServices, IHostedClient
{
    public string? DataFolder { get; } = dataFolder;
    public bool IsSignedIn { get; private set; }

    public void Attach(PlatformContext context)
    {
    }

    public void SignIn(Action<bool> onResult)
    {
        IsSignedIn = true;
        onResult(true);
    }

    public void ReportProgress(string achievementId, double progress, Action<bool>? onResult = null) => onResult?.Invoke(true);

    public void ShowAchievements()
    {
    }

    public void ShowLeaderboard()
    {
    }
}
