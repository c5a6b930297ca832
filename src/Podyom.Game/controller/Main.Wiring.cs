using System.Globalization;
using System.Text;

namespace Podyom.Game;

// Start-up wiring of the catalogues: InstanciateAll binds every panel's buttons to its entry's command and fills
// the panels once per start; ParamUpdate recomputes every price and label from the current state.
public sealed partial class Main
{
    /// <summary>Binds the catalogue panels to their commands, writes the job requirements and derives job health costs.</summary>
    public void InstanciateAll()
    {
        for (var j = 0; j < action.Count; j++)
        {
            var job = action[j];
            SceneCommands.Bind(job.Panel.Button, SetAction, j);
            job.Panel.HiddenText.Text = RequirementText(job);
            job.Panel.WorkClothes.Text = WorkClothesText(job);
            if (j > 0) job.hp = DerivedHealthCost(job);
        }
        InstanciateFood();
        for (var s = 0; s < prerk.Count; s++)
        {
            SceneCommands.Bind(prerk[s].PanelView.Button, PerkBuy, s);
            prerk[s].Inicialization();
        }
        InstanciateHomes();
        InstanciateMedicines();
        InstanciateTreatments();
        InstanciateCureGuide();
        InstanciateItems();
        InstanciateDocuments();
        InstanciateClothes();
        for (var m = 0; m < menu.Count; m++) menu[m].ListOpen(0);
        InstanciateServices();
    }

    /// <summary>The full refresh of prices and labels, at start-up and at a new game.</summary>
    public void ParamUpdate()
    {
        MoneyAction(0);
        LevelProgressUpdate();
        ActionPriceUpdate();
        levelText.Text = NumberTexts.Level(level);
        RefreshFood();
        isCook = false;
        RefreshMedicines();
        RefreshServices();
        RefreshTreatments();
        WriteShopNotes();
        RefreshHomes();
        RefreshDocuments();
        RefreshItems();
        RefreshClothes();
        ActionPriceUpdate();
        if (activeActionId == CatalogueCheck.None) RemoveAction();
        else SetAction(activeActionId.ToString(CultureInfo.InvariantCulture));
        BeardAndHairCheck();
        MounthUpdate();
        MedCheck();
        param.StatUpdate();
    }

    /// <summary>
    /// "Необходимо:" and one line per requirement that opens the job: possession, document, earlier job level. Work
    /// clothes open nothing (they change the pay), so they are not among them: see <see cref="WorkClothesText"/>.
    /// </summary>
    private string RequirementText(Action job)
    {
        var text = new StringBuilder(ShopTexts.Needs);
        if (job.itemNeedId != CatalogueCheck.None) text.Append("\nПредмет - ").Append(item[job.itemNeedId].name);
        if (job.achNeedId != CatalogueCheck.None) text.Append("\nДокумент - ").Append(ach[job.achNeedId].name);
        if (job.actionId != CatalogueCheck.None)
            text.Append("\nЗанятие - ").Append(action[job.actionId].name).Append(" (ур. ")
                .Append(job.actionLevel.ToString(CultureInfo.InvariantCulture)).Append(')');
        return text.ToString();
    }

    /// <summary>The job card's line on its work clothes, which raise the pay: empty for a job that has none.</summary>
    private string WorkClothesText(Action job) =>
        job.clothIdNeed == CatalogueCheck.None ? "" : WorkClothesPayMore + cloth[job.clothIdNeed].name;

    /// <summary>The start of a job card's line on its work clothes.</summary>
    public const string WorkClothesPayMore = "В рабочей одежде платят больше: ";

    /// <summary>A job's health cost per step from its pay: better pay costs more health, fights a little less per pay.</summary>
    private static float DerivedHealthCost(Action job) => job.battle
        ? (float)(job.hourPrice * 5) * 0.7f / -46f
        : (float)(job.hourPrice * 8) * 0.5f / -46f;
}
