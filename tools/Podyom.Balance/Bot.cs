namespace Podyom.Balance;

/// <summary>
/// A way of playing. <see cref="Act"/> gives one command (a step of work, a meal, a purchase …) and is called again
/// until the run ends. The helpers below are the habits every bot shares: choosing a meal, a rest, a cure.
/// </summary>
public abstract class Bot
{
    public abstract string Name { get; }

    public abstract void Act(Player p);

    /// <summary>What a point of health is worth to this bot, in roubles, when it weighs an event's stake.</summary>
    protected virtual double HealthValue(Player p) => 16;

    /// <summary>The least health this bot keeps after a lost event.</summary>
    protected virtual float HealthFloor => 50;

    /// <summary>
    /// Answers an event offer. The prize lies in one bin of three, so a taken event pays its prize once in three and
    /// costs its stake twice: the bot takes it when a third of the prize beats two thirds of the stake and a loss
    /// leaves it the health (or the money) it keeps; it opens the first bin, as good as any other.
    /// </summary>
    public virtual void AnswerEvent(Player p)
    {
        var e = p.OfferedEvent;
        var take = p.Main.dif == 0
            ? e.reward / 3.0 > 2.0 / 3.0 * -e.damage * HealthValue(p) && p.Health + e.damage >= HealthFloor
            : p.Money - e.reward / 3 >= 2 * e.reward;
        if (take) p.TakeEvent(0);
        else p.DeclineEvent();
    }

    /// <summary>
    /// The meal (not a rest) that passes its gates and costs least per point of satiety, counting each point of
    /// disease it feeds as <paramref name="diseaseCost"/> roubles, each point of health it gives as
    /// <paramref name="healthValue"/> and each minute it takes as <paramref name="minuteCost"/>; -1 when none passes.
    /// </summary>
    protected static int CheapestMeal(Player p, double diseaseCost, double healthValue, double minuteCost = 0, bool freeOnly = false)
    {
        var main = p.Main;
        var best = -1;
        var bestScore = double.MaxValue;
        for (var i = 0; i < main.food.Count; i++)
        {
            var offer = main.food[i];
            if (offer.IsRest || offer.foodInfluence <= 0) continue;
            if (freeOnly && offer.price > 0) continue;
            if (!p.FoodPasses(i)) continue;
            var cost = offer.price + diseaseCost * DiseaseLoad(p, offer.diseaseId, offer.diseaseCount) - healthValue * Math.Min(offer.hpInfluence, 100 - p.Health)
                + minuteCost * MealMinutes(offer);
            var score = cost / offer.foodInfluence;
            if (score < bestScore)
            {
                bestScore = score;
                best = i;
            }
        }
        return best;
    }

    /// <summary>
    /// The rest that passes its gates and gives most: alertness, plus health at <paramref name="healthValue"/>
    /// points each, less the diseases it feeds, its price in points of <paramref name="roublesPerPoint"/> and its
    /// minutes at <paramref name="minuteCost"/> points each; -1 when none.
    /// </summary>
    protected static int BestRest(Player p, double healthValue, double roublesPerPoint, double minuteCost = 0, bool freeOnly = false)
    {
        var main = p.Main;
        var best = -1;
        var bestScore = double.MinValue;
        for (var i = 0; i < main.food.Count; i++)
        {
            var offer = main.food[i];
            if (!offer.IsRest || offer.isCoock) continue;
            if (freeOnly && offer.price > 0) continue;
            if (!p.FoodPasses(i)) continue;
            var score = Math.Min(offer.sleepInfluence, 100 - p.Alertness) + healthValue * offer.hpInfluence
                - DiseaseLoad(p, offer.diseaseId, offer.diseaseCount) - offer.price / roublesPerPoint - minuteCost * offer.time;
            if (score > bestScore)
            {
                bestScore = score;
                best = i;
            }
        }
        return best;
    }

    /// <summary>The game's own pay factor of job <paramref name="j"/> for a look and clothes other than the present ones.</summary>
    protected static double Factor(Player p, int j, float clear, float hair, float beard, int clothId, float strength)
    {
        var main = p.Main;
        var saved = (main.clear, main.hairStyle, main.beardStyle, main.activeClothID, main.cloth[clothId].strength);
        (main.clear, main.hairStyle, main.beardStyle, main.activeClothID, main.cloth[clothId].strength) = (clear, hair, beard, clothId, strength);
        var factor = main.ActionRewardClear(j);
        (main.clear, main.hairStyle, main.beardStyle, main.activeClothID, main.cloth[clothId].strength) = saved;
        return factor;
    }

    /// <summary>Puts on the work clothes of job <paramref name="j"/> when they are owned and not worn; false when nothing was done.</summary>
    protected static bool PutOnWorkClothes(Player p, int j)
    {
        var job = p.Main.action[j];
        if (job.clothIdNeed == 99 || job.clothIdNeed == p.Main.activeClothID || !p.Main.cloth[job.clothIdNeed].buying) return false;
        p.PutOn(job.clothIdNeed);
        return true;
    }

    /// <summary>Minutes a meal takes: a plain meal's minutes pass twice, a cooked one's and an establishment's once.</summary>
    protected static int MealMinutes(Podyom.Game.Food offer) => offer.isCoock || offer.timeMaxMin ? offer.time : 2 * offer.time;

    /// <summary>The points of disease a purchase feeds, less what it lowers of diseases now growing.</summary>
    protected static double DiseaseLoad(Player p, int[] ids, float[] counts)
    {
        var load = 0.0;
        for (var j = 0; j < ids.Length; j++)
        {
            if (counts[j] >= 0) load += counts[j];
            else load += Math.Max(counts[j], -p.Main.disease[ids[j]].diseaseCount);
        }
        return load;
    }

    /// <summary>
    /// One command against a disease that is out: its medicine when it can be taken, else a hospital cure whose
    /// panel shows for it when <paramref name="hospital"/> allows. False when nothing was done.
    /// </summary>
    protected static bool TreatOneDisease(Player p, Func<int, bool> hospital)
    {
        var main = p.Main;
        for (var d = 0; d < main.disease.Count; d++)
        {
            var disease = main.disease[d];
            if (!disease.diseaseActive) continue;
            if (disease.diagnosed && !disease.medicineActive)
            {
                for (var m = 0; m < main.med.Count; m++)
                {
                    var medicine = main.med[m];
                    if (medicine.diseaseHealId != d || medicine.isUsed) continue;
                    if (medicine.Price(main.MedModificator) > p.Money) continue;
                    if (p.TakeMedicine(m)) return true;
                }
            }
            if (!hospital(d)) continue;
            for (var t = 0; t < main.treat.Count; t++)
            {
                var cure = main.treat[t];
                if (!cure.isDiseaseHeal || cure.diseaseId[0] != d) continue;
                if (cure.Price(main.HealModificator) > p.Money) continue;
                if (p.Treat(t)) return true;
            }
        }
        return false;
    }

    /// <summary>Takes the healing <see cref="CheapestHealing"/> finds within <paramref name="budget"/>; false when there is none or it is refused.</summary>
    protected static bool Heal(Player p, double budget)
    {
        var healing = CheapestHealing(p, budget);
        return healing >= 0 && p.Treat(healing);
    }

    /// <summary>Eats the meal, or takes the rest, found by <see cref="CheapestMeal"/> or <see cref="BestRest"/>; false for none (-1) or a refusal.</summary>
    protected static bool Take(Player p, int offer) => offer >= 0 && p.Eat(offer);

    /// <summary>The plain healing that gives most health per rouble among those affordable; -1 when none.</summary>
    protected static int CheapestHealing(Player p, double budget)
    {
        var main = p.Main;
        var best = -1;
        var bestValue = 0.0;
        for (var t = 0; t < main.treat.Count; t++)
        {
            var healing = main.treat[t];
            if (!healing.isHealing) continue;
            var price = healing.Price(main.HealModificator);
            if (price > budget) continue;
            var value = Math.Min(healing.healCount, 100 - p.Health) / Math.Max(1.0, price);
            if (value > bestValue)
            {
                bestValue = value;
                best = t;
            }
        }
        return best;
    }

    /// <summary>A free service that sets cleanliness higher than now by at least <paramref name="gain"/>; -1 when none.</summary>
    protected static int Wash(Player p, float gain, double budget)
    {
        var main = p.Main;
        var best = -1;
        var bestPrice = int.MaxValue;
        for (var s = 0; s < main.actionEvent.Count; s++)
        {
            var service = main.actionEvent[s];
            if (service.clearInfluence < main.clear + gain || service.price > budget || !p.ServicePasses(s)) continue;
            if (service.hairStyleInfluence > 0 || service.beardStyleInfluence > 0) continue;
            if (service.price < bestPrice)
            {
                bestPrice = service.price;
                best = s;
            }
        }
        return best;
    }
}
