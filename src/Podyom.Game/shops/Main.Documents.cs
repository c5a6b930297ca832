using System.Globalization;

namespace Podyom.Game;

// Documents and investments: ordering, the days of making them, receiving them at midnight (document 9 is the story
// goal of character 2), and the taxed income of the investments, paid once per day at the day's roll-over.
public sealed partial class Main
{
    /// <summary>The documents menu.</summary>
    public const int DocumentsMenu = 7;

    /// <summary>The university diploma: the story goal of character 2.</summary>
    public const int DiplomaGoal = 9;

    /// <summary>The documents character 2 starts with: 0, 1 and 2.</summary>
    public const int StartingDocuments = 3;

    /// <summary>
    /// Orders document <paramref name="k"/>: refused without the money (even when its prerequisite is missing too),
    /// then without the prerequisite; an owned one is ignored. Paid, it is being made, and the order itself takes a
    /// minute off, so an entry of a minute or less is owned at once.
    /// </summary>
    public void AchivBuy(string k)
    {
        var i = CommandArgument.ToIndex(k);
        var document = ach[i];
        var amount = MoneyCount();
        if (document.price <= amount && !document.active)
        {
            if (document.previousIdNeed != CatalogueCheck.None && !ach[document.previousIdNeed].active)
            {
                SmallNotification("Для начала вам нужно сделать " + ach[document.previousIdNeed].name);
                return;
            }
            Pay(document.price, Spending.Documents);
            document.buyStart = true;
            if (!document.TimeCheck(1))
                SmallNotification(document.buyNoty + " Будет готово через " + ShopTexts.DaysLeft(document.timeToBuyCurrent));
            else
                DocumentCame(i);
            document.BuyPanelCheck();
            ShowLocksIfShown();
        }
        else if (document.price > amount)
        {
            SmallNotification("У вас нет на это денег");
        }
    }

    /// <summary>
    /// A day has ended: every document being made has a day less, and one with no time left is owned, with its
    /// message. Document 9 congratulates character 2 on the goal and comes silently to the others.
    /// </summary>
    public void DocDayCheck()
    {
        for (var i = 0; i < ach.Count; i++)
        {
            var document = ach[i];
            if (!document.BeingMade) continue;
            document.timeToBuy -= MinutesPerDay;
            if (document.timeToBuy > 0) continue;
            document.TimeCheck(1);
            if (i != DiplomaGoal)
            {
                SmallNotification(document.name + " теперь у вас.");
            }
            else if (characterId == 2)
            {
                SmallNotification(GoalMessage("Мечта вашего персонажа о высшем образовании исполнена!"));
                GoalReached(2);
            }
            DocumentCame(i);
        }
        ShowLocksIfShown();
    }

    /// <summary>
    /// Pays the investments' income for <paramref name="g"/> periods: each owned investment brings its base plus
    /// charisma / 25 of it, and 23 % of the gross goes in tax.
    /// </summary>
    public void AchivMoneyCheck(int g)
    {
        var sum = 0;
        var charisma = param.charism / 25f;
        for (var i = 0; i < ach.Count; i++)
        {
            var document = ach[i];
            if (document.giveMoney && document.active) sum += InvestmentGross(document, charisma);
        }
        if (sum <= 0) return;
        var gross = sum * g;
        var tax = NalogBlat(gross);
        MoneyAction(gross - tax);
        SmallNotification("Ваши инвестиции принесли: " + gross.ToString(CultureInfo.InvariantCulture)
            + "p. Из этих денег вы заплатили налог: " + tax.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>An investment's income of one period before tax: its base plus charisma / 25 of it.</summary>
    private static int InvestmentGross(Achivment document, float charisma) =>
        document.moneyAdd + (int)MathF.Round(document.moneyAdd * charisma, MidpointRounding.ToEven);

    /// <summary>The tax on an income of <paramref name="i"/>: 23 %, cut to whole roubles.</summary>
    public int NalogBlat(int i) => (int)(i * 0.23f);

    /// <summary>Document <paramref name="i"/> is now owned: its achievement, and a call about the jobs it opens.</summary>
    private void DocumentCame(int i)
    {
        DocumentReceived(i);
        ClimbDocument(i);
        CallAboutJobsOpenedByDocument(i);
    }

    /// <summary>Whether document <paramref name="i"/> is owned.</summary>
    public bool DocumentOwned(int i) => ach[i].active;

    /// <summary>Opening the documents menu brings the days left of the documents being made up to date.</summary>
    private void RefreshDocumentsBeingMade()
    {
        for (var i = 0; i < ach.Count; i++)
        {
            if (ach[i].BeingMade) ach[i].BuyPanelCheck();
        }
    }

    /// <summary>Character 2 starts with documents 0, 1 and 2.</summary>
    private void GiveStartingDocuments()
    {
        for (var i = 0; i < StartingDocuments && i < ach.Count; i++)
        {
            ach[i].active = true;
            ach[i].Inicialization();
        }
    }

    /// <summary>Binds every document's button; the lock of one that needs another first names that one.</summary>
    private void InstanciateDocuments()
    {
        for (var i = 0; i < ach.Count; i++)
        {
            SceneCommands.Bind(ach[i].PanelView.Button, AchivBuy, i);
            if (ach[i].PanelView.Lock is { } locked) locked.Text.Text = DocumentNeeds(ach[i]);
        }
    }

    private void RefreshDocuments()
    {
        for (var i = 0; i < ach.Count; i++) ach[i].Inicialization();
    }

    /// <summary>A new game: every document back to not ordered, with its full making time.</summary>
    private void ResetDocuments()
    {
        for (var i = 0; i < ach.Count; i++) ach[i].Reset();
    }
}
