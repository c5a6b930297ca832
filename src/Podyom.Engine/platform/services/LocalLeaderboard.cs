namespace Podyom.Engine;

/// <summary>
/// A leaderboard the local game services show: its title, the unit written after a score ("дн."), and which way a
/// score is better. A board where fewer is better (days to a goal) keeps the lowest score reported.
/// </summary>
public sealed record LocalLeaderboard(string Id, string Title, string Unit, bool LowerIsBetter = true)
{
    /// <summary>Whether <paramref name="score"/> beats <paramref name="best"/> on this board.</summary>
    public bool Beats(double score, double best) => LowerIsBetter ? score < best : score > best;
}
