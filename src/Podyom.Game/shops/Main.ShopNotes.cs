using System.Globalization;

namespace Podyom.Game;

// What is worth buying, said where it is bought: each home and document gets the note of what it does for the
// character now played, written again when the character is chosen and at every full refresh.
public sealed partial class Main
{
    /// <summary>Sets every home's and document's note for the character now played.</summary>
    private void WriteShopNotes()
    {
        for (var h = 0; h < house.Count; h++) house[h].Note = new ShopNote(IsGoalHome(h), HomeLine(h));
        for (var d = 0; d < ach.Count; d++)
        {
            var document = ach[d];
            var line = document.giveMoney ? InvestmentLine(document) : DocumentOpens(d, ach.Count) ? "" : ShopNote.OpensNothing;
            document.Note = new ShopNote(characterId == 2 && d == DiplomaGoal, line);
        }
    }

    private bool IsGoalHome(int h) => (characterId == 0 && h == HomeGoal) || (characterId == 1 && h == FarmGoal);

    /// <summary>
    /// The home's sleep; nothing but a home's own sleep needs a home, so one that is not this story's goal is said to
    /// be only for sleeping, and one with no sleep either opens nothing.
    /// </summary>
    private string HomeLine(int h)
    {
        var goal = IsGoalHome(h);
        var sleep = HomeSleepLine(h, goal ? ShopNote.Sleep : ShopNote.OnlySleep);
        return sleep.Length > 0 || goal ? sleep : ShopNote.OpensNothing;
    }

    /// <summary>"Сон: +75 бодрости, +16 здоровья" after <paramref name="lead"/>: the best rest the home opens; empty when none.</summary>
    private string HomeSleepLine(int h, string lead)
    {
        Food? best = null;
        for (var i = 0; i < food.Count; i++)
        {
            var offer = food[i];
            if (offer.IsRest && offer.houseIdNeed == h && (best == null || offer.sleepInfluence > best.sleepInfluence)) best = offer;
        }
        if (best == null) return "";
        var line = lead + "+" + ((int)best.sleepInfluence).ToString(CultureInfo.InvariantCulture) + " бодрости";
        if (best.hpInfluence > 0) line += ", +" + ((int)best.hpInfluence).ToString(CultureInfo.InvariantCulture) + " здоровья";
        return line;
    }

    /// <summary>
    /// Whether document <paramref name="d"/> opens something for the character now played: it is the story's goal,
    /// a job or an offer needs it, or a later document needs it first that pays an income or opens something itself
    /// (followed at most <paramref name="depth"/> documents on, so a loop in the catalogue ends).
    /// </summary>
    private bool DocumentOpens(int d, int depth)
    {
        if (characterId == 2 && d == DiplomaGoal) return true;
        for (var j = 0; j < action.Count; j++)
        {
            if (action[j].achNeedId == d) return true;
        }
        for (var i = 0; i < food.Count; i++)
        {
            if (food[i].achNeedId == d) return true;
        }
        if (depth <= 0) return false;
        for (var e = 0; e < ach.Count; e++)
        {
            if (ach[e].previousIdNeed == d && (ach[e].giveMoney || DocumentOpens(e, depth - 1))) return true;
        }
        return false;
    }

    /// <summary>"Доход: 400p в день, 308p после налога", at today's charisma.</summary>
    private string InvestmentLine(Achivment document)
    {
        var gross = InvestmentGross(document, param.charism / 25f);
        return "Доход: " + gross.ToString(CultureInfo.InvariantCulture) + "p в день, "
            + (gross - NalogBlat(gross)).ToString(CultureInfo.InvariantCulture) + "p после налога";
    }
}
