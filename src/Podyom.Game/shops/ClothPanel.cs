using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The named children of a garment's panel in the clothes menu, found once by name: "NameText", "DiscriptionText",
/// "Buy", "Price", "Choice" with its label "Text", and the strength bar "Full".
/// </summary>
internal sealed class ClothPanel
{
    public ClothPanel(SceneObject panel)
    {
        NameText = panel.Require("NameText").Get<Label>();
        DiscriptionText = panel.Require("DiscriptionText").Get<Label>();
        Buy = panel.Require("Buy").Get<Button>();
        Price = panel.Require("Price").Get<Label>();
        Choice = panel.Require("Choice").Get<Button>();
        ChoiceImage = Choice.Owner.Get<Image>();
        ChoiceText = panel.Require("Choice/Text").Get<Label>();
        Full = panel.Require("Full").Get<Image>();
    }

    public Label NameText { get; }
    public Label DiscriptionText { get; }
    public Button Buy { get; }
    public Label Price { get; }
    public Button Choice { get; }
    public Image ChoiceImage { get; }
    public Label ChoiceText { get; }
    public Image Full { get; }
}
