using Podyom.Engine;

namespace Podyom.Game;

/// <summary>The named children of a food offer's panel in the food menu, found once by name.</summary>
internal sealed class FoodPanel
{
    public FoodPanel(SceneObject panel, bool cooked)
    {
        Button = panel.Require("Button").Get<Button>();
        Hidden = panel.Require("Hidden");
        Name = panel.Require("Name").Get<Label>();
        Discription = panel.Require("Discription").Get<Label>();
        Price = panel.Require("Price").Get<Label>();
        if (!cooked) return;
        Time = panel.Require("Time").Get<Label>();
        Fill = panel.Require("Fill").Get<Image>();
    }

    public Button Button { get; }
    public SceneObject Hidden { get; }
    public Label Name { get; }
    public Label Discription { get; }
    public Label Price { get; }

    /// <summary>A cooked meal's seconds left; null for other offers.</summary>
    public Label? Time { get; }

    /// <summary>A cooked meal's cooking progress; null for other offers.</summary>
    public Image? Fill { get; }
}
