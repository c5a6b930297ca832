using System.Globalization;

namespace Podyom.Game.Tests;

/// <summary>
/// The statistics panel opens from the character menu and from the win panel, over both; Esc and its close button
/// close it; it draws the chosen climb's money and level by day with its marks, and its figures.
/// </summary>
public sealed class ClimbPanelTests
{
    private const string Toggle = "Screen/Street/PersButtons/Toggle", MenuButton = "Screen/Street/PersButtons/Menu/Climb";

    private static string N(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>A game whose day 1 had no money, day 2 had 500 and day 3 has 1 000 (today, not yet in the series), at level 0, 1 and 2.</summary>
    private static TestGame ThreeDays()
    {
        var game = new TestGame().SkipIntro();
        var m = game.Main;
        for (var day = 2; day <= 3; day++)
        {
            game.SetMoney((day - 1) * 500);
            (m.time, m.level) = (1_439, day - 1);
            m.TimeUpdate(1);
        }
        game.SetMoney(1_000);
        return game;
    }

    [Fact]
    public void The_character_menu_opens_the_panel_and_Esc_closes_it()
    {
        var game = ThreeDays();
        Assert.True(game.Press(Toggle));
        game.Host.Frames(20);

        Assert.True(game.Press(MenuButton));

        var panel = game.Main.climbPanel;
        Assert.True(panel.Root.ActiveInHierarchy);
        Assert.Same(panel.Close, game.Host.EscapeButton());
        Assert.Null(game.Host.ReachableWorkButton()); // nothing beneath takes a click
        Assert.True(game.Press(StatsChartBuilder.ClosePath));
        Assert.False(panel.Root.ActiveSelf);
    }

    [Fact]
    public void The_chart_draws_each_day_money_on_the_left_axis_and_level_on_the_right()
    {
        var game = ThreeDays();
        game.Main.ClimbOpen();
        var panel = game.Main.climbPanel;

        // Three days, three columns of the 320-unit plot; money tops at 1 000, the axis' top; level 2 on an axis of 2.
        var height = panel.PlotHeight;
        Assert.Equal((3, 1, 3), (panel.Columns.Count, panel.Columns.FirstDay, panel.Columns.LastDay));
        Assert.Equal([0f, height / 2, height], panel.Bars.Take(3).Select(b => b.Owner.Rect.Height));
        Assert.All(panel.Bars.Skip(3), b => Assert.False(b.Owner.ActiveSelf));
        Assert.Equal([height, height / 2, 0], panel.LevelSteps.Take(3).Select(s => s.Owner.Rect.Y + 1.5f));
        Assert.Equal(("1 тыс", "500", "ур. 2", "день 1", "день 3"), (panel.MoneyTop.Text, panel.MoneyMiddle.Text, panel.LevelTop.Text, panel.FirstDay.Text, panel.LastDay.Text));
        // The first job worked marks its day: the work of day 3 shows on the third column.
        Assert.All(panel.MarkLines.Take(3), l => Assert.False(l.Owner.ActiveSelf));
        game.Main.ClimbClose();
        game.Main.SetAction("0");
        game.Main.ActionRasch(0);
        game.Main.ClimbOpen();
        Assert.Equal([false, false, true], panel.MarkLines.Take(3).Select(l => l.Owner.ActiveSelf));
        Assert.Equal(ClimbPanel.MarkColour(ClimbMarks.Job), panel.MarkLines[2].Color);
        Assert.False(panel.GoalCup.ActiveSelf);
    }

    [Fact]
    public void The_panel_lies_above_the_banners_room_and_takes_the_whole_canvas_without_adverts()
    {
        var game = ThreeDays();
        var m = game.Main;
        var card = m.climbPanel.Root.Require(Ui.CardName);
        var room = m.Background.Rect.Bottom;
        Assert.True(room > 0, "adverts keep the banner's room");

        m.ClimbOpen();
        var box = CanvasPlace.Of(card);
        var top = SceneBuilder.CanvasHeight - room;
        var side = SceneBuilder.CanvasWidth * room / SceneBuilder.CanvasHeight / 2;
        Assert.True(box.Y >= 0 && box.Bottom <= top + 0.01f && box.X >= side - 0.01f && box.Right <= SceneBuilder.CanvasWidth - side + 0.01f,
            $"the card lies at {box}, outside the screen fitted above the banner's room from {top}");

        m.ClimbClose();
        m.DeactivateAds();
        m.ClimbOpen();
        box = CanvasPlace.Of(card);
        Assert.Equal((20f, 30f, 500f, 900f), (box.X, box.Y, box.Width, box.Height));
    }

    [Fact]
    public void An_open_panel_costs_a_frame_no_allocation()
    {
        var game = ThreeDays();
        game.Main.ClimbOpen();
        game.Host.Frames(30, TestGame.FrameTime);

        Assert.Equal(0, Podyom.Tests.Allocations.Least(() => game.Host.Frames(100, TestGame.FrameTime)));
    }

    [Fact]
    public void The_figures_are_this_games_and_say_from_which_day_they_count()
    {
        var game = ThreeDays();
        var m = game.Main;
        game.SetMoney(10_000);
        m.time = 720;
        var coins = m.FaithCoin();
        m.BuyItem("3"); // a first possession pays an achievement's coins too
        m.climb.AddDiseaseHad();
        m.AddCoin(7);
        var earned = m.FaithCoin() - coins;
        Assert.True(earned > 7);

        m.ClimbOpen();

        var panel = m.climbPanel;
        var price = m.item[3].price;
        Assert.Equal("3", panel.Figures[0].Text);
        Assert.Equal(PriceTexts.Money(price), panel.Figures[3].Text);
        Assert.Equal(("1 / 0", "+" + N(earned) + " / −0"), (panel.Figures[4].Text, panel.Figures[6].Text));
        Assert.Equal(PriceTexts.Money(price), panel.SpentByKind[(int)Spending.Possessions].Text);
        Assert.Equal(PriceTexts.Money(0), panel.SpentByKind[(int)Spending.Food].Text);
        Assert.Equal("", panel.Note.Text);

        // A store from before the climb was kept counts from the day it was loaded.
        m.SaveGame();
        var stored = game.Store.Values.ToDictionary();
        stored.Remove(Main.ClimbKey);
        var old = SaveFixture.StartOn(stored);
        old.Main.ClimbOpen();
        Assert.Equal("1", old.Main.climbPanel.Figures[0].Text);
        Assert.Equal("Статистика ведётся с 3-го дня: раньше игра её не вела.", old.Main.climbPanel.Note.Text);
    }

    [Fact]
    public void The_win_panel_opens_the_panel_over_it_and_the_best_climb_can_be_chosen_once_finished()
    {
        var game = ThreeDays();
        var m = game.Main;
        m.climbPanel.Root.SetActive(false);
        m.ClimbOpen();
        Assert.False(m.climbPanel.Tabs[1].Interactable);
        m.ClimbShow(1); // no finished climb: nothing changes
        Assert.Equal(0, m.ClimbShown);
        m.ClimbClose();

        game.SetMoney(m.house[Main.HomeGoal].price);
        m.HouseBuy(N(Main.HomeGoal));
        Assert.True(m.winPanel.Root.ActiveInHierarchy);
        Assert.True(game.Press(WinPanelBuilder.LayerName + "/Card/Climb"));

        var panel = m.climbPanel;
        Assert.True(panel.Root.ActiveInHierarchy);
        Assert.Same(panel.Close, game.Host.EscapeButton());
        Assert.True(panel.MarkLines[2].Owner.ActiveSelf);
        // Day 3 had a home and the goal: the home's line, and the goal's cup over the column.
        Assert.Equal(ClimbPanel.MarkColour(ClimbMarks.Home), panel.MarkLines[2].Color);
        Assert.True(panel.GoalCup.ActiveSelf);
        Assert.Equal(panel.MarkLines[2].Owner.Rect.X + 1, panel.GoalCup.Rect.X + panel.GoalCup.Rect.Width / 2);

        Assert.True(panel.Tabs[1].Interactable);
        Assert.False(panel.Tabs[2].Interactable);
        Assert.True(game.Press(StatsChartBuilder.LayerName + "/Card/" + StatsChartBuilder.TabNames[1]));
        Assert.Equal(1, m.ClimbShown);
        Assert.Equal("Лучшая игра: цель за 3 дн. · " + Main.CharacterTitles[0], panel.Subtitle.Text);
        Assert.Equal(PriceTexts.Money(m.house[Main.HomeGoal].price), panel.SpentByKind[(int)Spending.Homes].Text);

        Assert.True(game.Press(StatsChartBuilder.ClosePath));
        // The win panel waits beneath, as it was.
        Assert.True(m.winPanel.Root.ActiveInHierarchy);
        Assert.Same(m.winPanel.GoOn, game.Host.EscapeButton());
    }

    [Fact]
    public void A_long_climb_folds_into_the_columns_with_the_last_state_of_each_and_every_mark()
    {
        var series = new ClimbSeries();
        for (var day = 1; day <= 160; day++)
        {
            series.Record(day, day * 100, day / 10f);
            if (day == 75) series.Mark(day, ClimbMarks.Home, 0, 0);
        }
        series.Mark(161, ClimbMarks.Goal, 99_999, 50);
        var columns = new ClimbColumns();

        columns.Fold(series, liveDay: 161, liveMoney: 1, liveLevel: 1); // today already has its point: not drawn twice

        // 161 days in 80 columns: column c ends at day 1 + ⌊161(c + 1)/80⌋ − 1; column 0 holds days 1–2.
        Assert.Equal((80, 1, 161), (columns.Count, columns.FirstDay, columns.LastDay));
        Assert.Equal((200.0, 0.2f), (columns.Money(0), columns.Level(0)));
        // Column 36 holds days 73–74, column 37 days 75–76.
        Assert.Equal((ClimbMarks.None, ClimbMarks.Home, ClimbMarks.None), (columns.Marks(36), columns.Marks(37), columns.Marks(38)));
        Assert.Equal((99_999.0, 50f, ClimbMarks.Goal), (columns.Money(79), columns.Level(79), columns.Marks(79)));
        Assert.Equal(99_999.0, columns.MaxMoney);
    }
}
