using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

// Faith coins, the second currency, held like money with an offset of their own. They come with player levels,
// watched videos and achievements, and buy the boosts of the faith menu and resurrection.
public sealed partial class Main
{
    /// <summary>
    /// What the held faith-coin value carries above the count; its own constant, not the money offset. Readers reset a
    /// held value below it to it, so the count never falls below zero.
    /// </summary>
    public const int CoinOffset = 100;

    /// <summary>The menu of the faith coins in the menu bar.</summary>
    public const int FaithMenu = 6;

    /// <summary>The coin count in the faith menu's header.</summary>
    public Label? faithMenuText;

    /// <summary>
    /// The price label of each boost, by boost number: red while the coins do not reach it, like every price of the
    /// game. The buy controls stay pressable, so a purchase too dear is answered with the refusal.
    /// </summary>
    public Label[] faithPriceTexts = [];

    /// <summary>The faith-coin count: the held value less the offset, never below zero.</summary>
    public int FaithCoin()
    {
        if (faithCoin < CoinOffset) faithCoin = CoinOffset;
        return faithCoin - CoinOffset;
    }

    /// <summary>
    /// Redraws everything that shows the coin count: the top bar's label, the faith menu's count and the colour of
    /// its prices, and the resurrect control of the death notice. Every change of the count ends here.
    /// </summary>
    public void FaithCoinUpdate()
    {
        var count = FaithCoin();
        var text = count.ToString(CultureInfo.InvariantCulture);
        faithText.Text = text;
        if (faithMenuText != null) faithMenuText.Text = text;
        for (var i = 0; i < faithPriceTexts.Length; i++) faithPriceTexts[i].Color = PriceTexts.Colour(FaithBoost.All[i].Price <= count);
        ResurrectOfferUpdate(count);
    }

    /// <summary>
    /// Credits <paramref name="i"/> faith coins with a message, and saves. A credit of none or fewer, or one the held
    /// value cannot take, is refused with a line in the debug log and changes nothing. A held value below the offset
    /// counts as zero before the credit, so coins credited onto it are never swallowed by the reset.
    /// </summary>
    public void AddCoin(int i)
    {
        var count = FaithCoin();
        if (i <= 0 || i > int.MaxValue - faithCoin)
        {
            Context.Log.Error(FormattableString.Invariant($"AddCoin({i}) refused: a credit must be above zero and fit beside the {count} coins held."));
            return;
        }
        faithCoin += i;
        climb.AddCoinsEarned(i);
        SmallNotification("Добавлено " + i.ToString(CultureInfo.InvariantCulture) + " монет судьбы");
        FaithCoinUpdate();
        SaveGame();
    }
}
