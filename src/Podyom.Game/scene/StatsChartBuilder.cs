/*
 * Builds the statistics panel once, hidden, and hands its changeable parts to the controller.
 * Build makes a full-canvas layer holding one card, then lays out from top to bottom the tabs, the
 * chart with its legend, two columns of figures, a note and the close button. Column, Legend and
 * Row make the repeated pieces. References to the parts that change go into a ClimbPanel stored in
 * main.climbPanel, which works on these objects instead of creating its own. SceneBuilder.Build
 * calls this after the win panel's builder, so the layer is added later under the same root.
 */
using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The statistics panel, over every other layer (the win panel included, which opens it too): the choice of climb,
/// the chart of money and level by day with its marks, drawn with panels of the game's palette — a bar of money, a
/// step of the level line and a mark line per column, all made here once — and the figures of the climb.
/// </summary>
internal static class StatsChartBuilder
{
    public const string LayerName = "Climb";
    /// <summary>
    /// Path of the close button from the root. It joins the same constants that name the objects in
    /// Build, so a renamed layer keeps the path valid.
    /// </summary>
    public const string ClosePath = LayerName + "/" + Ui.CardName + "/" + Ui.CloseName;

    /// <summary>The tabs' names under the card: this game, then the best climb of each character.</summary>
    public static readonly string[] TabNames = ["This", "Best0", "Best1", "Best2"];

    /// <summary>
    /// The card leaves 20 units at each side of the 540-wide canvas and 30 above and below. Inner
    /// is the width between the card's own 20-unit margins: 500 − 40 = 460.
    /// </summary>
    private const float CardX = 20, CardY = 30, CardWidth = 500, CardHeight = 900, Inner = CardWidth - 40;
    private const float ChartY = 140, ChartHeight = 340, PlotX = 72, PlotY = 18, PlotHeight = 240;
    /// <summary>
    /// Four units per column. The level labels right of the plot get Inner − PlotX − PlotWidth − 8
    /// = 380 − PlotWidth units, so ClimbColumns.Max must stay below 95 for them to have any width.
    /// </summary>
    private const float PlotWidth = ClimbColumns.Max * 4;

    private const string Cup = "win/trophy";

    /// <summary>
    /// Runs parallel to TabNames: the loop in Build reads both by one index, so a name added there
    /// without a caption here throws.
    /// </summary>
    private static readonly string[] _tabCaptions = ["Эта игра", "Дом", "Ферма", "Диплом"];

    /// <summary>
    /// The order fixes which label stands at which index of ClimbPanel.Figures, and the length
    /// fixes how many rows are made.
    /// </summary>
    private static readonly string[] _figureCaptions = ["Дней", "Шагов работы", "Заработано", "Потрачено", "Болезней / вылеч.", "Событий / побед", "Монет судьбы"];

    public static void Build(SceneObject root, Main main)
    {
        var layer = Ui.Stretched(root, LayerName);
        layer.Add<Image>().Color = Palette.Shade;
        layer.Add<Button>(); // swallows presses on what lies beneath
        var card = Ui.Card(layer, Ui.CardName, CardX, CardY, CardWidth, CardHeight, Palette.Card, 22).Owner;

        var title = Ui.Text(card, Ui.TitleName, 20, 12, Inner, 38, "Статистика", Ui.Title, TextAlign.Center);
        var subtitle = Ui.Text(card, "Subtitle", 20, 52, Inner, 28, "", Ui.Note, TextAlign.Center, Palette.AsphaltLight);

        var tabs = new Button[TabNames.Length];
        var faces = new Image[TabNames.Length];
        var captions = new Label[TabNames.Length];
        for (var t = 0; t < TabNames.Length; t++)
        {
            // The first tab is wider: it spans 20 to 144, and the others, 104 wide with gaps of 8,
            // start at 152, 264 and 376. The last ends at 480, the right edge of the inner width.
            var x = t == 0 ? 20 : 152 + (t - 1) * 112;
            var (button, caption) = Ui.CaptionedButton(card, TabNames[t], x, 86, t == 0 ? 124 : 104, 44, _tabCaptions[t], Palette.CardDark, Ui.Note, Palette.Paper);
            // The tab's index travels as decimal text made afresh on each pass, so each button
            // keeps its own number instead of sharing the loop variable.
            SceneCommands.Bind(button, main.ClimbShow, t.ToString(CultureInfo.InvariantCulture));
            (tabs[t], faces[t], captions[t]) = (button, button.Owner.Get<Image>(), caption);
        }

        var chart = Ui.Panel(card, "Chart", 20, ChartY, Inner, ChartHeight, Palette.CardDark, 16).Owner;
        var plot = Ui.Box(chart, "Plot", PlotX, PlotY, PlotWidth, PlotHeight);
        // Three lines, at 0, 120 and 240: top, middle and foot of the plot. The money labels below
        // are centred on them by starting 11 units higher, half their height of 22.
        for (var g = 0; g <= 2; g++) Ui.Panel(plot, "Grid" + g.ToString(CultureInfo.InvariantCulture), 0, g * PlotHeight / 2, PlotWidth, 1, Palette.AsphaltLight, 0);
        var bars = new Image[ClimbColumns.Max];
        var steps = new Image[ClimbColumns.Max];
        var rises = new Image[ClimbColumns.Max];
        var marks = new Image[ClimbColumns.Max];
        // Drawn in this order: the marks behind the money, the level line over both.
        var markLayer = Ui.Box(plot, "Marks", 0, 0, PlotWidth, PlotHeight);
        var barLayer = Ui.Box(plot, "Money", 0, 0, PlotWidth, PlotHeight);
        var levelLayer = Ui.Box(plot, "Level", 0, 0, PlotWidth, PlotHeight);
        for (var c = 0; c < ClimbColumns.Max; c++)
        {
            var n = c.ToString(CultureInfo.InvariantCulture);
            marks[c] = Column(markLayer, n, Palette.Sky.WithAlpha(0.8f));
            bars[c] = Column(barLayer, n, Palette.Gain);
            // The level layer holds two images per column, so the prefix keeps their names apart.
            rises[c] = Column(levelLayer, "Rise" + n, Palette.Lamp);
            steps[c] = Column(levelLayer, n, Palette.Lamp);
        }
        var cup = Ui.Picture(plot, "GoalCup", Cup, 0, 0, 28, 26).Owner;
        cup.SetActive(false);
        var empty = Ui.Text(plot, "Empty", 0, 0, PlotWidth, PlotHeight, "Пока нечего показать", Ui.Note, TextAlign.Center, Palette.Concrete).Owner;
        var moneyTop = Ui.Text(chart, "MoneyTop", 4, PlotY - 11, PlotX - 10, 22, "", Ui.Note, TextAlign.Right, Palette.Gain);
        var moneyMiddle = Ui.Text(chart, "MoneyMiddle", 4, PlotY + PlotHeight / 2 - 11, PlotX - 10, 22, "", Ui.Note, TextAlign.Right, Palette.Gain);
        // The zero labels are fixed text and are not handed to the panel; only the top and middle
        // values change with the climb.
        Ui.Text(chart, "MoneyZero", 4, PlotY + PlotHeight - 11, PlotX - 10, 22, "0", Ui.Note, TextAlign.Right, Palette.Gain);
        var levelTop = Ui.Text(chart, "LevelTop", PlotX + PlotWidth + 6, PlotY - 11, Inner - PlotX - PlotWidth - 8, 22, "", Ui.Note, TextAlign.Left, Palette.Lamp);
        Ui.Text(chart, "LevelZero", PlotX + PlotWidth + 6, PlotY + PlotHeight - 11, Inner - PlotX - PlotWidth - 8, 22, "0", Ui.Note, TextAlign.Left, Palette.Lamp);
        var firstDay = Ui.Text(chart, "FirstDay", PlotX, PlotY + PlotHeight + 4, 150, 24, "", Ui.Note, TextAlign.Left, Palette.Concrete);
        var lastDay = Ui.Text(chart, "LastDay", PlotX + PlotWidth - 150, PlotY + PlotHeight + 4, 150, 24, "", Ui.Note, TextAlign.Right, Palette.Concrete);
        Legend(chart, 0, 0, "деньги", Palette.Gain);
        Legend(chart, 1, 0, "уровень", Palette.Lamp);
        Legend(chart, 2, 0, "работа", ClimbPanel.MarkColour(ClimbMarks.Job));
        Legend(chart, 0, 1, "жильё", ClimbPanel.MarkColour(ClimbMarks.Home));
        Legend(chart, 1, 1, "документ", ClimbPanel.MarkColour(ClimbMarks.Document));
        Legend(chart, 2, 1, "цель", null);

        // The figures start at 140 + 340 + 12 = 492 and their first row at 526. The note sits 4
        // units below the eighth row, at 770, so a ninth row in either column would run into it.
        const float figuresY = ChartY + ChartHeight + 12, rowHeight = 30;
        Ui.Text(card, "Totals", 20, figuresY, 270, 28, "Итоги", Ui.Body);
        Ui.Text(card, "Spent", 300, figuresY, 180, 28, "Потрачено", Ui.Body);
        var figures = new Label[_figureCaptions.Length];
        for (var r = 0; r < figures.Length; r++)
            figures[r] = Row(card, "Figure" + r.ToString(CultureInfo.InvariantCulture), 20, figuresY + 34 + r * rowHeight, 150, 120, _figureCaptions[r]);
        var spent = new Label[SpendingNames.Count];
        for (var k = 0; k < spent.Length; k++)
            spent[k] = Row(card, "Kind" + k.ToString(CultureInfo.InvariantCulture), 300, figuresY + 34 + k * rowHeight, 86, 94, SpendingNames.All[k]);
        var note = Ui.Text(card, Ui.NoteName, 20, figuresY + 34 + 8 * rowHeight + 4, Inner, 44, "", Ui.Note, TextAlign.Center, Palette.AsphaltLight, wrap: true);

        var close = Ui.Button(card, Ui.CloseName, 150, CardHeight - 72, 200, 52, "Закрыть", Palette.AsphaltLight, Ui.Body, Palette.Paper);
        SceneCommands.Bind(close, main.ClimbClose);

        // Hidden only after everything is built; the layer stays out of sight until something
        // activates it.
        layer.SetActive(false);
        main.climbPanel = new ClimbPanel
        {
            Root = layer,
            Title = title,
            Subtitle = subtitle,
            Tabs = tabs,
            TabFaces = faces,
            TabCaptions = captions,
            PlotWidth = PlotWidth,
            PlotHeight = PlotHeight,
            Bars = bars,
            LevelSteps = steps,
            LevelRises = rises,
            MarkLines = marks,
            MoneyTop = moneyTop,
            MoneyMiddle = moneyMiddle,
            LevelTop = levelTop,
            FirstDay = firstDay,
            LastDay = lastDay,
            Empty = empty,
            GoalCup = cup,
            Figures = figures,
            SpentByKind = spent,
            Note = note,
            Close = close,
        };
    }

    /// <summary>One column's rectangle; the panel places it when it draws a climb.</summary>
    private static Image Column(SceneObject parent, string name, Rgba colour)
    {
        // Has no size and is inactive, so a column shows nothing until it is both placed and
        // activated.
        var image = Ui.Panel(parent, name, 0, 0, 0, 0, colour, 0);
        image.Owner.SetActive(false);
        return image;
    }

    /// <summary>An entry of the legend: a swatch of <paramref name="colour"/>, or the goal's cup where it has none.</summary>
    private static void Legend(SceneObject chart, int column, int row, string caption, Rgba? colour)
    {
        // Three columns of 148 from 16 end at 458, within the chart's 460. The second row spans
        // 316 to 340, exactly the chart's foot, so a third would fall outside. The caption is part
        // of the object's name.
        var item = Ui.Box(chart, "Legend" + caption, 16 + column * 148, PlotY + PlotHeight + 32 + row * 26, 146, 24);
        if (colour is { } c) Ui.Panel(item, "Swatch", 0, 6, 12, 12, c, 3);
        else Ui.Picture(item, "Swatch", Cup, -3, 2, 20, 19);
        Ui.Text(item, Ui.TextName, 18, 0, 128, 24, caption, Ui.Note, TextAlign.Left, Palette.Paper);
    }

    /// <summary>A figure: its caption at the left, its value at the right; the value's label.</summary>
    private static Label Row(SceneObject card, string name, float x, float y, float captionWidth, float valueWidth, string caption)
    {
        // The two widths add up to the row: 150 + 120 from 20 ends at 290, and 86 + 94 from 300
        // ends at 480, leaving 10 units between the columns.
        var row = Ui.Box(card, name, x, y, captionWidth + valueWidth, 28);
        Ui.Text(row, "Caption", 0, 0, captionWidth, 28, caption, Ui.Note, TextAlign.Left, Palette.AsphaltLight);
        return Ui.Text(row, "Value", captionWidth, 0, valueWidth, 28, "", Ui.Note, TextAlign.Right);
    }
}
