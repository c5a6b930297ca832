using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

// Resurrection: a dead character bought back with faith coins from the death notice.
public sealed partial class Main
{
    public const int ResurrectionPrice = 100;

    /// <summary>The achievement reached by the first bought resurrection.</summary>
    public const string ResurrectedAchievement = "resurrected";

    /// <summary>The death notice's resurrect control; dimmed while the coins do not reach the price.</summary>
    public Button? resurrectButton;

    /// <summary>The death notice's line on the two ways on, with the coins missing when they do not reach the price.</summary>
    public Label? resurrectNote;

    /// <summary>Makes the resurrect control pressable exactly when <paramref name="count"/> coins reach the price, and says so.</summary>
    private void ResurrectOfferUpdate(int count)
    {
        if (resurrectButton == null || resurrectNote == null) return;
        var enough = count >= ResurrectionPrice;
        resurrectButton.Interactable = enough;
        // Written only while the notice shows, as the count can change on every level.
        if (!deadNoty.ActiveSelf) return;
        resurrectNote.Text = enough
            ? "Начните заново или воскресите персонажа за 100 монет судьбы."
            : "Для воскрешения нужно 100 монет судьбы, у вас " + count.ToString(CultureInfo.InvariantCulture) + ".";
    }

    /// <summary>
    /// Buys a resurrection: takes the coins, restores the vitals, ends every disease that is out, saves the game and
    /// the vitals, and shows the resurrection notice. With too few coins nothing happens.
    /// </summary>
    public void RessurectBuy()
    {
        if (faithCoin < CoinOffset)
        {
            faithCoin = CoinOffset;
            return;
        }
        if (FaithCoin() < ResurrectionPrice) return;
        faithCoin -= ResurrectionPrice;
        climb.AddCoinsSpent(ResurrectionPrice);
        FaithCoinUpdate();
        var p = param;
        p.HpChange(120);
        p.FoodChange(120);
        p.SleepChange(120);
        CureActiveDiseases();
        SaveGame();
        // The vitals are saved too: without it the saved health stays 0 until the next pause, and a restart before
        // then would find the character dead again with the coins already spent.
        p.SaveGame();
        resurrectNoti.SetActive(true);
        AchivUnlock(ResurrectedAchievement);
    }

    /// <summary>The resurrection notice's confirm control: both notices close and the game goes on.</summary>
    public void Ressurect()
    {
        deadNoty.SetActive(false);
        resurrectNoti.SetActive(false);
        ActionPriceUpdate();
        MedCheck();
    }
}
