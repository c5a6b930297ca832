using System.Text.Json.Serialization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// A paid hospital service: a cure (<see cref="isDiseaseHeal"/>) that ends every disease of its list at once and is
/// offered only while the first of them is out, or a plain healing (<see cref="isHealing"/>) that restores health and
/// is always offered. The first disease of the list also gives a cure its description.
/// </summary>
public sealed class Treatment : ICatalogueEntry
{
    public string name = "";

    /// <summary>The panel text of a plain healing; a cure's is built from its first disease at start-up.</summary>
    public string discription = "";

    /// <summary>Base price; the price asked is this times the hospital's price factor.</summary>
    public int price;

    public bool isHealing;

    /// <summary>Health restored by a plain healing.</summary>
    public int healCount;

    public bool isDiseaseHeal;

    /// <summary>Diseases of the cure (indexes into disease); every service needs at least one.</summary>
    public int[] diseaseId = [];

    /// <summary>The service's panel; set when the scene is built.</summary>
    [JsonIgnore] public SceneObject panelMark = null!;

    [KeptName]
    [JsonIgnore] public Button Ok = null!;

    /// <summary>The view of the panel, made with it when the scene is built.</summary>
    internal TreatmentPanel Panel { get; set; } = null!;

    /// <summary>
    /// Shows the description: a plain healing's own text, otherwise one line per harm of the first disease, built
    /// from the influences <paramref name="hpInfluence"/>, <paramref name="foodInfluence"/> and
    /// <paramref name="sleepInfluence"/> that are below 0 ("-10 к здоровью в день").
    /// </summary>
    public void Discription(float hpInfluence, float foodInfluence, float sleepInfluence)
    {
        if (!isHealing)
        {
            var text = new System.Text.StringBuilder();
            AppendHarm(text, hpInfluence, " к здоровью в день");
            AppendHarm(text, foodInfluence, " сытости в день");
            AppendHarm(text, sleepInfluence, " бодрости в день");
            discription = text.ToString();
        }
        Panel.Discription.Text = discription;
    }

    /// <summary>
    /// Names, under the service's name, the diseases a cure ends, as the disease catalogue calls them: «Болезнь:
    /// ангина» for one, «Болезни: бронхит, простуда» for several. A plain healing names none.
    /// </summary>
    public void ShowDiseases(IReadOnlyList<Disease> diseases)
    {
        Panel.Diseases.Text = isDiseaseHeal ? DiseasesLine(diseases) : "";
    }

    private string DiseasesLine(IReadOnlyList<Disease> diseases)
    {
        var names = new List<string>(diseaseId.Length);
        for (var j = 0; j < diseaseId.Length; j++)
        {
            var named = InSentence(diseases[diseaseId[j]].name);
            if (!names.Contains(named)) names.Add(named);
        }
        return (names.Count == 1 ? "Болезнь: " : "Болезни: ") + string.Join(", ", names);
    }

    /// <summary>A name as it stands inside a sentence: a capital that only starts the word goes small, «ОРВИ» stays.</summary>
    internal static string InSentence(string name) =>
        name.Length > 1 && char.IsUpper(name[0]) && char.IsLower(name[1])
            ? char.ToLower(name[0], System.Globalization.CultureInfo.InvariantCulture) + name[1..]
            : name;

    /// <summary>Writes the name and the base price.</summary>
    public void Inicialization()
    {
        var view = Panel;
        view.Name.Text = name;
        view.Price.Text = PriceTexts.Shop(price);
    }

    /// <summary>The price asked with the factor <paramref name="i"/>, in whole roubles.</summary>
    public int AskedPrice(float i) => (int)(price * i);

    /// <summary>The price asked with the hospital's factor <paramref name="i"/>, written to the panel.</summary>
    public int Price(float i)
    {
        var asked = AskedPrice(i);
        Panel.Price.Text = PriceTexts.Shop(asked);
        return asked;
    }

    private static void AppendHarm(System.Text.StringBuilder text, float influence, string wording)
    {
        if (influence >= 0) return;
        if (text.Length > 0) text.Append('\n');
        text.Append(((int)influence).ToString(System.Globalization.CultureInfo.InvariantCulture)).Append(wording);
    }

    public void Validate(CatalogueCheck check)
    {
        check.NotEmpty(nameof(name), name);
        check.Amount(nameof(price), price);
        check.That(isHealing || isDiseaseHeal, nameof(isHealing), "and isDiseaseHeal are both false: the service would do nothing");
        if (isHealing)
        {
            check.NotEmpty(nameof(discription), discription);
            check.InRange(nameof(healCount), healCount, 1, 100);
        }
        check.DiseaseIndexes(nameof(diseaseId), diseaseId);
        check.That(diseaseId.Length > 0, nameof(diseaseId), "is empty; every service needs at least one disease, the first decides when a cure shows");
    }
}
