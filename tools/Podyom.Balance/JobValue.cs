using Podyom.Game;

namespace Podyom.Balance;

/// <summary>What a job pays an hour at a given hour of the day, with its work clothes on and the look right for it.</summary>
public static class JobValue
{
    /// <summary>
    /// The job's hourly pay at level now, times the pay factor a player who keeps the right look reaches (work
    /// clothes make neat work pay up to half again, a filthy look dirty work a fifth), the favoured character's
    /// extra, and a quarter outside the job's hours.
    /// </summary>
    public static double PerHour(Main.Action job, int characterId, int hour)
    {
        var factor = job.presModCategory switch
        {
            0 => job.clothIdNeed != 99 ? 1.35 : 0.95,
            1 => 1.2,
            _ => 1.0,
        };
        var favoured = job.charactetBuffId == characterId + 100 ? Main.FavouredJobFactor : 1;
        var minute = hour * 60 + 30;
        var hours = minute >= job.minTime && minute <= job.maxTime ? 1 : 0.25;
        return job.hourPrice * (1 + 0.03 * job.level) * factor * favoured * hours;
    }
}
