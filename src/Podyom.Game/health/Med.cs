using System.Text.Json.Serialization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// A medicine against one disease, taken only while that disease is out and diagnosed. A dose lowers the level at
/// once; a course (<see cref="dayCountMax"/> above 0) doses again at each of the next midnights.
/// </summary>
public sealed class Med : ICatalogueEntry
{
    public string name = "";

    [KeptName]
    public string discription = "";

    [KeptName]
    public Sprite? Image;

    /// <summary>Base price; the price asked is this times the pharmacy's price factor.</summary>
    public int price;

    /// <summary>A dose was taken and the medicine cannot be taken again yet.</summary>
    [JsonIgnore] public bool isUsed;

    /// <summary>Days left of the course.</summary>
    [JsonIgnore] public int dayCount;

    /// <summary>Days of the course; 0 for a single dose.</summary>
    public int dayCountMax;

    /// <summary>The disease treated (index into disease).</summary>
    public int diseaseHealId;

    /// <summary>Level taken off that disease by the dose and at each midnight of the course.</summary>
    public int diseaseHeal;

    [KeptName]
    public int immune;

    /// <summary>The medicine's panel; set when the scene is built.</summary>
    [JsonIgnore] public SceneObject panelMark = null!;

    [KeptName]
    [JsonIgnore] public Button Ok = null!;

    // The days last written after the name (null: nothing written yet, int.MinValue: the name alone), so that the
    // label redrawn at every clock advance builds its text only when it changes.
    private int? _shownDays;

    /// <summary>The view of the panel, made with it when the scene is built.</summary>
    internal MedPanel Panel { get; set; } = null!;

    /// <summary>What the medicine's lock says while its disease is not out: the disease it is for.</summary>
    internal string LockText { get; set; } = "";

    /// <summary>A course: the medicine doses again at each midnight for <see cref="dayCountMax"/> days.</summary>
    public bool IsCourse => dayCountMax > 0;

    /// <summary>Writes the name label: the name, and for a course the days left ("Парацетамол 3д").</summary>
    public void Inicialization() => WriteName(IsCourse);

    /// <summary>The name label during play: the days left while a course has days left or has just been taken.</summary>
    public void Day() => WriteName(IsCourse && (dayCount > 0 || (dayCount == 0 && isUsed)));

    /// <summary>The price asked with the factor <paramref name="i"/>, in whole roubles.</summary>
    public int AskedPrice(float i) => (int)(price * i);

    /// <summary>The price asked with the pharmacy's factor <paramref name="i"/>, written to the panel.</summary>
    public int Price(float i)
    {
        var asked = AskedPrice(i);
        Panel.Price.Text = PriceTexts.Shop(asked);
        return asked;
    }

    private void WriteName(bool withDays)
    {
        var days = withDays ? dayCount : int.MinValue;
        if (days == _shownDays) return;
        _shownDays = days;
        Panel.Name.Text = withDays ? name + " " + dayCount.ToString(System.Globalization.CultureInfo.InvariantCulture) + "д" : name;
    }

    public void Validate(CatalogueCheck check)
    {
        check.NotEmpty(nameof(name), name);
        check.Amount(nameof(price), price);
        check.InRange(nameof(dayCountMax), dayCountMax, 0, 60);
        check.DiseaseIndex(nameof(diseaseHealId), diseaseHealId);
        check.InRange(nameof(diseaseHeal), diseaseHeal, 1, 100);
        check.That(!check.Catalogue.disease[diseaseHealId].needToBeDiagnosed, nameof(diseaseHealId),
            $"names disease {diseaseHealId}, which needs diagnosis and is never diagnosed, so this medicine could never be taken");
    }
}
