using System.Globalization;

namespace Podyom.Engine;

/// <summary>
/// Game services that work on this computer alone: the local player signs in at once (the answer arrives through
/// the main-thread queue), achievement progress and leaderboard bests are kept in achievements.json and
/// leaderboards.json in the data folder (written atomically; memory only when there is no data folder), and the
/// achievements and leaderboard screens are panels put into the host's scene with a close button. Given its lists of
/// achievements and leaderboards, it keeps only what they list and only values each can hold: anything else found in
/// the files is dropped at start with one line in the host's log, and reported later is refused with one line.
/// </summary>
public sealed class LocalGameServices : IGameServices, IHostedClient
{
    public const string FileName = "achievements.json";
    public const string LeaderboardFileName = "leaderboards.json";
    public const string AchievementsPanelName = "AchievementsPanel";
    public const string LeaderboardPanelName = "LeaderboardPanel";

    /// <summary>What the leaderboard shows for a board that has no score yet.</summary>
    public const string NoScoreText = "ещё нет";

    private const double Complete = 100;

    private readonly List<LocalAchievement> _known = [];
    private readonly List<LocalLeaderboard> _boards = [];
    private readonly bool _anyAchievement;
    private readonly bool _anyBoard;
    private readonly NumberFile _progress;
    private readonly NumberFile _scores;
    private readonly List<string> _heldNotices = [];
    private PlatformContext? _context;
    private SceneObject? _achievementsPanel;
    private SceneObject? _leaderboardPanel;

    /// <param name="dataFolder">Where progress and scores are kept; null keeps them in memory only.</param>
    /// <param name="achievements">The achievements listed on the screen, in order; null takes any id, shown by id.</param>
    /// <param name="leaderboards">The leaderboards shown, in order; null takes any board, shown by id, keeping the lowest.</param>
    /// <param name="playerName">The local player's name on the leaderboard.</param>
    public LocalGameServices(string? dataFolder, IEnumerable<LocalAchievement>? achievements = null,
        IEnumerable<LocalLeaderboard>? leaderboards = null, string playerName = "Игрок")
    {
        ArgumentNullException.ThrowIfNull(playerName);
        PlayerName = playerName;
        if (achievements != null) _known.AddRange(achievements);
        if (leaderboards != null) _boards.AddRange(leaderboards);
        _anyAchievement = achievements == null;
        _anyBoard = leaderboards == null;
        if (dataFolder != null) Directory.CreateDirectory(dataFolder);
        _progress = new NumberFile(dataFolder, FileName, out var progressNotice);
        _scores = new NumberFile(dataFolder, LeaderboardFileName, out var scoresNotice);
        // The host's debug log is known only once the host attaches these services.
        if (progressNotice != null) _heldNotices.Add("Game services: " + progressNotice);
        if (scoresNotice != null) _heldNotices.Add("Game services: " + scoresNotice);
        _progress.DropWhere((id, value) => Dropped(RefusedProgress(id, value)), _heldNotices);
        _scores.DropWhere((id, value) => Dropped(RefusedScore(id, value)), _heldNotices);
    }

    /// <summary>The progress file, or null when progress is kept in memory only.</summary>
    public string? FilePath => _progress.Path;

    public string PlayerName { get; }

    public bool IsSignedIn { get; private set; }

    public IReadOnlyDictionary<string, double> Progress => _progress.Values;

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
        ArgumentException.ThrowIfNullOrWhiteSpace(achievementId);
        var value = double.IsNaN(progress) ? 0 : Math.Clamp(progress, 0, Complete);
        var stored = true;
        if (!Takes(achievementId))
        {
            _context?.Log.Error($"Game services: {FileName}: '{achievementId}' is no achievement of this game; it is not kept");
            stored = false;
        }
        else if (!_progress.TryGet(achievementId, out var old) || value > old) stored = _progress.Set(achievementId, value, _context?.Log);
        Answer(onResult, stored);
    }

    public double GetProgress(string achievementId) => _progress.TryGet(achievementId, out var value) ? value : 0;

    public bool IsUnlocked(string achievementId) => GetProgress(achievementId) >= Complete;

    /// <summary>
    /// Keeps the score when it beats the board's best (a board not listed keeps the lowest); a score that does not
    /// beat it changes nothing. The answer says whether the best is stored on disk.
    /// </summary>
    public void ReportScore(string leaderboardId, long score, Action<bool>? onResult = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(leaderboardId);
        var board = Board(leaderboardId);
        var stored = true;
        if (RefusedScore(leaderboardId, score) is { } refusal)
        {
            _context?.Log.Error($"Game services: {refusal}; it is not kept");
            stored = false;
        }
        else if (!_scores.TryGet(leaderboardId, out var best) || (board?.Beats(score, best) ?? score < best))
            stored = _scores.Set(leaderboardId, score, _context?.Log);
        Answer(onResult, stored);
    }

    /// <summary>The best score of a leaderboard, or null when it has none.</summary>
    public double? GetBest(string leaderboardId) => _scores.TryGet(leaderboardId, out var best) ? best : null;

    /// <summary>
    /// Shows the list of achievements with their progress, the earned ones first (each part in the listed order); a
    /// screen already open is replaced.
    /// </summary>
    public void ShowAchievements()
    {
        var earned = new List<ServiceRow>();
        var open = new List<ServiceRow>();
        foreach (var achievement in _known)
            AddAchievementRow(achievement.Title, achievement.Note, GetProgress(achievement.Id));
        foreach (var pair in _progress.Values)
            if (!IsKnown(pair.Key)) AddAchievementRow(pair.Key, "", pair.Value);
        var note = $"Получено {earned.Count} из {earned.Count + open.Count}";
        earned.AddRange(open);
        PlatformScreens.Remove(_achievementsPanel);
        _achievementsPanel = ServicePanel.Create(Context.Scene, AchievementsPanelName, "Достижения", note, earned);

        void AddAchievementRow(string title, string note, double progress)
        {
            var row = AchievementRow(title, note, progress);
            (row.Done ? earned : open).Add(row);
        }
    }

    /// <summary>Shows the local player's best on every leaderboard; a screen already open is replaced.</summary>
    public void ShowLeaderboard()
    {
        var rows = new List<ServiceRow>();
        foreach (var board in _boards)
        {
            var best = GetBest(board.Id);
            rows.Add(new ServiceRow(board.Title, PlayerName, best is { } score ? ScoreText(score, board.Unit) : NoScoreText, best != null));
        }
        foreach (var pair in _scores.Values)
            if (Board(pair.Key) == null) rows.Add(new ServiceRow(pair.Key, PlayerName, ScoreText(pair.Value, ""), true));
        PlatformScreens.Remove(_leaderboardPanel);
        _leaderboardPanel = ServicePanel.Create(Context.Scene, LeaderboardPanelName, "Таблица лидеров",
            "Лучшие результаты на этом компьютере", rows);
    }

    /// <summary>
    /// An achievement's row: «получено» once earned, the percent while partly done, and nothing before any progress,
    /// so an achievement that is earned at one go (its progress only 0 or 100) never reads «0%».
    /// </summary>
    private static ServiceRow AchievementRow(string title, string note, double progress) =>
        new(title, note, progress >= Complete ? "получено" : progress > 0 ? ((int)progress).ToString(CultureInfo.InvariantCulture) + "%" : "", progress >= Complete);

    private static string ScoreText(double score, string unit)
    {
        var number = score.ToString("0.##", CultureInfo.InvariantCulture);
        return unit.Length == 0 ? number : number + " " + unit;
    }

    private void Answer(Action<bool>? onResult, bool stored)
    {
        if (onResult != null) Context.MainThread.Post(() => onResult(stored));
    }

    /// <summary>Why a stored progress cannot be taken, or null when it can.</summary>
    private string? RefusedProgress(string id, double progress)
    {
        if (!Takes(id)) return $"{FileName}: '{id}' is no achievement of this game";
        if (!double.IsFinite(progress) || progress < 0 || progress > Complete)
            return $"{FileName}: the progress of '{id}' is {Number(progress)}, not 0–{Complete}";
        return null;
    }

    /// <summary>Why a best score cannot be taken, or null when it can.</summary>
    private string? RefusedScore(string id, double score)
    {
        var board = Board(id);
        if (board == null && !_anyBoard) return $"{LeaderboardFileName}: '{id}' is no leaderboard of this game";
        var range = board ?? _anyScore;
        if (!range.Holds(score))
            return $"{LeaderboardFileName}: the best of '{id}' is {Number(score)}, not a whole number in {range.Least}–{range.Most}";
        return null;
    }

    /// <summary>What a board not listed may hold, when any board is taken: any whole number of a score.</summary>
    private static readonly LocalLeaderboard _anyScore = new("", "", "", Least: long.MinValue);

    /// <summary>The log line of a value dropped from a file at start, or null when it is kept.</summary>
    private static string? Dropped(string? refusal) => refusal == null ? null : $"Game services: {refusal}; it is dropped";

    private static string Number(double value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Whether progress of <paramref name="id"/> is kept: it is listed, or any id is taken.</summary>
    private bool Takes(string id) => _anyAchievement || IsKnown(id);

    private bool IsKnown(string id)
    {
        foreach (var achievement in _known)
            if (achievement.Id == id) return true;
        return false;
    }

    private LocalLeaderboard? Board(string id)
    {
        foreach (var board in _boards)
            if (board.Id == id) return board;
        return null;
    }
}
