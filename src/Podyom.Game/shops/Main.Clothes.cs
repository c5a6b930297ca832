using Podyom.Engine;

namespace Podyom.Game;

// Clothes: buying a garment, putting it on (the figure's clothes picture and the clipping mask follow), its wear by
// time, and the clothes panels.
public sealed partial class Main
{
    /// <summary>The clothes menu.</summary>
    public const int ClothesMenu = 4;

    /// <summary>The garment whose picture is drawn inside the clipping mask of the figure.</summary>
    public const int MaskedCloth = 5;

    /// <summary>Buys garment <paramref name="k"/>: owned from now on, but not put on.</summary>
    public void BuyCloth(string k)
    {
        var garment = cloth[CommandArgument.ToIndex(k)];
        if (MoneyCount() >= garment.price)
        {
            Pay(garment.price, Spending.Clothes);
            garment.buying = true;
            garment.Activate();
            AchivUnlock(AchievementIds.FirstGarment);
        }
        else
        {
            SmallNotification("У вас нет на это денег");
        }
    }

    /// <summary>
    /// Puts garment <paramref name="k"/> on: the garment worn so far is taken off, the figure draws the new one at its
    /// picture's own size, and the clipping mask is on for garment 5 only.
    /// </summary>
    public void ClothChoice(string k)
    {
        var i = CommandArgument.ToIndex(k);
        // Looked up before anything changes, so an index out of range leaves the garment worn so far on.
        var next = cloth[i];
        var worn = cloth[activeClothID];
        worn.ShowChoice(notOkBotton, Cloth.PutOnText);
        worn.active = false;
        activeClothID = i;
        next.ShowChoice(okBotton, Cloth.WornText);
        next.active = true;
        clothImage.Sprite = next.clothImage;
        BeardAndHairCheck();
        clothImage.SetNativeSize();
        rectMask.Get<Mask>().Enabled = i == MaskedCloth;
    }

    /// <summary>The strength of garment <paramref name="i"/>, 0–100.</summary>
    public float ClothStrength(int i) => cloth[i].strength;

    /// <summary>
    /// <paramref name="m"/> minutes wear the worn garment, less with the tidiness skill (3); its strength stops at 0.
    /// The strength bar is redrawn when the clothes menu opens.
    /// </summary>
    private void WearByTime(float m)
    {
        var worn = cloth[activeClothID];
        worn.strength = Math.Max(0, worn.strength + m * -0.012f * clothMod * prerk[3].LossFactor);
    }

    /// <summary>Opening the clothes menu redraws every strength bar.</summary>
    private void RefreshClothPanels()
    {
        for (var i = 0; i < cloth.Count; i++) cloth[i].ClothUpdate();
    }

    /// <summary>Binds every garment's "Buy" and "Choice" buttons.</summary>
    private void InstanciateClothes()
    {
        for (var i = 0; i < cloth.Count; i++)
        {
            var view = cloth[i].PanelView;
            SceneCommands.Bind(view.Buy, BuyCloth, i);
            SceneCommands.Bind(view.Choice, ClothChoice, i);
        }
    }

    /// <summary>
    /// Refills every garment's panel; a garment not owned shows its buy control and the "Choice" of one not worn,
    /// which it keeps if it is bought again.
    /// </summary>
    private void RefreshClothes()
    {
        for (var i = 0; i < cloth.Count; i++)
        {
            var garment = cloth[i];
            garment.Inicialization();
            if (garment.buying) continue;
            garment.Deactivate();
            garment.ShowChoice(notOkBotton, Cloth.PutOnText);
        }
    }

    /// <summary>A new game: garment 0 owned at strength 0, every other garment neither owned nor worn, and new.</summary>
    private void ResetClothes()
    {
        cloth[0].strength = 0;
        for (var i = 1; i < cloth.Count; i++)
        {
            var garment = cloth[i];
            garment.active = false;
            garment.buying = false;
            garment.strength = 100;
        }
    }
}
