using Podyom.Engine;

namespace Podyom.Game;

// Navigation: opening and closing the menus, their tabs, the back operation that closes panels and notices by a
// fixed index, the options and info panels and the sound switch. The menus open and close at once for now; the
// slides of the scroll menu come with its animation.
public sealed partial class Main
{
    public const int JobsMenu = 0;
    public const int SkillsMenu = 8;

    /// <summary>The volume of the game's sounds while the sound is on.</summary>
    public const float SoundVolume = 0.236f;

    /// <summary>The work panel, hidden while a menu is out.</summary>
    public SceneObject workPanel = null!;

    /// <summary>Opens menu <paramref name="k"/> with its refresh and its tutorial hint; the menu already shown stays.</summary>
    public void MenuOpen(int k)
    {
        if (k == menuActive) return;
        for (var i = 0; i < menu.Count; i++)
        {
            var entry = menu[i];
            if (i != k)
            {
                entry.menu?.SetActive(false);
                continue;
            }
            RefreshMenu(i);
            menuActive = (byte)i;
            ShowInterstitial();
            entry.menu?.SetActive(true);
            MainScrollMenu.Owner.SetActive(true);
            if (hideActionBool) workPanel.SetActive(false);
            menuClosing = false;
        }
    }

    private void RefreshMenu(int i)
    {
        switch (i)
        {
            case 0:
                ActionHideCheck();
                ActionPriceUpdate();
                break;
            case 1:
                MedCheck();
                TutorialNoty(1);
                break;
            case 2:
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
    }

    /// <summary>Retracts the scroll menu.</summary>
    public void MenuClose()
    {
        menuOpenId = CatalogueCheck.None;
        if (menuClosing) return;
        menuClosing = true;
        CloseAnimationEnd();
    }

    /// <summary>Hides every menu panel and forgets the open menu.</summary>
    public void CloseAnimationEnd()
    {
        for (var i = 0; i < menu.Count; i++) menu[i].menu?.SetActive(false);
        menuOpenId = CatalogueCheck.None;
        menuActive = CatalogueCheck.None;
        MainScrollMenu.Owner.SetActive(false);
        workPanel.SetActive(true);
    }

    /// <summary>Shows sub-list <paramref name="i"/> of the menu that is shown.</summary>
    public void MenuListOpen(int i)
    {
        if (menuActive == CatalogueCheck.None) return;
        menu[menuActive].ListOpen((byte)i);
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

    /// <summary>Shows the options panel.</summary>
    public void OptionsOpen() => options.SetActive(true);

    /// <summary>Retracts the menu, closes the options and shows the info panel.</summary>
    public void OpenInfo()
    {
        MenuClose();
        BackButton(2);
        info.SetActive(true);
    }

    /// <summary>Turns the sound off, or back on at its usual volume.</summary>
    public void SoundOff()
    {
        var phone = pNoty.Get<AudioSource>();
        if (sound)
        {
            audioSource.Volume = 0;
            phone.Volume = 0;
            sButton.Sprite = sOff;
            sound = false;
        }
        else
        {
            audioSource.Volume = SoundVolume;
            phone.Volume = SoundVolume;
            sButton.Sprite = sOn;
            sound = true;
        }
    }
}
