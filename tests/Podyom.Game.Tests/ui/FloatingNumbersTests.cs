/*
 * Checks the labels that float up when money or experience changes: their text, the pool they come
 * from, their movement and their place on the canvas. StartCoin picks the income or spending pool
 * by the sign of the change, and StartExp uses a third pool. Each pool hands out labels in turn
 * through its own counter, so the expected slot depends on the calls made before it. Animations
 * advance only when the tests run host frames.
 */
using System.Globalization;
using Podyom.Engine;

namespace Podyom.Game.Tests;

public sealed class FloatingNumbersTests
{
    private readonly TestGame _game = new TestGame().SkipIntro();
    private TextMoveScript Moves => _game.Main.textMove;

    [Theory]
    [InlineData(12.5f, "+12.50p")]
    [InlineData(0.004f, "+0.00p")]
    [InlineData(999.99f, "+999.99p")]
    [InlineData(1000f, "+1 000.00p")]
    [InlineData(123456.5f, "+123 456.50p")]
    [InlineData(1_000_000f, "+1 000 000.00p")]
    [InlineData(-5f, "-5.00p")]
    [InlineData(-999.5f, "-999.50p")]
    [InlineData(-1500f, "-1 500.00p")]
    [InlineData(-2_500_000f, "-2 500 000.00p")]
    public void A_money_change_floats_on_its_own_pool_with_the_money_labels_grouping(float change, string expected)
    {
        // Ten million is more than the largest loss in the rows, 2 500 000.
        _game.SetMoney(10_000_000);
        _game.Main.MoneyAction(change);

        var (objects, labels) = change > 0 ? (Moves.plusText, Moves.moneyPlusText) : (Moves.minusText, Moves.moneyMinusText);
        var (others, _) = change > 0 ? (Moves.minusText, Moves.moneyMinusText) : (Moves.plusText, Moves.moneyPlusText);
        Assert.Equal(expected, labels[0].Text);
        Assert.True(objects[0].ActiveSelf);
        Assert.Equal(TextMoveScript.MoveState, objects[0].Get<Animator>().Playing?.Name);
        Assert.All(others, o => Assert.False(o.ActiveSelf));
    }

    [Theory]
    [InlineData(0.125f)]
    [InlineData(1.005f)]
    [InlineData(2.675f)]
    [InlineData(0.015f)]
    [InlineData(37.333f)]
    [InlineData(999.995f)]
    [InlineData(-0.125f)]
    [InlineData(-12.345f)]
    public void Below_a_thousand_the_amount_is_written_as_fixed_point_with_two_decimals(float change)
    {
        // The expected text comes from formatting the float itself, so it follows the stored
        // value: 1.005f lies just below 1.005 and gives 1.00. Formatting writes a minus sign but
        // no plus, hence the added "+" for gains.
        var plain = change.ToString("F2", CultureInfo.InvariantCulture) + "p";
        Assert.Equal(change > 0 ? "+" + plain : plain, Moves.CoinText(change));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(float.NaN)]
    public void No_change_floats_nothing_and_keeps_the_turns(float change)
    {
        // One real change in each direction moves both counters to 1, so a turn wrongly taken by 0
        // or NaN would show as 2. NaN is neither above nor below zero.
        Moves.StartCoin(3);
        Moves.StartCoin(-3);
        Moves.StartCoin(change);
        Assert.Equal((1, 1), (Moves.plusCount, Moves.minusCount));
        Assert.Equal((1, 1), (Moves.plusText.Count(o => o.ActiveSelf), Moves.minusText.Count(o => o.ActiveSelf)));
        Assert.Equal(("", ""), (Moves.moneyPlusText[1].Text, Moves.moneyMinusText[1].Text));
    }

    [Theory]
    [InlineData(true, TextMoveScript.PlusCount)]
    [InlineData(false, TextMoveScript.MinusCount)]
    public void A_pool_is_used_in_turn_and_wraps_to_its_first_label_even_while_it_is_still_moving(bool income, int size)
    {
        var objects = income ? Moves.plusText : Moves.minusText;
        var labels = income ? Moves.moneyPlusText : Moves.moneyMinusText;
        Assert.Equal(size, objects.Length);
        // Call n writes its amount to label n - 1, so label 1 holds 2.00, and the last call brings
        // the turn back to label 0.
        for (var n = 1; n <= size; n++) Moves.StartCoin(income ? n : -n);
        Assert.All(objects, o => Assert.True(o.ActiveSelf));
        Assert.Equal(income ? "+2.00p" : "-2.00p", labels[1].Text);

        _game.Host.Frames(20, TestGame.FrameTime);
        var moved = objects[0].Rect.Y;
        Assert.True(moved > 0);
        // Label 0 is taken again in mid-flight: its text is replaced, its movement restarts from 0
        // and the counter goes to 1, while label 1 keeps its amount.
        Moves.StartCoin(income ? 77 : -77);

        Assert.Equal(income ? "+77.00p" : "-77.00p", labels[0].Text);
        Assert.Equal(0, objects[0].Rect.Y);
        Assert.Equal(1, income ? Moves.plusCount : Moves.minusCount);
        Assert.Equal(income ? "+2.00p" : "-2.00p", labels[1].Text);
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4. A small negative such as -0.3
    /// must come out as 0 without a minus sign.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "2exp")]
    [InlineData(3.5f, "4exp")]
    [InlineData(10.49f, "10exp")]
    [InlineData(-0.3f, "0exp")]
    [InlineData(1234f, "1234exp")]
    public void Experience_floats_rounded_to_the_even_neighbour_on_its_own_pool(float gain, string expected)
    {
        Moves.StartExp(gain);
        Assert.Equal(expected, Moves.expText[0].Text);
        Assert.True(Moves.expTextObj[0].ActiveSelf);
        Assert.Equal(1, Moves.expCount);
        Assert.Equal(TextMoveScript.ExpCount, Moves.expTextObj.Length);
        // The first call used label 0, so this loop starts at label 1 and its last call, n = 14,
        // wraps onto label 0. The gain of 0 takes a turn too, unlike a money change of 0.
        for (var n = 0; n < TextMoveScript.ExpCount; n++) Moves.StartExp(n);
        Assert.Equal("14exp", Moves.expText[0].Text);
    }

    [Fact]
    public void At_the_end_of_its_animation_a_label_is_hidden_and_back_at_its_start()
    {
        Moves.StartCoin(40);
        Moves.StartCoin(-40);
        // Thirty frames are half a second, when the labels are still moving; sixty more bring the
        // total to 1.5 seconds, past the end of the animation.
        _game.Host.Frames(30, TestGame.FrameTime);
        Assert.True(Moves.plusText[0].ActiveSelf);
        Assert.NotEqual(0, Moves.plusText[0].Rect.Y);

        _game.Host.Frames(60, TestGame.FrameTime);
        foreach (var o in new[] { Moves.plusText[0], Moves.minusText[0] })
        {
            Assert.False(o.ActiveSelf);
            Assert.Equal((0f, 0f), (o.Rect.X, o.Rect.Y));
            Assert.False(o.Get<Animator>().IsPlaying);
        }
    }

    [Fact]
    public void Floating_numbers_never_cover_the_vitals_or_their_warning_marks_nor_income_spending()
    {
        var marks = new[] { _game.Param.hpAttention, _game.Param.foodAttention, _game.Param.sleepAttention }
            .Select(Canvas).ToArray();
        var vitalsTop = Canvas(_game.Scene.Require("Screen/Vitals")).Y;
        Moves.StartCoin(1_000_000);
        Moves.StartCoin(-1_000_000);
        var (income, spending) = (Moves.plusText[0], Moves.minusText[0]);
        // The overlap is checked in every frame of the flight, as a label may cross something
        // midway. The limit of 90 frames stops an endless loop if a label never hides, and the
        // assertion after the loop then fails.
        for (var frame = 0; frame < 90 && income.ActiveSelf; frame++)
        {
            foreach (var box in new[] { Canvas(income), Canvas(spending) })
            {
                // Y grows downwards, so a label above the vitals has its bottom edge at a smaller
                // value than their top.
                Assert.True(box.Bottom < vitalsTop, $"frame {frame}: a label reaches {box.Bottom}, the vitals start at {vitalsTop}");
                Assert.All(marks, mark => Assert.True(Area(box.Intersect(mark)) == 0, $"frame {frame}: a label covers a warning mark"));
            }
            Assert.Equal(0, Area(Canvas(income).Intersect(Canvas(spending))));
            _game.Host.Frame(TestGame.FrameTime);
        }
        Assert.False(income.ActiveSelf || spending.ActiveSelf);
    }

    private static float Area(RectBox box) => box.Width * box.Height;

    /// <summary>Where an object lies on the canvas, through its parents' rectangles.</summary>
    private static RectBox Canvas(SceneObject o) =>
        o.Parent == null ? new RectBox(0, 0, 540, 960) : o.Rect.Resolve(Canvas(o.Parent));
}
