using System.Text;

namespace Podyom.Game;

// Food and rest: buying an offer through its gates (money, requirements, appetite, then its kind), eating it, and
// the real-time cooking of cooked meals, whose countdown runs in the frame step.
public sealed partial class Main
{
    /// <summary>The food menu of the scroll menu.</summary>
    public const int FoodMenu = 2;

    /// <summary>Establishments open at 8:00 …</summary>
    public const int EstablishmentOpens = 480;

    /// <summary>… and close after 22:00.</summary>
    public const int EstablishmentCloses = 1320;

    /// <summary>Buys food offer <paramref name="k"/> (its index as decimal text) and eats it, or starts cooking it.</summary>
    public void BuyFood(string k)
    {
        var i = CommandArgument.ToEntry(k, food.Count, "the food offers");
        var offer = food[i];
        if (offer.price > MoneyCount())
        {
            SmallNotification("У вас нет на это денег!");
            return;
        }
        if (!FoodHideCheck(i)) return;
        if (offer.foodInfluence > 59 && param.food >= 50 && offer.hpInfluence > 0 && offer.sleepInfluence < 100)
        {
            SmallNotification("Вы недостаточно голодны, чтобы это есть.");
            return;
        }
        if (offer.isCoock) BuyCooked(i, offer);
        else if (offer.timeMaxMin) BuyInEstablishment(i, offer);
        else BuyPlain(i, offer);
    }

    private void BuyCooked(int i, Food offer)
    {
        if (isCook)
        {
            SmallNotification("Вы еще заняты.");
            return;
        }
        if (_fastFood)
        {
            EatFood(i);
        }
        else
        {
            Pay(offer.price, Spending.Food);
            offer.pressed = true;
            isCook = true;
        }
        ClothUpdate(offer.clothInfluence);
        ClearUpdate(offer.clothInfluence);
    }

    private void BuyInEstablishment(int i, Food offer)
    {
        if (time < EstablishmentOpens || time > EstablishmentCloses)
        {
            SmallNotification("Все заведения закрыты до 8 утра!");
            return;
        }
        if (clear + cloth[activeClothID].strength <= 70 && prerk[9].level <= 0)
        {
            SmallNotification("Вас не пустили в заведение из-за внешнего вида.");
            return;
        }
        if (offer.IsRest)
        {
            if (TooAlertFor(offer)) return;
            isSleep = true;
            Pay(offer.price, Spending.Food);
            EatFood(i);
            ClothUpdate(offer.clothInfluence);
            ClearUpdate(offer.clothInfluence);
        }
        else
        {
            Pay(offer.price, Spending.Food);
            EatFood(i);
            ClearUpdate(offer.clothInfluence);
            ClothUpdate(offer.clothInfluence);
        }
    }

    private void BuyPlain(int i, Food offer)
    {
        if (offer.IsRest)
        {
            if (TooAlertFor(offer)) return;
            isSleep = true;
            Pay(offer.price, Spending.Food);
        }
        else
        {
            // A plain meal's minutes pass once before it and once more while it is eaten.
            Pay(offer.price, Spending.Food);
            TimeUpdate(offer.time);
        }
        EatFood(i);
        ClothUpdate(offer.clothInfluence);
    }

    /// <summary>Refuses a rest, with its message naming its limit, while the character is too alert for it.</summary>
    private bool TooAlertFor(Food rest)
    {
        // A rest is taken while alertness is below its limit: 15 above what the rest would fill up to 100.
        var limit = 100 + 15 - rest.sleepInfluence;
        if (param.sleep < limit) return false;
        SmallNotification(ShopTexts.TooAlert(limit));
        return true;
    }

    /// <summary>
    /// Eats offer <paramref name="i"/>: satiety, alertness and health change, the offer feeds its diseases, and its
    /// minutes pass; a meal leaves satiety where it put it, whatever those minutes did.
    /// </summary>
    public void EatFood(int i)
    {
        var offer = food[i];
        param.FoodChange((int)offer.foodInfluence);
        param.SleepChange((int)offer.sleepInfluence);
        param.HpChange((int)offer.hpInfluence);
        var fed = param.food;
        for (var j = 0; j < offer.diseaseId.Length; j++) DiseaseAction(offer.diseaseId[j], offer.diseaseCount[j]);
        TimeUpdate(offer.time);
        if (offer.foodInfluence > 0) param.food = fed;
        ActionProgressUpdate(activeActionId);
        param.StatUpdate();
    }

    /// <summary>True when everything offer <paramref name="i"/> needs is owned; otherwise lists all it needs and returns false.</summary>
    public bool FoodHideCheck(int i)
    {
        var offer = food[i];
        if (FoodNeedsMet(offer)) return true;
        SmallNotification(FoodNeeds(offer));
        return false;
    }

    /// <summary>Whether the player owns the possession, the home and the document that <paramref name="offer"/> names.</summary>
    private bool FoodNeedsMet(Food offer)
    {
        var met = true;
        if (offer.itemNeedId != CatalogueCheck.None) met = item[offer.itemNeedId].active;
        if (offer.houseIdNeed != CatalogueCheck.None) met = met && house[offer.houseIdNeed].active;
        if (offer.achNeedId != CatalogueCheck.None) met = met && ach[offer.achNeedId].active;
        return met;
    }

    /// <summary>"Необходимо:" and every requirement of <paramref name="offer"/>, met or not: home, possession, document.</summary>
    private string FoodNeeds(Food offer)
    {
        var text = new StringBuilder(ShopTexts.Needs);
        if (offer.houseIdNeed != CatalogueCheck.None) text.Append("\nДом - ").Append(house[offer.houseIdNeed].name);
        if (offer.itemNeedId != CatalogueCheck.None) text.Append("\nПредмет - ").Append(item[offer.itemNeedId].name);
        if (offer.achNeedId != CatalogueCheck.None) text.Append("\nДокумент - ").Append(ach[offer.achNeedId].name);
        return text.ToString();
    }

    /// <summary>The frame step of cooking: the meal on the stove counts down and is eaten in the frame it is done.</summary>
    private void CookingTick(float dt)
    {
        for (var i = 0; i < food.Count; i++)
        {
            var offer = food[i];
            if (!offer.pressed) continue;
            if (offer.coockTime > 0)
            {
                offer.coockTime -= dt;
                offer.TimeUpdate();
            }
            if (offer.coockTime <= 0)
            {
                isCook = false;
                offer.Unpress();
                EatFood(i);
            }
        }
    }

    /// <summary>
    /// Binds every offer's button to <see cref="BuyFood"/>, fills its panel and hides its overlay; the lock of an
    /// offer that needs something says what.
    /// </summary>
    private void InstanciateFood()
    {
        for (var i = 0; i < food.Count; i++)
        {
            var offer = food[i];
            SceneCommands.Bind(offer.Panel.Button, BuyFood, i);
            offer.Inicialization();
            offer.Panel.Hidden.SetActive(false);
            if (offer.Panel.Lock is { } locked) locked.Text.Text = FoodNeeds(offer);
        }
    }

    /// <summary>Prices every offer with the shop's factor; this cancels any cooking under way.</summary>
    private void RefreshFood()
    {
        for (var i = 0; i < food.Count; i++) food[i].Pricing(foodModificator);
    }
}
