/*
 * Creates a seeded Player and gives the bot one turn after another until Ending returns a reason,
 * then packs the final state, log and names into a RunResult.
 */
using Podyom.Game;

namespace Podyom.Balance;

/// <summary>Plays one bot as one character on a fresh headless game until the goal, death, or the budget.</summary>
public static class Run
{
    public static RunResult Play(Catalogue catalogue, Bot bot, int character, int seed, int maxClicks, int maxDays, bool trace = false)
    {
        var p = new Player(catalogue, character, seed) { Trace = trace };
        string? ending;
        while ((ending = Ending(p, maxClicks, maxDays)) == null)
        {
            // An offered event takes a whole turn, so the limits are checked again before the bot
            // acts.
            if (p.EventOffered) bot.AnswerEvent(p);
            else bot.Act(p);
        }
        var main = p.Main;
        return new RunResult(bot.Name, character, ending, p.Day, p.Clicks, p.Refused, p.Money, p.Log,
            main.action.Select(a => a.name).ToArray(), main.disease.Select(d => d.name).ToArray(),
            string.Join(", ", main.prerk.Where(s => s.level > 0).Select(s => $"{s.name} {s.level}")), main.perkPoint,
            string.Join(", ", main.action.Where(a => a.level > 0).Select(a => $"{a.name} {a.level}")));
    }

    /// <summary>
    /// The order settles ties: reaching the goal on the last allowed click counts as "goal". Day
    /// maxDays itself is still played.
    /// </summary>
    private static string? Ending(Player p, int maxClicks, int maxDays)
    {
        if (p.Log.Milestones.ContainsKey(Milestone.Goal)) return "goal";
        if (p.Dead) return "died";
        if (p.Clicks >= maxClicks) return "clicks";
        return p.Day > maxDays ? "days" : null;
    }
}
