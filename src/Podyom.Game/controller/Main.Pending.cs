namespace Podyom.Game;

// Operations of the clothes, documents, possessions, food, health and chance subsystems that the clock, work and
// start-up call, in their first form. Their records do not carry the fields these need yet, so each does what a
// game without those records needs: nothing is owned, worn clothes stay new, diseases and medicines do not move.
// Each moves to its own subsystem, with its full behaviour, when that subsystem's records land.
public sealed partial class Main
{
    /// <summary>Whether possession <paramref name="i"/> is owned. For now no possession can be owned.</summary>
    public bool ItemOwned(int i) => false;

    /// <summary>Whether document <paramref name="i"/> is owned. For now no document can be owned.</summary>
    public bool DocumentOwned(int i) => false;

    /// <summary>The strength of garment <paramref name="i"/>, 0–100. For now every garment stays new.</summary>
    public float ClothStrength(int i) => 100f;

    /// <summary>Passing time wears the worn garment (a negative <paramref name="amount"/>). For now clothes do not wear.</summary>
    private void WearWornClothByTime(float amount)
    {
    }

    /// <summary>A step of work or a meal wears the worn garment by <paramref name="amount"/>. For now clothes do not wear.</summary>
    private void WearWornCloth(float amount)
    {
    }

    /// <summary>Puts garment <paramref name="k"/> on. For now the character keeps the garment it wears.</summary>
    public void ClothChoice(string k)
    {
    }

    /// <summary>A day has passed for the documents being made. For now no document is being made.</summary>
    public void DocDayCheck()
    {
    }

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

    /// <summary>Redraws the clothes panels when the clothes menu opens. For now there are none.</summary>
    private void RefreshClothPanels()
    {
    }

    /// <summary>Redraws the documents being made when the documents menu opens. For now none is being made.</summary>
    private void RefreshDocumentsBeingMade()
    {
    }

    /// <summary>Binds and fills the panels of the shops, health and services lists at start-up. For now they have none.</summary>
    private void InstanciateOtherLists()
    {
    }

    /// <summary>Reprices and refills the shops, health and services panels. For now they have none.</summary>
    private void RefreshOtherLists()
    {
    }

    /// <summary>A new game empties possessions, documents, homes, clothes and diseases. For now they hold no state.</summary>
    private void ResetOtherRecords()
    {
    }

    /// <summary>Character 2 starts with documents 0–2. For now documents hold no state, so there is nothing to give.</summary>
    private void GiveStartingDocuments()
    {
    }
}
