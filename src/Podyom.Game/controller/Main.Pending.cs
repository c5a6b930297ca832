namespace Podyom.Game;

// Operations of the clothes, documents, possessions and chance subsystems that the clock, work and
// start-up call, in their first form. Their records do not carry the fields these need yet, so each does what a
// game without those records needs: nothing is owned and worn clothes stay new.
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

    /// <summary>Offers random event <paramref name="i"/> during work. For now no event is offered.</summary>
    public void RandomEventStart(int i)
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

    /// <summary>Binds and fills the panels of the possessions, homes, documents, clothes and services at start-up. For now they have none.</summary>
    private void InstanciateOtherLists()
    {
    }

    /// <summary>Reprices and refills the services, homes, documents, possessions and clothes panels. For now they have none.</summary>
    private void RefreshOtherLists()
    {
    }

    /// <summary>A new game empties possessions, documents, homes and clothes. For now they hold no state.</summary>
    private void ResetOtherRecords()
    {
    }

    /// <summary>Character 2 starts with documents 0–2. For now documents hold no state, so there is nothing to give.</summary>
    private void GiveStartingDocuments()
    {
    }
}
