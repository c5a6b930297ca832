using Podyom.Game;

namespace Podyom.Balance;

/// <summary>
/// Plays to climb. Each command goes to the first need in this order: a disease that is out, low health, hunger,
/// tiredness, the goal, the next requirement of a better job (papers, possessions, work clothes), comfort and
/// investments that pay for themselves in time, skills, the clothes and looks the chosen job pays for, and then a
/// step of the job that pays most now, or of the earlier job whose level a better job waits for.
/// </summary>
public sealed class GreedyBot : Bot
{
    /// <summary>Skills in the order the bot raises them: mastery, thrift, endurance, appetite, immunity, tidiness.</summary>
    private static readonly int[] _skillOrder = [6, 8, 0, 5, 1, 3];

    /// <summary>Minutes of work over which a wash, a haircut or laundry is expected to pay back.</summary>
    private const double GroomHorizon = 2400;

    // Money a minute of work brings lately; the yardstick of what time, health and disease are worth.
    private double _wage = 40.0 / 60.0;

    public override string Name => "greedy";

    private double Reserve => 150 + 300 * _wage;

    /// <summary>A point of health costs about 16 roubles at the doctor's, and the minutes of getting it back.</summary>
    protected override double HealthValue(Player p) => 16 + 5 * _wage;

    public override void Act(Player p)
    {
        if (TreatOneDisease(p, d => p.Main.disease[d].hpInfluence <= -8 || p.Health < 70)) return;
        if (p.Health < 45 && Heal(p, p.Money - 50)) return;
        if (p.Satiety < 35 && Take(p, CheapestMeal(p, diseaseCost: 2 + _wage, healthValue: 5 + 5 * _wage, minuteCost: _wage))) return;
        if (Rest(p)) return;
        if (BuyGoal(p)) return;
        var target = Target(p);
        if (target >= 0 && BuyRequirements(p, target, Reserve)) return;
        if (BuyComfort(p, target)) return;
        if (BuySkill(p)) return;

        var job = ChooseJob(p, target);
        if (PutOnWorkClothes(p, job)) return;
        if (Groom(p, job)) return;
        var before = p.Log.Earned;
        var minutes = p.Main.action[job].time + p.Main.action[job].level;
        p.Work(job);
        _wage = 0.995 * _wage + 0.005 * ((p.Log.Earned - before) / minutes);
    }

    // ---- rest ----

    private bool Rest(Player p)
    {
        var night = p.Time >= 1320 || p.Time < 360;
        if (p.Alertness >= 30 && !(night && p.Alertness < 60)) return false;
        // A point of alertness is worth about ten minutes of work awake; the rest's own minutes are lost to work.
        var rest = BestRest(p, healthValue: 1, roublesPerPoint: Math.Max(1, 10 * _wage), minuteCost: 0.1);
        if (rest < 0) return false;
        // With a bed of one's own the bench is for emergencies only.
        var home = BestOwnedBed(p);
        if (home >= 0 && rest != home && p.Alertness > 8) return false;
        return p.Eat(rest);
    }

    private static int BestOwnedBed(Player p)
    {
        var best = -1;
        var bestSleep = 0f;
        for (var i = 0; i < p.Main.food.Count; i++)
        {
            var offer = p.Main.food[i];
            if (!offer.IsRest || offer.houseIdNeed == 99 || !p.Main.house[offer.houseIdNeed].active) continue;
            var quality = offer.sleepInfluence + offer.hpInfluence;
            if (quality > bestSleep)
            {
                bestSleep = quality;
                best = i;
            }
        }
        return best;
    }

    // ---- the goal ----

    private static int GoalPrice(Player p) => p.Main.characterId switch
    {
        0 => p.Main.house[Main.HomeGoal].price,
        1 => p.Main.house[Main.FarmGoal].price,
        _ => p.Main.ach[Main.DiplomaGoal].price + (p.HasOrOrdered(Main.DiplomaGoal - 1) ? 0 : p.Main.ach[Main.DiplomaGoal - 1].price),
    };

    private bool BuyGoal(Player p)
    {
        var main = p.Main;
        switch (main.characterId)
        {
            case 0 when p.Money >= main.house[Main.HomeGoal].price: return p.BuyHome(Main.HomeGoal);
            case 1 when p.Money >= main.house[Main.FarmGoal].price: return p.BuyHome(Main.FarmGoal);
            case 2: return OrderChain(p, Main.DiplomaGoal, 0);
            default: return false;
        }
    }

    /// <summary>Orders the first missing document of the chain that ends with <paramref name="d"/>, when affordable.</summary>
    private static bool OrderChain(Player p, int d, double reserve)
    {
        var main = p.Main;
        while (true)
        {
            if (p.HasOrOrdered(d)) return false;
            var before = main.ach[d].previousIdNeed;
            if (before == 99 || main.ach[before].active)
                return p.Money >= main.ach[d].price + reserve && p.OrderDocument(d);
            d = before;
        }
    }

    // ---- better jobs ----

    /// <summary>
    /// A day's pay from 6:00 to 24:00 with the best of the open jobs in every hour, and job <paramref name="with"/>
    /// as though it were open too (-1 for none): a job is worth what it adds to the day, in its own hours.
    /// </summary>
    private static double DayValue(Player p, int with)
    {
        var main = p.Main;
        var sum = 0.0;
        for (var hour = 6; hour < 24; hour++)
        {
            var best = 0.0;
            for (var j = 0; j < main.action.Count; j++)
            {
                if (j == with || p.JobOpen(j)) best = Math.Max(best, JobValue.PerHour(main.action[j], main.characterId, hour));
            }
            sum += best;
        }
        return sum;
    }

    /// <summary>
    /// The locked job that is best worth working towards: the most it adds to a day's pay, per minute of effort
    /// (money to earn, levels to gain, papers to wait for); -1 when none adds anything.
    /// </summary>
    private int Target(Player p)
    {
        var main = p.Main;
        var today = DayValue(p, -1);
        var best = -1;
        var bestScore = 0.0;
        for (var j = 0; j < main.action.Count; j++)
        {
            if (p.JobOpen(j)) continue;
            var gain = DayValue(p, j) - today;
            if (gain <= 0) continue;
            var effort = MoneyNeeded(p, j) / Math.Max(_wage, 0.2) + EffortMinutes(p, j);
            var score = gain / (effort + 600);
            if (score > bestScore)
            {
                bestScore = score;
                best = j;
            }
        }
        return best;
    }

    /// <summary>The money still to spend before job <paramref name="j"/> opens, its work clothes included.</summary>
    private static double MoneyNeeded(Player p, int j)
    {
        var main = p.Main;
        var sum = 0.0;
        for (var k = j; k != 99 && !p.JobOpen(k); k = main.action[k].actionId)
        {
            var job = main.action[k];
            if (job.itemNeedId != 99 && !main.item[job.itemNeedId].active) sum += main.item[job.itemNeedId].price;
            if (job.clothIdNeed != 99 && !main.cloth[job.clothIdNeed].buying) sum += main.cloth[job.clothIdNeed].price;
            for (var d = job.achNeedId; d != 99 && !p.HasOrOrdered(d); d = main.ach[d].previousIdNeed) sum += main.ach[d].price;
        }
        return sum;
    }

    /// <summary>Minutes of work in earlier jobs still needed for their levels, and a share of the papers' waiting.</summary>
    private static double EffortMinutes(Player p, int j)
    {
        var main = p.Main;
        var minutes = 0.0;
        for (var k = j; k != 99 && !p.JobOpen(k); k = main.action[k].actionId)
        {
            var job = main.action[k];
            if (job.actionId != 99) minutes += StepsToLevel(p, job.actionId, job.actionLevel) * (main.action[job.actionId].time + main.action[job.actionId].level);
            var waiting = 0;
            for (var d = job.achNeedId; d != 99 && !main.ach[d].active; d = main.ach[d].previousIdNeed) waiting += main.ach[d].buyStart ? main.ach[d].timeToBuy : main.ach[d].timeToBuyCurrent;
            minutes += 0.3 * waiting;
        }
        return minutes;
    }

    /// <summary>Steps of work that take job <paramref name="j"/> from where it is to level <paramref name="level"/>.</summary>
    private static double StepsToLevel(Player p, int j, int level)
    {
        var job = p.Main.action[j];
        var mastery = p.Main.prerk[6];
        var perStep = mastery.level > 0 ? 1 + mastery.percent * mastery.level : 1.0;
        var steps = 0.0;
        var divisor = job.LevelFloat();
        for (var l = job.level; l < level; l++)
        {
            var left = l == job.level ? 100 - job.levelProgress : 100;
            steps += left * divisor / perStep;
            divisor *= 1.39f;
        }
        return steps;
    }

    /// <summary>The open job whose level job <paramref name="j"/> (or a job it waits for) still needs; -1 when none.</summary>
    private static int Grind(Player p, int j)
    {
        var main = p.Main;
        for (var k = j; k != 99 && !p.JobOpen(k); k = main.action[k].actionId)
        {
            var job = main.action[k];
            if (job.actionId == 99 || main.action[job.actionId].level >= job.actionLevel) continue;
            if (p.JobOpen(job.actionId)) return job.actionId;
        }
        return -1;
    }

    /// <summary>Buys the next thing job <paramref name="j"/> and the jobs it waits for need: papers, a possession, work clothes.</summary>
    private static bool BuyRequirements(Player p, int j, double reserve)
    {
        var main = p.Main;
        for (var k = j; k != 99 && !p.JobOpen(k); k = main.action[k].actionId)
        {
            var job = main.action[k];
            if (job.achNeedId != 99 && OrderChain(p, job.achNeedId, reserve)) return true;
            if (job.itemNeedId != 99 && !main.item[job.itemNeedId].active && p.Money >= main.item[job.itemNeedId].price + reserve)
                return p.BuyItem(job.itemNeedId);
        }
        return false;
    }

    // ---- comfort, investments, skills ----

    private bool BuyComfort(Player p, int target)
    {
        var main = p.Main;
        var keep = Reserve + (target >= 0 ? MoneyNeeded(p, target) : 0);
        var spare = p.Money - keep;
        if (OrderChain(p, 0, Reserve)) return true; // the passport first: papers and jobs wait for it

        // Work clothes of every open job that pays by looks.
        for (var j = 0; j < main.action.Count; j++)
        {
            var job = main.action[j];
            if (!p.JobOpen(j) || job.clothIdNeed == 99 || main.cloth[job.clothIdNeed].buying || job.presModCategory > 1) continue;
            if (main.cloth[job.clothIdNeed].price <= p.Money - Reserve) return p.BuyCloth(job.clothIdNeed);
        }

        // Possessions with no job of their own: tools of the look, the stove, the washing machine.
        for (var i = 0; i < main.item.Count; i++)
        {
            if (main.item[i].active || IsJobPossession(main, i) || main.item[i].price * 4 > spare) continue;
            return p.BuyItem(i);
        }

        // A better bed, while it costs little next to the savings and the goal.
        var goal = GoalPrice(p);
        for (var h = 0; h < main.house.Count; h++)
        {
            if (main.house[h].active || IsGoalHome(h)) continue;
            var price = main.house[h].price;
            if (price <= spare * 0.25 && price <= goal * 0.15 && BetterBed(p, h)) return p.BuyHome(h);
        }

        // Investments that pay for themselves well before the goal is reached at today's pace.
        var daysLeft = Math.Max(1, (goal - p.Money) / Math.Max(1, _wage * 600));
        for (var d = 0; d < main.ach.Count; d++)
        {
            var document = main.ach[d];
            if (!document.giveMoney || p.HasOrOrdered(d) || document.price > spare) continue;
            if (document.previousIdNeed != 99 && !main.ach[document.previousIdNeed].active) continue;
            var perDay = document.moneyAdd * (1 + p.Param.charism / 25.0) * 0.77;
            if (document.price / perDay < daysLeft * 0.5) return p.OrderDocument(d);
        }
        return false;
    }

    private static bool IsJobPossession(Main main, int i)
    {
        for (var j = 0; j < main.action.Count; j++)
        {
            if (main.action[j].itemNeedId == i) return true;
        }
        return false;
    }

    /// <summary>The two story homes are bought as goals, never as a bed on the way.</summary>
    private static bool IsGoalHome(int h) => h == Main.HomeGoal || h == Main.FarmGoal;

    /// <summary>Home <paramref name="h"/> gives more alertness and health a night than any bed owned now.</summary>
    private static bool BetterBed(Player p, int h)
    {
        var owned = BestOwnedBed(p);
        var now = owned >= 0 ? p.Main.food[owned].sleepInfluence + p.Main.food[owned].hpInfluence : 0;
        for (var i = 0; i < p.Main.food.Count; i++)
        {
            var offer = p.Main.food[i];
            if (offer.IsRest && offer.houseIdNeed == h && offer.sleepInfluence + offer.hpInfluence > now) return true;
        }
        return false;
    }

    private static bool BuySkill(Player p)
    {
        var main = p.Main;
        for (var i = 0; i < _skillOrder.Length; i++)
        {
            var skill = main.prerk[_skillOrder[i]];
            if (skill.level >= Perks.MaxLevel) continue;
            if (skill.NextCost <= main.perkPoint) return p.BuySkill(_skillOrder[i]);
            return false; // save the points for this one
        }
        return false;
    }

    // ---- the job of this step, its clothes and look ----

    private int ChooseJob(Player p, int target)
    {
        if (target >= 0)
        {
            var grind = Grind(p, target);
            if (grind >= 0 && p.InHours(grind)) return grind;
        }
        var best = 0;
        var bestRate = double.MinValue;
        for (var j = 0; j < p.Main.action.Count; j++)
        {
            if (!p.JobOpen(j)) continue;
            var rate = PotentialRate(p, j);
            if (rate > bestRate)
            {
                bestRate = rate;
                best = j;
            }
        }
        return best;
    }

    /// <summary>What a step of job <paramref name="j"/> pays a minute now, once its clothes are on and the look is put right.</summary>
    private static double PotentialRate(Player p, int j)
    {
        var main = p.Main;
        var job = main.action[j];
        var clothes = job.clothIdNeed != 99 && main.cloth[job.clothIdNeed].buying;
        var factor = job.presModCategory switch
        {
            0 => clothes ? Factor(p, j, 100, 0, 0, job.clothIdNeed, 100) : Factor(p, j, 100, 0, 0, main.activeClothID, p.WornStrength),
            1 => Factor(p, j, main.clear, main.hairStyle, main.beardStyle, clothes ? job.clothIdNeed : main.activeClothID, clothes ? main.cloth[job.clothIdNeed].strength : p.WornStrength),
            _ => main.ActionRewardClear(j),
        };
        return job.moneyReward / job.progressCount * factor / (job.time + job.level);
    }

    /// <summary>
    /// The service that adds most pay to job <paramref name="j"/> above its price and the pay its minutes cost now:
    /// its gain is counted over the next few days of work, about half of it kept as the look wears off again.
    /// </summary>
    private bool Groom(Player p, int j)
    {
        var main = p.Main;
        var job = main.action[j];
        if (job.presModCategory != 0) return false;
        var basePerMinute = job.moneyReward / job.progressCount / (job.time + job.level);
        var now = main.ActionRewardClear(j);
        var timeCost = basePerMinute * now;
        var best = -1;
        var bestNet = 0.0;
        for (var s = 0; s < main.actionEvent.Count; s++)
        {
            var service = main.actionEvent[s];
            if (!p.ServicePasses(s) || service.price > p.Money - Reserve * 0.5) continue;
            var clear = service.clearInfluence > 0 ? service.clearInfluence : main.clear;
            var hair = service.hairStyleInfluence > 0 ? 100 - service.hairStyleInfluence : main.hairStyle;
            var beard = service.beardStyleInfluence > 0 ? 100 - service.beardStyleInfluence : main.beardStyle;
            var strength = service.clothClearInfluence > 0 ? service.clothClearInfluence : p.WornStrength;
            var gain = Factor(p, j, clear, hair, beard, main.activeClothID, strength) - now;
            var net = gain * basePerMinute * GroomHorizon * 0.5 - service.price - service.time * timeCost;
            if (net > bestNet)
            {
                bestNet = net;
                best = s;
            }
        }
        return best >= 0 && p.Service(best);
    }
}
