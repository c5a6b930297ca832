using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The named children of a service's panel in the appearance menu, found once by name: "Name", "Count" (the
/// description), "Time", "Percent", the bar "Image", "Price", "Button", and "Hidden" with the requirement "Text".
/// </summary>
internal sealed class ServicePanel
{
    public ServicePanel(SceneObject panel)
    {
        Name = panel.Require("Name").Get<Label>();
        Count = panel.Require("Count").Get<Label>();
        Time = panel.Require("Time").Get<Label>();
        Percent = panel.Require("Percent").Get<Label>();
        Image = panel.Require("Image").Get<Image>();
        Price = panel.Require("Price").Get<Label>();
        Button = panel.Require("Button").Get<Button>();
        HiddenText = panel.Require("Hidden/Text").Get<Label>();
    }

    public Label Name { get; }
    public Label Count { get; }
    public Label Time { get; }
    public Label Percent { get; }
    public Image Image { get; }
    public Label Price { get; }
    public Button Button { get; }
    public Label HiddenText { get; }
}
