namespace Podyom.Balance;

/// <summary>Collects bottles and nothing else: eats from the bins, sleeps wherever it is free, never sees a doctor.</summary>
public sealed class NaiveBot : Bot
{
    public override string Name => "naive";

    /// <summary>Takes every gamble it would live through with some health to spare, whatever it costs.</summary>
    protected override double HealthValue(Player p) => 0;

    protected override float HealthFloor => 30;

    public override void Act(Player p)
    {
        if (p.Satiety < 30)
        {
            var meal = CheapestMeal(p, diseaseCost: 0, healthValue: 0, freeOnly: true);
            if (meal >= 0 && p.Eat(meal)) return;
        }
        if (p.Alertness < 25)
        {
            var rest = BestRest(p, healthValue: 0, roublesPerPoint: 1, freeOnly: true);
            if (rest >= 0 && p.Eat(rest)) return;
        }
        p.Work(0);
    }
}
