using Podyom.Engine;

namespace Podyom.Game;

/// <summary>The main screen, top to bottom: top bar, vitals, the street with the figure, the work panel, the menu bar.</summary>
internal static class MainScreenBuilder
{
    /// <summary>The layer of the main screen, under the root.</summary>
    public const string ScreenName = "Screen";

    public static void Build(SceneObject root, Main main, Param param)
    {
        // The street colour behind the screen, for the room around it when a banner makes it fit a shorter canvas.
        Ui.Stretched(root, "Backdrop").Add<Image>().Color = Palette.Asphalt;
        var screen = Ui.Stretched(root, ScreenName);
        screen.Add<Image>().Color = Palette.Asphalt;
        main.Background = screen;
        var underlay = Ui.Stretched(screen, "Underlay");
        underlay.Add<Image>().Color = Palette.Asphalt;
        main.Background2 = underlay;

        var bar = TopBar(screen);
        main.moneyText = bar.Money;
        main.faithText = bar.Faith;
        main.levelText = bar.Level;
        main.levelFill = bar.LevelFill;
        main.dayText = bar.Clock;
        main.dayNameText = bar.Weekday;
        main.seasonSprite = bar.Season;
        main.textMove = bar.Floating;
        Vitals(screen, main, param);
        StreetBuilder.Build(screen, main, param);
        main.lookMeters = LookMetersBuilder.Build(screen);
        NextGoalLine(screen, main);
        var work = WorkPanel(screen, main);
        main.workPanel = work.Root;
        main.ActionHide = work.Slide;
        main.actionNameText = work.JobName;
        main.actionTimeText = work.Pay;
        main.payoutStepsText = work.PayoutSteps;
        main.actionCountText = work.Factor;
        main.actionFill = work.FactorBar;
        main.actionDoText = work.ChooseText;
        main.x2Timer = work.X2Text;
        main.x2Object = work.X2;
        main.immortalText = work.ImmortalText;
        main.rewardButton = work.Reward;
        MenuBar(screen, main);
    }

    private static TopBarView TopBar(SceneObject screen)
    {
        var bar = Ui.Panel(screen, TopBarView.Names.Root, 0, 0, 540, 110, Palette.CardDark, 0).Owner;
        var money = Ui.Text(bar, TopBarView.Names.Money, 16, 6, 330, 40, "0.00p", Ui.Title, TextAlign.Left, Palette.Paper);
        var faith = Ui.Box(bar, TopBarView.Names.Faith, 16, 52, 110, 26);
        Ui.Picture(faith, Ui.IconName, "icon/faith", 0, 1, 24, 24);
        var coins = Ui.Text(faith, Ui.TextName, 30, 0, 80, 26, "0", Ui.Body, TextAlign.Left, Palette.Lamp);
        var level = Ui.Text(bar, TopBarView.Names.Level, 140, 52, 190, 26, "Уровень 0", Ui.Body, TextAlign.Left, Palette.Paper);
        var levelFill = Ui.Bar(bar, TopBarView.Names.LevelBar, 16, 86, 314, 12, Palette.Gain);
        var clock = Ui.Text(bar, TopBarView.Names.Clock, 350, 6, 174, 40, "8:00", Ui.Title, TextAlign.Right, Palette.Paper);
        // The weekday is written dark, red at the weekend, so it sits on a light chip of its own.
        Ui.Panel(bar, TopBarView.Names.WeekdayChip, 340, 50, 140, 30, Palette.Card, 15);
        var weekday = Ui.Text(bar, TopBarView.Names.Weekday, 340, 50, 140, 30, "", Ui.Body, TextAlign.Center, Palette.Ink);
        var season = Ui.Picture(bar, TopBarView.Names.Season, "season/0", 488, 50, 36, 36);

        // The floating numbers start just under the money and drift down over the bar's second row, income on the
        // left and spending beside it, so one never hides the other; they end above the bar's lower edge, so they
        // never cover the vitals' rings or their warning marks.
        var floating = Ui.Box(bar, TopBarView.Names.Floating, 16, FloatingTop, 2 * FloatingWidth + FloatingGap, FloatingHeight);
        var moves = floating.Add<TextMoveScript>();
        moves.plusTemplate = FloatingTemplate(floating, TopBarView.Names.PlusTemplate, _floatingGain, 0);
        moves.minusTemplate = FloatingTemplate(floating, TopBarView.Names.MinusTemplate, _floatingLoss, FloatingWidth + FloatingGap);
        moves.expTemplate = FloatingTemplate(floating, TopBarView.Names.ExpTemplate, Palette.Ink, 0);
        moves.location = floating;
        moves.epxLocation = floating;
        moves.CreatePools();
        return new TopBarView
        {
            Root = bar,
            Money = money,
            Faith = coins,
            Level = level,
            LevelFill = levelFill,
            Clock = clock,
            Weekday = weekday,
            Season = season,
            Floating = moves,
        };
    }

    private const float FloatingTop = 44, FloatingWidth = 156, FloatingGap = 6, FloatingHeight = 30, FloatingDrift = 28;

    // Darker than the gain and loss of the bars, so the numbers read clearly on their light chip.
    private static readonly Rgba _floatingGain = Rgba.FromBytes(40, 120, 46);
    private static readonly Rgba _floatingLoss = Rgba.FromBytes(180, 30, 30);

    /// <summary>
    /// A floating number: its text on an opaque light rounded chip, so it reads over whatever lies behind it, and
    /// the animation that carries it down its lane at <paramref name="lane"/> and hands it back to the pool at its
    /// end (which puts it at the parent's corner, hidden, until its next start).
    /// </summary>
    private static SceneObject FloatingTemplate(SceneObject parent, string name, Rgba color, float lane)
    {
        var o = Ui.Panel(parent, name, 0, 0, FloatingWidth, FloatingHeight, Palette.Paper, FloatingHeight / 2).Owner;
        var label = o.Add<Label>();
        label.FontSize = Ui.Body;
        label.Align = TextAlign.Center;
        label.Color = color;
        o.Add<Animator>().AddState(new Tween(TextMoveScript.MoveState, TweenProperty.Position, 1.2f)
        {
            From = (lane, 0),
            To = (lane, FloatingDrift),
            WholeUnits = true,
        });
        o.Add<MoveTextEvent>();
        o.SetActive(false);
        return o;
    }

    private static void Vitals(SceneObject screen, Main main, Param param)
    {
        var vitals = Ui.Box(screen, "Vitals", 0, 110, 540, 90);
        (param.hpCirc, param.hpText, param.hpAttention) = Ring(vitals, main, "Health", 10, "Здоровье", "menu/1", Palette.Loss, 0);
        (param.foodCirc, param.fdText, param.foodAttention) = Ring(vitals, main, "Food", 186, "Сытость", "menu/2", Palette.Lamp, 1);
        (param.sleepCirc, param.slText, param.sleepAttention) = Ring(vitals, main, "Sleep", 362, "Бодрость", "icon/sleep", Palette.Sleep, 2);
    }

    /// <summary>
    /// One vital: a ring with its icon inside, its name and value beside it, and the warning mark as a badge on the
    /// ring's shoulder. <paramref name="attention"/> is the vital's number (0 health, 1 satiety, 2 alertness).
    /// </summary>
    private static (Image Ring, Label Value, SceneObject Attention) Ring(SceneObject parent, Main main, string name, float x,
        string caption, string icon, Rgba color, int attention)
    {
        const float size = 74;
        var box = Ui.Box(parent, name, x, 8, 170, size);
        // Pressing the vital opens the menu that restores it; its warning mark, drawn over it, keeps its own press.
        SceneCommands.Bind(box.Add<Button>(), main.VitalMenuOpen, attention.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Ui.Picture(box, "Track", "ring", 0, 0, size, size).Color = Palette.AsphaltLight;
        var ring = Ui.Picture(box, "Ring", "ring", 0, 0, size, size);
        ring.Color = color;
        ring.FillMethod = FillMethod.Radial;
        Ui.Picture(box, Ui.IconName, icon, 19, 19, 36, 36);
        Ui.Text(box, "Name", size + 8, 8, 170 - size - 8, 24, caption, Ui.Note, TextAlign.Left, Palette.Concrete);
        var value = Ui.Text(box, "Value", size + 8, 32, 170 - size - 8, 30, "100/100", Ui.Body, TextAlign.Left, Palette.Paper);
        var mark = Ui.Box(box, "Attention", size - 26, -6, 32, 32);
        mark.Add<Image>().Sprite = new Sprite("icon/attention", 32, 32);
        SceneCommands.Bind(mark.Add<Button>(), main.AttentionNoty, attention.ToString(System.Globalization.CultureInfo.InvariantCulture));
        mark.SetActive(false);
        return (ring, value, mark);
    }

    /// <summary>The name of the next-goal line's card.</summary>
    public const string NextGoalName = "NextGoal";

    /// <summary>
    /// The line that names the next step towards the story goal: across the top of the street, over the sky, left of
    /// the look's meters and above the figure's head, so it covers neither. It waits for the tutorial's end, whose
    /// hints say what to do until then.
    /// </summary>
    private static void NextGoalLine(SceneObject screen, Main main)
    {
        var card = Ui.Panel(screen, NextGoalName, 8, 202, 396, 38, Palette.CardDark.WithAlpha(0.88f), 10).Owner;
        main.nextGoalText = Ui.Text(card, Ui.TextName, 10, 0, 376, 38, "", Ui.Note, TextAlign.Left, Palette.Paper, wrap: true);
        main.nextGoalCard = card;
        card.SetActive(false);
    }

    private static WorkPanelView WorkPanel(SceneObject screen, Main main)
    {
        var panel = Ui.Card(screen, WorkPanelView.Names.Root, 10, 644, 520, 212, Palette.Card, 18).Owner;
        var hide = panel.Add<Animator>();
        // The panel slides below the canvas while a menu is out; at the end of that slide it is hidden.
        hide.AddState(new Tween(Main.WorkPanelHide, TweenProperty.Position, Main.SlideSeconds) { From = (10, 644), To = (10, SceneBuilder.CanvasHeight), WholeUnits = true, OnEnd = main.WorkPanelHidden });
        hide.AddState(new Tween(Main.WorkPanelShow, TweenProperty.Position, Main.SlideSeconds) { From = (10, SceneBuilder.CanvasHeight), To = (10, 644), WholeUnits = true });

        // The job's card, under its name, pay and factor: pressing it shows why the pay factor is what it is.
        var breakdown = Ui.Box(panel, WorkPanelView.Names.Breakdown, 8, 4, 346, 84).Add<Button>();
        SceneCommands.Bind(breakdown, main.PayFactorOpen);
        var jobName = Ui.Text(panel, WorkPanelView.Names.JobName, 16, 8, 330, 30, "Не выбрано", Ui.Body);
        // The second row reads as one phrase: in how many steps the cycle pays, what it pays, and the pay factor.
        var payoutSteps = Ui.Text(panel, WorkPanelView.Names.PayoutSteps, 16, 42, 112, 26, "", Ui.Note, TextAlign.Left, Palette.AsphaltLight);
        payoutSteps.Owner.SetActive(false);
        var pay = Ui.Text(panel, WorkPanelView.Names.Pay, 130, 40, 150, 28, "0p", Ui.Body, TextAlign.Left, Palette.Gain);
        var factor = Ui.Text(panel, WorkPanelView.Names.Factor, 280, 40, 66, 28, "0%", Ui.Body, TextAlign.Right);
        var factorBar = Ui.Bar(panel, WorkPanelView.Names.FactorBar, 16, 72, 330, 10, Palette.Lamp);

        var (choose, chooseText) = Ui.CaptionedButton(panel, WorkPanelView.Names.Choose, 360, 8, 146, 40, "Выбрать", Palette.AsphaltLight, Ui.Body, Palette.Paper);
        SceneCommands.Bind(choose, main.DoAction, "99");
        var leave = Ui.Button(panel, WorkPanelView.Names.Leave, 360, 54, 146, 30, "Уйти", Palette.Brick, Ui.Note, Palette.Paper);
        SceneCommands.Bind(leave, main.RemoveAction);

        var work = Ui.Button(panel, WorkPanelView.Names.Work, 110, 96, 300, 104, "Работать", Palette.Lamp, Ui.Title);
        SceneCommands.Bind(work, main.DoAction, "1");

        var x2 = Ui.Panel(panel, WorkPanelView.Names.X2, 424, 100, 86, 40, Palette.Gain, 10).Owner;
        var x2Text = Ui.Text(x2, Ui.TextName, 0, 0, 86, 40, "", Ui.Note, TextAlign.Center, Palette.Paper);
        x2.SetActive(false);
        // The boost's label sits on its own card, so showing and hiding the label shows and hides the card.
        var immortal = Ui.Panel(panel, WorkPanelView.Names.Immortal, 424, 150, 86, 40, Palette.Lamp, 10).Owner;
        var immortalText = immortal.Add<Label>();
        immortalText.FontSize = Ui.Note;
        immortalText.Align = TextAlign.Center;
        immortalText.Color = Palette.Ink;
        immortal.SetActive(false);
        var reward = Ui.Button(panel, WorkPanelView.Names.Reward, 10, 120, 90, 60, "x2 за видео", Palette.Gain, Ui.Note, Palette.Paper);
        // The offer opens the video panel, which says what the video pays before the player commits to it.
        SceneCommands.Bind(reward, main.AdsNotyStart, "0");
        reward.Owner.SetActive(false);
        return new WorkPanelView
        {
            Root = panel,
            Slide = hide,
            JobName = jobName,
            PayoutSteps = payoutSteps,
            Pay = pay,
            Factor = factor,
            FactorBar = factorBar,
            Choose = choose,
            ChooseText = chooseText,
            Leave = leave,
            Work = work,
            X2 = x2,
            X2Text = x2Text,
            Immortal = immortal,
            ImmortalText = immortalText,
            Reward = reward.Owner,
        };
    }

    /// <summary>Short captions that fit a menu button on one line; the menus' own titles stay as the catalogue names them.</summary>
    private static readonly string[] _menuCaptions =
        ["Работа", "Врач", "Еда", "Жильё", "Одежда", "Облик", "Судьба", "Бумаги", "Навыки"];

    /// <summary>
    /// The menu bar's grid: two rows of five buttons, so each is twice as wide as in one row of ten and its caption
    /// stands beside the icon at the size of the notes, readable in a small window, instead of squeezed under it.
    /// </summary>
    private const int MenuColumns = 5;
    private const float MenuBarTop = 860, MenuBarHeight = 100, MenuMargin = 4, MenuGap = 4, MenuRowTop = 5, MenuButtonHeight = 43;
    private const float MenuButtonWidth = (SceneBuilder.CanvasWidth - 2 * MenuMargin - (MenuColumns - 1) * MenuGap) / MenuColumns;

    private static void MenuBar(SceneObject screen, Main main)
    {
        // The loading screen slides the whole layer aside and start-up brings it back to (0, 0), so the bar keeps
        // its own place at the foot of the screen inside it.
        var layer = Ui.Stretched(screen, "MenuLayer");
        main.menuLoading = layer;
        var bar = Ui.Panel(layer, "MenuBar", 0, MenuBarTop, SceneBuilder.CanvasWidth, MenuBarHeight, Palette.CardDark, 0).Owner;
        for (var i = 0; i < _menuCaptions.Length; i++)
        {
            var button = MenuButton(bar, i.ToString(System.Globalization.CultureInfo.InvariantCulture), i, "menu/" + i, _menuCaptions[i]);
            SceneCommands.Bind(button, main.MenuOpen, i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        var options = MenuButton(bar, "Options", _menuCaptions.Length, "menu/options", "Опции");
        SceneCommands.Bind(options, main.OptionsOpen);
    }

    /// <summary>A menu bar button at place <paramref name="slot"/> of the grid: a raised dark card, its icon at the left and its caption beside it.</summary>
    private static Button MenuButton(SceneObject bar, string name, int slot, string icon, string caption)
    {
        const float iconSize = 30, iconLeft = 5, captionLeft = iconLeft + iconSize + 4;
        var x = MenuMargin + slot % MenuColumns * (MenuButtonWidth + MenuGap);
        var y = MenuRowTop + slot / MenuColumns * (MenuButtonHeight + MenuGap);
        var o = Ui.Box(bar, name, x, y, MenuButtonWidth, MenuButtonHeight);
        var image = o.Add<Image>();
        image.Color = Palette.AsphaltLight;
        image.CornerRadius = 10;
        image.Shadow = true;
        var press = o.Add<Button>();
        Ui.Picture(o, Ui.IconName, icon, iconLeft, (MenuButtonHeight - iconSize) / 2, iconSize, iconSize);
        Ui.Text(o, Ui.TextName, captionLeft, 0, MenuButtonWidth - captionLeft - 3, MenuButtonHeight, caption, Ui.Note, TextAlign.Left, Palette.Paper);
        return press;
    }
}
