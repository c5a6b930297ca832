namespace Podyom.Balance;

/// <summary>
/// Collects bottles and nothing else, but carefully: buys the cheapest shop food it can afford, sleeps where it is
/// free, takes medicine against what breaks out and goes to the hospital when health runs low. It shows what
/// bottles alone are worth.
/// </summary>
public sealed class CarefulBot : Bot
{
    public override string Name => "careful";

    /// <summary>Bottles pay little, so health is dear: only a clearly good gamble that leaves plenty of it.</summary>
    protected override double HealthValue(Player p) => 30;

    protected override float HealthFloor => 60;

    public override void Act(Player p)
    {
        if (TreatOneDisease(p, d => p.Health < 60)) return;
        if (p.Health < 35 && Heal(p, p.Money)) return;
        if (p.Satiety < 30 && Take(p, CheapestMeal(p, diseaseCost: 1, healthValue: 2))) return;
        if (p.Alertness < 25 && Take(p, BestRest(p, healthValue: 2, roublesPerPoint: 1, freeOnly: true))) return;
        p.Work(0);
    }
}
