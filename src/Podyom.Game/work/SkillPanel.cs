using Podyom.Engine;

namespace Podyom.Game;

/// <summary>The named children of a skill's panel in the skills menu, found once by name.</summary>
internal sealed class SkillPanel
{
    public SkillPanel(SceneObject panel)
    {
        ItemName = panel.Require("ItemName").Get<Label>();
        Discription = panel.Require("Discription").Get<Label>();
        Price = panel.Require("Price").Get<Label>();
        Button = panel.Require("Button").Get<Button>();
        Active = panel.Require("Active");
    }

    public Label ItemName { get; }
    public Label Discription { get; }
    public Label Price { get; }
    public Button Button { get; }
    public SceneObject Active { get; }
}
