/*
 * Compares the main screen after a new game with that of a brand-new one. AtWork gives a game with
 * a job and some steps done, SetUp puts it into one named situation, and the test then starts a
 * new game through the option buttons; a second test gets there by buying a character's goal.
 * Screen turns the visible state into lines of text, which must equal those of FirstStartScreen.
 * Only after that comparison are the work controls tried, because trying them changes the screen.
 */
using System.Globalization;

namespace Podyom.Game.Tests;

/// <summary>
/// A new game leaves nothing of the old one on the screen, whatever was up or sliding when it started: the next
/// character meets the same main screen a first start shows, and its work controls answer.
/// </summary>
public sealed class NewGameScreensTests
{
    /// <summary>
    /// Menu indices as MenuOpen and OpenMenu take them. Situations counts from 0 up to Skills, so a
    /// menu with a higher index would not be covered.
    /// </summary>
    private const int Jobs = Main.JobsMenu, Housing = Main.HousingMenu, Food = 2, Skills = Main.SkillsMenu;
    private const int SlideFrames = 4; // a few frames into a slide of 15

    /// <summary>The situations a new game may start in, by name; each is set up on a game with a job chosen.</summary>
    public static TheoryData<string> Situations()
    {
        var rows = new TheoryData<string>();
        // SetUp reads the number back from the end of the name, so "menu out 2" opens menu 2. The
        // names below must match its cases letter for letter.
        for (var k = 0; k <= Skills; k++) rows.Add("menu out " + k.ToString(CultureInfo.InvariantCulture));
        foreach (var name in new[]
        {
            "menu opening", "menu closing", "menu switching to another", "menu switched and its close slide ended",
            "bin game", "bin game decided", "event offer", "stats panel", "info panel", "tutorial hint",
        })
            rows.Add(name);
        return rows;
    }

    /// <summary>
    /// Leaves the game in the named situation, half-done slides included, so that the caller starts
    /// the new game on top of it.
    /// </summary>
    private static void SetUp(TestGame game, string situation)
    {
        var m = game.Main;
        if (situation.StartsWith("menu out ", StringComparison.Ordinal))
        {
            game.OpenMenu(int.Parse(situation["menu out ".Length..], CultureInfo.InvariantCulture));
            return;
        }
        switch (situation)
        {
            case "menu opening":
                m.MenuOpen(Food);
                // Stops 4 frames into the 15 of the slide, so the new game starts while the menu
                // is still moving.
                game.Host.Frames(SlideFrames, TestGame.FrameTime);
                break;
            case "menu closing":
                game.OpenMenu(Food);
                m.MenuClose();
                game.Host.Frames(SlideFrames, TestGame.FrameTime);
                break;
            case "menu switching to another":
                game.OpenMenu(Housing);
                m.MenuOpen(Food);
                game.Host.Frames(SlideFrames, TestGame.FrameTime);
                break;
            case "menu switched and its close slide ended":
                game.OpenMenu(Housing);
                m.MenuOpen(Food);
                // 20 frames outlast a slide of 15, so here Housing has finished closing, unlike in
                // the case above.
                game.Host.Frames(20, TestGame.FrameTime);
                break;
            case "bin game":
                m.pick.Hide(-20, 500);
                break;
            case "bin game decided":
                m.pick.Hide(-20, 500);
                m.pick.Choice(1);
                break;
            case "event offer":
                m.RandomEventStart(0);
                // Guards the set-up: with no offer on the screen the test would pass without
                // having tried anything.
                Assert.True(m.eventNoty.ActiveSelf);
                break;
            case "stats panel":
                m.paramMenu.SetActive(true);
                break;
            case "info panel":
                m.OptionsOpen();
                Assert.True(game.Press("Notices/Options/Card/Info"));
                break;
            case "tutorial hint":
                m.tutorial2.SetActive(true);
                break;
            default:
                // A name added to Situations without a case here fails, where it would otherwise
                // pass as an untouched game.
                throw new ArgumentException("No such situation: " + situation, nameof(situation));
        }
    }

    /// <summary>A game of character 0 at work as a taxi driver, or in the first job for a fixture without the taxi.</summary>
    private static TestGame AtWork()
    {
        var game = new TestGame().SkipIntro();
        game.SetMoney(5_000);
        game.Main.SetAction(TaxiJob(game.Main).ToString(CultureInfo.InvariantCulture));
        game.FinishSlides();
        // Three worked steps give the job's texts and counters something that could be carried
        // over.
        for (var i = 0; i < 3; i++) Assert.True(game.Press(SceneBuilder.WorkButtonPath));
        game.Main.BackButton(1);
        game.ClearNotifications();
        return game;
    }

    /// <summary>
    /// FindIndex gives -1 when no job has this name, and Max turns that into 0, the first job.
    /// </summary>
    private static int TaxiJob(Main m) => Math.Max(0, m.action.FindIndex(j => j.name == "Таксист"));

    /// <summary>Everything of the main screen an old game could leave behind, as text, so a difference names itself.</summary>
    private static List<string> Screen(TestGame game)
    {
        var m = game.Main;
        // The lists are compared entry by entry, so the order is fixed and each entry covers one
        // area of the screen. Menu entries without a menu object are skipped. Locations become a
        // row such as 1,0,0, which also tells when two are shown at once.
        var shown = new List<string>
        {
            $"job: {m.activeActionId} «{m.actionNameText.Text}» «{m.actionDoText.Text}» «{m.actionTimeText.Text}» «{m.actionCountText.Text}» steps shown {m.payoutStepsText.Owner.ActiveSelf}",
            $"work panel: shown {m.workPanel.ActiveInHierarchy} at {m.workPanel.Rect.Y}",
            $"scroll menu: shown {m.MainScrollMenu.Owner.ActiveSelf}, open {m.menuActive}, next {m.menuOpenId}, retracted {m.menuClosing}",
            $"menus shown: {string.Join(",", m.menu.Where(e => e.menu?.ActiveSelf == true).Select(e => e.menu!.Name))}",
            $"location: {m.locationId}, shown {string.Join(",", m.locations.Select(l => l.ActiveSelf ? 1 : 0))}, character buttons {m.persButtons.ActiveInHierarchy}",
            $"bin game {m.pick.panel.ActiveSelf}, event {m.eventNoty.ActiveSelf}, stats {m.paramMenu.ActiveSelf}, info {m.info.ActiveSelf}, options {m.options.ActiveSelf}",
            $"hints {m.tutorial1.ActiveSelf} {m.tutorial2.ActiveSelf} {m.tutorial4.ActiveSelf}, win {m.winPanel.Root.ActiveSelf}",
        };
        return shown;
    }

    /// <summary>The first screen of a brand-new game, once its choices are made.</summary>
    private static List<string> FirstStartScreen()
    {
        var fresh = new TestGame().SkipIntro();
        // The same number of frames as the tests run before they take their own snapshot, so both
        // screens have had equal time to settle.
        fresh.Host.Frames(30, TestGame.FrameTime);
        return Screen(fresh);
    }

    /// <summary>The work controls answer: «Выбрать» opens the jobs list, and a chosen job works a step.</summary>
    private static void AssertTheWorkControlsAnswer(TestGame game)
    {
        var m = game.Main;
        Assert.True(game.Press("Screen/WorkPanel/Choose"));
        Assert.Equal(Jobs, m.menuActive);
        game.FinishSlides();
        m.SetAction("0");
        game.FinishSlides();
        Assert.True(game.Press(SceneBuilder.WorkButtonPath));
        // Exactly 1 shows that steps worked in the old game are not counted in.
        Assert.Equal(1, m.workSteps);
    }

    [Theory]
    [MemberData(nameof(Situations))]
    public void A_new_game_from_the_options_leaves_nothing_of_the_old_one_on_the_screen(string situation)
    {
        var game = AtWork();
        SetUp(game, situation);

        game.Main.OptionsOpen();
        Assert.True(game.Press("Notices/Options/Card/NewGame"));
        Assert.True(game.Press("Notices/NewGameConfirm/Card/Yes"));
        // The new game asks for its choices again, and the fresh screen it is compared with has
        // them made as well.
        game.SkipIntro();
        game.Host.Frames(30, TestGame.FrameTime);

        Assert.Equal(FirstStartScreen(), Screen(game));
        AssertTheWorkControlsAnswer(game);
    }

    [Theory]
    [InlineData(0, Main.HomeGoal)]
    [InlineData(1, Main.FarmGoal)]
    public void The_next_character_after_a_goal_bought_in_its_menu_starts_on_a_fresh_screen(int character, int goal)
    {
        var game = new TestGame();
        var m = game.Main;
        // CharacterChoice refuses a character that progress has not reached, so this has to be set
        // first.
        m.characterProgress = character;
        m.DifChange(0);
        m.CharacterChoice(character);
        m.StartTutorial(0);
        m.SetAction(TaxiJob(m).ToString(CultureInfo.InvariantCulture));
        game.SetMoney(m.house[goal].price);
        // The goal is bought with this menu still out, so the win comes up over an open menu that
        // the next start has to put away.
        game.OpenMenu(Housing);

        Assert.True(m.house[goal].Panel.Button.Press());
        Assert.True(m.winPanel.Root.ActiveSelf);
        Assert.True(game.Press("Win/Card/Next"));
        game.ClearNotifications();
        Assert.True(game.Press("Notices/Story/Card/Skip"));
        game.Host.Frames(30, TestGame.FrameTime);

        // The win leads to the next character, 0 to 1 or 1 to 2, and the only step pressed through
        // on the way is its story.
        Assert.Equal(character + 1, m.characterId);
        Assert.Equal(FirstStartScreen(), Screen(game));
        AssertTheWorkControlsAnswer(game);
    }
}
