namespace Podyom.Engine;

/// <summary>
/// A leaderboard the local game services show: its title, the unit written after a score ("дн."), which way a score
/// is better, and the whole numbers a score can be. A board where fewer is better (days to a goal) keeps the lowest
/// score reported.
/// </summary>
public sealed record LocalLeaderboard(string Id, string Title, string Unit, bool LowerIsBetter = true, long Least = 0, long Most = long.MaxValue)
{
    /// <summary>Whether <paramref name="score"/> beats <paramref name="best"/> on this board.</summary>
    public bool Beats(double score, double best) => LowerIsBetter ? score < best : score > best;

    /// <summary>Whether <paramref name="score"/> is a whole number this board's scores can be.</summary>
    public bool Holds(double score) => double.IsFinite(score) && score == Math.Floor(score) && score >= Least && score <= Most;
}
