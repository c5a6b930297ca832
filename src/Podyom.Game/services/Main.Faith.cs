using System.Globalization;

namespace Podyom.Game;

// Faith coins, the second currency, held like money with an offset of their own.
public sealed partial class Main
{
    /// <summary>
    /// What the held faith-coin value carries above the count; its own constant, not the money offset. Readers reset a
    /// held value below it to it, so the count never falls below zero.
    /// </summary>
    public const int CoinOffset = 100;

    /// <summary>The faith-coin count: the held value less the offset, never below zero.</summary>
    public int FaithCoin()
    {
        if (faithCoin < CoinOffset) faithCoin = CoinOffset;
        return faithCoin - CoinOffset;
    }

    /// <summary>The count as the faith-coin label shows it.</summary>
    private string FaithCoinText() => FaithCoin().ToString(CultureInfo.InvariantCulture);

    /// <summary>Credits <paramref name="i"/> faith coins, says so, shows the new count and saves the game.</summary>
    public void AddCoin(int i)
    {
        faithCoin += i;
        SmallNotification("Добавлено " + i.ToString(CultureInfo.InvariantCulture) + " монет судьбы");
        faithText.Text = FaithCoinText();
        SaveGame();
    }
}
