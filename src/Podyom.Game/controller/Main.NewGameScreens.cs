namespace Podyom.Game;

// What a new game clears off the screen. A new game may start while anything of the old one is up or on its way: a
// menu out, opening, closing or switching to another, the bin game, a panel or a tutorial hint. None of it waits for
// its slide to end, so nothing of the old game is left behind whatever was running.
public sealed partial class Main
{
    /// <summary>
    /// Retracts the scroll menu and shows the work panel at once, without their slides, and closes the bin game, the
    /// stats and info panels, the tutorial hints and the win panel.
    /// </summary>
    private void CloseOldGameScreens()
    {
        RetractMenuAtOnce();
        pick.Close();
        BackButton(0);
        BackButton(3);
        tutorial1.SetActive(false);
        tutorial2.SetActive(false);
        tutorial4.SetActive(false);
        winPanel.Root.SetActive(false);
    }

    /// <summary>
    /// The close slide of the scroll menu and the show slide of the work panel, each played to its end now: the
    /// close slide's end hides every menu and forgets the open one and the one remembered to open next.
    /// </summary>
    private void RetractMenuAtOnce()
    {
        menuOpenId = CatalogueCheck.None;
        MainScrollMenu.Play(ScrollListClose);
        MainScrollMenu.Advance(SlideSeconds);
        workPanel.SetActive(true);
        ActionHide.Play(WorkPanelShow);
        ActionHide.Advance(SlideSeconds);
    }
}
