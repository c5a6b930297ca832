using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// Everything that opens over the screens: the stats, options and info panels, the game's notices (death, random
/// event, adverts, the choices of a new game, the tutorial hints), the loading screen, the offline notice, and on top
/// the notification slots and the phone notice.
/// </summary>
internal static class NoticesBuilder
{
    /// <summary>The layer of the notices, under the root, and the names of its notices and their parts.</summary>
    public const string LayerName = "Notices", VersionName = "Version", DeathName = "Dead", PhoneName = "Phone",
        PhoneTextName = "PhoneText", QuitName = "Quit", PlayName = "Play", SaveName = "Save", RetryName = "Retry";

    /// <summary>The notice that the saved game comes from a newer version; the host binds its two choices.</summary>
    public const string VersionQuitPath = LayerName + "/" + VersionName + "/" + Ui.CardName + "/" + QuitName,
        VersionPlayPath = LayerName + "/" + VersionName + "/" + Ui.CardName + "/" + PlayName;

    /// <summary>The notice that the game could not be saved; the host fills it and binds its choices.</summary>
    public const string SavePath = LayerName + "/" + SaveName;

    public static void Build(SceneObject root, Main main, Param param)
    {
        var layer = Ui.Stretched(root, LayerName);
        var notices = new List<NoticeView>();
        Tutorials(layer, main);
        StatsPanel(notices, layer, main, param);
        PayFactorNotice(notices, layer, main);
        Options(notices, layer, main);
        EventNotice(notices, layer, main);
        AdNotices(notices, layer, main);
        NewGameChoices(notices, layer, main);
        SmallSlots(notices, layer, main);
        // Over every notice of play and the small slots, so nothing of the life that ended can be pressed or read
        // over it; under the loading screen and the start's own notices, which come before the game is playable.
        DeathNotices(notices, layer, main);

        main.loadingScreen = Ui.Stretched(layer, "Loading");
        main.loadingScreen.Add<Image>().Color = Palette.Asphalt;
        main.loadingScreen.Add<Button>();
        Ui.Picture(main.loadingScreen, "Backdrop", "loc/back", 0, 300, 540, 440);
        Ui.Text(main.loadingScreen, Ui.TitleName, 0, 180, 540, 80, "Подъём", Ui.Splash, TextAlign.Center, Palette.Lamp);
        Ui.Text(main.loadingScreen, Ui.TextName, 0, 780, 540, 60, "Загрузка...", Ui.Title, TextAlign.Center, Palette.Paper);
        main.loadingScreen.SetActive(false);

        var server = Notice(notices, layer, "Server", 340, 220);
        Ui.Text(server.Card, Ui.TextName, 20, 20, 440, 110, "Нет подключения к интернету. Проверьте сеть и попробуйте снова.", Ui.Body, TextAlign.Center, wrap: true);
        SceneCommands.Bind(Ui.Button(server.Card, "Retry", 140, 140, 200, 56, "Повторить"), main.Reconnect);
        main.serverNoty = server.Root;

        VersionNotice(notices, layer, main);
        SaveNotice(notices, layer);

        BigSlotAndPhone(notices, layer, main);
        main.Notices = notices;
        main.smallNotices = new SmallNoticeDeck([main.noti1, main.noti2, main.noti3], main.Background.Require("Vitals"), notices,
            [main.pick.panel.Require(Ui.CardName), main.tutorial1, main.tutorial2, main.tutorial4]);
        main.PlaceSlots();
    }

    /// <summary>A notice over the dimmed screen, kept in the list of notices in the order they are drawn.</summary>
    private static NoticeView Notice(List<NoticeView> notices, SceneObject layer, string name, float y, float h)
    {
        var notice = Ui.Notice(layer, name, y, h);
        notices.Add(notice);
        return notice;
    }

    /// <summary>
    /// The version notice: its text, and the two choices when the saved game was written by a newer version — close
    /// the game with the save untouched, or play on at the player's own risk.
    /// </summary>
    private static void VersionNotice(List<NoticeView> notices, SceneObject layer, Main main)
    {
        var version = Notice(notices, layer, VersionName, 260, 380);
        var card = version.Card;
        Ui.Text(card, Ui.TitleName, 20, 16, 440, 36, "Версия игры", Ui.Title, TextAlign.Center);
        main.versionText = Ui.Text(card, Ui.TextName, 20, 62, 440, 224, "", Ui.Body, TextAlign.TopLeft, wrap: true);
        Ui.Button(card, QuitName, 20, 300, 210, 60, "Закрыть игру");
        Ui.Button(card, PlayName, 250, 300, 210, 60, "Играть дальше", Palette.AsphaltLight, Ui.Body, Palette.Paper);
        main.versionNoti = version.Root;
    }

    /// <summary>
    /// The notice that the game could not be saved, and why: while it plays on, with «Понятно» (its close button); at
    /// the close, with the choice to try again or to leave without saving instead. The host shows it and binds it.
    /// </summary>
    private static void SaveNotice(List<NoticeView> notices, SceneObject layer)
    {
        var save = Notice(notices, layer, SaveName, 270, 350);
        var card = save.Card;
        Ui.Text(card, Ui.TitleName, 20, 16, 440, 36, "", Ui.Title, TextAlign.Center);
        Ui.Text(card, Ui.TextName, 20, 62, 440, 200, "", Ui.Body, TextAlign.TopLeft, wrap: true);
        save.Close = Ui.Button(card, Ui.CloseName, 140, 274, 200, 60, "Понятно");
        Ui.Button(card, RetryName, 20, 274, 210, 60, "Сохранить и выйти");
        Ui.Button(card, QuitName, 250, 274, 210, 60, "Выйти без сохранения", Palette.AsphaltLight, Ui.Body, Palette.Paper);
    }

    private static Button Back(SceneObject parent, Main main, int index, float x, float y, string caption = "Закрыть", float w = 120)
    {
        var button = Ui.Button(parent, Ui.CloseName, x, y, w, 40, caption, Palette.AsphaltLight, Ui.Note, Palette.Paper);
        SceneCommands.Bind(button, main.BackButton, index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return button;
    }

    /// <summary>The room between a hint and what it points at, and a hint card's height (three lines of notes).</summary>
    private const float HintGap = 8, HintHeight = 76;

    /// <summary>
    /// The first-run tutorial's steps, each placed by what it points at and never over it. The first and the last
    /// explain the work panel's «Выбрать» and «Работать»: they sit at the foot of the street just above that panel,
    /// right of the character button and the column it slides out, and belong to the main screen, so they keep that
    /// place when the banner makes the screen smaller. The second explains the jobs list: it sits over the top bar,
    /// which has no control, so the menu's title, its close button, the list and the small messages' strip under the
    /// vitals stay in sight.
    /// </summary>
    private static void Tutorials(SceneObject layer, Main main)
    {
        var screen = main.Background;
        var work = HitTester.PlacementOf(main.workPanel, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight).Box;
        var toggle = HitTester.PlacementOf(main.persButtons.Require(StreetBuilder.ToggleName), SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight).Box;
        var column = main.persButtons.Require(StreetBuilder.ColumnName).Rect.Width;
        var left = toggle.X + MathF.Max(toggle.Width, column) + HintGap;
        var aboveWork = new RectBox(left, work.Y - HintGap - HintHeight, work.X + work.Width - left, HintHeight);
        main.tutorial1 = Hint(screen, "Tutorial1", aboveWork, "Нажмите «Выбрать» внизу, чтобы открыть список занятий.");
        var bar = screen.Require(TopBarView.Names.Root).Rect;
        var overBar = new RectBox(40, bar.Y + (bar.Height - HintHeight) / 2, SceneBuilder.CanvasWidth - 80, HintHeight);
        main.tutorial2 = Hint(layer, "Tutorial2", overBar, "Выберите первое занятие: сбор бутылок не требует ни документов, ни опрятного вида.");
        main.tutorial4 = Hint(screen, "Tutorial4", aboveWork, "Нажимайте «Работать» (или пробел): каждый шаг приносит опыт, а полный цикл — деньги.");
    }

    private static SceneObject Hint(SceneObject parent, string name, RectBox box, string text)
    {
        var hint = Ui.Card(parent, name, box.X, box.Y, box.Width, box.Height, Palette.Lamp).Owner;
        Ui.Text(hint, Ui.TextName, 14, 6, box.Width - 28, box.Height - 12, text, Ui.Note, TextAlign.Center, wrap: true);
        hint.SetActive(false);
        return hint;
    }

    private static readonly string[] _statNames = ["Здоровье", "Интеллект", "Харизма", "Удача"];

    private static void StatsPanel(List<NoticeView> notices, SceneObject layer, Main main, Param param)
    {
        var stats = Notice(notices, layer, "Stats", 200, 490);
        var card = stats.Card;
        Ui.Text(card, Ui.TitleName, 20, 14, 440, 36, "Параметры", Ui.Title);
        param.pointsLabel = Ui.Text(card, "Points", 20, 54, 440, 28, "", Ui.Body);
        param.statLabels = new Label[_statNames.Length];
        param.statAddFaces = new Image[_statNames.Length];
        for (var i = 0; i < _statNames.Length; i++)
        {
            var row = Ui.Box(card, "Stat" + i, 20, 96 + i * 62, 440, 52);
            Ui.Text(row, "Name", 0, 0, 220, 52, _statNames[i], Ui.Body);
            param.statLabels[i] = Ui.Text(row, "Value", 220, 0, 100, 52, "1", Ui.Body, TextAlign.Center);
            var add = Ui.Button(row, "Add", 360, 4, 80, 44, "+", Palette.Gain, Ui.Title, Palette.Paper);
            SceneCommands.Bind(add, param.ParamAdd, i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            add.AddListener(param.StatsPanelUpdate);
            param.statAddFaces[i] = add.Owner.Get<Image>();
        }
        LotteryTicket(card, main, 344);
        stats.Close = Back(card, main, 0, 180, 436);
        main.paramMenu = stats.Root;
    }

    /// <summary>The name of the pay factor's breakdown.</summary>
    public const string PayFactorName = "PayFactor";

    private const float PayFactorRowHeight = 66;

    /// <summary>
    /// The breakdown of the chosen job's pay factor: a row for each of its parts, its name and share on a line and
    /// what it asks of the player under them.
    /// </summary>
    private static void PayFactorNotice(List<NoticeView> notices, SceneObject layer, Main main)
    {
        var count = Enum.GetValues<PayFactorKind>().Length;
        var height = 70 + count * PayFactorRowHeight + 66;
        var notice = Notice(notices, layer, PayFactorName, (SceneBuilder.CanvasHeight - height) / 2, height);
        var card = notice.Card;
        main.payFactorTitle = Ui.Text(card, Ui.TitleName, 20, 14, 440, 40, "", Ui.Title, TextAlign.Center);
        main.payFactorRows = new Main.PayFactorRow[count];
        for (var i = 0; i < count; i++)
        {
            var row = Ui.Box(card, "Part" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), 20, 64 + i * PayFactorRowHeight, 440, PayFactorRowHeight);
            main.payFactorRows[i] = new Main.PayFactorRow(
                Ui.Text(row, "Name", 0, 0, 330, 26, "", Ui.Body),
                Ui.Text(row, "Share", 330, 0, 110, 26, "", Ui.Body, TextAlign.Right),
                Ui.Text(row, "Reason", 0, 26, 440, PayFactorRowHeight - 28, "", Ui.Note, TextAlign.TopLeft, Palette.AsphaltLight, wrap: true));
        }
        notice.Close = Ui.Button(card, Ui.CloseName, 140, height - 60, 200, 48, "Понятно", Palette.AsphaltLight, Ui.Body, Palette.Paper);
        SceneCommands.Bind(notice.Close, main.PayFactorClose);
        main.payFactorPanel = notice.Root;
    }

    /// <summary>
    /// The lottery, under the luck it depends on: a free ticket, drawn at once, as often as the player likes, with
    /// the odds written beside it.
    /// </summary>
    private static void LotteryTicket(SceneObject card, Main main, float y)
    {
        var row = Ui.Panel(card, "Lottery", 20, y, 440, 80, Palette.CardDark, 12).Owner;
        SceneCommands.Bind(Ui.Button(row, "Ticket", 10, 12, 130, 56, "Лотерея", Palette.Lamp, Ui.Body), main.Lottery);
        Ui.Text(row, "Odds", 152, 6, 282, 68, "Бесплатно! Джекпот 10 000 000p.\nШанс 1 из 100 000 при удаче 1,\n1 из 1 000 при удаче 100.",
            Ui.Note, TextAlign.Left, Palette.Paper);
    }

    /// <summary>
    /// The options card: sound and the ad-free switch, achievements and leaderboard, then the info and a new game
    /// (which asks first); the question sits over the card. Then the info panel with the game's version.
    /// </summary>
    private static void Options(List<NoticeView> notices, SceneObject layer, Main main)
    {
        const float left = 20, right = 250, half = 210, full = 440, row = 56, step = 68;
        var options = Notice(notices, layer, "Options", 240, 420);
        var card = options.Card;
        Ui.Text(card, Ui.TitleName, 20, 14, 440, 36, "Настройки", Ui.Title);
        var sound = OptionButton(card, "Sound", left, 66, half, row, "Звук");
        main.sOn = new Sprite("icon/sound-on", 40, 40);
        main.sOff = new Sprite("icon/sound-off", 40, 40);
        main.sButton = Ui.Picture(sound.Owner, Ui.IconName, "icon/sound-on", 12, 8, 40, 40);
        main.sButton.Sprite = main.sOn;
        SceneCommands.Bind(sound, main.SoundOff);
        (main.adsSwitch, main.adsSwitchText) = CaptionedOption(card, "Ads", right, 66, half, row, Main.AdsOffCaption);
        SceneCommands.Bind(main.adsSwitch, main.DeactivateAds);
        SceneCommands.Bind(OptionButton(card, "Achievements", left, 66 + step, half, row, "Достижения"), main.OpenAchivment);
        SceneCommands.Bind(OptionButton(card, "Tops", right, 66 + step, half, row, "Рейтинг"), main.OpenTops);
        SceneCommands.Bind(OptionButton(card, "Info", left, 66 + 2 * step, half, row, "Об игре"), main.OpenInfo);
        Volume(card, main, right, 66 + 2 * step, half, row);
        SceneCommands.Bind(Ui.Button(card, "NewGame", left, 66 + 3 * step, full, row, "Новая игра", Palette.Brick, Ui.Body, Palette.Paper), main.AskNewGame);
        options.Close = Back(card, main, 2, 180, 360);
        main.options = options.Root;

        var confirm = Notice(notices, layer, "NewGameConfirm", 370, 210);
        card = confirm.Card;
        Ui.Text(card, Ui.TitleName, 20, 16, 440, 36, "Начать новую игру?", Ui.Title, TextAlign.Center);
        Ui.Text(card, Ui.TextName, 20, 58, 440, 56, "Деньги, занятия, покупки и болезни этой игры пропадут. Монеты судьбы останутся.",
            Ui.Note, TextAlign.Top, Palette.AsphaltLight, wrap: true);
        SceneCommands.Bind(Ui.Button(card, "Yes", 40, 130, 190, 56, "Да, начать", Palette.Brick, Ui.Body, Palette.Paper), main.NewGameYes);
        // The answer «no» is the card's close button, so Esc gives it too.
        confirm.Close = Ui.Button(card, Ui.CloseName, 250, 130, 190, 56, "Нет", Palette.AsphaltLight, Ui.Body, Palette.Paper);
        SceneCommands.Bind(confirm.Close, main.NewGameNo);
        main.newGameConfirm = confirm.Root;

        var info = Notice(notices, layer, "Info", 260, 300);
        Ui.Text(info.Card, Ui.TextName, 20, 20, 440, 150,
            "Подъём — игра о том, как подняться с улицы: работайте, следите за собой, копите и добивайтесь своей цели.",
            Ui.Body, TextAlign.TopLeft, wrap: true);
        Ui.Text(info.Card, "Version", 20, 186, 440, 30, "Версия " + GameVersion.Text, Ui.Note, TextAlign.Left, Palette.AsphaltLight);
        info.Close = Back(info.Card, main, 3, 180, 240);
        main.info = info.Root;
    }

    /// <summary>The volume beside the sound switch's row: «−», the caption with the percent, «+».</summary>
    private static void Volume(SceneObject card, Main main, float x, float y, float w, float h)
    {
        const float press = 52;
        var volume = Ui.Panel(card, "Volume", x, y, w, h, Palette.CardDark, 12).Owner;
        main.volumeDown = OptionButton(volume, "Down", 0, 0, press, h, "−");
        main.volumeText = Ui.Text(volume, "Text", press, 0, w - 2 * press, h, "", Ui.Note, TextAlign.Center, Palette.Paper);
        main.volumeUp = OptionButton(volume, "Up", w - press, 0, press, h, "+");
        SceneCommands.Bind(main.volumeDown, main.VolumeDown);
        SceneCommands.Bind(main.volumeUp, main.VolumeUp);
    }

    private static Button OptionButton(SceneObject card, string name, float x, float y, float w, float h, string caption) =>
        CaptionedOption(card, name, x, y, w, h, caption).Button;

    private static (Button Button, Label Caption) CaptionedOption(SceneObject card, string name, float x, float y, float w, float h, string caption) =>
        Ui.CaptionedButton(card, name, x, y, w, h, caption, Palette.AsphaltLight, Ui.Body, Palette.Paper);

    /// <summary>The death notice and the notice of a bought resurrection.</summary>
    private static void DeathNotices(List<NoticeView> notices, SceneObject layer, Main main)
    {
        var dead = Notice(notices, layer, DeathName, 290, 300);
        var card = dead.Card;
        Ui.Text(card, Ui.TextName, 20, 20, 440, 110, "Ваш персонаж не выдержал жизни на улице.", Ui.Title, TextAlign.Center, wrap: true);
        main.resurrectNote = Ui.Text(card, Ui.NoteName, 20, 130, 440, 50, "", Ui.Note, TextAlign.Center, Palette.AsphaltLight, wrap: true);
        // A new game, offered an advert first, is no way back, so this notice has no close button for Esc.
        SceneCommands.Bind(Ui.Button(card, "NewGame", 30, 216, 200, 40, "Новая игра", Palette.AsphaltLight, Ui.Note, Palette.Paper), main.NewGameAfterDeath);
        var (buy, face) = Ui.CaptionedButton(card, "Ressurect", 250, 200, 200, 72, "", Palette.Lamp, Ui.Body);
        Ui.Text(face.Owner, "Caption", 0, 6, 188, 30, "Воскреснуть", Ui.Body, TextAlign.Center);
        var price = Ui.Box(face.Owner, "Price", 54, 38, 80, 26);
        Ui.Picture(price, Ui.IconName, "icon/faith", 0, 1, 24, 24);
        Ui.Text(price, Ui.TextName, 30, 0, 50, 26, Main.ResurrectionPrice.ToString(System.Globalization.CultureInfo.InvariantCulture), Ui.Body);
        SceneCommands.Bind(buy, main.RessurectBuy);
        main.resurrectButton = buy;
        main.deadNoty = dead.Root;

        // Over the death notice's card, the same size, so none of it shows around the edges.
        var resurrect = Notice(notices, layer, "Resurrect", 290, 300);
        card = resurrect.Card;
        Ui.Text(card, Ui.TextName, 20, 30, 440, 60, "Вы снова на ногах!", Ui.Title, TextAlign.Center, wrap: true);
        Ui.Text(card, Ui.NoteName, 20, 100, 440, 60, "Здоровье, сытость и бодрость восстановлены, болезни отступили.", Ui.Body, TextAlign.Center, Palette.AsphaltLight, wrap: true);
        SceneCommands.Bind(Ui.Button(card, "Confirm", 140, 200, 200, 56, "Продолжить"), main.Ressurect);
        main.resurrectNoti = resurrect.Root;
    }

    /// <summary>The offer of a random event during work.</summary>
    private static void EventNotice(List<NoticeView> notices, SceneObject layer, Main main)
    {
        var ev = Notice(notices, layer, "Event", 260, 380);
        var card = ev.Card;
        Ui.Text(card, Ui.TitleName, 20, 14, 440, 36, "Подвернулся случай", Ui.Title, TextAlign.Center);
        main.eventNotyText = Ui.Text(card, Ui.TextName, 20, 60, 440, 126, "", Ui.Body, TextAlign.TopLeft, wrap: true);
        main.eventNotySuccText = Ui.Text(card, "Success", 20, 192, 440, 32, "", Ui.Body, TextAlign.Left, Palette.Gain);
        main.eventNotyFailText = Ui.Text(card, "Fail", 20, 226, 440, 32, "", Ui.Body, TextAlign.Left, Palette.Loss);
        Ui.Text(card, "Rule", 20, 264, 440, 24, "Повезёт или нет — решат три мусорных бака.", Ui.Note, TextAlign.Left, Palette.AsphaltLight);
        SceneCommands.Bind(Ui.Button(card, "Accept", 20, 302, 210, 56, "Рискнуть"), main.RandomEventCheck);
        var decline = Ui.Button(card, Ui.CloseName, 250, 302, 210, 56, "Отказаться", Palette.AsphaltLight, Ui.Body, Palette.Paper);
        SceneCommands.Bind(decline, main.BackButton, "1");
        ev.Close = decline;
        main.eventNoty = ev.Root;
    }

    /// <summary>The shade behind an advert offer, and the offer of a rewarded video.</summary>
    private static void AdNotices(List<NoticeView> notices, SceneObject layer, Main main)
    {
        var adsBlack = Ui.Stretched(layer, "AdsBlack");
        adsBlack.Add<Image>().Color = Palette.Shade;
        adsBlack.SetActive(false);
        main.AdsNotyBlack = adsBlack;
        var ads = Notice(notices, layer, "Ads", 320, 240);
        Ui.Text(ads.Card, Ui.TextName, 20, 20, 440, 100, "Посмотрите видео: 120 секунд двойного дохода и монеты судьбы.", Ui.Body, TextAlign.Center, wrap: true);
        Ui.Button(ads.Card, "Watch", 40, 150, 200, 56, "Смотреть").AddListener(() => main.ShowReward(false));
        ads.Close = Back(ads.Card, main, 5, 280, 158, "Не сейчас", 160);
        main.AdsNoty = ads.Root;
    }

    private static void NewGameChoices(List<NoticeView> notices, SceneObject layer, Main main)
    {
        var dif = Notice(notices, layer, "Difficulty", 220, 420);
        var card = dif.Card;
        Ui.Text(card, Ui.TitleName, 20, 16, 440, 36, "Сложность", Ui.Title, TextAlign.Center);
        Emblem(Choice(card, "Normal", 70, "Обычная", "Здоровье тратится и восстанавливается.", () => main.DifChange(0), true), "icon/normal");
        Emblem(Choice(card, "Hard", 230, "Сложная", "Здоровье всегда 99, но заработок вдвое меньше.", () => main.DifChange(1), true), "icon/hard");
        main.difNoty = dif.Root;

        var chars = Notice(notices, layer, "Character", 160, 560);
        card = chars.Card;
        Ui.Text(card, Ui.TitleName, 20, 16, 440, 36, "Персонаж", Ui.Title, TextAlign.Center);
        var choices = new SceneObject[Main.CharacterCount];
        for (var c = 0; c < choices.Length; c++)
        {
            var id = c;
            choices[c] = Choice(card, c.ToString(System.Globalization.CultureInfo.InvariantCulture), 66 + 160 * c,
                Main.CharacterTitles[c], Main.CharacterGoals[c], () => main.CharacterChoice(id), true);
            Portrait(choices[c], c);
        }
        main.characterLocks =
        [
            null,
            CharacterLock(choices[1], "Откроется, когда бывший домовладелец вновь обретёт дом."),
            CharacterLock(choices[2], "Откроется, когда мечтатель о ферме заведёт своё хозяйство."),
        ];
        main.characterNoty = chars.Root;

        var story = Notice(notices, layer, "Story", 140, 600);
        card = story.Card;
        Ui.Text(card, Ui.TitleName, 20, 16, 440, 36, "Ваша история", Ui.Title, TextAlign.Center);
        main.storyNotiText = Ui.Text(card, Ui.TextName, 20, 70, 440, 390, "", Ui.Body, TextAlign.TopLeft, wrap: true);
        Ui.Button(card, "Play", 20, 480, 210, 90, "Пройти обучение").AddListener(() => main.StartTutorial(1));
        Ui.Button(card, "Skip", 250, 480, 210, 90, "Без обучения", Palette.AsphaltLight, Ui.Body, Palette.Paper).AddListener(() => main.StartTutorial(0));
        main.storyNoti = story.Root;
    }

    /// <summary>A choice card: its title over a note, to the right of a portrait when it has one.</summary>
    private static SceneObject Choice(SceneObject card, string name, float y, string title, string text, System.Action command, bool portrait = false)
    {
        var button = Ui.Button(card, name, 20, y, 440, 140, "", Palette.Paper);
        var x = portrait ? 128f : 20f;
        var align = portrait ? TextAlign.Left : TextAlign.Center;
        Ui.Text(button.Owner, Ui.TitleName, x, 22, 420 - x, 32, title, Ui.Body, align);
        Ui.Text(button.Owner, Ui.NoteName, x, 62, 420 - x, 64, text, Ui.Note, portrait ? TextAlign.TopLeft : TextAlign.Top, Palette.AsphaltLight, wrap: true);
        button.AddListener(command);
        return button.Owner;
    }

    /// <summary>
    /// The look of a character not yet unlocked: the lock over its portrait and what opens it. A press still reaches
    /// the card and the game says why the character is closed.
    /// </summary>
    private static SceneObject CharacterLock(SceneObject choice, string unlocks) =>
        LockBuilder.Add(choice, LockBuilder.Name, new RectBox(120, 56, 308, 74), (44, 40), unlocks).Root;

    /// <summary>A picture at the left of a choice card, where a character's portrait would be.</summary>
    private static void Emblem(SceneObject choice, string sprite)
    {
        var frame = Ui.Panel(choice, "Portrait", 14, 14, 104, 112, Palette.CardDark, 12).Owner;
        Ui.Picture(frame, Ui.IconName, sprite, 20, 24, 64, 64);
    }

    /// <summary>The face of character <paramref name="c"/> with short hair, at the left of its choice card.</summary>
    internal static void Portrait(SceneObject choice, int c)
    {
        var id = c.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var frame = Ui.Panel(choice, "Portrait", 14, 14, 104, 112, Palette.Sky, 12).Owner;
        const float k = 0.8f;
        Ui.Picture(frame, "Face", "char/" + id + "/head", 12, 10 + 10 * k, 100 * k, 110 * k);
        Ui.Picture(frame, "Hair", "hair/1", 12 - 10 * k, 10, 120 * k, 130 * k).Color = Palette.HairTint[c];
    }

    /// <summary>
    /// The three small slots, in their order. Where they stand is the deck's to decide (<see cref="SmallNoticeDeck"/>)
    /// as menus and cards open and close.
    /// </summary>
    private static void SmallSlots(List<NoticeView> notices, SceneObject layer, Main main)
    {
        (main.noti1, main.noti1Text) = Slot(notices, layer, main, "Noti1", 9);
        (main.noti2, main.noti2Text) = Slot(notices, layer, main, "Noti2", 11);
        (main.noti3, main.noti3Text) = Slot(notices, layer, main, "Noti3", 12);
    }

    /// <summary>The big slot, over everything (a failure of the start shows in it over the loading screen), and the phone notice.</summary>
    private static void BigSlotAndPhone(List<NoticeView> notices, SceneObject layer, Main main)
    {
        var big = Ui.Card(layer, "Noti4", 30, 300, 480, 300, Palette.Card, 18).Owner;
        main.noti4Text = Ui.Text(big, Ui.TextName, 20, 20, 440, 200, "", Ui.Body, TextAlign.TopLeft, wrap: true);
        notices.Add(new NoticeView { Root = big, Card = big, Close = Back(big, main, 10, 180, 240) });
        big.SetActive(false);
        main.noti4 = big;

        // A banner over the top bar, which has no buttons, so the phone never hides a control of a slot or a notice.
        var phone = Ui.Card(layer, PhoneName, 250, 4, 282, 102, Palette.AsphaltLight, 18).Owner;
        Ui.Picture(phone, Ui.IconName, "icon/phone", 10, 12, 30, 30);
        Ui.Text(phone, PhoneTextName, 48, 8, 224, 86, "", Ui.Note, TextAlign.TopLeft, Palette.Paper, wrap: true);
        var ring = phone.Add<AudioSource>();
        ring.Clip = "phone";
        ring.Volume = Main.SoundVolume;
        phone.SetActive(false);
        main.pNoty = phone;
    }

    /// <summary>A small notification slot: a card with its text and its «OK».</summary>
    private static (SceneObject Slot, Label Text) Slot(List<NoticeView> notices, SceneObject layer, Main main, string name, int backIndex)
    {
        const float height = SmallNoticeDeck.Height;
        var slot = Ui.Card(layer, name, SmallNoticeDeck.Left, 0, SmallNoticeDeck.Width, height, Palette.Paper).Owner;
        var text = Ui.Text(slot, Ui.TextName, 14, 6, 380, height - 12, "", Ui.Note, TextAlign.Left, wrap: true);
        var close = Back(slot, main, backIndex, 400, (height - 40) / 2, "OK", 94);
        Ui.Text(slot, SmallNoticeDeck.MoreName, 400, (height + 40) / 2, 94, (height - 40) / 2 - 2, "", Ui.Note, TextAlign.Center, Palette.AsphaltLight);
        // The next message comes forward as soon as this one is closed, not a frame later.
        close.AddListener(main.PlaceSlots);
        notices.Add(new NoticeView { Root = slot, Card = slot, Close = close });
        slot.SetActive(false);
        return (slot, text);
    }
}
