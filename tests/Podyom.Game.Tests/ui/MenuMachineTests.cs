/*
 * Exercises the scroll menu as a state machine: commands start slides, host frames run them out,
 * and the end of a slide decides the next state. Three fields of Main carry that state: menuActive
 * is the menu switched in, menuOpenId the one waiting for a close slide to end, and menuClosing is
 * false only once the menu is fully out. The value 99 stands for no menu in both ids. Retracted or
 * opening, a request switches at once; with a menu out, it must wait for the close slide. Tests
 * use either a fixed run of frames to stop between slides, or FinishSlides to reach rest.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>
/// The scroll menu's four situations (retracted, opening, out, closing) driven through its commands and the ends of
/// its slides, with what each opening does: the menu's refresh, its hint and the interstitial offer.
/// </summary>
public sealed class MenuMachineTests
{
    private const int Food = Main.FoodMenu, Clothes = Main.ClothesMenu;

    private readonly TestGame _game = new TestGame().SkipIntro();

    /// <summary>
    /// Clears the notifications left from the start, so messages read later come from the test's
    /// own openings.
    /// </summary>
    public MenuMachineTests() => _game.ClearNotifications();

    private Main Main => _game.Main;
    /// <summary>
    /// Counts plays of the slide sound, which serves as a count of scroll menu slides. The work
    /// panel slides along with the menu without adding to it, so one opening from retracted gives
    /// 1.
    /// </summary>
    private int Slides => Main.animationScript.slide.PlayCount;
    private string? ScrollSlide => Main.MainScrollMenu.Playing?.Name;
    private float ScrollY => BuiltY(_game);

    /// <summary>The menu's place as built, read back through the measure that fits it above the banner (to the whole unit its slide keeps).</summary>
    private static float BuiltY(TestGame game) => MathF.Round(CanvasPlace.Of(game.Main.MainScrollMenu.Owner).Y / game.Main.MainScrollMenu.Owner.Scale);
    private SceneObject Panel(int k) => Main.menu[k].menu!;

    /// <summary>Lets the scroll menu's slide that is running reach its end.</summary>
    private void EndSlide() => _game.Host.Frames(16, TestGame.FrameTime);

    [Fact]
    public void Retracted_menu_switches_in_at_once_and_is_out_when_its_open_slide_ends()
    {
        // The flag is true while the menu is retracted, not just while it moves in, and stays true
        // throughout the open slide.
        Assert.True(Main.menuClosing);
        Main.MenuOpen(Food);

        Assert.Equal((byte)Food, Main.menuActive);
        Assert.True(Panel(Food).ActiveInHierarchy);
        Assert.Equal(Main.ScrollListOpen, ScrollSlide);
        Assert.Equal(Main.WorkPanelHide, Main.ActionHide.Playing?.Name);
        Assert.Equal(1, Slides);
        Assert.True(Main.menuClosing); // still opening

        EndSlide();
        Assert.False(Main.menuClosing);
        Assert.Null(ScrollSlide);
        Assert.Equal(MenusBuilder.Top, ScrollY);
        // The work panel slid away under the menu and cannot be pressed there.
        Assert.False(_game.Press(SceneBuilder.WorkButtonPath));
        Assert.Equal(1, Slides);
    }

    [Fact]
    public void During_the_open_slide_another_menu_switches_at_once_and_close_is_ignored()
    {
        // Five frames out of the sixteen that EndSlide runs leave the open slide unfinished when
        // the second menu is asked for.
        Main.MenuOpen(Food);
        _game.Host.Frames(5, TestGame.FrameTime);
        Main.MenuOpen(Clothes);

        Assert.Equal((byte)Clothes, Main.menuActive);
        Assert.True(Panel(Clothes).ActiveSelf);
        Assert.False(Panel(Food).ActiveSelf);
        Assert.Equal(SceneBuilder.CanvasHeight, ScrollY); // the open slide starts over
        Assert.Equal(2, Slides);

        // A close during the open slide is dropped, not queued: no third slide starts, and when
        // the slide ends the clothes menu is out with nothing waiting.
        Main.MenuClose();
        Assert.Equal(2, Slides);
        Assert.Equal(Main.ScrollListOpen, ScrollSlide);
        EndSlide();
        Assert.False(Main.menuClosing);
        Assert.Equal((byte)Clothes, Main.menuActive);
        Assert.Equal(99, Main.menuOpenId);
        Assert.True(Panel(Clothes).ActiveInHierarchy);
    }

    [Fact]
    public void Pressing_the_shown_menus_button_changes_nothing()
    {
        _game.OpenMenu(Food);
        // The advert is made ready so that zero shows proves no opening ran, rather than that no
        // advert was available.
        var interstitial = ReadyInterstitial();

        Assert.True(_game.Press("Screen/MenuLayer/MenuBar/" + Food));
        Assert.Equal(1, Slides);
        Assert.Null(ScrollSlide);
        Assert.Equal(0, interstitial.Shows);
        Assert.Equal((byte)Food, Main.menuActive);
        Assert.Equal(99, Main.menuOpenId);
    }

    [Fact]
    public void Another_menu_opens_with_its_refresh_hint_and_advert_only_when_the_close_slide_ends()
    {
        _game.OpenMenu(Food);
        var interstitial = ReadyInterstitial();
        // Marks hint 5, the two-message clothes hint, as not yet given; the tutorial was declined
        // in the setup, so the test has to arm it.
        Main.notyTutorial[5] = false;
        var worn = Main.cloth[0];
        // Strength 40 should read as a fill of 0.4 once the menu refreshes. Until then the bar
        // keeps its earlier fill, which shows when the refresh happens.
        worn.strength = 40;
        var bar = worn.panel!.Require("Full").Get<Image>();
        var barBefore = bar.FillAmount;

        Main.MenuOpen(Clothes);
        Assert.Equal(Main.ScrollListClose, ScrollSlide);
        // The requested menu only waits in menuOpenId here; the food panel stays active so that it
        // is what slides away.
        Assert.Equal((byte)Clothes, Main.menuOpenId);
        Assert.Equal((byte)Food, Main.menuActive);
        Assert.True(Panel(Food).ActiveSelf);
        Assert.False(Panel(Clothes).ActiveSelf);
        Assert.Empty(_game.SmallMessages());
        Assert.Equal(0, interstitial.Shows);
        Assert.Equal(barBefore, bar.FillAmount);

        EndSlide();
        // The close slide ended: the clothes menu is switched in and slides out.
        Assert.Equal(Main.ScrollListOpen, ScrollSlide);
        Assert.Equal((byte)Clothes, Main.menuActive);
        Assert.True(Panel(Clothes).ActiveSelf);
        Assert.False(Panel(Food).ActiveSelf);
        Assert.Equal(0.4f, bar.FillAmount, 4);
        Assert.Equal(1, interstitial.Shows);
        Assert.Equal(
            ["На начальном этапе ваша одежда и её чистота никак не влияют на ваш заработок.",
             "Но начиная с попрошайничества, это начинает иметь значение. Чем лучше вы соответствуете типу деятельности, тем больше будете получать."],
            _game.SmallMessages());
        // Three slides: food out, food in, clothes out.
        Assert.Equal(3, Slides);

        EndSlide();
        Assert.False(Main.menuClosing);
        Assert.Null(ScrollSlide);
    }

    [Fact]
    public void During_the_close_slide_the_last_command_decides_what_its_end_does()
    {
        // A close, then an opening: the end opens the remembered menu.
        _game.OpenMenu(Food);
        Main.MenuClose();
        _game.Host.Frames(5, TestGame.FrameTime);
        Main.MenuOpen(Clothes);
        Assert.Equal(Main.ScrollListClose, ScrollSlide);
        Assert.Equal(MenusBuilder.Top, ScrollY); // the close slide starts over
        _game.FinishSlides();
        Assert.Equal((byte)Clothes, Main.menuActive);
        Assert.False(Main.menuClosing);

        // An opening, then a close: the end hides everything.
        Main.MenuOpen(Food);
        _game.Host.Frames(5, TestGame.FrameTime);
        // With clothes sliding away and food remembered, the close replaces the remembered menu
        // with 99, so the end of the slide opens nothing.
        Main.MenuClose();
        _game.FinishSlides();
        Assert.Equal((99, 99), (Main.menuActive, Main.menuOpenId));
        Assert.True(Main.menuClosing);
        Assert.All(Main.menu, m => Assert.False(m.menu!.ActiveSelf));
        Assert.False(Main.MainScrollMenu.Owner.ActiveSelf);
        Assert.True(Main.workPanel.ActiveSelf);
        // The work panel is back in its place on the canvas; while a menu is out its Y equals the
        // canvas height, just below the bottom edge.
        Assert.Equal(644, Main.workPanel.Rect.Y);
    }

    [Fact]
    public void The_menu_sliding_away_cannot_be_opened_again_until_it_is_in()
    {
        _game.OpenMenu(Food);
        Main.MenuOpen(Clothes);
        // Food is still the active menu until its close slide ends, so asking for it again is
        // ignored: clothes stays remembered and the count stays at 2, one open and one close.
        Main.MenuOpen(Food);
        Assert.Equal((byte)Clothes, Main.menuOpenId);
        Assert.Equal(2, Slides);
        _game.FinishSlides();
        Assert.Equal((byte)Clothes, Main.menuActive);
    }

    [Fact]
    public void Closing_while_retracted_plays_nothing()
    {
        Main.MenuClose();
        Assert.Equal(0, Slides);
        Assert.Null(ScrollSlide);
        Assert.Equal(99, Main.menuOpenId);
        Assert.False(Main.MainScrollMenu.Owner.ActiveSelf);
    }

    [Fact]
    public void Closing_slides_the_work_panel_back_with_the_menu()
    {
        _game.OpenMenu(Food);
        Main.MenuClose();
        // The panel's show slide starts together with the menu's close slide, not after it, but
        // its button is pressed only once both have ended.
        Assert.Equal(Main.WorkPanelShow, Main.ActionHide.Playing?.Name);
        Assert.True(Main.workPanel.ActiveSelf);
        Assert.Equal(2, Slides);
        _game.FinishSlides();
        Assert.True(_game.Press(SceneBuilder.WorkButtonPath));
    }

    [Fact]
    public void Switching_menus_leaves_the_work_panel_away()
    {
        _game.OpenMenu(Food);
        Main.MenuOpen(Clothes);
        _game.FinishSlides();
        Assert.False(Main.workPanel.ActiveSelf);
        Assert.Equal(SceneBuilder.CanvasHeight, Main.workPanel.Rect.Y);
    }

    [Fact]
    public void Tabs_switch_only_in_the_shown_menu()
    {
        var housing = Main.menu[Main.HousingMenu];
        // No menu is out yet, so the tab command has nothing to act on and housing keeps its first
        // list.
        Main.MenuListOpen(1);
        Assert.True(housing.menuList[0].ActiveSelf);
        Assert.False(housing.menuList[1].ActiveSelf);

        _game.OpenMenu(Main.HousingMenu);
        Main.MenuListOpen(1);
        Assert.Equal([false, true], housing.menuList.Select(l => l.ActiveSelf));
        // The tab of the list being shown is the one that cannot be pressed; the other stays
        // available.
        Assert.Equal([true, false], housing.button.Select(b => b.Interactable));
    }

    [Fact]
    public void A_menu_reopens_at_the_top_of_its_lists()
    {
        var list = Main.menu[Main.JobsMenu].menuList[0].Get<ScrollView>();
        _game.OpenMenu(Main.JobsMenu);
        list.ScrollTo(300);
        // Makes sure the list really moved, otherwise the zero offset after reopening would prove
        // nothing.
        Assert.True(list.Offset > 0);

        _game.CloseMenu().OpenMenu(Main.JobsMenu);
        Assert.Equal(0, list.Offset);
        Assert.Equal(0, list.Content.Rect.Y);
    }

    [Fact]
    public void The_jobs_list_marks_the_chosen_job()
    {
        Main.SetAction("1");
        _game.OpenMenu(Main.JobsMenu);
        Assert.Equal([false, true, false], Main.action.Take(3).Select(a => ChooseButton(a).Selected));
        Assert.Equal("Выбрано", ChooseButton(Main.action[1]).Owner.Require("Text").Get<Label>().Text);

        Main.SetAction("0");
        // Any slide still running must end before the menu is asked for, since a menu that is
        // sliding away ignores a request to open it.
        _game.FinishSlides().OpenMenu(Main.JobsMenu);
        Assert.Equal([true, false, false], Main.action.Take(3).Select(a => ChooseButton(a).Selected));
        Assert.Equal("Выбрать", ChooseButton(Main.action[1]).Owner.Require("Text").Get<Label>().Text);
    }

    [Fact]
    public void A_scroll_menu_that_starts_out_plays_a_close_slide_before_its_first_opening()
    {
        var catalogue = Catalogue.LoadDefault();
        // The setting must change before the game is built. With false the machine begins as if a
        // menu were out, so the first request goes through a close slide even though no menu was
        // opened.
        catalogue.settings.menuClosing = false;
        var game = new TestGame(catalogue).SkipIntro();
        game.Main.MenuOpen(Food);
        Assert.Equal(Main.ScrollListClose, game.Main.MainScrollMenu.Playing?.Name);
        game.FinishSlides();
        Assert.Equal((byte)Food, game.Main.menuActive);
        Assert.False(game.Main.menuClosing);
        Assert.True(Panel(game, Food).ActiveInHierarchy);
        Assert.Equal(MenusBuilder.Top, BuiltY(game));
    }

    private static SceneObject Panel(TestGame game, int k) => game.Main.menu[k].menu!;

    private static Button ChooseButton(Main.Action job) => job.ActionPanel!.Require("Button").Get<Button>();

    /// <summary>The top interstitial, filled, with the advert pause over, so that the next opening menu shows it.</summary>
    private QuietAd ReadyInterstitial()
    {
        var ad = (QuietAd)Main.interstitial5!;
        ad.Fill();
        // Ends the pause between adverts without running it out; the one frame that follows lets
        // the game notice and raise adsStart, which is checked here so a test cannot go on with an
        // advert that is not due.
        Main.adsTimer = 0;
        _game.Host.Frame(TestGame.FrameTime);
        Assert.True(Main.adsStart);
        return ad;
    }
}
