using System.Globalization;
using System.Text.Json;

namespace Podyom.Engine;

/// <summary>
/// Game services that work on this computer alone: the local player signs in at once (the answer arrives through
/// the main-thread queue), achievement progress is kept in achievements.json in the data folder (written
/// atomically; memory only when there is no data folder), and the achievements and leaderboard screens are panels
/// put into the host's scene with a close button.
/// </summary>
public sealed class LocalGameServices : IGameServices, IHostedClient
{
    public const string FileName = "achievements.json";
    public const string AchievementsPanelName = "AchievementsPanel";
    public const string LeaderboardPanelName = "LeaderboardPanel";

    private readonly List<LocalAchievement> _known = [];
    private readonly Dictionary<string, double> _progress = new(StringComparer.Ordinal);
    private readonly List<string> _heldNotices = [];
    private PlatformContext? _context;
    private SceneObject? _achievementsPanel;
    private SceneObject? _leaderboardPanel;

    /// <param name="dataFolder">Where achievement progress is kept; null keeps it in memory only.</param>
    /// <param name="achievements">The achievements listed on the screen, in order; reported ids not listed here are shown by id.</param>
    /// <param name="playerName">The local player's name on the leaderboard.</param>
    public LocalGameServices(string? dataFolder, IEnumerable<LocalAchievement>? achievements = null, string playerName = "Игрок")
    {
        ArgumentNullException.ThrowIfNull(playerName);
        PlayerName = playerName;
        if (achievements != null) _known.AddRange(achievements);
        if (dataFolder == null) return;
        Directory.CreateDirectory(dataFolder);
        FilePath = Path.Combine(Path.GetFullPath(dataFolder), FileName);
        if (AtomicFile.TryLoad(FilePath, Parse, out var loaded, out var notice))
        {
            foreach (var pair in loaded!) _progress[pair.Key] = pair.Value;
        }
        else if (notice != null)
        {
            // The host's debug log is known only once the host attaches these services.
            _heldNotices.Add("Game services: " + notice);
        }
    }

    /// <summary>The progress file, or null when progress is kept in memory only.</summary>
    public string? FilePath { get; }

    public string PlayerName { get; }

    public bool IsSignedIn { get; private set; }

    public IReadOnlyDictionary<string, double> Progress => _progress;

    private PlatformContext Context =>
        _context ?? throw new InvalidOperationException("The game services are used before a host attached them to its scene and frames.");

    public void Attach(PlatformContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        _context = context;
        foreach (var notice in _heldNotices) context.Log.Error(notice);
        _heldNotices.Clear();
    }

    /// <summary>The local player is always there; the answer arrives on a later frame through the main-thread queue.</summary>
    public void SignIn(Action<bool> onResult)
    {
        ArgumentNullException.ThrowIfNull(onResult);
        Context.MainThread.Post(() =>
        {
            IsSignedIn = true;
            onResult(true);
        });
    }

    /// <summary>
    /// Keeps the best progress (0–100) reported for the achievement, signed in or not, so nothing earned is lost;
    /// the answer says whether it was stored on disk (always true without a data folder).
    /// </summary>
    public void ReportProgress(string achievementId, double progress, Action<bool>? onResult = null)
    {
        ArgumentNullException.ThrowIfNull(achievementId);
        var value = double.IsNaN(progress) ? 0 : Math.Clamp(progress, 0, 100);
        var stored = true;
        if (!_progress.TryGetValue(achievementId, out var old) || value > old)
        {
            _progress[achievementId] = value;
            stored = Persist();
        }
        if (onResult != null) Context.MainThread.Post(() => onResult(stored));
    }

    public double GetProgress(string achievementId) => _progress.GetValueOrDefault(achievementId);

    /// <summary>Shows the list of achievements with their progress; a screen already open is replaced.</summary>
    public void ShowAchievements()
    {
        var rows = new List<(string, string)>();
        foreach (var achievement in _known) rows.Add((achievement.Title, ProgressText(GetProgress(achievement.Id))));
        foreach (var pair in _progress)
            if (!IsKnown(pair.Key)) rows.Add((pair.Key, ProgressText(pair.Value)));
        PlatformScreens.Remove(_achievementsPanel);
        _achievementsPanel = ServicePanel.Create(Context.Scene, AchievementsPanelName, "Достижения",
            $"Получено {CompletedCount()} из {rows.Count}", rows);
    }

    /// <summary>Shows the leaderboard: on this computer it holds the local player's entry alone.</summary>
    public void ShowLeaderboard()
    {
        var rows = new List<(string, string)> { ("1. " + PlayerName, CompletedCount().ToString(CultureInfo.InvariantCulture)) };
        PlatformScreens.Remove(_leaderboardPanel);
        _leaderboardPanel = ServicePanel.Create(Context.Scene, LeaderboardPanelName, "Таблица лидеров",
            "Достижения игроков на этом компьютере", rows);
    }

    private static string ProgressText(double progress) =>
        progress >= 100 ? "получено" : ((int)progress).ToString(CultureInfo.InvariantCulture) + "%";

    private int CompletedCount()
    {
        var count = 0;
        foreach (var value in _progress.Values)
            if (value >= 100) count++;
        return count;
    }

    private bool IsKnown(string id)
    {
        foreach (var achievement in _known)
            if (achievement.Id == id) return true;
        return false;
    }

    private bool Persist()
    {
        if (FilePath == null) return true;
        try
        {
            AtomicFile.Write(FilePath, Serialize());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _context?.Log.Error($"Game services: could not write {FilePath}", e);
            return false;
        }
    }

    private ReadOnlySpan<byte> Serialize() =>
        FlatJsonObject.Serialize(_progress, static (writer, id, value) => writer.WriteNumber(id, value));

    private static Dictionary<string, double> Parse(byte[] bytes) =>
        FlatJsonObject.Parse(bytes, JsonValueKind.Number, static element => element.GetDouble());
}
