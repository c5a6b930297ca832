using Podyom.Game;

namespace Podyom.Balance;

/// <summary>
/// Plays as a new player does, from what the screens show: works the open job that pays most at this hour (in its
/// work clothes when it has them), eats when satiety is under 40, sleeps when alertness is under 30, and saves for
/// the cheapest thing in the shops it does not have yet (a possession, a home, a garment, the next document),
/// buying it as soon as the money is there. It sees a doctor when health runs low, and before neat work it puts
/// right what the look's meters warn of (dirt, hair, beard, worn work clothes), as anyone would who sees the pay fall.
/// </summary>
public sealed class NoviceBot : Bot
{
    /// <summary>Satiety under which the bot eats.</summary>
    public const float HungryBelow = 40;

    /// <summary>Alertness under which the bot sleeps.</summary>
    public const float TiredBelow = 30;

    /// <summary>Before neat work: cleanliness and the worn work clothes' strength under this, hair or beard over it, are put right.</summary>
    public const float LookWarning = 50;

    /// <summary>How much more another job must pay a minute before the bot leaves the chosen one.</summary>
    private const double SwitchGain = 1.1;

    public override string Name => "novice";

    /// <summary>A point of health is worth what the cheapest doctor's visit charges for it.</summary>
    protected override double HealthValue(Player p) => 10;

    protected override float HealthFloor => 50;

    public override void Act(Player p)
    {
        if (TreatOneDisease(p, _ => p.Health < 50)) return;
        if (p.Health < 35 && Heal(p, p.Money)) return;
        // The price per point of satiety, the bins last: what they do to the stomach is plain to see.
        if (p.Satiety < HungryBelow && Take(p, CheapestMeal(p, diseaseCost: 1, healthValue: 1))) return;
        if (p.Alertness < TiredBelow && Take(p, BestRest(p, healthValue: 1, roublesPerPoint: 1))) return;
        var next = Purchase.CheapestNew(p);
        if (next is { } purchase && purchase.Price <= p.Money && purchase.Buy(p)) return;

        var job = BestOpenJob(p);
        if (PutOnWorkClothes(p, job)) return;
        if (p.Main.action[job].presModCategory == 0 && Tidy(p)) return;
        p.Work(job);
    }

    /// <summary>The cheapest service that mends the first of the look's warnings; false when none warns or none is affordable.</summary>
    private static bool Tidy(Player p)
    {
        var main = p.Main;
        Func<ActionEvent, bool>? mends =
            main.clear < LookWarning ? s => s.clearInfluence >= main.clear + 20
            : main.hairStyle > LookWarning ? s => s.hairStyleInfluence > 0 && 100 - s.hairStyleInfluence < main.hairStyle - 20
            : main.beardStyle > LookWarning ? s => s.beardStyleInfluence > 0 && 100 - s.beardStyleInfluence < main.beardStyle - 20
            : p.WornStrength < LookWarning && main.activeClothID != 0 ? s => s.clothClearInfluence >= p.WornStrength + 20
            : null;
        if (mends == null) return false;
        var best = -1;
        for (var s = 0; s < main.actionEvent.Count; s++)
        {
            var service = main.actionEvent[s];
            if (!mends(service) || !p.ServicePasses(s)) continue;
            if (best < 0 || (service.price, service.time).CompareTo((main.actionEvent[best].price, main.actionEvent[best].time)) < 0) best = s;
        }
        return best >= 0 && p.Service(best);
    }

    /// <summary>
    /// The open job whose step pays most a minute now, by the game's own pay factor and in its work clothes when they
    /// are owned; job 0 when none pays. The chosen job is kept unless another pays a tenth more: a player does not
    /// change jobs (and clothes) for every rouble.
    /// </summary>
    public static int BestOpenJob(Player p)
    {
        var main = p.Main;
        var best = 0;
        var bestRate = double.MinValue;
        for (var j = 0; j < main.action.Count; j++)
        {
            if (!p.JobOpen(j)) continue;
            var rate = RateWorn(p, j);
            if (rate > bestRate)
            {
                bestRate = rate;
                best = j;
            }
        }
        var chosen = main.activeActionId;
        if (chosen != 99 && chosen != best && p.JobOpen(chosen) && RateWorn(p, chosen) * SwitchGain >= bestRate) return chosen;
        return best;
    }

    /// <summary>What a step of job <paramref name="j"/> pays a minute now, in its work clothes when they are owned.</summary>
    private static double RateWorn(Player p, int j)
    {
        var main = p.Main;
        var job = main.action[j];
        var clothes = job.clothIdNeed;
        if (clothes == 99 || clothes == main.activeClothID || !main.cloth[clothes].buying) return p.RateNow(j);
        var factor = Factor(p, j, main.clear, main.hairStyle, main.beardStyle, clothes, main.cloth[clothes].strength);
        return job.moneyReward / job.progressCount * factor / (job.time + job.level);
    }
}
