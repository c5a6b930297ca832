namespace Podyom.Game;

// Operations of the food, health and chance subsystems that the clock, work and start-up call, in their first form.
// Their records do not carry the fields these need yet, so each does what a game without those records needs:
// diseases and medicines do not move, nothing cooks. Each moves to its own subsystem, with its full behaviour, when
// that subsystem's records land.
public sealed partial class Main
{
    /// <summary>The rules of every disease for <paramref name="k"/> minutes. For now no disease breaks out.</summary>
    public void DiseaseCheck(int k)
    {
    }

    /// <summary>Feeds disease <paramref name="i"/> by <paramref name="amount"/>. For now diseases do not grow.</summary>
    public void DiseaseAction(int i, float amount)
    {
    }

    /// <summary>Runs the medicine courses down. For now no course runs.</summary>
    public void MedUpdate(bool newDay)
    {
    }

    /// <summary>Shows the treatments that apply and the health mark. For now no disease is out, so the mark is hidden.</summary>
    public void MedCheck() => param.hpAttention.SetActive(false);

    /// <summary>Offers random event <paramref name="i"/> during work. For now no event is offered.</summary>
    public void RandomEventStart(int i)
    {
    }

    /// <summary>The cooking countdowns of the food offers, every frame. For now nothing cooks.</summary>
    private void CookingTick(float dt)
    {
    }

    /// <summary>Binds and fills the food panels at start-up. For now they have none.</summary>
    private void InstanciateFood()
    {
    }

    /// <summary>Binds and fills the medicine, disease and treatment panels at start-up. For now they have none.</summary>
    private void InstanciateHealthLists()
    {
    }

    /// <summary>Reprices the food offers. For now they have no panels.</summary>
    private void RefreshFoodPrices()
    {
    }

    /// <summary>Reprices the medicines. For now they have no panels.</summary>
    private void RefreshMedPrices()
    {
    }

    /// <summary>Refills and reprices the treatments. For now they have no panels.</summary>
    private void RefreshTreatments()
    {
    }

    /// <summary>A new game ends every disease. For now diseases hold no state.</summary>
    private void ResetDiseases()
    {
    }
}
