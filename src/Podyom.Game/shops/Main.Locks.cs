namespace Podyom.Game;

// Locks before the press: a food offer, a document or a service that waits for something the player does not own
// shows the lock with what it needs, the same look as a locked job or character; a medicine shows it while a dose
// would be refused. The lists follow the state each time a menu or one of its tabs opens, after every purchase and
// after every clock advance while one is open. Money is no lock: a price too dear is red (see ColourPrices). A locked
// entry's button still takes the press, and the refusal names what is missing.
public sealed partial class Main
{
    /// <summary>
    /// Shows or takes away the lock of every food offer, document, service and medicine by what is owned now (for a
    /// medicine, by the diseases), and shows each service's requirement line, red, only while the possession is missing.
    /// </summary>
    public void ShowLocks()
    {
        for (var i = 0; i < food.Count; i++) food[i].Panel.Lock?.Show(!FoodNeedsMet(food[i]));
        for (var i = 0; i < ach.Count; i++) ach[i].PanelView.Lock?.Show(DocumentWaiting(ach[i]));
        for (var s = 0; s < actionEvent.Count; s++)
        {
            var service = actionEvent[s];
            var met = ServiceNeedMet(service);
            service.PanelView.Lock?.Show(!met);
            service.PanelView.HiddenText.Color = LockView.NeedColour(met);
            // Met, the requirement is no longer news: its line goes, rather than outliving it.
            if (service.itemNeedId != CatalogueCheck.None) service.PanelView.Hidden.SetActive(!met);
        }
        ShowMedicineLocks();
    }

    /// <summary>Brings the locks up to date after a purchase, while a menu shows them.</summary>
    private void ShowLocksIfShown()
    {
        if (menuActive != CatalogueCheck.None) ShowLocks();
    }

    /// <summary>A document waits while it is neither owned nor ordered and the one it needs first is not owned.</summary>
    private bool DocumentWaiting(Achivment document) =>
        !document.active && !document.buyStart && document.previousIdNeed != CatalogueCheck.None && !ach[document.previousIdNeed].active;

    /// <summary>The lock's text of a document that needs another first.</summary>
    private string DocumentNeeds(Achivment document) => ShopTexts.Needs + "\nДокумент - " + ach[document.previousIdNeed].name;

    private bool ServiceNeedMet(ActionEvent service) => service.itemNeedId == CatalogueCheck.None || ItemCheck(service.itemNeedId);
}
