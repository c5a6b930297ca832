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
        if (p.Satiety < 30 && Take(p, CheapestMeal(p, diseaseCost: 0, healthValue: 0, freeOnly: true))) return;
        if (p.Alertness < 25 && Take(p, BestRest(p, healthValue: 0, roublesPerPoint: 1, freeOnly: true))) return;
        p.Work(0);
    }
}
