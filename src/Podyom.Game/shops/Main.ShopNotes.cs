using System.Globalization;

namespace Podyom.Game;

// What is worth buying, said where it is bought: each home and document gets the note of what it does for the
// character now played, written again when the character is chosen and at every full refresh.
public sealed partial class Main
{
    /// <summary>Sets every home's and document's note for the character now played.</summary>
    private void WriteShopNotes()
    {
        for (var h = 0; h < house.Count; h++) house[h].Note = new ShopNote(IsGoalHome(h), HomeSleepLine(h));
        for (var d = 0; d < ach.Count; d++)
        {
            var document = ach[d];
            var line = document.giveMoney ? InvestmentLine(document) : "";
            ach[d].Note = new ShopNote(characterId == 2 && d == DiplomaGoal, line);
        }
    }

    private bool IsGoalHome(int h) => (characterId == 0 && h == HomeGoal) || (characterId == 1 && h == FarmGoal);

    /// <summary>"Сон: +85 бодрости, +16 здоровья": the best rest the home opens; empty when it opens none.</summary>
    private string HomeSleepLine(int h)
    {
        Food? best = null;
        for (var i = 0; i < food.Count; i++)
        {
            var offer = food[i];
            if (offer.IsRest && offer.houseIdNeed == h && (best == null || offer.sleepInfluence > best.sleepInfluence)) best = offer;
        }
        if (best == null) return "";
        var line = "Сон: +" + ((int)best.sleepInfluence).ToString(CultureInfo.InvariantCulture) + " бодрости";
        if (best.hpInfluence > 0) line += ", +" + ((int)best.hpInfluence).ToString(CultureInfo.InvariantCulture) + " здоровья";
        return line;
    }

    /// <summary>"Доход: 400p в день, 308p после налога", at today's charisma.</summary>
    private string InvestmentLine(Achivment document)
    {
        var gross = InvestmentGross(document, param.charism / 25f);
        return "Доход: " + gross.ToString(CultureInfo.InvariantCulture) + "p в день, "
            + (gross - NalogBlat(gross)).ToString(CultureInfo.InvariantCulture) + "p после налога";
    }
}
