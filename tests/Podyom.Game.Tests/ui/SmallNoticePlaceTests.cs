/*
 * Opens a screen, sends three small messages and compares the boxes of the slots they fill with
 * the boxes of what must stay visible. Open brings the game to a named view, KeptInSight walks the
 * scene with the slots hidden for a moment to gather those boxes, and AssertClear compares the
 * two. The reading order is tested through ReadInTurn, which presses the front slot's close button
 * until no slot is left. A last test measures the memory taken by frames that run while the slots
 * stand under an open card.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>
/// Where the small notices stand over each screen a player can have open: the street, every menu and each of its
/// tabs, the offers and the panels. Whatever is open, no small notice's card covers a title, a story text, the first
/// entry of a list or a control a click could reach, and each lies whole on the canvas.
/// </summary>
public sealed class SmallNoticePlaceTests
{
    private const string CharacterToggle = "Screen/Street/PersButtons/" + StreetBuilder.ToggleName;

    /// <summary>Three messages of the kinds that come during play, enough to fill every small slot.</summary>
    private static readonly string[] _messages =
    [
        "Вы заработали новый уровень. Добавлено 5 очков навыков и одна монета судьбы!",
        "Вы простудились",
        "Вам не повезло",
    ];

    /// <summary>
    /// The 24 names, each with adFree off and on, make 48 cases. A name is a key for the switch in
    /// Open, so a new one needs a case there unless it reads "menu" and a number.
    /// </summary>
    public static TheoryData<string, bool> Views()
    {
        var views = new TheoryData<string, bool>();
        string[] names =
        [
            "street", "character buttons", "job chosen",
            "menu 0", "menu 1", "menu 2", "menu 3", "menu 4", "menu 5", "menu 6", "menu 7", "menu 8",
            "event", "bin game", "video offer", "stats", "pay factor", "options", "new game question", "info",
            "difficulty", "character", "story", "death",
        ];
        foreach (var name in names)
        {
            views.Add(name, false);
            views.Add(name, true);
        }
        return views;
    }

    /// <summary>Opens <paramref name="view"/> the way a player gets to it, and lets what slides settle.</summary>
    private static void Open(TestGame game, string view)
    {
        var main = game.Main;
        switch (view)
        {
            case "street":
                break;
            case "character buttons":
                // Without the assert, a press that missed would leave the plain street open, and
                // the case would pass without testing its view.
                Assert.True(game.Press(CharacterToggle));
                break;
            case "job chosen":
                main.SetAction("0");
                break;
            case "event":
                main.SetAction("0");
                game.FinishSlides();
                main.RandomEventStart(0);
                Assert.True(main.eventNoty.ActiveSelf);
                break;
            case "bin game":
                main.SetAction("0");
                game.FinishSlides();
                main.RandomEventStart(0);
                // The bin game is reached by accepting event 0, and the next assert fails if that
                // event stops leading to it.
                Assert.True(game.Press("Notices/Event/Card/Accept"));
                Assert.True(main.pick.panel.ActiveInHierarchy);
                break;
            case "video offer":
                main.AdsNotyStart(0);
                break;
            case "stats":
                Assert.True(game.Press(CharacterToggle));
                game.Host.Frames(30, TestGame.FrameTime);
                Assert.True(game.Press("Screen/Street/PersButtons/Menu/Stats"));
                break;
            case "pay factor":
                main.SetAction("0");
                game.FinishSlides();
                Assert.True(game.Press("Screen/WorkPanel/Breakdown"));
                break;
            case "options":
                main.OptionsOpen();
                break;
            case "new game question":
                main.OptionsOpen();
                Assert.True(game.Press("Notices/Options/Card/NewGame"));
                break;
            case "info":
                main.OptionsOpen();
                Assert.True(game.Press("Notices/Options/Card/Info"));
                break;
            case "difficulty":
                // This notice and the next two are switched on directly, with no press or game
                // call leading to them.
                main.difNoty.SetActive(true);
                break;
            case "character":
                main.characterNoty.SetActive(true);
                break;
            case "story":
                main.storyNoti.SetActive(true);
                break;
            case "death":
                game.Param.HpChange(-1000);
                // Confirms that the loss of 1000 was enough to open the notice, so the case does
                // not quietly test the street.
                Assert.True(main.deadNoty.ActiveSelf);
                break;
            default:
                // "menu 3" leaves "3" after the prefix and opens menu 3. A misspelt view name also
                // lands here and makes the parsing throw, so it cannot pass unnoticed.
                game.OpenMenu(int.Parse(view["menu ".Length..], System.Globalization.CultureInfo.InvariantCulture));
                break;
        }
        // The boxes are compared before and after the messages, so everything has to be at rest
        // first; a card still sliding would look as if the messages had pushed it.
        game.Host.Frames(30, TestGame.FrameTime);
        game.FinishSlides();
    }

    /// <summary>
    /// What must stay in sight with <paramref name="game"/>'s view open, each with its name: every shown title, the
    /// card of every open notice and of the bin game (their titles, story texts and choices), each tutorial step
    /// shown, the first entry of each list shown, and every control a click could reach were no small notice shown.
    /// </summary>
    private static List<(string What, RectBox Box)> KeptInSight(TestGame game)
    {
        var main = game.Main;
        // The list is fixed before the slots are hidden, because the loop at the end must show
        // exactly these again. They are hidden so that a control lying under one still counts as
        // reachable and is not missed as covered.
        var shown = game.ShownSlots().ToList();
        foreach (var slot in shown) slot.SetActive(false);
        var kept = new List<(string, RectBox)>();
        var slots = new HashSet<SceneObject> { main.noti1, main.noti2, main.noti3 };
        // Roots of notices and the bin game's panel are left out as buttons, since their cards are
        // added separately below. Counting a whole root would forbid the space around its card
        // too.
        var shades = new HashSet<SceneObject>(main.Notices.Select(n => n.Root)) { main.pick.panel };
        foreach (var obj in Descendants(game.Scene).Where(o => o.ActiveInHierarchy))
        {
            // A title without text has nothing to cover, so it is skipped.
            if (obj.Name == Ui.TitleName && obj.TryGet<Label>() is { Text.Length: > 0 }) kept.Add((obj.Path, CanvasPlace.Of(obj)));
            if (obj.TryGet<Button>() is { } button && !shades.Contains(obj) && !slots.Contains(obj.Parent!)
                && HitTester.Reachable(game.Scene, button, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight))
                kept.Add((obj.Path, CanvasPlace.Of(obj)));
        }
        // The small slots can be among the notices as well, and must not be listed as things they
        // themselves may not cover.
        foreach (var notice in main.Notices.Where(n => n.Root.ActiveInHierarchy && !slots.Contains(n.Root)))
            kept.Add((notice.Card.Path, CanvasPlace.Of(notice.Card)));
        if (main.pick.panel.ActiveInHierarchy) kept.Add(("bin game", CanvasPlace.Of(main.pick.panel.Require(Ui.CardName))));
        foreach (var hint in new[] { main.tutorial1, main.tutorial2, main.tutorial4 }.Where(h => h.ActiveInHierarchy))
            kept.Add((hint.Path, CanvasPlace.Of(hint)));
        // An index at or past the end of the menu list means that no menu is open, so there are no
        // lists to look at.
        if (main.menuActive < main.menu.Count)
        {
            foreach (var list in main.menu[main.menuActive].menuList.Where(l => l.ActiveInHierarchy))
            {
                // The first entry is the active one with the smallest Y, whatever its place among
                // the children. An empty list gives null and adds nothing.
                var first = list.Get<ScrollView>().Content.Children.Where(e => e.ActiveSelf).MinBy(e => e.Rect.Y);
                if (first != null) kept.Add(("first entry of " + list.Path, CanvasPlace.Of(first)));
            }
        }
        foreach (var slot in shown) slot.SetActive(true);
        return kept;
    }

    /// <summary>
    /// Goes depth first and leaves out the root itself, so each object returned has a parent, which
    /// the slot check in KeptInSight relies on.
    /// </summary>
    private static IEnumerable<SceneObject> Descendants(SceneObject root)
    {
        foreach (var child in root.Children)
        {
            yield return child;
            foreach (var below in Descendants(child)) yield return below;
        }
    }

    private static void AssertClear(TestGame game, string view)
    {
        // Gathered before the loop, because KeptInSight hides and shows the very slots that are
        // then measured.
        var kept = KeptInSight(game);
        // With no slot shown the loop below would check nothing and pass.
        Assert.NotEmpty(game.ShownSlots());
        var canvas = new RectBox(0, 0, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight);
        foreach (var slot in game.ShownSlots())
        {
            var box = CanvasPlace.Of(slot);
            Assert.True(box.X >= canvas.X && box.Y >= canvas.Y && box.Right <= canvas.Right && box.Bottom <= canvas.Bottom,
                $"{view}: {slot.Name} at {box} runs off the canvas");
            foreach (var (what, keptBox) in kept)
                Assert.False(box.Overlaps(keptBox), $"{view}: {slot.Name} at {box} covers {what} at {keptBox}");
        }
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void Small_notices_leave_every_title_story_first_entry_and_control_of_what_is_open_in_sight(string view, bool adFree)
    {
        var game = TestGame.WithTutorial(adFree);
        Open(game, view);
        // The paths serve as keys, so two kept objects with the same path would make ToDictionary
        // throw.
        var before = KeptInSight(game).ToDictionary(k => k.What, k => k.Box);
        foreach (var message in _messages) game.Main.SmallNotification(message);
        game.Host.Frame(TestGame.FrameTime);

        Assert.Equal(3, game.ShownSlots().Count());
        AssertClear(game, view);
        // The messages push nothing aside.
        foreach (var (what, box) in KeptInSight(game).Where(k => before.ContainsKey(k.What)))
            Assert.True(before[what] == box, $"{view}: {what} moved from {before[what]} to {box}");
        var main = game.Main;
        // Views without an open menu end here, as they have no tabs to go through.
        if (main.menuActive >= main.menu.Count) return;
        // Every tab of the menu, each with its own list.
        foreach (var tab in main.menu[main.menuActive].button)
        {
            // Pressing the button object directly skips the hit test, so this step does not depend
            // on the tab being reachable; AssertClear afterwards checks what the slots cover.
            tab.Press();
            game.Host.Frame(TestGame.FrameTime);
            AssertClear(game, view + ", tab " + tab.Owner.Name);
        }
    }

    /// <summary>The texts of the slots in the order they come forward, each read once its «OK» is pressed.</summary>
    private static List<string> ReadInTurn(TestGame game)
    {
        var main = game.Main;
        var read = new List<string>();
        var slots = new[] { (main.noti1, main.noti1Text), (main.noti2, main.noti2Text), (main.noti3, main.noti3Text) };
        // Each turn must empty one slot, since the loop ends only when all three are inactive.
        while (slots.Any(s => s.Item1.ActiveSelf))
        {
            // A waiting slot is active too, but its text is hidden, so the visible text is what
            // tells the front slot apart. Single then demands exactly one.
            var whole = slots.Where(s => s.Item1.ActiveSelf && s.Item2.Owner.ActiveInHierarchy).ToList();
            var front = Assert.Single(whole);
            var box = CanvasPlace.Of(front.Item1);
            // The others wait as edges under it, their texts and «OK» hidden.
            foreach (var (slot, _) in slots.Where(s => s.Item1.ActiveSelf && s.Item1 != front.Item1))
            {
                var edge = CanvasPlace.Of(slot);
                // An edge starts at or below the front's bottom, stays within the extra height of
                // the deck with one unit of slack, and is narrower than the front on both sides.
                Assert.True(edge.Y >= box.Bottom && edge.Bottom <= box.Bottom + SmallNoticeDeck.DeckHeight - SmallNoticeDeck.Height + 1
                    && edge.X > box.X && edge.Right < box.Right, $"{slot.Name} at {edge} is no edge under the front at {box}");
            }
            // With three slots active the front says "ещё 2", then "ещё 1", and the last one has
            // an empty label.
            var waiting = slots.Count(s => s.Item1.ActiveSelf) - 1;
            Assert.Equal(waiting == 0 ? "" : "ещё " + waiting, front.Item1.Require(SmallNoticeDeck.MoreName).Get<Label>().Text);
            read.Add(front.Item2.Text);
            // No frame runs before the next turn, so closing the front has to bring the next slot
            // forward at once.
            Assert.True(front.Item1.Require(Ui.CloseName).Get<Button>().Press());
        }
        return read;
    }

    /// <summary>
    /// The newest group is read first, and messages inside a group keep the order they were sent
    /// in. In the third row the two parts of the hint come in their own order, and the older
    /// message waits until both are read.
    /// </summary>
    public static TheoryData<string[][], string[]> Bursts => new()
    {
        // messages sent with frames between the groups, and the order they are read in
        { [["один", "два", "три"]], ["один", "два", "три"] },
        { [["старое"], ["итог"]], ["итог", "старое"] },
        { [["старое"], ["начало подсказки", "её продолжение"]], ["начало подсказки", "её продолжение", "старое"] },
        { [["первое"], ["второе"], ["третье"]], ["третье", "второе", "первое"] },
    };

    [Theory]
    [MemberData(nameof(Bursts))]
    public void The_last_press_s_first_message_stands_in_front_and_each_OK_brings_the_next_forward(string[][] bursts, string[] read)
    {
        var game = TestGame.WithTutorial(adFree: true);
        foreach (var burst in bursts)
        {
            foreach (var message in burst) game.Main.SmallNotification(message);
            // The frame is what separates one group from the next; without it all the messages
            // would count as sent together.
            game.Host.Frame(TestGame.FrameTime);
        }

        Assert.Equal(read, ReadInTurn(game));
    }

    [Fact]
    public void A_message_freed_behind_the_front_is_filled_again_and_comes_forward_as_the_newest()
    {
        var game = TestGame.WithTutorial(adFree: true);
        var main = game.Main;
        foreach (var message in new[] { "один", "два", "три" }) main.SmallNotification(message);
        game.Host.Frame(TestGame.FrameTime);
        main.BackButton(11); // the second slot's close, behind the front
        // The frame above closed the first group, so this message forms a newer one and goes to
        // the front, although it fills the freed second slot.
        main.SmallNotification("новое");

        // SmallMessages lists by slot and ReadInTurn by reading order, so the two results differ:
        // "новое" is second in the one and first in the other.
        Assert.Equal(["один", "новое", "три"], game.SmallMessages());
        Assert.Equal(["новое", "один", "три"], ReadInTurn(game));
    }

    [Fact]
    public void Frames_that_stand_the_deck_under_an_open_card_allocate_nothing()
    {
        var game = TestGame.WithTutorial(adFree: false);
        Open(game, "event");
        foreach (var message in _messages) game.Main.SmallNotification(message);
        // Ten frames run before measuring, so that first-time work is not counted against the
        // frames that follow.
        game.Host.Frames(10, TestGame.FrameTime);

        // Four measurements of 100 frames each are asked for, and the least of them has to be
        // zero.
        var allocated = Podyom.Tests.Allocations.Least(() => game.Host.Frames(100, TestGame.FrameTime), measurements: 4);

        Assert.Equal(0, allocated);
        // Y grows downwards, so this shows that the front slot really stood below the event's card
        // and the measured frames covered the intended case.
        Assert.True(CanvasPlace.Of(game.Main.noti1).Y >= CanvasPlace.Of(game.Main.eventNoty.Require(Ui.CardName)).Bottom);
    }
}
