using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The named children of a panel that sells something owned for good (a possession, a home, a document, a skill
/// level): "ItemName", "Discription", "Price", "Button" and the owned mark "Active", found once by name.
/// </summary>
internal sealed class BuyEntryPanel
{
    public BuyEntryPanel(SceneObject panel)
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

    /// <summary>The view of <paramref name="panel"/>; a record without a panel fails with its name.</summary>
    public static BuyEntryPanel Of(SceneObject? panel, string owner) =>
        new(panel ?? throw new InvalidOperationException($"'{owner}' has no panel."));

    /// <summary>Writes the title and the description.</summary>
    public void Fill(string name, string discription)
    {
        ItemName.Text = name;
        Discription.Text = discription;
    }

    /// <summary>Owned: the mark instead of the price and the button. Not owned: the price and the button.</summary>
    public void ShowOwned(bool owned)
    {
        Button.Owner.SetActive(!owned);
        Price.Owner.SetActive(!owned);
        Active.SetActive(owned);
    }
}
