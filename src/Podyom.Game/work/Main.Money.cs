namespace Podyom.Game;

// Money and the player level. MoneyAction is the one way money is earned or spent; LevelProgressAdd turns the
// experience of work into player levels, each worth five skill points and one faith coin.
public sealed partial class Main
{
    /// <summary>
    /// What the held money value carries above the amount. Readers reset a held value below it to it, so the amount
    /// never falls below zero and the 0 that a new game stores reads as zero. A round number keeps the held value
    /// readable in a save, and a small one keeps every cent of the amount exact in a double.
    /// </summary>
    public const double MoneyOffset = 1000;

    public const int MaxPlayerLevel = 100;

    /// <summary>Earns (i above 0) or spends (i below 0) money, with the refund of skill 8 and the boost's start.</summary>
    public void MoneyAction(float i)
    {
        if (i < 0)
        {
            var thrift = prerk[8];
            if (thrift.level > 0) money += thrift.level * 0.02f * -i;
        }
        if (i > 0 && immortalAds && !immortalStart)
        {
            immortalStart = true;
            immortalText.Owner.SetActive(true);
        }
        money += i;
        MoneyMoved(i);
        textMove.StartCoin(i);
        // Written from characters formatted on the stack: the label follows every step of work without a new string.
        Span<char> text = stackalloc char[PriceTexts.MoneyLength];
        moneyText.SetText(text[..PriceTexts.WriteMoney(MoneyCount(), text)]);
        if (money < MoneyOffset) money = MoneyOffset;
        ColourPricesIfShown();
    }

    /// <summary>The money amount: the held value less the offset, never below zero.</summary>
    public double MoneyCount()
    {
        if (money < MoneyOffset) money = MoneyOffset;
        return money - MoneyOffset;
    }

    /// <summary>Adds player experience; a full bar is a new level with five skill points and a faith coin.</summary>
    public void LevelProgressAdd(float i)
    {
        i /= level * 0.11f + 1f;
        i *= prerk[2].GainFactor;
        levelProgress += i;
        if (levelProgress >= 100)
        {
            if (level < MaxPlayerLevel)
            {
                level++;
                levelProgress = 0;
                perkPoint += 5;
                faithCoin += 1;
                climb.AddCoinsEarned(1);
                FaithCoinUpdate();
                levelText.Text = NumberTexts.Level(level);
                if (!immortalAds && !immortalStart)
                    SmallNotification("Вы заработали новый уровень. Добавлено 5 очков навыков и одна монета судьбы!");
                PlayerLevelReached();
            }
            else
            {
                levelProgress = 100;
            }
        }
        LevelProgressUpdate();
    }

    /// <summary>Redraws the level bar.</summary>
    public void LevelProgressUpdate() => levelFill.FillAmount = levelProgress <= 0 ? 0 : levelProgress / 100f;

    /// <summary>Developer control: 1 credits a million, 0 grants a hundred stat points.</summary>
    public void AddMoney(int i)
    {
        if (i == 1)
        {
            MoneyAction(1_000_000);
        }
        else if (i == 0)
        {
            param.paramPoint += 100;
            param.StatUpdate();
            param.StatsPanelUpdate();
        }
    }

    /// <summary>Developer controls: 1 credits 100 000, 2 empties the purse, 4 toggles instant cooked meals.</summary>
    public void ACha(int i)
    {
        switch (i)
        {
            case 1:
                MoneyAction(100_000);
                break;
            case 2:
                money = 0;
                MoneyAction(0);
                break;
            case 4:
                _fastFood = !_fastFood;
                break;
        }
    }
}
