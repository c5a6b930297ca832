/*
 * Tests what Main.NewGame resets and what it keeps, then each step that follows it. The steps run
 * in a fixed order: DifChange closes the difficulty notice and opens the character one,
 * CharacterChoice opens the story or refuses, and StartTutorial closes the story and either shows
 * the hints or marks them all as shown. The tests call these methods directly or press the scene's
 * buttons, and read the result from the fields of Main and Param and from the notices on the
 * screen.
 */
namespace Podyom.Game.Tests;

/// <summary>A new game, and the chain of choices that starts every game: difficulty, character, story, tutorial.</summary>
public sealed class NewGameTests
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so no case sees what another did to this
    /// game.
    /// </summary>
    private readonly TestGame _game = new TestGame().SkipIntro();

    private Main Main => _game.Main;
    private Param Param => _game.Param;

    /// <summary>Plays a while and buys or sets something in every list, so a reset has something to undo.</summary>
    private void PlayAMidGame()
    {
        Main.SetAction("0");
        for (var i = 0; i < 30; i++) Main.DoAction(0);
        // Set after the 30 steps, so what they earned does not matter.
        _game.SetMoney(12_345);
        Main.level = 7;
        Main.levelProgress = 0.4f;
        Main.perkPoint = 3;
        // The field holds the coins with CoinOffset added; FaithCoin() gives the 40 without it.
        Main.faithCoin = Main.CoinOffset + 40;
        Main.characterProgress = 2;
        Main.dif = 1;
        Main.playTime = 900;
        Main.adsDeactivate = true;
        Main.action[1].level = 4;
        Main.item[0].active = true;
        Main.house[0].active = true;
        Main.ach[0].active = true;
        Main.ach[1].buyStart = true;
        Main.prerk[2].level = 2;
        Main.cloth[3].active = Main.cloth[3].buying = true;
        Main.cloth[3].strength = 40;
        Main.ClothChoice("3");
        Main.disease[1].diseaseActive = Main.disease[1].diagnosed = true;
        Main.disease[1].diseaseCount = 12;
        Param.hp = 40;
        Param.hpMax = 120;
        Param.luck = 9;
        Main.notyTutorial[3] = false;
        Main.options.SetActive(true);
    }

    [Fact]
    public void A_new_game_resets_the_climb_and_keeps_coins_unlocks_difficulty_and_tutorial_choice()
    {
        PlayAMidGame();
        // A copy is needed: a second reference to the same array would equal it whatever NewGame
        // wrote there.
        var hints = (bool[])Main.notyTutorial.Clone();

        Main.NewGame();

        Assert.Equal((0d, 1, 540, 0), (Main.MoneyCount(), Main.day, Main.time, Main.dayCount));
        Assert.Equal((100f, 11f, 11f), (Main.clear, Main.hairStyle, Main.beardStyle));
        // The job goes back to 99 and not to 0, because 0 is the index of a real job, the one
        // PlayAMidGame chose.
        Assert.Equal((99, 0), (Main.activeActionId, Main.activeClothID));
        Assert.Equal((0, 0f, 0), (Main.level, Main.levelProgress, Main.perkPoint));
        Assert.All(Main.action, j => Assert.Equal((0, 0f, 0f), (j.level, j.levelProgress, j.progress)));
        Assert.All(Main.item, i => Assert.False(i.active));
        Assert.All(Main.house, h => Assert.False(h.active));
        // The waiting time returns to each entry's own timeToBuyCurrent, so there is no single
        // number to expect here.
        Assert.All(Main.ach, d => Assert.Equal((false, false, d.timeToBuyCurrent), (d.active, d.buyStart, d.timeToBuy)));
        Assert.All(Main.prerk, s => Assert.Equal(0, s.level));
        // Garment 0 is the one worn and owned at the start, and its strength is 0 where the others
        // get 100.
        Assert.Equal((true, true, 0f), (Main.cloth[0].active, Main.cloth[0].buying, Main.cloth[0].strength));
        Assert.All(Main.cloth.Skip(1), c => Assert.Equal((false, false, 100f), (c.active, c.buying, c.strength)));
        Assert.All(Main.disease, d => Assert.Equal((false, false, false, false, 0f),
            (d.diseaseActive, d.diagnosed, d.hospitalActive, d.medicineActive, d.diseaseCount)));
        // Health is 100 although the hard difficulty is kept: the hold at 99 comes with DifChange,
        // which the player goes through next.
        Assert.Equal((100f, 100f, 100f), (Param.hp, Param.food, Param.sleep));
        Assert.Equal((100f, 100f, 100f), (Param.hpMax, Param.foodMax, Param.sleepMax));
        Assert.Equal((1, 1, 1, 1), (Param.health, Param.intellect, Param.charism, Param.luck));

        Assert.Equal(40, Main.FaithCoin());
        Assert.Equal((2, 1, true, true), (Main.characterProgress, Main.dif, Main.tutorial, Main.adsDeactivate));
        Assert.Equal(900f, Main.playTime);
        Assert.Equal(hints, Main.notyTutorial);

        Assert.False(Main.options.ActiveSelf);
        Assert.True(Main.difNoty.ActiveSelf);
        Assert.Equal("0.00p", Main.moneyText.Text);
        Assert.Equal("Уровень 0", Main.levelText.Text);
        // The test does not save by itself, so this shows that NewGame has already written the
        // reset values to the store.
        Assert.Contains("\"hp\":100", _game.Store.GetString(Param.SaveKey));
    }

    [Fact]
    public void A_new_game_closes_an_offered_event()
    {
        Main.activeEventId = 0;
        Main.eventNoty.SetActive(true);

        Main.NewGame();

        // As with jobs, 0 is a real event, so the id has to leave it when the offer is closed.
        Assert.Equal(99, Main.activeEventId);
        Assert.False(Main.eventNoty.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 100f)]
    [InlineData(1, 99f)]
    public void The_hard_difficulty_holds_health_at_99(int dif, float health)
    {
        Main.NewGame();
        Main.DifChange(dif);

        Assert.Equal(health, Param.hp);
        Assert.False(Main.difNoty.ActiveSelf);
        Assert.True(Main.characterNoty.ActiveSelf);
        // On difficulty 0 the loss counts, 100 - 30 = 70; on difficulty 1 health stays at 99.
        Param.HpChange(-30);
        Assert.Equal(dif == 1 ? 99f : 70f, Param.hp);
    }

    /// <summary>
    /// The rows cover the rule chosen &lt;= progress: with progress 1, character 1 opens and
    /// character 2 is refused.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(0, 2, false)]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(2, 2, true)]
    public void A_character_opens_only_once_the_one_before_reached_its_goal(int progress, int chosen, bool opens)
    {
        Main.NewGame();
        Main.characterProgress = progress;
        Main.DifChange(0);
        // Empties the messages first, so that SmallMessages below holds nothing but the refusal,
        // if there is one.
        _game.ClearNotifications();

        Main.CharacterChoice(chosen);

        Assert.Equal(opens, Main.storyNoti.ActiveSelf);
        Assert.Equal(!opens, Main.characterNoty.ActiveSelf);
        // A refused choice leaves the id at 0 and the character notice open, so the player can
        // choose again.
        Assert.Equal(opens ? chosen : 0, Main.characterId);
        Assert.Equal(opens ? [] : ["Вам нужно пройти игру за предыдущего персонажа, чтобы открыть этого!"], _game.SmallMessages());
    }

    [Theory]
    [InlineData(0, new[] { false, true, true })]
    [InlineData(1, new[] { false, false, true })]
    [InlineData(2, new[] { false, false, false })]
    public void The_character_choice_shows_which_characters_are_locked_before_a_press(int progress, bool[] locked)
    {
        Main.NewGame();
        Main.characterProgress = progress;
        // Opens the character notice, and comes after the progress is set so that the locks are
        // shown for that progress.
        Main.DifChange(0);

        // A card without a Lock object counts as unlocked.
        var shown = Enumerable.Range(0, 3).Select(i => _game.Scene.Find($"Notices/Character/Card/{i}/Lock")?.ActiveSelf ?? false);
        Assert.Equal(locked, shown);
        Assert.True(_game.Press("Notices/Character/Card/2")); // a locked card still answers, with the reason
    }

    [Theory]
    [InlineData(0, "Ваша главная цель — вновь обрести дом!")]
    [InlineData(1, "но всё ещё верные своей мечте.")]
    [InlineData(2, "получить высшее образование в лучшем вузе страны!")]
    public void Each_character_tells_its_story(int character, string ending)
    {
        // The highest progress, so that none of the three characters is refused.
        Main.characterProgress = 2;
        Main.CharacterChoice(character);

        Assert.EndsWith(ending, Main.storyNotiText.Text);
        Assert.True(Main.storyNoti.ActiveSelf);
        Assert.Equal((character, character), (Main.characterId, Main.character.activeChar));
    }

    [Fact]
    public void The_first_story_has_its_line_break_after_a_space()
    {
        Main.StoryNoti(0);
        Assert.Contains("Так вы остались на улице. \nВаша главная цель", Main.storyNotiText.Text);

        // Story numbers go past the three characters; this one shows its text in the same notice.
        Main.StoryNoti(5);
        Assert.StartsWith("Ваш уютный дом", Main.storyNotiText.Text);
        Assert.True(Main.storyNoti.ActiveSelf);
    }

    /// <summary>
    /// Only 1 plays the tutorial; 0 and 2 both skip it. Main.tutorial is true when there is nothing
    /// left to teach, so skipping sets it at once.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    public void Playing_the_tutorial_shows_every_hint_again_and_skipping_it_shows_none(int k, bool skipped)
    {
        // One flag each way, so that both playing and skipping have a flag to change.
        Main.notyTutorial[0] = true;
        Main.notyTutorial[4] = false;
        Main.storyNoti.SetActive(true);

        Main.StartTutorial(k);

        Assert.Equal(skipped, Main.tutorial);
        Assert.Equal(!skipped, Main.tutorial1.ActiveSelf);
        Assert.All(Main.notyTutorial, shown => Assert.Equal(skipped, shown));
        Assert.False(Main.storyNoti.ActiveSelf);
    }

    [Fact]
    public void The_tutorial_leads_from_the_jobs_list_to_the_first_steps_and_ends_there()
    {
        Main.NewGame();
        Main.DifChange(0);
        Main.CharacterChoice(0);
        Main.StartTutorial(1);

        Assert.True(_game.Press("Screen/WorkPanel/Choose"));
        // One hint is up at a time: opening the jobs list swaps the first for the second, and
        // choosing a job swaps that for the last.
        Assert.Equal((false, true), (Main.tutorial1.ActiveSelf, Main.tutorial2.ActiveSelf));
        Main.SetAction("0");
        Assert.Equal((false, true), (Main.tutorial2.ActiveSelf, Main.tutorial4.ActiveSelf));
        Assert.False(Main.tutorial);

        Assert.True(_game.Press(SceneBuilder.WorkButtonPath));
        Assert.False(Main.tutorial4.ActiveSelf);
        // The first worked step ends the tutorial; until then the flag stays false, as checked
        // above.
        Assert.True(Main.tutorial);
    }
}
