using System.Globalization;

namespace Podyom.Game;

// Buying skills with skill points.
public sealed partial class Main
{
    /// <summary>Buys the next level of skill <paramref name="k"/> (decimal text; no number means skill 0).</summary>
    public void PerkBuy(string k)
    {
        var skill = prerk[CommandArgument.ToIndex(k)];
        var cost = skill.NextCost;
        if (perkPoint < cost)
        {
            SmallNotification("У вас не хватает очков навыков");
            return;
        }
        if (skill.level >= Perks.MaxLevel)
        {
            SmallNotification("Достигнут максимальный уровень этого навыка!");
            return;
        }
        perkPoint -= cost;
        climb.AddSpent(Spending.Skills, cost);
        skill.BuyLevel();
        perkText.Text = PerkPointsText();
        ColourPricesIfShown();
        AchivUnlock(AchievementIds.FirstSkill);
        var learnt = 0;
        for (var s = 0; s < prerk.Count; s++)
        {
            if (prerk[s].level >= 1) learnt++;
        }
        if (learnt >= 3) AchivUnlock(AchievementIds.ThreeSkills);
    }

    /// <summary>"Доступно очков навыков: " and the free points.</summary>
    private string PerkPointsText() => "Доступно очков навыков: " + perkPoint.ToString(CultureInfo.InvariantCulture);
}
