using System.Text.Json.Serialization;
using Podyom.Engine;

namespace Podyom.Game;

public sealed partial class Main
{
    /// <summary>
    /// A garment: bought once, then put on with its own button; its strength falls while it is worn. The catalogue
    /// gives the state of a first run: garment 0, the rags the character starts in, is owned and worn, every other
    /// garment is neither. The record draws its own panel in the clothes menu.
    /// </summary>
    public sealed class Cloth : ICatalogueEntry
    {
        /// <summary>The label of "Choice" on a garment that is worn, and on one that can be put on.</summary>
        public const string WornText = "Надето", PutOnText = "Надеть";

        public string name = "";

        /// <summary>The garment's panel; set when the scene is built.</summary>
        [JsonIgnore] public SceneObject panel = null!;

        /// <summary>The picture of the panel's "Choice" button; taken from the panel's view when the panel is filled.</summary>
        [JsonIgnore] public Image? okB;

        /// <summary>The garment as drawn on the character, at its native size.</summary>
        public Sprite clothImage = null!;

        public string discription = "";

        /// <summary>Season index 0–3 the garment is meant for; wearing it out of season changes nothing.</summary>
        public int season;

        /// <summary>Condition, 0 (worn out) to 100 (new); saved with the game.</summary>
        public float strength = 100;

        /// <summary>Worn; saved with the game.</summary>
        public bool active;

        /// <summary>Owned; saved with the game.</summary>
        public bool buying;

        public int price;

        /// <summary>The view of the panel, made with it when the scene is built.</summary>
        internal ClothPanel PanelView { get; set; } = null!;

        /// <summary>Fills the panel: texts, the "Choice" picture, price, strength bar, and the buy or put-on control.</summary>
        public void Inicialization()
        {
            var view = PanelView;
            view.NameText.Text = name;
            view.DiscriptionText.Text = discription;
            okB = view.ChoiceImage;
            Pricing();
            ClothUpdate();
            Activate();
            Deactivate();
        }

        /// <summary>Writes the price label: "Бесплатно" for 0, otherwise the grouped price and "p".</summary>
        public void Pricing() => PanelView.Price.Text = ShopTexts.PriceOrFree(price);

        /// <summary>Holds a negative strength at 0 and redraws the strength bar.</summary>
        public void ClothUpdate()
        {
            if (strength < 0)
            {
                strength = 0;
                PanelView.Full.FillAmount = 0;
            }
            else
            {
                PanelView.Full.FillAmount = strength / 100f;
            }
        }

        /// <summary>
        /// Wears the garment by <paramref name="amount"/> (a negative amount mends it), its strength held within
        /// 0–100, and redraws the strength bar.
        /// </summary>
        public void Wear(float amount)
        {
            strength = Math.Clamp(strength - amount, 0, 100);
            ClothUpdate();
        }

        /// <summary>An owned garment shows its put-on control instead of the price and the buy button.</summary>
        public void Activate()
        {
            if (!buying) return;
            var view = PanelView;
            view.Buy.Owner.SetActive(false);
            view.Price.Owner.SetActive(false);
            view.Choice.Owner.SetActive(true);
        }

        /// <summary>A garment not owned shows the price and the buy button instead of the put-on control.</summary>
        public void Deactivate()
        {
            if (buying) return;
            var view = PanelView;
            view.Buy.Owner.SetActive(true);
            view.Price.Owner.SetActive(true);
            view.Choice.Owner.SetActive(false);
        }

        /// <summary>Draws "Choice" as worn or as one to put on: its picture and its label.</summary>
        internal void ShowChoice(Sprite picture, string text)
        {
            okB ??= PanelView.ChoiceImage;
            okB.Sprite = picture;
            PanelView.ChoiceText.Text = text;
        }

        public void Validate(CatalogueCheck check)
        {
            check.NotEmpty(nameof(name), name);
            check.NotEmpty(nameof(discription), discription);
            check.NotNull(nameof(clothImage), clothImage);
            check.That(clothImage.Width > 0 && clothImage.Height > 0, nameof(clothImage),
                $"has the size {clothImage.Width}×{clothImage.Height}; a garment picture needs a positive native size");
            check.InRange(nameof(season), season, 0, 3);
            check.InRange(nameof(strength), strength, 0, 100);
            check.Amount(nameof(price), price);
            if (check.Entry == 0)
            {
                check.That(buying, nameof(buying), "must be true: garment 0 is what the character starts in and always owns");
                check.That(active, nameof(active), "must be true: the character starts wearing garment 0");
            }
            else
            {
                check.That(!active, nameof(active), "must be false: only garment 0 is worn at the start");
                check.That(!buying, nameof(buying), "must be false: only garment 0 is owned at the start");
            }
        }
    }
}
