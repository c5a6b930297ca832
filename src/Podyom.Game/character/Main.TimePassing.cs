namespace Podyom.Game;

// What passing minutes do to the character: the body gets dirty, hair and beard grow, and satiety and alertness
// drain (satiety only, and half as fast, through a night's sleep).
public sealed partial class Main
{
    /// <summary>
    /// Dirt of <paramref name="m"/> minutes, less with the tidiness skill (3). A cleanliness at 0 or below is set to 0
    /// instead, so it can stand one advance below 0 at most.
    /// </summary>
    private void DirtByTime(float m)
    {
        if (clear > 0) clear += m * -0.021f * clearMod * prerk[3].LossFactor;
        else clear = 0;
    }

    /// <summary>Beard, then hair, grow for <paramref name="m"/> minutes, faster with the growth skill (4).</summary>
    private void GrowthByTime(float m)
    {
        var growth = prerk[4].GainFactor;
        if (beardStyle >= 0) beardStyle += m * 0.0032f * beardMod * growth;
        else beardStyle = 0;
        if (hairStyle >= 0) hairStyle += m * 0.0032f * hairMod * growth;
        else hairStyle = 0;
    }

    /// <summary>
    /// Satiety and alertness drain for <paramref name="m"/> minutes; the night's sleep under way drains satiety
    /// alone, and its mark is used up here.
    /// </summary>
    private void DrainByTime(float m)
    {
        if (isSleep)
        {
            param.FoodChange(m * -0.1f);
            isSleep = false;
        }
        else
        {
            param.SleepChange(m * -0.105f);
            param.FoodChange(m * -0.2f);
        }
    }
}
