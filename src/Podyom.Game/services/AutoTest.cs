using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The developers' play-tester: one <see cref="Play"/> runs <see cref="playCount"/> passes over the real game, each
/// taking the medicine of every diagnosed disease that is out, then, as the fixed inputs say, buying and eating a
/// meal and buying medicine 9. It uses the operations the player's buttons use, and writes the name of every medicine
/// it buys to the debug log. Players never reach it.
/// </summary>
public sealed class AutoTest : Component
{
    /// <summary>The length of <see cref="diseaseHealId"/>: the disease list the tester works with has exactly this many.</summary>
    public const int DiseaseCount = 20;

    /// <summary>The medicine that a pass buys while <see cref="dis"/> is below <see cref="DisLimit"/>.</summary>
    public const int ExtraMedicine = 9;

    public const int HpLimit = 20;
    public const int FoodLimit = 50;
    public const int DisLimit = 70;

    /// <summary>The scene object that carries the controller and the vitals.</summary>
    public SceneObject cam = null!;

    public Main main = null!;
    [KeptName]
    public Param param = null!;

    public int playCount;

    /// <summary>Fixed inputs: the run stops while hp is below 20, eats while food is at most 50, buys medicine 9 while dis is below 70.</summary>
    public int hp, food, dis;

    /// <summary>The food offer that a pass buys and eats.</summary>
    public int foodEat;

    /// <summary>The season the run stays in: it stops after the pass in which the season changed from this one.</summary>
    public int activeSeason;

    /// <summary>Per disease: its own index while it is out, otherwise 99.</summary>
    public int[] diseaseHealId = new int[DiseaseCount];

    /// <summary>The passes the last <see cref="Play"/> ran, the one it stopped in included.</summary>
    public int PassesRun { get; private set; }

    /// <summary>Runs the passes. Inputs the game could not carry out are logged as an error and nothing is run.</summary>
    public void Play()
    {
        PassesRun = 0;
        if (playCount <= 0) return;
        main = cam.Get<Main>();
        var problem = InputProblem();
        if (problem != null)
        {
            main.Context.Log.Error("AutoTest: " + problem);
            return;
        }
        for (var pass = 0; pass < playCount; pass++)
        {
            Inicialization();
            PassesRun++;
            for (var j = 0; j < diseaseHealId.Length; j++)
            {
                var k = diseaseHealId[j];
                if (k == CatalogueCheck.None || !main.disease[k].diagnosed) continue;
                var m = FirstMedicineFor(k);
                if (m < 0) continue;
                main.Context.Log.Info(main.med[m].name);
                main.BuyMed(m.ToString(CultureInfo.InvariantCulture));
            }
            if (food <= FoodLimit)
            {
                main.MoneyAction(-main.food[foodEat].price);
                main.EatFood(foodEat);
            }
            if (dis < DisLimit)
            {
                main.MoneyAction(-main.med[ExtraMedicine].price);
                main.BuyMed(ExtraMedicine.ToString(CultureInfo.InvariantCulture));
            }
            if (hp < HpLimit) break;
            if (activeSeason != main.yearTimeID) break;
        }
    }

    /// <summary>Finds the controller and the vitals on <see cref="cam"/> and marks which diseases are out.</summary>
    public void Inicialization()
    {
        main = cam.Get<Main>();
        param = cam.Get<Param>();
        for (var i = 0; i < diseaseHealId.Length; i++)
            diseaseHealId[i] = main.disease[i].diseaseActive ? i : CatalogueCheck.None;
    }

    private int FirstMedicineFor(int disease)
    {
        for (var m = 0; m < main.med.Count; m++)
            if (main.med[m].diseaseHealId == disease) return m;
        return -1;
    }

    /// <summary>Why the inputs cannot be run against this game's catalogues, or null when they can.</summary>
    private string? InputProblem()
    {
        if (diseaseHealId.Length != DiseaseCount || main.disease.Count != DiseaseCount)
            return $"needs exactly {DiseaseCount} diseases; the game has {main.disease.Count}";
        if (food <= FoodLimit && (uint)foodEat >= (uint)main.food.Count)
            return $"food {foodEat} to eat is not an offer; there are {main.food.Count}";
        if (dis < DisLimit && main.med.Count <= ExtraMedicine)
            return $"medicine {ExtraMedicine} to buy does not exist; there are {main.med.Count}";
        return null;
    }
}
