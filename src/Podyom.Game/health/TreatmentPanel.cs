using Podyom.Engine;

namespace Podyom.Game;

/// <summary>The named children of a hospital service's panel in the health menu, found once by name.</summary>
internal sealed class TreatmentPanel
{
    public TreatmentPanel(SceneObject panel)
    {
        Button = panel.Require("Button").Get<Button>();
        Name = panel.Require("Name").Get<Label>();
        Price = panel.Require("Price").Get<Label>();
        Discription = panel.Require("Discription").Get<Label>();
    }

    public Button Button { get; }
    public Label Name { get; }
    public Label Price { get; }
    public Label Discription { get; }
}
