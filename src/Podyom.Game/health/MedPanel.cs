using Podyom.Engine;

namespace Podyom.Game;

/// <summary>The named children of a medicine's panel in the health menu, found once by name.</summary>
internal sealed class MedPanel
{
    public MedPanel(SceneObject panel)
    {
        Button = panel.Require("Button").Get<Button>();
        Name = panel.Require("Name").Get<Label>();
        Price = panel.Require("Price").Get<Label>();
        Fill = panel.Require("Fill").Get<Image>();
        Disease = panel.Require("Disease").Get<Label>();
    }

    public Button Button { get; }
    public Label Name { get; }
    public Label Price { get; }

    /// <summary>The level of the treated disease after the last dose.</summary>
    public Image Fill { get; }

    /// <summary>The name of the treated disease after the last dose.</summary>
    public Label Disease { get; }
}
