namespace Podyom.Game;

// Diseases: what feeds their levels, the rules that every advance of the clock applies to them (outbreak, harm,
// healing, end), the treatment panels and the health mark that follow what is out, and the disease shown on a
// medicine's panel after a dose.
public sealed partial class Main
{
    /// <summary>
    /// The share of a disease's harm that still reaches the character while a medicine course against it runs.
    /// </summary>
    public const float MedicineHarmShare = 0.5f;

    /// <summary>Feeds (<paramref name="c"/> ≥ 0) or lowers (c &lt; 0) the level of disease <paramref name="i"/>; 99 names none.</summary>
    /// <remarks>
    /// Feeding grows with the character (1.4 for character 1, 0.6 for character 2), shrinks with skill 1 and is
    /// scaled by <see cref="diseaseMod"/>; lowering is never scaled. The level is not held in range here: the
    /// next check does that and shows the messages.
    /// </remarks>
    public void DiseaseAction(int i, float c)
    {
        if (i == CatalogueCheck.None) return; // a job that makes no one ill
        var d = disease[i];
        if (c < 0)
        {
            d.diseaseCount += c;
            return;
        }
        if (characterId == 1) c *= 1.4f;
        else if (characterId == 2) c *= 0.6f;
        d.diseaseCount += c * prerk[1].LossFactor * diseaseMod;
    }

    /// <summary>The rules of every disease, in list order, for a clock advance of <paramref name="k"/> minutes.</summary>
    /// <remarks>Once health reaches 0 the check stops: the diseases after that one get no step in this advance.</remarks>
    public void DiseaseCheck(int k)
    {
        for (var i = 0; i < disease.Count; i++)
        {
            var d = disease[i];
            if (!d.diseaseActive)
            {
                d.diagnosed = !d.needToBeDiagnosed;
                d.ActiveCheck();
                if (d.diseaseActive)
                {
                    climb.AddDiseaseHad();
                    SmallNotification(d.OutbreakNotice);
                    MedCheck();
                }
                DiseaseAction(i, d.selfDestruct);
                continue;
            }

            if (!d.needToBeDiagnosed) d.diagnosed = true;
            d.ActiveCheck();
            if (d.diseaseActive)
            {
                DiseaseHarm(d, k);
                if (param.hp <= 0) return;
            }
            else
            {
                d.diagnosed = false;
                SmallNotification(d.healNotification);
                climb.AddDiseaseCured();
                DiseaseCured();
            }
            DiseaseAction(i, -d.dayHeal);
            if (!d.medicineActive) DiseaseAction(i, 3 * d.selfDestruct);
        }
    }

    /// <summary>
    /// An outbreak takes its daily health and satiety in proportion to the minutes that passed; a medicine course
    /// halves that. (A fixed half-day's harm per advance would make every step of work under medicine cost more
    /// than a whole untreated day, so taking medicine would kill the character it should help.)
    /// </summary>
    private void DiseaseHarm(Disease d, int k)
    {
        var share = d.medicineActive ? MedicineHarmShare : 1f;
        param.HpChange(k * d.hpInfluence / MinutesPerDay * share);
        param.FoodChange(k * d.foodInfluence / MinutesPerDay * share);
    }

    /// <summary>
    /// Shows every plain healing and every cure whose first disease is out, hides the other cures, and shows the
    /// health mark while a cure's first disease is out. The hospital's note that cures come with an illness stands
    /// only while no cure is listed, and the list closes up around what is hidden.
    /// </summary>
    public void MedCheck()
    {
        var anyOut = false;
        var cureListed = false;
        for (var t = 0; t < treat.Count; t++)
        {
            var service = treat[t];
            var firstOut = disease[service.diseaseId[0]].diseaseActive;
            service.panelMark.SetActive(firstOut || service.isHealing);
            anyOut |= firstOut;
            cureListed |= firstOut && service.isDiseaseHeal;
        }
        WriteHospitalNote(cureListed);
        ListLayout.Restack(hospitalNote.Parent!);
        param.hpAttention.SetActive(anyOut);
    }

    /// <summary>
    /// Shows on the panel of medicine <paramref name="i"/> the level of its disease, while that is out. The disease's
    /// name stands on the panel from the start (<see cref="TreatsLine"/>), so the player knows the cure before a dose.
    /// </summary>
    public void DiseaseState(int i)
    {
        var medicine = med[i];
        var d = disease[medicine.diseaseHealId];
        if (!d.diseaseActive) return;
        medicine.Panel.Fill.FillAmount = d.diseaseCount <= 0 ? 0 : d.diseaseCount / 100f;
    }

    /// <summary>A new game: no disease is out, treated, diagnosed or growing.</summary>
    private void ResetDiseases()
    {
        for (var i = 0; i < disease.Count; i++)
        {
            var d = disease[i];
            d.diseaseActive = false;
            d.diagnosed = false;
            d.hospitalActive = false;
            d.medicineActive = false;
            d.diseaseCount = 0;
        }
    }
}
