using Podyom.Engine;

namespace Podyom.Game;

// Navigation: the scroll menu's slides and its four situations (retracted, opening, out, closing), the menus'
// refreshes and hints, their tabs, the back operation that closes panels and notices by a fixed index, the options
// and info panels and the sound switch. The slide ends come back through MenuAnimation's hooks.
public sealed partial class Main
{
    public const int JobsMenu = 0;
    public const int SkillsMenu = 8;

    /// <summary>The volume of the game's sounds while the sound is on.</summary>
    public const float SoundVolume = 0.236f;

    /// <summary>The scroll menu's slides in and out.</summary>
    public const string ScrollListOpen = "ScrollListOpen", ScrollListClose = "ScrollListClose";

    /// <summary>The work panel's slides away under an opening menu and back when it closes.</summary>
    public const string WorkPanelHide = "Hide", WorkPanelShow = "Show";

    /// <summary>How long each slide of the scroll menu and of the work panel lasts, in seconds.</summary>
    public const float SlideSeconds = 0.25f;

    /// <summary>The work panel, which slides away while a menu is out.</summary>
    public SceneObject workPanel = null!;

    /// <summary>
    /// Opens menu <paramref name="k"/>. Retracted or opening, the menu is switched in at once with its refresh, its
    /// hint and the interstitial offer; with another menu out, that one slides away first and this one opens when
    /// the close slide ends. The menu already shown, or sliding away, stays as it is.
    /// </summary>
    public void MenuOpen(int k)
    {
        if (k == menuActive) return;
        if ((uint)k >= (uint)menu.Count)
        {
            Context.Log.Info($"MenuOpen: there is no menu {k}; there are {menu.Count}.");
            return;
        }
        MenuOpenState((byte)k);
        for (byte i = 0; i < menu.Count && menuClosing; i++)
        {
            var entry = menu[i];
            if (i != k)
            {
                entry.menu?.SetActive(false);
                continue;
            }
            RefreshMenu(i);
            menuActive = i;
            ShowInterstitial();
            ScrollListsToTop(entry);
            if (i == JobsMenu)
            {
                ShowChosenJob();
                TutorialJobsListOpened();
            }
            ShowWantedEntries(i);
            entry.menu?.SetActive(true);
            PlaceSlots();
        }
    }

    /// <summary>
    /// Starts the slide for an opening: retracted, the scroll menu slides in and the work panel away (true, the menu
    /// may be switched in now); with a menu out, that menu slides away and <paramref name="i"/> is remembered (false).
    /// </summary>
    public bool MenuOpenState(byte i)
    {
        if (menuClosing)
        {
            SlideScrollMenu(ScrollListOpen);
            SlideWorkPanel(WorkPanelHide);
            return true;
        }
        menuOpenId = i;
        SlideScrollMenu(ScrollListClose);
        return false;
    }

    /// <summary>
    /// Plays a slide of the scroll menu with its sound. The menu is shown first: it is hidden only once it has slid
    /// away, and a hidden menu's slide would never end.
    /// </summary>
    private void SlideScrollMenu(string state)
    {
        MainScrollMenu.Owner.SetActive(true);
        MainScrollMenu.Play(state);
        animationScript.slide.Play();
    }

    private void RefreshMenu(int i)
    {
        switch (i)
        {
            case 0:
                ActionHideCheck();
                ActionPriceUpdate();
                MarkChosenJob();
                break;
            case 1:
                MedCheck();
                TutorialNoty(1);
                break;
            case FoodMenu:
                ArrangeSleeps();
                TutorialNoty(2);
                break;
            case 3:
                TutorialNoty(0);
                break;
            case 4:
                RefreshClothPanels();
                TutorialNoty(5);
                break;
            case 5:
                TutorialNoty(4);
                break;
            case FaithMenu:
                FaithMenuOpened();
                break;
            case 7:
                RefreshDocumentsBeingMade();
                TutorialNoty(3);
                break;
            case 8:
                for (var s = 0; s < prerk.Count; s++)
                {
                    prerk[s].Inicialization();
                    perkText.Text = PerkPointsText();
                }
                break;
        }
        ShowLocks();
        ColourPrices(i);
    }

    /// <summary>The chosen job's choose button looks chosen and says so; every other job's reads «Выбрать».</summary>
    private void MarkChosenJob()
    {
        for (var j = 0; j < action.Count; j++)
        {
            var view = action[j].Panel;
            var chosen = j == activeActionId;
            view.Button.Selected = chosen;
            view.ButtonText.Text = chosen ? "Выбрано" : "Выбрать";
        }
    }

    /// <summary>
    /// The jobs list opens with the chosen job's card at its top, whole in view (near the end of the list, as far down
    /// as the list goes), so the job worked and the ones after it are what the player sees first.
    /// </summary>
    private void ShowChosenJob()
    {
        if ((uint)activeActionId >= (uint)action.Count || action[activeActionId].ActionPanel is not { } card) return;
        menu[JobsMenu].menuList[0].Get<ScrollView>().ScrollTo(card.Rect.Y - ListLayout.Gap);
    }

    /// <summary>A menu opens at the top of each of its lists, wherever the player left them.</summary>
    private static void ScrollListsToTop(MenuClass entry)
    {
        for (var j = 0; j < entry.menuList.Length; j++) entry.menuList[j].TryGet<ScrollView>()?.ScrollTo(0);
    }

    /// <summary>
    /// Retracts the scroll menu: the close slide plays and the work panel slides back; the panels are hidden when the
    /// slide ends. Already retracted, or still opening, nothing plays (and nothing is remembered to open).
    /// </summary>
    public void MenuClose()
    {
        menuOpenId = CatalogueCheck.None;
        if (menuClosing) return;
        SlideScrollMenu(ScrollListClose);
        SlideWorkPanel(WorkPanelShow);
    }

    /// <summary>Hides every menu panel and forgets the open menu; the emptied scroll menu, now off screen, is hidden too.</summary>
    public void CloseAnimationEnd()
    {
        for (var i = 0; i < menu.Count; i++) menu[i].menu?.SetActive(false);
        menuOpenId = CatalogueCheck.None;
        menuActive = CatalogueCheck.None;
        MainScrollMenu.Owner.SetActive(false);
        PlaceSlots();
    }

    /// <summary>
    /// Plays a slide of the work panel while it is meant to slide. A slide that is already under way, or towards
    /// where the panel already is, is not started again, so switching menus never makes the panel jump back.
    /// </summary>
    private void SlideWorkPanel(string state)
    {
        if (!hideActionBool) return;
        if (ActionHide.Playing?.Name == state) return;
        var hidden = !workPanel.ActiveSelf;
        if (state == WorkPanelHide ? hidden : !hidden && !ActionHide.IsPlaying) return;
        workPanel.SetActive(true);
        ActionHide.Play(state);
    }

    /// <summary>The end of the work panel's hide slide: off screen, it is hidden, so nothing under the menu can be pressed.</summary>
    public void WorkPanelHidden() => workPanel.SetActive(false);

    /// <summary>Shows sub-list <paramref name="i"/> of the menu that is shown.</summary>
    public void MenuListOpen(int i)
    {
        if (menuActive == CatalogueCheck.None) return;
        menu[menuActive].ListOpen((byte)i);
        ShowLocks(); // a cure on one tab changes what the other tab's medicines may be taken for
    }

    /// <summary>Closes panel or notice number <paramref name="i"/>; indices without a panel do nothing.</summary>
    public void BackButton(int i)
    {
        if ((uint)i > 19) return;
        switch (i)
        {
            case 0: paramMenu.SetActive(false); break;
            case 1:
                eventNoty.SetActive(false);
                activeEventId = CatalogueCheck.None;
                break;
            case 2: options.SetActive(false); break;
            case 3: info.SetActive(false); break;
            case 5: AdsNoty.SetActive(false); break;
            case 6:
                deadNoty.SetActive(false);
                NewGame();
                break;
            case 9: noti1.SetActive(false); break;
            case 10: noti4.SetActive(false); break;
            case 11: noti2.SetActive(false); break;
            case 12: noti3.SetActive(false); break;
        }
    }

    /// <summary>The options' ad-free switch and its caption, which say whether the ad-free mode is on.</summary>
    public Button adsSwitch = null!;

    public Label adsSwitchText = null!;

    public const string AdsOnCaption = "Без рекламы\nвключено", AdsOffCaption = "Без рекламы\nвыключено";

    /// <summary>Shows the options panel, its ad-free switch as it stands.</summary>
    public void OptionsOpen()
    {
        adsSwitch.Selected = adsDeactivate;
        adsSwitchText.Text = adsDeactivate ? AdsOnCaption : AdsOffCaption;
        options.SetActive(true);
    }

    /// <summary>Retracts the menu, closes the options and shows the info panel.</summary>
    public void OpenInfo()
    {
        MenuClose();
        BackButton(2);
        info.SetActive(true);
    }

    /// <summary>
    /// Turns the sound off, or back on at its usual volume (scaled by the options' volume): the controller's sounds,
    /// the phone's ring and the menu's slide, so that no sound is left playing with the switch off.
    /// </summary>
    public void SoundOff()
    {
        sound = !sound;
        SetSoundVolumes(sound ? SwitchedOnVolume : 0);
        sButton.Sprite = sound ? sOn : sOff;
    }
}
