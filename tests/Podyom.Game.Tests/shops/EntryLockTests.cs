using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>
/// An entry that waits for something the player does not own shows the lock, with what it needs, as soon as its list
/// is shown, and loses it as soon as the need is met; an entry too dear is not locked, only its price is red. A press
/// on a locked shop entry still reaches its button and gets the refusal; a locked job cannot be chosen at all.
/// </summary>
public sealed class EntryLockTests
{
    /// <summary>One list: a locked and an open entry of the shipped catalogue, and what the locked one says and answers.</summary>
    private sealed record Case(
        System.Action<TestGame> Show,
        SceneObject Locked,
        SceneObject? Open,
        Button LockedButton,
        string Needs,
        string? Refusal);

    public static TheoryData<string> Lists => ["jobs", "food", "documents", "services", "medicines", "characters"];

    /// <summary>The shipped catalogue, with the bench's neighbour, the night shelter, moved to the top of the food menu.</summary>
    private static TestGame Game()
    {
        var game = new TestGame(PanelSteps.Shipped(c => (c.food[0], c.food[18]) = (c.food[18], c.food[0]))).SkipIntro();
        game.SetMoney(1000);
        return game;
    }

    private static Case For(TestGame game, string list)
    {
        var main = game.Main;
        switch (list)
        {
            case "jobs": // job 1 needs the cart
                return new Case(g => g.OpenMenu(Main.JobsMenu), main.action[1].Panel.Hidden, main.action[0].Panel.Hidden,
                    main.action[1].Panel.Button, "Необходимо:\nПредмет - Тележка", null);
            case "food": // the night shelter's bed, on the sleeps' tab, needs its home; the cut-price food needs nothing
                return new Case(g =>
                    {
                        g.OpenMenu(Main.FoodMenu);
                        g.Main.MenuListOpen(FoodMenuBuilder.SleepTab);
                    }, main.food[0].Panel.Lock!.Root, main.food[1].Panel.Lock?.Root,
                    main.food[0].Panel.Button, "Необходимо:\nДом - Койка в ночлежке", "Необходимо:\nДом - Койка в ночлежке");
            case "documents": // the pension number needs the passport, which needs nothing
                return new Case(g => g.OpenMenu(Main.DocumentsMenu), main.ach[1].PanelView.Lock!.Root, main.ach[0].PanelView.Lock?.Root,
                    main.ach[1].PanelView.Button, "Необходимо:\nДокумент - Паспорт", "Для начала вам нужно сделать Паспорт");
            case "services": // washing with soap needs the soap; the street pump needs nothing
                return new Case(g => g.OpenMenu(Main.AppearanceMenu), main.actionEvent[1].PanelView.Lock!.Root, main.actionEvent[0].PanelView.Lock?.Root,
                    main.actionEvent[1].PanelView.Button, "Необходимо: Мыло и полотенце", "У вас нет нужного предмета: Мыло и полотенце");
            case "medicines": // charcoal is for poisoning, which is not out; paracetamol's cold is out and diagnosed
                return new Case(g =>
                    {
                        HaveACold(g);
                        g.OpenMenu(Main.HealthMenu);
                    }, main.med[0].Panel.Lock.Root, main.med[1].Panel.Lock.Root,
                    main.med[0].Panel.Button, "Назначают при болезни:\nОтравление", "Не стоит пить лекарства без назначения врача!");
            default: // a new game's character choice, with only the first character open
                var card = game.Scene.Require("Notices/Character/Card");
                return new Case(g =>
                    {
                        g.Main.NewGame();
                        g.Main.DifChange(0);
                    }, card.Require("1/Lock"), card.Find("0/Lock"), card.Require("1").Get<Button>(),
                    "Откроется, когда бывший домовладелец вновь обретёт дом.",
                    "Вам нужно пройти игру за предыдущего персонажа, чтобы открыть этого!");
        }
    }

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_list_shows_the_lock_and_the_need_of_a_locked_entry_only(string list)
    {
        var game = Game();
        var c = For(game, list);

        c.Show(game);

        Assert.True(c.Locked.ActiveInHierarchy, $"{list}: the locked entry shows no lock.");
        Assert.Equal(c.Needs, c.Locked.Require(Ui.TextName).Get<Label>().Text);
        Assert.False(c.Open?.ActiveSelf ?? false, $"{list}: the open entry shows a lock.");
        // One look everywhere: the shade, the lock picture and the dark note under the text.
        Assert.Equal(Palette.Lock.WithAlpha(LockBuilder.ShadeAlpha), c.Locked.Get<Image>().Color);
        Assert.NotNull(c.Locked.Find(Ui.NoteName));
        Assert.Equal("icon/lock", Assert.Single(Pictures(c.Locked)));
    }

    /// <summary>The names of the pictures drawn anywhere under <paramref name="root"/>.</summary>
    private static IEnumerable<string> Pictures(SceneObject root)
    {
        foreach (var child in root.Children)
        {
            if (child.TryGet<Image>()?.Sprite is { } sprite) yield return sprite.Name;
            foreach (var name in Pictures(child)) yield return name;
        }
    }

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_press_on_a_locked_entry_gets_the_refusal_but_a_locked_job_cannot_be_pressed(string list)
    {
        var game = Game();
        var c = For(game, list);
        c.Show(game);
        game.ClearNotifications();

        var reachable = HitTester.Reachable(game.Scene, c.LockedButton, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight);

        Assert.Equal(c.Refusal != null, reachable);
        if (c.Refusal == null) return;
        var money = game.Money;
        Assert.True(c.LockedButton.Press());
        Assert.Equal([c.Refusal], game.SmallMessages());
        Assert.Equal(money, game.Money);
    }

    [Fact]
    public void Buying_what_an_offer_or_a_service_needs_opens_it_the_next_time_its_menu_shows()
    {
        var game = Game();
        var main = game.Main;
        var shelter = main.food[0].Panel.Lock!;
        var soap = main.actionEvent[1].PanelView;
        game.OpenMenu(Main.AppearanceMenu);
        Assert.True(soap.Lock!.Shown);
        Assert.Equal(Palette.Loss, soap.HiddenText.Color);

        game.ReopenMenu(Main.HousingMenu);
        main.BuyItem("2");
        main.HouseBuy("0");
        game.ReopenMenu(Main.AppearanceMenu);

        Assert.False(soap.Lock.Shown);
        game.ReopenMenu(Main.FoodMenu);
        Assert.False(shelter.Shown);
    }

    /// <summary>The soap, the razor and the clipper: possessions 2, 1 and 3 open services 1, 9 and 7.</summary>
    [Theory]
    [InlineData(1, 2, "Необходимо: Мыло и полотенце")]
    [InlineData(9, 1, "Необходимо: Бритвенный станок")]
    [InlineData(7, 3, "Необходимо: Машинка для стрижки")]
    public void A_services_requirement_is_one_line_under_its_time_row_and_goes_once_the_possession_is_bought(int service, int possession, string line)
    {
        var game = Game();
        var main = game.Main;
        var card = main.actionEvent[service].panel;
        game.OpenMenu(Main.AppearanceMenu);
        var hidden = card.Require("Hidden");
        var note = card.Require("Lock/" + Ui.NoteName).Rect;
        var time = card.Require("Time").Rect;
        Assert.Equal((true, true), (hidden.ActiveSelf, card.Require("Lock").ActiveSelf));
        Assert.Equal(line, card.Require("Lock/Text").Get<Label>().Text);
        Assert.Equal(line, card.Require("Hidden/Text").Get<Label>().Text);
        Assert.True(time.Y + time.Height <= note.Y, "the lock's note covers the time, percent and bar row");
        Assert.True(hidden.Rect.Y + hidden.Rect.Height <= card.Rect.Height, "the requirement runs over the card's edge");

        game.SetMoney(main.item[possession].price);
        main.BuyItem(possession.ToString(System.Globalization.CultureInfo.InvariantCulture));
        game.ReopenMenu(Main.AppearanceMenu);

        Assert.Equal((false, false), (hidden.ActiveSelf, card.Require("Lock").ActiveSelf));
    }

    /// <summary>A cold (disease 0) is out and diagnosed.</summary>
    private static void HaveACold(TestGame game)
    {
        var cold = game.Main.disease[0];
        cold.diseaseCount = 90;
        cold.diseaseActive = true;
        cold.diagnosed = true;
    }

    [Fact]
    public void A_medicine_is_locked_while_its_dose_works_and_opens_when_the_clock_frees_it()
    {
        var game = Game();
        var main = game.Main;
        HaveACold(game);
        game.OpenMenu(Main.HealthMenu);
        var paracetamol = main.med[1].Panel.Lock;
        Assert.False(paracetamol.Shown);

        main.BuyMed("1");

        Assert.True(paracetamol.Shown);
        Assert.Equal(Main.MedicineAtWork, paracetamol.Text.Text);
        game.ClearNotifications();
        Assert.True(main.med[1].Panel.Button.Press());
        Assert.Equal(["Ещё не прошло достаточно времени, чтобы пить это лекарство"], game.SmallMessages());

        main.TimeUpdate(1);

        Assert.True(main.disease[0].diseaseActive, "the cold ended, so the case shows nothing");
        Assert.False(paracetamol.Shown);
    }

    [Fact]
    public void A_document_that_arrives_while_the_menu_is_open_opens_the_ones_that_need_it_at_once()
    {
        var game = Game();
        var main = game.Main;
        game.OpenMenu(Main.DocumentsMenu);
        main.AchivBuy("0");
        Assert.True(main.ach[0].BeingMade);
        Assert.True(main.ach[1].PanelView.Lock!.Shown);

        for (var day = 0; day < 30 && !main.ach[0].active; day++) main.TimeUpdate(Main.MinutesPerDay);

        Assert.True(main.ach[0].active);
        Assert.False(main.ach[1].PanelView.Lock!.Shown);
        Assert.False(main.ach[0].PanelView.Lock?.Shown ?? false);
    }

    [Fact]
    public void An_owned_prerequisite_opens_a_document_and_the_student_starts_with_the_ones_his_papers_open()
    {
        var game = Game();
        var main = game.Main;
        main.characterProgress = 2;
        main.NewGame();
        main.DifChange(0);
        main.CharacterChoice(2);
        main.StartTutorial(0);

        game.OpenMenu(Main.DocumentsMenu);

        // Documents 0–2 are his; 3 needs the passport, 8 and 15 (the computer courses) the school certificate: all
        // open. 4 needs 3 and 7 (the college) needs the courses: locked.
        Assert.All(new[] { 1, 2, 3, 8, 15 }, i => Assert.False(main.ach[i].PanelView.Lock!.Shown, $"document {i} is locked"));
        Assert.All(new[] { 4, 7 }, i => Assert.True(main.ach[i].PanelView.Lock!.Shown, $"document {i} is open"));
    }

    [Theory]
    [InlineData(0, false)] // too dear, nothing missing: only the price is red
    [InlineData(100_000, true)] // affordable, the passport missing: locked, the price in ink
    public void Too_dear_is_not_locked_and_locked_is_not_too_dear(double money, bool locked)
    {
        var game = Game();
        var main = game.Main;
        game.SetMoney(money);
        var document = locked ? main.ach[1] : main.ach[0];

        game.OpenMenu(Main.DocumentsMenu);

        Assert.Equal(locked, document.PanelView.Lock?.Shown ?? false);
        Assert.Equal(locked ? Palette.Ink : Palette.Loss, document.PanelView.Price.Color);
    }
}
