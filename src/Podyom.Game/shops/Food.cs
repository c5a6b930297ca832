using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// A food or rest offer. Its kind comes from two flags: a cooked meal (<see cref="isCoock"/>), an establishment offer
/// (<see cref="timeMaxMin"/>: open 8:00–22:00, lets in only a tidy character), or a plain offer (neither). An offer
/// with an alertness gain is a rest. The price is derived from the influences and <see cref="modifier"/>.
/// </summary>
public sealed class Food : ICatalogueEntry
{
    public string name = "";

    /// <summary>Built from the influences when the panel is filled.</summary>
    [JsonIgnore] public string discription = "";

    /// <summary>The offer's panel; set when the scene is built.</summary>
    [JsonIgnore] public SceneObject panelMark = null!;

    [KeptName]
    [JsonIgnore] public Button Ok = null!;

    /// <summary>Minutes of game time the offer takes.</summary>
    public int time;

    /// <summary>Sold by an establishment: opening hours and the appearance gate apply.</summary>
    public bool timeMaxMin;

    [KeptName]
    public int presNeed;

    /// <summary>Possession needed (index into item); 99 = none.</summary>
    public int itemNeedId = CatalogueCheck.None;

    /// <summary>Document needed (index into ach); 99 = none.</summary>
    public int achNeedId = CatalogueCheck.None;

    /// <summary>Home needed (index into house); 99 = none.</summary>
    public int houseIdNeed = CatalogueCheck.None;

    /// <summary>Strength the worn clothes lose per purchase; for cooked meals and establishments also cleanliness lost.</summary>
    public float clothInfluence;

    [KeptName]
    public string notification = "";

    /// <summary>Price factor of this offer: price = (food + health + alertness) × the shop factor × this.</summary>
    public float modifier;

    /// <summary>A cooked meal: paid at once, eaten when its real-time countdown ends.</summary>
    public bool isCoock;

    /// <summary>Seconds left of the cooking under way.</summary>
    /// <summary>The longest cooking time a catalogue may give, in seconds.</summary>
    public const int LongestCookSeconds = 3600;

    [JsonIgnore] public float coockTime;

    /// <summary>Seconds a meal takes to cook.</summary>
    public float coockTimeMax;

    /// <summary>True while this meal is cooking.</summary>
    [JsonIgnore] public bool pressed;

    /// <summary>Derived from the influences at start-up.</summary>
    [JsonIgnore] public int price;

    /// <summary>Diseases one purchase feeds (indexes into disease), with the amounts at the same positions.</summary>
    public int[] diseaseId = [];
    public float[] diseaseCount = [];

    public float hpInfluence;
    public float foodInfluence;
    public float sleepInfluence;

    /// <summary>The panel's seconds-left label, for a cooked meal. Its name is the game's own, kept as outside checks read it.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "The game's own name, kept as written.")]
    private Label? timeText;

    // "0c", "1c", … up to the cooking time, made once, so that the countdown redraws its label without allocating.
    private string[] _secondsTexts = [];

    /// <summary>The view of the panel, made with it when the scene is built.</summary>
    internal FoodPanel Panel { get; set; } = null!;

    /// <summary>A rest: an offer that gives alertness and is not cooked.</summary>
    public bool IsRest => sleepInfluence > 0;

    /// <summary>A rest that does not feed: a sleep or the sauna, on the food menu's sleep tab; a coffee is a meal.</summary>
    public bool IsSleep => IsRest && foodInfluence <= 0;

    /// <summary>
    /// Whether this offer is as good a rest as <paramref name="other"/> in every way (alertness, health, minutes,
    /// price) and better in one, so that nobody who has both would choose the other.
    /// </summary>
    public bool Outdoes(Food other) =>
        sleepInfluence >= other.sleepInfluence && hpInfluence >= other.hpInfluence && time <= other.time && price <= other.price
        && (sleepInfluence > other.sleepInfluence || hpInfluence > other.hpInfluence || time < other.time || price < other.price);

    /// <summary>The price from the influences, the shop's factor <paramref name="i"/> and this offer's own; then the panel.</summary>
    public void Pricing(float i)
    {
        price = (int)((foodInfluence + hpInfluence + sleepInfluence) * i * modifier);
        Inicialization();
    }

    /// <summary>Writes the description, name and price; for a cooked meal also resets its cooking.</summary>
    public void Inicialization()
    {
        var view = Panel;
        if (isCoock)
        {
            timeText = view.Time;
            Unpress();
        }
        discription = Describe();
        view.Discription.Text = discription;
        view.Name.Text = name;
        var priceText = PriceTexts.Food(price);
        if (priceText != null) view.Price.Text = priceText;
    }

    /// <summary>Ends or resets cooking: not cooking, no progress, the full time on the clock.</summary>
    public void Unpress()
    {
        pressed = false;
        Panel.Fill!.FillAmount = 0;
        coockTime = coockTimeMax;
        timeText!.Text = Seconds((int)coockTimeMax);
    }

    /// <summary>Redraws the cooking progress and the seconds left.</summary>
    public void TimeUpdate()
    {
        Panel.Fill!.FillAmount = coockTime > 0 ? 1f - coockTime / coockTimeMax : 0;
        timeText!.Text = Seconds((int)coockTime);
    }

    /// <summary>One line per gain: health (signed), then satiety and alertness when above 0, as whole numbers.</summary>
    private string Describe()
    {
        var text = new System.Text.StringBuilder();
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        if (hpInfluence != 0)
        {
            if (hpInfluence > 0) text.Append('+');
            text.Append(((int)hpInfluence).ToString(invariant)).Append(" к здоровью");
        }
        if (foodInfluence > 0)
            text.Append(hpInfluence != 0 ? "\n+" : "+").Append(((int)foodInfluence).ToString(invariant)).Append(" сытости");
        if (sleepInfluence > 0)
            text.Append(foodInfluence > 0 || hpInfluence != 0 ? "\n+" : "+").Append(((int)sleepInfluence).ToString(invariant)).Append(" бодрости");
        return text.ToString();
    }

    private string Seconds(int seconds)
    {
        if (_secondsTexts.Length == 0)
        {
            _secondsTexts = new string[(int)coockTimeMax + 1];
            for (var s = 0; s < _secondsTexts.Length; s++) _secondsTexts[s] = s.ToString(System.Globalization.CultureInfo.InvariantCulture) + "c";
        }
        return (uint)seconds < (uint)_secondsTexts.Length
            ? _secondsTexts[seconds]
            : seconds.ToString(System.Globalization.CultureInfo.InvariantCulture) + "c";
    }

    public void Validate(CatalogueCheck check)
    {
        check.NotEmpty(nameof(name), name);
        check.InRange(nameof(time), time, 0, CatalogueCheck.LongestStep);
        check.ItemReference(nameof(itemNeedId), itemNeedId);
        check.DocumentReference(nameof(achNeedId), achNeedId);
        check.HouseReference(nameof(houseIdNeed), houseIdNeed);
        check.InRange(nameof(clothInfluence), clothInfluence, 0, 100);
        check.AtLeast(nameof(modifier), modifier, 0);
        check.That(!(isCoock && timeMaxMin), nameof(timeMaxMin),
            "is set together with isCoock; a cooked meal never checks opening hours, so choose one kind");
        // The countdown keeps a text for every second of it, so an hour is the most a meal may cook.
        check.InRange(nameof(coockTimeMax), coockTimeMax, isCoock ? 1 : 0, LongestCookSeconds);
        check.InRange(nameof(hpInfluence), hpInfluence, -100, 100);
        check.InRange(nameof(foodInfluence), foodInfluence, -100, 100);
        check.InRange(nameof(sleepInfluence), sleepInfluence, -100, 100);
        check.That(modifier == 0 || foodInfluence + hpInfluence + sleepInfluence >= 0, nameof(modifier),
            "turns influences that add up below 0 into a negative price");
        check.DiseaseIndexes(nameof(diseaseId), diseaseId);
        check.NotNull(nameof(diseaseCount), diseaseCount);
        check.SameLength(nameof(diseaseCount), diseaseCount.Length, nameof(diseaseId), diseaseId.Length);
    }
}
