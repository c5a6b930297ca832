using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>The back operation's index table, the sound switch, and the options with the info panel and the question before a new game.</summary>
public sealed class BackAndOptionsTests
{
    private readonly TestGame _game = new TestGame().SkipIntro();

    private Main Main => _game.Main;

    /// <summary>Every panel the back operation can close, in a fixed order, for seeing which one a press closed.</summary>
    private SceneObject[] Closable => [Main.paramMenu, Main.eventNoty, Main.options, Main.info, Main.AdsNoty, Main.deadNoty, Main.noti1, Main.noti4, Main.noti2, Main.noti3];

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(5, 4)]
    [InlineData(9, 6)]
    [InlineData(10, 7)]
    [InlineData(11, 8)]
    [InlineData(12, 9)]
    [InlineData(4, -1)]
    [InlineData(7, -1)]
    [InlineData(8, -1)]
    [InlineData(13, -1)]
    [InlineData(19, -1)]
    [InlineData(20, -1)]
    [InlineData(-1, -1)]
    [InlineData(int.MinValue, -1)]
    public void Back_closes_exactly_the_panel_of_its_index(int index, int closed)
    {
        Main.activeEventId = 3;
        foreach (var panel in Closable) panel.SetActive(true);
        // The death notice's index starts a new game; it has its own case below, so here it stays hidden.
        Main.deadNoty.SetActive(false);

        Main.BackButton(index);

        var expected = Closable.Select((p, i) => i != closed && p != Main.deadNoty).ToArray();
        Assert.Equal(expected, Closable.Select(p => p.ActiveSelf));
        Assert.Equal(index == 1 ? 99 : 3, Main.activeEventId);
    }

    private const string DeathNewGame = "Notices/Dead/Card/NewGame";

    [Fact]
    public void The_death_notices_new_game_begins_after_the_short_pause_when_no_interstitial_is_loaded()
    {
        PlayADozenDays();
        Main.deadNoty.SetActive(true);

        Assert.True(_game.Press(DeathNewGame));

        // Until the new game begins the notice stays up and takes every click, and the old game is as it was.
        Assert.True(Main.deadNoty.ActiveSelf);
        Assert.Equal((12, 0), (Main.day, Main.activeActionId));
        _game.Host.Frames(3, 0.1f);
        Assert.False(Main.deadNoty.ActiveSelf);
        Assert.False(Main.newGameConfirm.ActiveSelf);
        AssertANewGameBegan();
    }

    [Fact]
    public void The_death_notices_new_game_shows_a_loaded_interstitial_and_begins_once_it_closes()
    {
        PlayADozenDays();
        _game.Host.Frames(52, 1f); // past the pause between interstitials
        var ad = Assert.IsType<QuietAd>(Main.interstitial5);
        ad.IsLoaded = true;
        Main.deadNoty.SetActive(true);

        Assert.True(_game.Press(DeathNewGame));
        var waiting = _game.Host.Routines.Count;
        Assert.True(_game.Press(DeathNewGame)); // a second press while the first waits starts no second new game
        Assert.Equal(waiting, _game.Host.Routines.Count);

        Assert.Equal(1, ad.Shows);
        _game.Host.Frames(30, 0.1f); // three seconds of the advert on the screen
        Assert.Equal((12, 0), (Main.day, Main.activeActionId));
        Assert.True(Main.deadNoty.ActiveSelf);

        ad.IsLoaded = false;
        ad.Close();
        _game.Host.Frames(2, 0.1f);
        Assert.False(Main.deadNoty.ActiveSelf);
        AssertANewGameBegan();
        Assert.Equal(1, ad.Shows);
    }

    [Fact]
    public void New_game_from_the_options_asks_first_and_no_changes_nothing()
    {
        PlayADozenDays();
        Main.OptionsOpen();

        Assert.True(_game.Press("Notices/Options/Card/NewGame"));
        Assert.True(Main.newGameConfirm.ActiveSelf);
        Assert.Equal((12, 0), (Main.day, Main.activeActionId));

        Assert.True(_game.Press("Notices/NewGameConfirm/Card/Close"));
        Assert.False(Main.newGameConfirm.ActiveSelf);
        Assert.True(Main.options.ActiveSelf);
        Assert.Equal((12, 0), (Main.day, Main.activeActionId));
        Assert.False(Main.difNoty.ActiveSelf);
    }

    [Fact]
    public void Yes_to_the_question_starts_a_new_game_and_closes_the_options()
    {
        PlayADozenDays();
        Main.OptionsOpen();
        _game.Press("Notices/Options/Card/NewGame");

        Assert.True(_game.Press("Notices/NewGameConfirm/Card/Yes"));

        Assert.False(Main.newGameConfirm.ActiveSelf);
        Assert.False(Main.options.ActiveSelf);
        AssertANewGameBegan();
    }

    /// <summary>A game under way: a job chosen on day 12.</summary>
    private void PlayADozenDays()
    {
        Main.SetAction("0");
        Main.day = 12;
    }

    /// <summary>The clock is back at day 1, no job is chosen and the difficulty choice is asked.</summary>
    private void AssertANewGameBegan()
    {
        Assert.Equal((1, 99), (Main.day, Main.activeActionId));
        Assert.True(Main.difNoty.ActiveSelf);
    }

    [Fact]
    public void Info_retracts_the_menu_closes_the_options_and_shows_the_version()
    {
        _game.OpenMenu(Main.FoodMenu);
        Main.OptionsOpen();

        Assert.True(_game.Press("Notices/Options/Card/Info"));
        _game.FinishSlides();

        Assert.Equal(99, Main.menuActive);
        Assert.False(Main.options.ActiveSelf);
        Assert.True(Main.info.ActiveSelf);
        Assert.Equal("Версия " + GameVersion.Text, _game.Label("Notices/Info/Card/Version").Text);
        Assert.Matches(@"^\d+\.\d+\.\d+$", GameVersion.Text);
    }

    [Fact]
    public void The_ad_free_switch_says_whether_it_is_on_and_still_says_so_after_a_restart()
    {
        var ads = _game.Scene.Require("Notices/Options/Card/Ads");
        Main.OptionsOpen();
        Assert.Equal(("Без рекламы\nвыключено", false), (ads.Require("Text").Get<Label>().Text, ads.Get<Button>().Selected));

        Assert.True(_game.Press("Notices/Options/Card/Ads"));
        Main.OptionsOpen();
        Assert.Equal(("Без рекламы\nвключено", true), (ads.Require("Text").Get<Label>().Text, ads.Get<Button>().Selected));

        var restarted = SaveFixture.StartOn(_game.Store.Values);
        restarted.Main.OptionsOpen();
        var again = restarted.Scene.Require("Notices/Options/Card/Ads");
        Assert.Equal(("Без рекламы\nвключено", true), (again.Require("Text").Get<Label>().Text, again.Get<Button>().Selected));
    }

    [Theory]
    [InlineData("Ads", nameof(Main.DeactivateAds))]
    [InlineData("Achievements", nameof(Main.OpenAchivment))]
    [InlineData("Tops", nameof(Main.OpenTops))]
    [InlineData("Sound", nameof(Main.SoundOff))]
    [InlineData("Info", nameof(Main.OpenInfo))]
    [InlineData("NewGame", nameof(Main.AskNewGame))]
    public void Each_options_button_runs_its_command(string button, string command)
    {
        var press = Main.options.Require("Card/" + button).Get<Button>();
        Main.OptionsOpen();
        Assert.True(press.CanPress);
        var log = new MemoryDebugLog();
        // A command that fails is logged by its name, which is how the press is traced to the command it runs.
        _game.Scene.Get<CommandGuard>().Run = step =>
        {
            if (step.Target is BoundCommand bound) log.Info(bound.Description);
            step();
        };
        press.Press();
        Assert.Contains(log.Lines, l => l.StartsWith(command, StringComparison.Ordinal));
    }

    [Fact]
    public void The_sound_switch_twice_restores_the_volume_and_the_on_picture()
    {
        var phone = Main.pNoty.Get<AudioSource>();
        Main.SoundOff();
        Assert.False(Main.sound);
        Assert.Equal((0f, 0f, 0f), (Main.audioSource.Volume, phone.Volume, Main.animationScript.slide.Volume));
        Assert.Same(Main.sOff, Main.sButton.Sprite);

        Assert.False(_game.Press("Notices/Options/Card/Sound")); // the options are closed
        Main.OptionsOpen();
        Assert.True(_game.Press("Notices/Options/Card/Sound"));
        Assert.True(Main.sound);
        Assert.Equal((Main.SoundVolume, Main.SoundVolume, Main.SoundVolume), (Main.audioSource.Volume, phone.Volume, Main.animationScript.slide.Volume));
        Assert.Equal(0.236f, Main.SoundVolume);
        Assert.Same(Main.sOn, Main.sButton.Sprite);
    }
}
