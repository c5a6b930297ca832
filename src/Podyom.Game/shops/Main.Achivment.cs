using System.Text.Json.Serialization;
using Podyom.Engine;

namespace Podyom.Game;

public sealed partial class Main
{
    /// <summary>
    /// A document or an investment: ordered and paid, then made in whole game days. It may need another entry first.
    /// An investment (<see cref="giveMoney"/>) pays a taxed income while owned. Document 0 is what the phone
    /// notifications need, documents 0–2 are the papers character 2 starts with, document 9 is that character's goal.
    /// </summary>
    public sealed class Achivment : ICatalogueEntry, IJsonOnDeserialized
    {
        public string name = "";
        public string discription = "";

        /// <summary>What the document does for this character, shown where it is ordered; set by the game.</summary>
        [System.Text.Json.Serialization.JsonIgnore] internal ShopNote Note { get; set; }

        /// <summary>First part of the message shown when the order is placed.</summary>
        public string buyNoty = "";

        [KeptName]
        public Sprite? Image;

        /// <summary>The entry's panel; set when the scene is built.</summary>
        [JsonIgnore] public SceneObject panel = null!;

        public int price;

        /// <summary>The entry is an investment.</summary>
        public bool giveMoney;

        /// <summary>Base income of an investment per pay period.</summary>
        public int moneyAdd;

        /// <summary>Owned; saved with the game.</summary>
        [JsonIgnore] public bool active;

        /// <summary>Ordered and being made; saved with the game.</summary>
        [JsonIgnore] public bool buyStart;

        /// <summary>Entry that must be owned before this one can be ordered (index into ach); 99 = none.</summary>
        public int previousIdNeed = CatalogueCheck.None;

        /// <summary>Minutes left until the entry is ready; saved with the game. Starts at the full time.</summary>
        [JsonIgnore] public int timeToBuy;

        /// <summary>Minutes the entry takes to make.</summary>
        public int timeToBuyCurrent;

        /// <summary>The view of the panel, made with it when the scene is built.</summary>
        internal BuyEntryPanel PanelView { get; set; } = null!;

        /// <summary>Whether the entry is ordered and still being made.</summary>
        public bool BeingMade => buyStart && !active;

        /// <summary>A loaded entry starts not ordered, with its full making time left.</summary>
        public void OnDeserialized() => timeToBuy = timeToBuyCurrent;

        /// <summary>Fills the panel: title, description, then the price or the days left, or the owned mark.</summary>
        public void Inicialization()
        {
            PanelView.Fill(Note.Title(name), Note.Below(discription));
            Pricing(price);
            BuyPanelCheck();
        }

        /// <summary>Writes <paramref name="count"/> as the price label; the panel check that follows rewrites or hides it.</summary>
        public void Pricing(int count) => PanelView.Price.Text = ShopTexts.OwnedPrice(count, price);

        /// <summary>
        /// Owned: the mark alone. Being made: the button, not pressable, and the days left. Otherwise the button and
        /// the price. The unpressable button is what keeps an entry from being ordered twice.
        /// </summary>
        public void BuyPanelCheck()
        {
            var view = PanelView;
            if (active)
            {
                view.ShowOwned(true);
                return;
            }
            view.Button.Owner.SetActive(true);
            if (buyStart)
            {
                view.Button.Interactable = false;
                view.Price.Text = ShopTexts.DaysLeft(timeToBuy);
                // The days left are no price: they read in ink whatever money is left.
                view.Price.Color = PriceTexts.Colour(affordable: true);
            }
            else
            {
                view.Button.Interactable = true;
                view.Price.Text = ShopTexts.OrderPrice(price);
            }
            view.Price.Owner.SetActive(true);
            view.Active.SetActive(false);
        }

        /// <summary>
        /// Takes <paramref name="i"/> minutes off an entry being made; with no time left the entry is owned. True when
        /// this call completed it.
        /// </summary>
        public bool TimeCheck(int i)
        {
            if (active || !buyStart) return false;
            if (timeToBuy > 0)
            {
                timeToBuy -= i;
                if (timeToBuy > 0) return false;
            }
            timeToBuy = 0;
            active = true;
            buyStart = false;
            BuyPanelCheck();
            return true;
        }

        /// <summary>Back to not ordered, with the full making time, as a new game begins.</summary>
        internal void Reset()
        {
            active = false;
            buyStart = false;
            timeToBuy = timeToBuyCurrent;
        }

        public void Validate(CatalogueCheck check)
        {
            check.NotEmpty(nameof(name), name);
            check.NotEmpty(nameof(discription), discription);
            check.NotEmpty(nameof(buyNoty), buyNoty);
            check.Amount(nameof(price), price);
            check.InRange(nameof(timeToBuyCurrent), timeToBuyCurrent, 0, CatalogueCheck.LongestWait);
            if (giveMoney) check.Amount(nameof(moneyAdd), moneyAdd, 1);
            else check.That(moneyAdd == 0, nameof(moneyAdd), $"is {moneyAdd}, but the entry is no investment (giveMoney is false)");
            check.DocumentReference(nameof(previousIdNeed), previousIdNeed);
            CheckPrerequisitesEnd(check);
        }

        /// <summary>Follows the chain of prerequisites: a chain that comes back to an entry could never be ordered.</summary>
        private void CheckPrerequisitesEnd(CatalogueCheck check)
        {
            var list = check.Catalogue.ach;
            var next = previousIdNeed;
            for (var steps = 0; next != CatalogueCheck.None && next >= 0 && next < list.Count; steps++)
            {
                if (next == check.Entry || steps >= list.Count)
                    check.Fail(nameof(previousIdNeed), "leads through a loop of prerequisites back to an entry, so it can never be ordered");
                var before = list[next];
                if (before == null) return;
                next = before.previousIdNeed;
            }
        }
    }
}
