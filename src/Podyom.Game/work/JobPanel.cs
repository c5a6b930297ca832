using Podyom.Engine;

namespace Podyom.Game;

/// <summary>The named children of a job's panel in the jobs list, found once by name.</summary>
internal sealed class JobPanel
{
    public JobPanel(SceneObject panel)
    {
        Root = panel;
        ActionName = panel.Require("ActionName").Get<Label>();
        DayCount = panel.Require("DayCount").Get<Label>();
        Time = panel.Require("Time").Get<Label>();
        Dirty = panel.Require("Dirty");
        Clear = panel.Require("Clear");
        TimeLimit = panel.Require("TimeLimit").Get<Label>();
        Image = panel.Require("Image").Get<Image>();
        Price = panel.Require("Price").Get<Label>();
        Button = panel.Require("Button").Get<Button>();
        Hidden = panel.Require("Hidden");
        HiddenText = panel.Require("Hidden/Text").Get<Label>();
    }

    public SceneObject Root { get; }
    public Label ActionName { get; }
    public Label DayCount { get; }
    public Label Time { get; }
    public SceneObject Dirty { get; }
    public SceneObject Clear { get; }
    public Label TimeLimit { get; }
    public Image Image { get; }
    public Label Price { get; }
    public Button Button { get; }
    public SceneObject Hidden { get; }
    public Label HiddenText { get; }
}
