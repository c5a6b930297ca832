namespace Podyom.Game;

// Starving: while satiety is at 0, passing minutes cost health and feed the three diseases of hunger.
public sealed partial class Main
{
    /// <summary>The diseases that hunger feeds: exhaustion, gastritis and the weakness of a diet without vitamins.</summary>
    public const int ExhaustionDisease = 4, GastritisDisease = 5, VitaminDisease = 6;

    /// <summary>
    /// <paramref name="m"/> minutes at satiety 0 cost ten health a full day and feed the hunger diseases, exhaustion
    /// fastest.
    /// </summary>
    private void HungerByTime(float m)
    {
        if (param.food > 0) return;
        param.HpChange(m * -10f / 1440f);
        DiseaseAction(ExhaustionDisease, m * 200f / 1440f);
        DiseaseAction(GastritisDisease, m * 30f / 1440f);
        DiseaseAction(VitaminDisease, m * 10f / 1440f);
    }
}
