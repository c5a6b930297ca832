using System.Globalization;

namespace Podyom.Game;

// Possessions and homes: buying them, the question whether a possession is owned, and the story goals of the first
// two characters, which are homes.
public sealed partial class Main
{
    /// <summary>The housing menu: homes on its first tab, possessions on its second.</summary>
    public const int HousingMenu = 3;

    /// <summary>The home that character 0 regains, and the farm of character 1: their story goals.</summary>
    public const int HomeGoal = 5, FarmGoal = 6;

    /// <summary>The first words of every story goal's congratulation; the number of days played follows.</summary>
    public const string GoalCongratulation = "Поздравляю!\nВы достигли основной цели игры за ";

    /// <summary>Buys possession <paramref name="k"/>; an owned one is ignored without a word.</summary>
    public void BuyItem(string k)
    {
        var i = CommandArgument.ToIndex(k);
        var possession = item[i];
        if (MoneyCount() >= possession.price)
        {
            if (possession.active) return;
            Pay(possession.price, Spending.Possessions);
            possession.active = true;
            possession.BuyPanelCheck();
            ShowLocksIfShown();
            AchivUnlock(AchievementIds.FirstPossession);
            CallAboutJobsOpenedByPossession(i);
        }
        else
        {
            SmallNotification("У вас нет на это денег");
        }
    }

    /// <summary>
    /// Buys home <paramref name="k"/>. Ownership is not tested: the hidden button of an owned home is the guard.
    /// Home 5 for character 0 and home 6 for character 1 reach the story goal and unlock the next character.
    /// </summary>
    public void HouseBuy(string k)
    {
        var i = CommandArgument.ToIndex(k);
        var home = house[i];
        if (home.price > MoneyCount())
        {
            SmallNotification("У вас нет на это денег");
            return;
        }
        Pay(home.price, Spending.Homes);
        home.active = true;
        MarkClimb(ClimbMarks.Home);
        home.BuyPanelCheck();
        ShowLocksIfShown();
        if (i == HomeGoal && characterId == 0)
        {
            SmallNotification(GoalMessage("Мечта вашего персонажа — вновь обрести дом — исполнена!"));
            OpenNextCharacter(0);
            GoalReached(0);
        }
        if (i == FarmGoal && characterId == 1)
        {
            SmallNotification(GoalMessage("Мечта вашего персонажа о собственной ферме исполнена!"));
            OpenNextCharacter(1);
            GoalReached(1);
        }
        AchivUnlock(AchievementIds.FirstHome);
    }

    /// <summary>True when possession <paramref name="i"/> is owned.</summary>
    public bool ItemCheck(int i) => item[i].active;

    /// <summary>The congratulation of a story goal: the days played, then what came true.</summary>
    private string GoalMessage(string dream) => GoalCongratulation + GoalDays(day) + "! " + dream;

    /// <summary>A number of days as the congratulation says it: «1 день», «3 дня», «12 дней», «112 дней».</summary>
    public static string GoalDays(int days)
    {
        var ones = days % 10;
        var tens = days % 100 / 10;
        var word = tens == 1 || ones is 0 or >= 5 ? "дней" : ones == 1 ? "день" : "дня";
        return days.ToString(CultureInfo.InvariantCulture) + " " + word;
    }

    /// <summary>Binds and fills every home's panel.</summary>
    private void InstanciateHomes()
    {
        for (var h = 0; h < house.Count; h++)
        {
            SceneCommands.Bind(house[h].Panel.Button, HouseBuy, h);
            house[h].Inicialization();
        }
    }

    /// <summary>Binds every possession's button.</summary>
    private void InstanciateItems()
    {
        for (var i = 0; i < item.Count; i++) SceneCommands.Bind(item[i].Panel.Button, BuyItem, i);
    }

    private void RefreshHomes()
    {
        for (var h = 0; h < house.Count; h++) house[h].Inicialization();
    }

    private void RefreshItems()
    {
        for (var i = 0; i < item.Count; i++) item[i].Inicialization();
    }
}
