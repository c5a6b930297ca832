using Podyom.Engine;

namespace Podyom.Game;

// The hospital: cures that end the diseases of their list at once, and plain healings that restore health.
public sealed partial class Main
{
    /// <summary>The health menu of the scroll menu: medicines in its first tab, the hospital in its second.</summary>
    public const int HealthMenu = 1;

    /// <summary>The hospital list's note on what it offers; it stands first, while no cure is listed.</summary>
    public SceneObject hospitalNote = null!;

    /// <summary>Buys hospital service <paramref name="l"/> (its index as decimal text).</summary>
    public void Healing(string l)
    {
        var i = CommandArgument.ToEntry(l, treat.Count, "the treatments");
        var service = treat[i];
        var asked = service.Price(HealModificator);
        if (MoneyCount() < asked)
        {
            SmallNotification("У вас нет на это денег");
            return;
        }
        Pay(asked, Spending.Medicine);
        if (service.isDiseaseHeal)
        {
            // Every disease of the list ends, out or not; only a diagnosed one says so.
            var cured = false;
            for (var j = 0; j < service.diseaseId.Length; j++)
            {
                var d = disease[service.diseaseId[j]];
                if (d.diagnosed) SmallNotification(d.healNotification);
                if (d.diseaseActive) climb.AddDiseaseCured();
                cured |= d.diseaseActive;
                d.diseaseCount = 0;
                d.diseaseActive = false;
                d.diagnosed = false;
            }
            MedCheck();
            if (cured) DiseaseCured();
        }
        if (service.isHealing)
        {
            param.HpChange(service.healCount);
            MedCheck();
        }
    }

    /// <summary>Binds every service's button to <see cref="Healing"/>, then writes its description, name and base price.</summary>
    private void InstanciateTreatments()
    {
        for (var i = 0; i < treat.Count; i++)
        {
            var service = treat[i];
            SceneCommands.Bind(service.Panel.Button, Healing, i);
            var first = disease[service.diseaseId[0]];
            service.Discription(first.hpInfluence, first.foodInfluence, first.immuneInfluence);
            service.ShowDiseases(disease);
            service.Inicialization();
        }
    }

    /// <summary>Rewrites every service's name and its price asked.</summary>
    private void RefreshTreatments()
    {
        for (var i = 0; i < treat.Count; i++)
        {
            treat[i].Inicialization();
            treat[i].Price(HealModificator);
        }
    }
}
