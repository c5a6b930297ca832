using Podyom.Engine;

namespace Podyom.Game;

// The breakdown of the chosen job's pay factor, opened from the work panel: each part with its share, the biggest
// loss first, and what it asks of the player.
public sealed partial class Main
{
    /// <summary>The breakdown's notice, its title and its rows (a row's name, share and reason).</summary>
    public SceneObject payFactorPanel = null!;
    public Label payFactorTitle = null!;
    public PayFactorRow[] payFactorRows = [];

    /// <summary>One row of the breakdown.</summary>
    public sealed record PayFactorRow(Label Name, Label Share, Label Reason);

    /// <summary>Shows the breakdown of the chosen job's pay factor; with no job chosen it opens the jobs list instead.</summary>
    public void PayFactorOpen()
    {
        if (activeActionId == CatalogueCheck.None)
        {
            DoAction(OpenJobsList);
            return;
        }
        var job = action[activeActionId];
        payFactorTitle.Text = PayFactorTexts.Title(ActionRewardClear(activeActionId));
        var clothesName = job.clothIdNeed == CatalogueCheck.None ? null : cloth[job.clothIdNeed].name;
        var worn = WearsWorkClothes(job);
        var parts = PayFactorParts(activeActionId).OrderBy(p => p.Factor).ToArray();
        for (var r = 0; r < payFactorRows.Length; r++)
        {
            var row = payFactorRows[r];
            var part = parts[r];
            row.Name.Text = PayFactorTexts.Name(part.Kind);
            row.Share.Text = PayFactorTexts.Share(part.Factor);
            row.Share.Color = part.Factor < 1f ? Palette.Loss : part.Factor > 1f ? Palette.Gain : Palette.Ink;
            row.Reason.Text = PayFactorTexts.Reason(part, job, clothesName, worn);
        }
        payFactorPanel.SetActive(true);
    }

    /// <summary>Closes the breakdown.</summary>
    public void PayFactorClose() => payFactorPanel.SetActive(false);
}
