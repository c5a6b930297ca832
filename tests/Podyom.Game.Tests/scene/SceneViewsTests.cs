/*
 * Compares the objects that Main and its panel views hold with those a search by name finds in the
 * scene. For a view's name, Pairs yields a root, a path below it and the held object; the theory
 * looks the path up with Require and demands the very same reference. Pairs also makes asserts of
 * its own while it is being enumerated. The other tests press the notices' close buttons, check
 * the order of the notices in their layer, and tie the optional parts of a food panel to isCoock.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>
/// The views the builders return hold the very objects that the panels' names lead to, so the rules that write
/// through a view and the window and outside checks that find an object by name reach the same label, picture or
/// button; and every notice's close button closes that notice.
/// </summary>
public sealed class SceneViewsTests
{
    /// <summary>
    /// xUnit makes an instance for each test and each theory row, so a notice left open or closed
    /// by one does not reach another.
    /// </summary>
    private readonly TestGame _game = new();

    /// <summary>
    /// Each name needs a case of the same spelling in Pairs, or its row ends in the exception
    /// there. A case added to Pairs runs only once its name is listed here.
    /// </summary>
    public static TheoryData<string> Views =>
        ["jobs", "food", "clothes", "medicines", "treatments", "services", "owned entries", "top bar", "work panel", "look meters"];

    [Theory]
    [MemberData(nameof(Views))]
    public void A_view_holds_the_objects_found_under_their_names(string view)
    {
        // Pairs is lazy; ToList runs it to its end, and with it the asserts between its yields.
        var pairs = Pairs(_game.Main, view).ToList();

        // Without this a view with an empty list, such as a game with no jobs, would pass with
        // nothing compared.
        Assert.NotEmpty(pairs);
        // Identity matters, not likeness: two labels with the same text would look equal, yet a
        // text written to one would not appear in the other.
        foreach (var (root, path, held) in pairs)
            Assert.True(ReferenceEquals(root.Require(path), held), $"{view}: '{root.Path}/{path}' is not the object its view holds ('{held.Path}').");
    }

    [Fact]
    public void Only_a_cooked_meal_has_a_countdown_and_a_cooking_bar()
    {
        var food = _game.Main.food;

        // Both kinds have to be present, or the loop would prove only one side of the rule.
        Assert.Contains(food, offer => offer.isCoock);
        Assert.Contains(food, offer => !offer.isCoock);
        foreach (var offer in food)
        {
            Assert.Equal(offer.isCoock, offer.Panel.Time != null);
            Assert.Equal(offer.isCoock, offer.Panel.Fill != null);
            // Looks in the scene as well as in the view, so a countdown that exists but is not
            // held would also be found. Find gives null for a missing child, where Require would
            // fail.
            Assert.Equal(offer.isCoock, offer.panelMark.Find(FoodPanel.Names.Time) != null);
        }
    }

    [Fact]
    public void Each_notice_is_closed_by_its_own_close_button_and_by_no_other()
    {
        var main = _game.Main;
        var closable = main.Notices.Where(n => n.Close != null).ToList();

        // Pins both the set and its order in main.Notices, so a new notice with a close button has
        // to be entered here.
        Assert.Equal(["Stats", "PayFactor", "Options", "NewGameConfirm", "Info", "Event", "Ads", "Noti1", "Noti2", "Noti3", "Save", "Noti4"],
            closable.Select(n => n.Root.Name));
        foreach (var notice in closable)
        {
            // Opens all notices again on each pass, because the pass before closed one, and
            // because a button that closes a neighbour can only be caught while that neighbour is
            // open.
            foreach (var other in main.Notices) other.Root.SetActive(true);
            // Gives 0, 1 or 2 for a small message and -1 for the other notices, which need no
            // placing.
            var slot = Array.IndexOf([main.noti1, main.noti2, main.noti3], notice.Root);
            if (slot >= 0)
            {
                // Of the small messages only the front one's «OK» shows: this one, as if it came last.
                main.smallNotices!.NextFrame();
                // The slot is recorded as shown before PlaceSlots arranges the three, so that the
                // arrangement has this message in front and its button can be pressed.
                main.smallNotices.Shown(slot);
                main.PlaceSlots();
            }

            Assert.True(notice.Close!.Press(), $"The close button of '{notice.Root.Name}' could not be pressed.");

            Assert.False(notice.Root.ActiveSelf, $"'{notice.Root.Name}' stayed open after its close button.");
            Assert.All(closable.Where(n => n != notice), n => Assert.True(n.Root.ActiveSelf, $"Closing '{notice.Root.Name}' also closed '{n.Root.Name}'."));
            // The button must sit directly on the card, since other code reaches it by the path of
            // the card followed by Ui.CloseName.
            Assert.Equal(notice.Card, notice.Close.Owner.Parent);
            Assert.Equal(Ui.CloseName, notice.Close.Owner.Name);
        }
    }

    [Fact]
    public void The_notices_come_in_drawing_order_and_the_death_notice_offers_no_close()
    {
        var main = _game.Main;
        // The position of each notice among its parent's children, in the order of main.Notices.
        var order = main.Notices.Select(n => n.Root.Parent!.Children.ToList().IndexOf(n.Root)).ToList();

        // Equal to its own sorted copy means ascending: positions 0, 2, 5 pass and 2, 0, 5 fail.
        Assert.Equal(order.Order(), order);
        // Positions can be compared only among children of one parent, so all the notices must lie
        // in the same layer.
        Assert.All(main.Notices, n => Assert.Equal(NoticesBuilder.LayerName, n.Root.Parent!.Name));
        var dead = Assert.Single(main.Notices, n => n.Root == main.deadNoty);
        Assert.Null(dead.Close);
        Assert.Contains(main.Notices, n => n.Root == main.noti4 && n.Close != null);
    }

    /// <summary>
    /// An iterator: neither a pair nor an assert happens until the caller enumerates it. Optional
    /// parts are yielded only where the view holds them; for food, the test of cooked meals checks
    /// that Time and Fill are absent where they should be.
    /// </summary>
    private static IEnumerable<(SceneObject Root, string Path, SceneObject Held)> Pairs(Main main, string view)
    {
        switch (view)
        {
            case "jobs":
                foreach (var job in main.action)
                {
                    var p = job.Panel;
                    // Ties the job's own reference to the root of its view. The paths below are
                    // searched from that root, so they could all match even if the view belonged
                    // to another job's panel.
                    Assert.Same(job.ActionPanel, p.Root);
                    yield return (p.Root, "ActionName", p.ActionName.Owner);
                    yield return (p.Root, "DayCount", p.DayCount.Owner);
                    yield return (p.Root, "Time", p.Time.Owner);
                    yield return (p.Root, "Dirty", p.Dirty);
                    yield return (p.Root, "Clear", p.Clear);
                    yield return (p.Root, "TimeLimit", p.TimeLimit.Owner);
                    yield return (p.Root, "Image", p.Image.Owner);
                    yield return (p.Root, "Price", p.Price.Owner);
                    yield return (p.Root, "Button", p.Button.Owner);
                    yield return (p.Root, "Button/Text", p.ButtonText.Owner);
                    yield return (p.Root, "Hidden", p.Hidden);
                    yield return (p.Root, "Hidden/Text", p.HiddenText.Owner);
                }
                break;
            case "food":
                foreach (var offer in main.food)
                {
                    var p = offer.Panel;
                    Assert.Same(offer.panelMark, p.Root);
                    // The offer and its view each keep a reference to the button, and both must
                    // lead to the same one.
                    Assert.Same(offer.Ok, p.Button);
                    yield return (p.Root, "Name", p.Name.Owner);
                    yield return (p.Root, "Discription", p.Discription.Owner);
                    yield return (p.Root, "Price", p.Price.Owner);
                    yield return (p.Root, "Button", p.Button.Owner);
                    yield return (p.Root, "Hidden", p.Hidden);
                    if (p.Lock != null) yield return (p.Root, "Lock/Text", p.Lock.Text.Owner);
                    if (p.Time != null) yield return (p.Root, "Time", p.Time.Owner);
                    if (p.Fill != null) yield return (p.Root, "Fill", p.Fill.Owner);
                }
                break;
            case "clothes":
                foreach (var garment in main.cloth)
                {
                    var p = garment.PanelView;
                    Assert.Same(garment.panel, p.Root);
                    // Compares components, because a pair compares only their owners: the picture
                    // must be the one on the choice button itself.
                    Assert.Same(p.Choice.Owner.Get<Image>(), p.ChoiceImage);
                    yield return (p.Root, "NameText", p.NameText.Owner);
                    yield return (p.Root, "DiscriptionText", p.DiscriptionText.Owner);
                    yield return (p.Root, "Buy", p.Buy.Owner);
                    yield return (p.Root, "Price", p.Price.Owner);
                    yield return (p.Root, "Choice", p.Choice.Owner);
                    yield return (p.Root, "Choice/Text", p.ChoiceText.Owner);
                    yield return (p.Root, "Full", p.Full.Owner);
                }
                break;
            case "medicines":
                foreach (var medicine in main.med)
                {
                    var p = medicine.Panel;
                    Assert.Same(medicine.panelMark, p.Root);
                    Assert.Same(medicine.Ok, p.Button);
                    yield return (p.Root, "Name", p.Name.Owner);
                    yield return (p.Root, "Price", p.Price.Owner);
                    yield return (p.Root, "Fill", p.Fill.Owner);
                    yield return (p.Root, "Disease", p.Disease.Owner);
                    yield return (p.Root, "Button", p.Button.Owner);
                    // Read without a null check, unlike the lock of a food offer: a medicine
                    // without a lock fails the test here.
                    yield return (p.Root, "Lock/Text", p.Lock.Text.Owner);
                }
                break;
            case "treatments":
                foreach (var treatment in main.treat)
                {
                    var p = treatment.Panel;
                    Assert.Same(treatment.panelMark, p.Root);
                    Assert.Same(treatment.Ok, p.Button);
                    yield return (p.Root, "Name", p.Name.Owner);
                    yield return (p.Root, "Price", p.Price.Owner);
                    yield return (p.Root, "Discription", p.Discription.Owner);
                    yield return (p.Root, "Button", p.Button.Owner);
                }
                break;
            case "services":
                foreach (var service in main.actionEvent)
                {
                    var p = service.PanelView;
                    Assert.Same(service.panel, p.Root);
                    yield return (p.Root, "Name", p.Name.Owner);
                    yield return (p.Root, "Count", p.Count.Owner);
                    yield return (p.Root, "Time", p.Time.Owner);
                    yield return (p.Root, "Percent", p.Percent.Owner);
                    yield return (p.Root, "Image", p.Image.Owner);
                    yield return (p.Root, "Price", p.Price.Owner);
                    yield return (p.Root, "Button", p.Button.Owner);
                    yield return (p.Root, "Hidden/Text", p.HiddenText.Owner);
                    if (p.Lock != null) yield return (p.Root, "Lock/Text", p.Lock.Text.Owner);
                }
                break;
            case "owned entries":
                // The four lists have different element types, so each is reduced to a pair of its
                // panel and its view, and one loop can then check them all.
                var owned = main.item.Select(e => (e.itemPanel, e.Panel))
                    .Concat(main.house.Select(e => (e.panel, e.Panel)))
                    .Concat(main.ach.Select(e => (e.panel, e.PanelView)))
                    .Concat(main.prerk.Select(e => (e.panel!, e.PanelView)));
                foreach (var (panel, p) in owned)
                {
                    Assert.Same(panel, p.Root);
                    yield return (p.Root, "ItemName", p.ItemName.Owner);
                    yield return (p.Root, "Discription", p.Discription.Owner);
                    yield return (p.Root, "Price", p.Price.Owner);
                    yield return (p.Root, "Button", p.Button.Owner);
                    yield return (p.Root, "Active", p.Active);
                    if (p.Lock != null) yield return (p.Root, "Lock/Text", p.Lock.Text.Owner);
                }
                break;
            case "top bar":
                // The bar is reached as the parent of the money label, which makes the money pair
                // true by construction; the check of the path below shows that this parent really
                // is the top bar.
                var bar = main.moneyText.Owner.Parent!;
                yield return (bar, "Money", main.moneyText.Owner);
                yield return (bar, "Faith/Text", main.faithText.Owner);
                yield return (bar, "Level", main.levelText.Owner);
                yield return (bar, "LevelBar/Fill", main.levelFill.Owner);
                yield return (bar, "Clock", main.dayText.Owner);
                yield return (bar, "Weekday", main.dayNameText.Owner);
                yield return (bar, "Season", main.seasonSprite.Owner);
                yield return (bar, "Floating", main.textMove.Owner);
                // Cuts away whatever stands before "Screen" in the path. Without that word IndexOf
                // gives -1 and Substring throws, which fails the test as well.
                Assert.Equal("Screen/TopBar", bar.Path.Substring(bar.Path.IndexOf("Screen", StringComparison.Ordinal)));
                break;
            case "work panel":
                var work = main.workPanel;
                Assert.Same(work.Get<Animator>(), main.ActionHide);
                yield return (work, "JobName", main.actionNameText.Owner);
                yield return (work, "PayoutSteps", main.payoutStepsText.Owner);
                yield return (work, "Pay", main.actionTimeText.Owner);
                yield return (work, "Factor", main.actionCountText.Owner);
                yield return (work, "FactorBar/Fill", main.actionFill.Owner);
                yield return (work, "Choose/Text", main.actionDoText.Owner);
                yield return (work, "X2", main.x2Object);
                yield return (work, "X2/Text", main.x2Timer.Owner);
                yield return (work, "Immortal", main.immortalText.Owner);
                yield return (work, "Reward", main.rewardButton);
                // The work button has no pair of its own, so its path is compared with the
                // constant that others use to find it. The offset is taken from the panel's path
                // and serves the child too, whose path begins with the same text.
                Assert.Equal(SceneBuilder.WorkButtonPath, work.Require("Work").Path[(work.Path.IndexOf("Screen", StringComparison.Ordinal))..]);
                break;
            case "look meters":
                var card = main.Background.Require(LookMeterView.Names.Root);
                // The order must follow the indices of main.lookMeters: 0 is Clear, 1 is Hair and
                // 2 is Beard.
                string[] meters = ["Clear", "Hair", "Beard"];
                for (var m = 0; m < meters.Length; m++)
                {
                    yield return (card, meters[m] + "/Bar/Fill", main.lookMeters[m].Fill.Owner);
                    yield return (card, meters[m] + "/Attention", main.lookMeters[m].Attention);
                }
                break;
            default:
                // Reached only by a name in Views that has no case here.
                throw new ArgumentOutOfRangeException(nameof(view), view, "no such view");
        }
    }
}
