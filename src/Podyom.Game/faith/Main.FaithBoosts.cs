using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

// The boosts that faith coins buy, and the immortality boost they can start.
public sealed partial class Main
{
    public const string FaithCurrency = "Faith";

    /// <summary>
    /// Buys boost <paramref name="i"/> of <see cref="FaithBoost.All"/>: takes the price, applies the effect, shows the
    /// message and reports the spending, then redraws the coins and saves. Too few coins give a message instead; a
    /// number that is no boost only redraws and saves, and is noted in the debug log.
    /// </summary>
    public void FaithBuy(int i)
    {
        if ((uint)i >= (uint)FaithBoost.All.Count)
        {
            Context.Log.Info(FormattableString.Invariant($"FaithBuy({i}): there is no boost {i}."));
        }
        else
        {
            var boost = FaithBoost.All[i];
            if (FaithCoin() >= boost.Price)
            {
                faithCoin -= boost.Price;
                climb.AddCoinsSpent(boost.Price);
                ApplyBoost(i);
                if (boost.Message != null) SmallNotification(boost.Message);
                if (boost.ItemType == FaithBoost.ImmortalItem) ImmortalityPriceUpdate();
                Context.Analytics.Resource(ResourceFlow.Sink, FaithCurrency, boost.Price, boost.ItemType, i.ToString(CultureInfo.InvariantCulture));
            }
            else
            {
                SmallNotification("Недостаточно монет!");
            }
        }
        FaithCoinUpdate();
        SaveGame();
    }

    /// <summary>The effect of boost <paramref name="i"/>, which comes before its message.</summary>
    private void ApplyBoost(int i)
    {
        switch (i)
        {
            case 0: MoneyAction(10_000); break;
            case 1: MoneyAction(50_000); break;
            case 2: StartImmortality(5); break;
            case 3: StartImmortality(16); break;
            case 4:
                CureActiveDiseases();
                MedCheck();
                break;
            case 5: perkPoint += 30; break;
            case 6: param.HpChange(30); break;
            case 7: param.HpChange(60); break;
            case 8:
                rewardBonusTimer += 60;
                rewardTimer = rewardTimerCount;
                ActionPriceUpdate();
                ActiveActionPriceUpdate(activeActionId);
                MenuClose();
                break;
        }
    }

    /// <summary>
    /// Buys an immortality boost of <paramref name="seconds"/>: pay doubles at once, and the countdown waits for the
    /// first income. A boost bought while another runs starts over at the new length, waiting again.
    /// </summary>
    private void StartImmortality(float seconds)
    {
        immortalAds = true;
        buffMod = 2;
        immortalTimer = seconds;
        immortalText.Text = _timerTexts.Boost(immortalTimer);
        immortalStart = false;
        immortalText.Owner.SetActive(true);
        rewardTimer = rewardTimerCount;
    }

    /// <summary>After a bought immortality boost's message: the menu retracts and every job's pay doubles.</summary>
    private void ImmortalityPriceUpdate()
    {
        MenuClose();
        ActionPriceUpdate();
        ActiveActionPriceUpdate(activeActionId);
    }

    /// <summary>Ends every disease that is out: its level back to 0, no longer out, no longer diagnosed.</summary>
    private void CureActiveDiseases()
    {
        for (var d = 0; d < disease.Count; d++)
        {
            var entry = disease[d];
            if (!entry.diseaseActive) continue;
            climb.AddDiseaseCured();
            entry.diseaseCount = 0;
            entry.diseaseActive = false;
            entry.diagnosed = false;
        }
    }
}
