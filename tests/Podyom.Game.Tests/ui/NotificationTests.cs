/*
 * Covers the notices that tell the player something: small messages in three slots, one big
 * message panel, the phone panel driven by a timed routine, the tutorial hints and the warning
 * marks. Tests call Main directly or press the buttons on the screen, then read the slots back
 * through SmallMessages. Main.notyTutorial remembers which hints were given; a test that expects a
 * hint first fills it with false, because the game as set up here shows none.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

public sealed class NotificationTests
{
    private readonly TestGame _game = TestCatalogue.Game(TestCatalogue.Job());
    private Main Main => _game.Main;

    /// <summary>
    /// Runs before each test. A message left from the game's start would hold a slot and shift the
    /// expected order.
    /// </summary>
    public NotificationTests() => _game.ClearNotifications();

    [Fact]
    public void Small_messages_fill_three_slots_in_order_and_drop_the_fourth()
    {
        Main.SmallNotification("один");
        Main.SmallNotification("два");
        Main.SmallNotification("три");
        // With all three slots taken this text is dropped and overwrites none of the others.
        Main.SmallNotification("четыре");
        Assert.Equal(["один", "два", "три"], _game.SmallMessages());
    }

    [Fact]
    public void A_freed_slot_is_filled_first_without_moving_the_others()
    {
        Main.SmallNotification("один");
        Main.SmallNotification("два");
        Main.SmallNotification("три");
        Main.BackButton(11); // the second slot's close
        Main.SmallNotification("новое");
        Assert.Equal(["один", "новое", "три"], _game.SmallMessages());

        Assert.True(_game.Press("Notices/Noti1/Close"));
        Assert.True(_game.Press("Notices/Noti3/Close"));
        // Slots 1 and 3 are both free here. The lowest one is taken, so the third stays hidden.
        Main.SmallNotification("ещё");
        Assert.Equal("ещё", Main.noti1Text.Text);
        Assert.False(Main.noti3.ActiveSelf);
    }

    [Fact]
    public void Big_message_replaces_the_last_and_closes_with_its_button()
    {
        Main.BigNotification("первое");
        Main.BigNotification("второе");
        Assert.Equal("второе", Main.noti4Text.Text);
        Assert.True(Main.noti4.ActiveSelf);
        // One press is enough, because the second text overwrote the first and the first does not
        // come back.
        Assert.True(_game.Press("Notices/Noti4/Close"));
        Assert.False(Main.noti4.ActiveSelf);
    }

    [Fact]
    public void Phone_notice_needs_the_passport()
    {
        var sound = Main.pNoty.Get<AudioSource>();
        Main.PhoneNotyfication("Звонок");
        // The frame gives a routine the chance to show the panel; without it the checks below
        // could pass merely by looking too early.
        _game.Host.Frame(TestGame.FrameTime);
        Assert.False(Main.pNoty.ActiveSelf);
        Assert.Equal(0, sound.PlayCount);
    }

    [Fact]
    public void Phone_notice_stays_four_seconds_and_a_later_one_only_replaces_the_text()
    {
        var sound = Main.pNoty.Get<AudioSource>();
        var text = Main.pNoty.Require("PhoneText").Get<Label>();
        // Starting the routine directly goes round the passport check in PhoneNotyfication. It
        // runs up to its first wait inside Start, so the panel is up before any frame.
        _game.Host.Routines.Start(Main.PhoneCor("первое"));
        Assert.True(Main.pNoty.ActiveSelf);
        Assert.Equal("первое", text.Text);

        _game.Host.Frames(30, 0.1f); // 3 s
        // A second routine now runs beside the first on the same panel. Each plays the sound,
        // hence the count of 2.
        _game.Host.Routines.Start(Main.PhoneCor("второе"));
        Assert.Equal("второе", text.Text);
        Assert.Equal(2, sound.PlayCount);

        // The hiding follows the first routine's clock. The second text is only 0.9 s old here and
        // about 1.2 s old when the panel goes, so a later notice does not lengthen the stay.
        _game.Host.Frames(9, 0.1f); // 3.9 s
        Assert.True(Main.pNoty.ActiveSelf);
        _game.Host.Frames(3, 0.1f); // past 4 s (a routine's first frame after its start does not count): the first routine hides the shared panel
        Assert.False(Main.pNoty.ActiveSelf);
    }

    [Fact]
    public void Hint_is_shown_once_even_when_a_slot_was_missing()
    {
        // Marks the hints as not yet given. Two messages then take the first slots, so the hint
        // has to appear in the third.
        Array.Fill(Main.notyTutorial, false);
        Main.SmallNotification("один");
        Main.SmallNotification("два");
        Main.TutorialNoty(2);
        Assert.Equal(3, _game.SmallMessages().Count);
        Assert.StartsWith("Чтобы питаться в фастфуде", Main.noti3Text.Text);
        Assert.True(Main.notyTutorial[2]);

        // Emptying the slots rules out a lack of room as the reason for silence: the flag alone
        // must hold the hint back.
        _game.ClearNotifications();
        Main.TutorialNoty(2);
        Assert.Empty(_game.SmallMessages());
    }

    /// <summary>
    /// Hints 6 and 8 have no text, and -1 lies outside the array and must not throw. The flags must
    /// stay false too, so a hint that showed nothing is not recorded as given.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(-1)]
    public void Hints_without_text_change_nothing(int hint)
    {
        Array.Fill(Main.notyTutorial, false);
        Main.TutorialNoty(hint);
        Assert.Empty(_game.SmallMessages());
        Assert.All(Main.notyTutorial, Assert.False);
    }

    [Fact]
    public void Declined_tutorial_shows_no_hint_when_menus_open()
    {
        // The flags are left as the game's start set them, and each menu is opened in turn,
        // whether or not it has a hint.
        for (var m = 0; m < Main.menu.Count; m++)
        {
            Main.MenuOpen(m);
            Main.MenuClose();
        }
        Assert.Empty(_game.SmallMessages());
    }

    [Fact]
    public void Played_tutorial_shows_a_menu_hint_the_first_time()
    {
        Array.Fill(Main.notyTutorial, false);
        // Pressed on the menu bar instead of calling TutorialNoty, so the link from opening a menu
        // to its hint is tested as well.
        _game.Press("Screen/MenuLayer/MenuBar/3");
        Assert.Equal(["Покупайте жильё, чтобы полноценно спать и бесплатно восстанавливать здоровье! Чем лучше жильё, тем больше здоровья оно восстанавливает!"], _game.SmallMessages());
    }

    [Theory]
    [InlineData(0, "У вас есть невылеченные болезни!")]
    [InlineData(1, "Вы голодаете. -10хп/д.\nЭффективность -50%")]
    [InlineData(2, "Вы устали.\nЭффективность -75%")]
    [InlineData(3, "")]
    public void Warning_marks_explain_themselves(int index, string text)
    {
        Main.AttentionNoty(index);
        Assert.Equal([text], _game.SmallMessages());
    }

    [Fact]
    public void Hunger_mark_on_the_screen_shows_its_text()
    {
        // StatUpdate has to follow the change of food, since it brings the mark into step with the
        // value before the mark is pressed.
        _game.Param.food = 0;
        _game.Param.StatUpdate();
        Assert.True(_game.Press("Screen/Vitals/Food/Attention"));
        Assert.Equal(["Вы голодаете. -10хп/д.\nЭффективность -50%"], _game.SmallMessages());
        // Index 4 is past the last mark and adds nothing, so the message from the press remains
        // the only one.
        Main.AttentionNoty(4);
        Assert.Single(_game.SmallMessages());
    }
}
