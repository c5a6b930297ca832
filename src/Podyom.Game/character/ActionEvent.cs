using System.Text.Json.Serialization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// A paid personal service (washing, haircut, shave, laundry). Each influence above 0 is the value the service
/// leaves, not an amount added: cleanliness, clothes strength, and hair or beard growth of 100 minus the influence.
/// </summary>
public sealed class ActionEvent : ICatalogueEntry
{
    public string name = "";
    public string discription = "";

    /// <summary>Possession the service needs (index into item); 99 = none.</summary>
    public byte itemNeedId = CatalogueCheck.None;

    /// <summary>A home named for the service; kept as catalogue data, nothing gates on it.</summary>
    public byte houseNeedId = CatalogueCheck.None;

    public int price;

    /// <summary>Minutes the service takes.</summary>
    public int time;

    public int clearInfluence;

    /// <summary>The laundry restores every garment, not only the worn one.</summary>
    public bool allCloth;

    public int clothClearInfluence;
    public int hairStyleInfluence;
    public int beardStyleInfluence;

    /// <summary>The service's panel; set when the scene is built.</summary>
    [JsonIgnore] public SceneObject panel = null!;

    /// <summary>The view of the panel, made with it when the scene is built.</summary>
    internal PersonalServicePanel PanelView { get; set; } = null!;

    /// <summary>The four influences together; the panel shows it as a percentage and a bar.</summary>
    public int InfluenceSum => clearInfluence + clothClearInfluence + hairStyleInfluence + beardStyleInfluence;

    /// <summary>Fills the panel: name, description, duration, the influences as a percentage and a bar, the price.</summary>
    public void Inicialization()
    {
        var view = PanelView;
        view.Name.Text = name;
        view.Count.Text = discription;
        view.Time.Text = IntToTime(time);
        var sum = InfluenceSum;
        view.Percent.Text = ShopTexts.Percent(sum);
        view.Image.FillAmount = sum / 100f;
        Pricing();
    }

    /// <summary>Writes the price label: "Бесплатно" for a free service, otherwise the grouped price and "p".</summary>
    public void Pricing() => PanelView.Price.Text = ShopTexts.PriceOrFree(price);

    /// <summary>Minutes as hours and minutes, the clock's own rule.</summary>
    public string IntToTime(int i) => ClockTexts.IntToTime(i);

    public void Validate(CatalogueCheck check)
    {
        check.NotEmpty(nameof(name), name);
        check.NotEmpty(nameof(discription), discription);
        check.ItemReference(nameof(itemNeedId), itemNeedId);
        check.HouseReference(nameof(houseNeedId), houseNeedId);
        check.Amount(nameof(price), price);
        check.InRange(nameof(time), time, 0, CatalogueCheck.LongestStep);
        check.InRange(nameof(clearInfluence), clearInfluence, 0, 100);
        check.InRange(nameof(clothClearInfluence), clothClearInfluence, 0, 100);
        check.InRange(nameof(hairStyleInfluence), hairStyleInfluence, 0, 100);
        check.InRange(nameof(beardStyleInfluence), beardStyleInfluence, 0, 100);
        check.That(!allCloth || clothClearInfluence > 0, nameof(allCloth),
            "is set, but clothClearInfluence is 0, so the laundry would change no garment");
        check.That(clearInfluence + clothClearInfluence + hairStyleInfluence + beardStyleInfluence > 0, nameof(clearInfluence),
            "and the other three influences are all 0: the service would change nothing");
    }
}
