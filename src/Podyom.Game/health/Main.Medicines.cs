namespace Podyom.Game;

// The pharmacy: taking a dose of a medicine against a disease that is out and diagnosed, and the courses that
// dose again at each midnight and change how the disease harms while they run.
public sealed partial class Main
{
    /// <summary>Buys and takes one dose of medicine <paramref name="k"/> (its index as decimal text).</summary>
    public void BuyMed(string k)
    {
        var i = CommandArgument.ToEntry(k, med.Count, "the medicines");
        var medicine = med[i];
        var asked = medicine.Price(MedModificator);
        if (MoneyCount() < asked)
        {
            SmallNotification("У вас нет на это денег");
            return;
        }
        if (medicine.isUsed)
        {
            SmallNotification("Ещё не прошло достаточно времени, чтобы пить это лекарство");
            return;
        }
        var d = disease[medicine.diseaseHealId];
        if (!d.diseaseActive || !d.diagnosed)
        {
            SmallNotification("Не стоит пить лекарства без назначения врача!");
            return;
        }
        Pay(asked, Spending.Medicine);
        DiseaseAction(medicine.diseaseHealId, -medicine.diseaseHeal);
        medicine.isUsed = true;
        medicine.dayCount = medicine.dayCountMax;
        DiseaseState(i);
        d.medicineActive = true;
        medicine.Day();
        ShowLocksIfShown();
    }

    /// <summary>
    /// Runs every medicine for one clock advance: a course doses at midnight (<paramref name="newDay"/>), one that
    /// has run out is freed (a course with its end message), and each sets whether its disease is under medicine.
    /// </summary>
    public void MedUpdate(bool newDay)
    {
        for (var i = 0; i < med.Count; i++)
        {
            var medicine = med[i];
            var running = medicine.dayCount > 0 && medicine.isUsed;
            if (!running)
            {
                if (medicine.dayCount == 0 && medicine.isUsed && medicine.IsCourse)
                    SmallNotification("Действие " + medicine.name + " закончилось");
                medicine.isUsed = false;
            }
            else if (newDay)
            {
                medicine.dayCount--;
                DiseaseAction(medicine.diseaseHealId, -medicine.diseaseHeal);
            }
            disease[medicine.diseaseHealId].medicineActive = running;
            medicine.Day();
        }
        // The clock advance that ran this also let diseases break out and end.
        ShowLocksIfShown();
    }

    /// <summary>Shows the lock of every medicine that a dose of would be refused now, with the reason.</summary>
    private void ShowMedicineLocks()
    {
        for (var i = 0; i < med.Count; i++)
        {
            var medicine = med[i];
            var d = disease[medicine.diseaseHealId];
            var view = medicine.Panel.Lock;
            view.Show(medicine.isUsed || !d.diseaseActive || !d.diagnosed);
            // The texts are the ones made at start-up, so a refresh allocates nothing.
            view.Text.Text = medicine.isUsed ? MedicineAtWork : medicine.LockText;
        }
    }

    /// <summary>What the lock of a medicine says while a dose it gave still works.</summary>
    public const string MedicineAtWork = "Лекарство ещё действует";

    /// <summary>Binds every medicine's button to <see cref="BuyMed"/> and writes its name.</summary>
    private void InstanciateMedicines()
    {
        for (var i = 0; i < med.Count; i++)
        {
            SceneCommands.Bind(med[i].Panel.Button, BuyMed, i);
            med[i].Inicialization();
            med[i].LockText = "Назначают при болезни:\n" + disease[med[i].diseaseHealId].name;
        }
    }

    /// <summary>Writes the price asked of every medicine.</summary>
    private void RefreshMedicines()
    {
        for (var i = 0; i < med.Count; i++) med[i].Price(MedModificator);
    }
}
