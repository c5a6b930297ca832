using System.Text.Json.Serialization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// A skill of the catalogue, bought with skill points in levels 0–5. The rules read a skill by its position in the
/// list and scale one rate by its level and <see cref="percent"/>; the record also draws its panel in the skills menu.
/// </summary>
public sealed class Perks : ICatalogueEntry
{
    public const int MaxLevel = 5;

    /// <summary>How many skill positions the rules read.</summary>
    public const int Positions = 10;

    public string name = "";
    public string discription = "";
    public int price;
    public int level;
    public bool oneLevel;
    public float percent;
    [JsonIgnore] public SceneObject? panel;

    /// <summary>The factor of a loss this skill lessens: 1 − <see cref="percent"/> × level once it has a level, else 1.</summary>
    public float LossFactor => level >= 1 ? 1f - percent * level : 1f;

    /// <summary>The factor of a gain this skill speeds up: level × <see cref="percent"/> + 1 once it has a level, else 1.</summary>
    public float GainFactor => level >= 1 ? level * percent + 1f : 1f;

    /// <summary>The points the next level costs.</summary>
    public int NextCost => price * (level + 1);

    /// <summary>Fills the panel: name with level, description, the next level's cost, and the buy control.</summary>
    public void Inicialization()
    {
        var view = PanelView;
        view.ItemName.Text = name + " " + level + " ур.";
        view.Discription.Text = discription;
        view.Price.Text = NextCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        BuyPanelCheck();
    }

    /// <summary>Shows the buy control, or the maximum mark once the skill cannot be raised.</summary>
    public void BuyPanelCheck()
    {
        PanelView.ShowOwned(level == MaxLevel || (level > 0 && oneLevel));
    }

    /// <summary>Raises the level by one and refills the panel.</summary>
    public void BuyLevel()
    {
        level++;
        Inicialization();
    }

    /// <summary>The view of the panel, made with it when the scene is built.</summary>
    internal BuyEntryPanel PanelView { get; set; } = null!;

    public void Validate(CatalogueCheck check)
    {
        check.NotEmpty(nameof(name), name);
        check.Amount(nameof(price), price, 1);
        check.InRange(nameof(level), level, 0, MaxLevel);
        check.AtLeast(nameof(percent), percent, 0);
        // Positions 0, 1, 3 and 5 shrink a loss by level × percent: at level 5 that must not turn into a gain.
        if (check.Entry is 0 or 1 or 3 or 5) check.InRange(nameof(percent), percent, 0, 1.0 / MaxLevel);
    }
}
