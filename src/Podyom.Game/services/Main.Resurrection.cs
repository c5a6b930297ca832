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
