/*
 * Checks when cleanliness, hair or beard is reported as hurting the pay of the chosen job, and
 * that the meters show it. Working starts a game with a job of a given category already chosen,
 * and Look sets all three values and refreshes the meters. The tests then compare LookHurtsPay
 * with each meter's attention mark, colour and fill, at the edge value of 50 and after changes of
 * job, a working step and a wash.
 */
namespace Podyom.Game.Tests;

public sealed class LookMeterTests
{
    /// <summary>
    /// Job categories that decide which way a look counts: neat work loses pay through dirt and
    /// growth, dirty work through cleanliness and short hair, and the third ignores both.
    /// </summary>
    private const byte Neat = 0, Dirty = 1, LooksDoNotCount = 2;

    /// <summary>
    /// The job under test is first in the list, so index 0 chooses it; extra jobs follow from index
    /// 1.
    /// </summary>
    private static TestGame Working(byte category, params Main.Action[] more)
    {
        var game = TestCatalogue.Game([TestCatalogue.Job(name: "Работа", category: category), .. more]);
        game.Main.SetAction("0");
        return game;
    }

    /// <summary>
    /// The values are written straight to the fields, so BeardAndHairCheck has to run afterwards to
    /// bring the meters up to date.
    /// </summary>
    private static void Look(Main main, float clear, float hair, float beard)
    {
        main.clear = clear;
        main.hairStyle = hair;
        main.beardStyle = beard;
        main.BeardAndHairCheck();
    }

    [Theory]
    // The warning comes once a part costs the job more than 1/16 of its pay: half of what it costs at its meter's
    // far end. The other parts stand at awkward values: a part's warning does not depend on them.
    [InlineData(Neat, LookPart.Clear, 50f, false)]
    [InlineData(Neat, LookPart.Clear, 49.9f, true)]
    [InlineData(Neat, LookPart.Clear, 0f, true)]
    [InlineData(Neat, LookPart.Clear, 100f, false)]
    [InlineData(Neat, LookPart.Hair, 50f, false)]
    [InlineData(Neat, LookPart.Hair, 50.1f, true)]
    [InlineData(Neat, LookPart.Hair, 400f, true)] // growth past the meter keeps lowering neat pay
    [InlineData(Neat, LookPart.Beard, 50f, false)]
    [InlineData(Neat, LookPart.Beard, 50.1f, true)]
    [InlineData(Dirty, LookPart.Clear, 50f, false)] // dirty work pays the filthy and overgrown best
    [InlineData(Dirty, LookPart.Clear, 50.1f, true)]
    [InlineData(Dirty, LookPart.Hair, 50f, false)]
    [InlineData(Dirty, LookPart.Hair, 49.9f, true)]
    [InlineData(Dirty, LookPart.Hair, 250f, false)]
    [InlineData(Dirty, LookPart.Beard, 0f, true)]
    [InlineData(LooksDoNotCount, LookPart.Clear, 0f, false)]
    [InlineData(LooksDoNotCount, LookPart.Hair, 400f, false)]
    public void A_part_of_the_look_warns_once_it_costs_the_chosen_job_a_sixteenth_of_its_pay(
        byte category, LookPart part, float value, bool warns)
    {
        var game = Working(category);
        var main = game.Main;
        // Sets all three parts first, then replaces only the one under test, so the other two keep
        // their uneven values.
        Look(main, 73.3f, 11f, 37.7f);
        switch (part)
        {
            case LookPart.Clear: main.clear = value; break;
            case LookPart.Hair: main.hairStyle = value; break;
            default: main.beardStyle = value; break;
        }
        main.BeardAndHairCheck();

        // The rule and its display are checked together: the answer, the attention mark and the
        // bar's colour must agree. A bar that does not warn returns to its own Calm colour.
        Assert.Equal(warns, main.LookHurtsPay(part));
        var meter = main.lookMeters[(int)part];
        Assert.Equal(warns, meter.Attention.ActiveSelf);
        Assert.Equal(warns ? Palette.Loss : meter.Calm, meter.Fill.Color);
    }

    [Theory]
    // With these other parts the single-precision pay terms round the edge's loss a hair above 1/16.
    [InlineData(LookPart.Clear, 50f, 0f, 96.3f)]
    [InlineData(LookPart.Hair, 0f, 50f, 0.3f)]
    public void A_part_exactly_at_the_edge_does_not_warn_whatever_the_rounding(LookPart part, float clear, float hair, float beard)
    {
        // The tested part sits at exactly 50, where the loss equals 1/16. Only a larger loss may
        // warn, so a rounding error must not tip it over.
        var game = Working(Neat);
        Look(game.Main, clear, hair, beard);
        Assert.False(game.Main.LookHurtsPay(part));
    }

    [Theory]
    [InlineData(Neat)]
    [InlineData(Dirty)]
    public void Work_clothes_change_the_pay_but_not_where_a_part_starts_to_warn(byte category)
    {
        var job = TestCatalogue.Job(category: category);
        var game = TestCatalogue.Game(job);
        // The job asks for the clothes already being worn, so the clothes count towards its pay
        // from the moment it is chosen.
        job.clothIdNeed = game.Main.activeClothID;
        game.Main.SetAction("0");
        // The two values lie 0.1 either side of 50, and swap for dirty work, where being cleaner
        // is what costs pay.
        var costly = category == Neat ? 49.9f : 50.1f;
        var harmless = category == Neat ? 50.1f : 49.9f;

        Look(game.Main, costly, 11, 11);
        Assert.True(game.Main.LookHurtsPay(LookPart.Clear));
        Look(game.Main, harmless, 11, 11);
        Assert.False(game.Main.LookHurtsPay(LookPart.Clear));
    }

    [Fact]
    public void The_meters_show_the_look_and_their_warnings_follow_the_chosen_job()
    {
        var game = Working(Neat, TestCatalogue.Job(name: "Попрошайка", category: Dirty));
        var main = game.Main;
        Look(main, 30, 120, 0);
        var (clear, hair, beard) = (main.lookMeters[0], main.lookMeters[1], main.lookMeters[2]);

        Assert.Equal(0.3f, clear.Fill.FillAmount, 4);
        Assert.Equal(1f, hair.Fill.FillAmount); // past 100 the bar stays full
        Assert.Equal(0f, beard.Fill.FillAmount);
        // For neat work, cleanliness of 30 is below 50 and hair of 120 is above it, so both warn;
        // a beard of 0 costs nothing.
        Assert.Equal((true, true, false), (clear.Attention.ActiveSelf, hair.Attention.ActiveSelf, beard.Attention.ActiveSelf));

        main.SetAction("1"); // dirty work: the dirt and the long hair now pay, the shaven chin costs
        Assert.Equal((false, false, true), (clear.Attention.ActiveSelf, hair.Attention.ActiveSelf, beard.Attention.ActiveSelf));

        main.RemoveAction(); // no job, no pay to hurt
        Assert.Equal((false, false, false), (clear.Attention.ActiveSelf, hair.Attention.ActiveSelf, beard.Attention.ActiveSelf));
        // Losing the job clears the warnings but not the bars: the fill depends on the look alone.
        Assert.Equal(0.3f, clear.Fill.FillAmount, 4);
    }

    [Fact]
    public void A_step_that_dirties_the_body_and_a_wash_move_the_cleanliness_meter()
    {
        var job = TestCatalogue.Job(category: Neat);
        job.bodyInfluence = 5;
        var game = TestCatalogue.Game(job);
        var main = game.Main;
        main.SetAction("0");
        // Starts 2 above the edge, close enough for a single step of this job to cross it.
        Look(main, 52, 0, 0);
        var meter = main.lookMeters[(int)LookPart.Clear];
        Assert.False(meter.Attention.ActiveSelf);

        main.DoAction(1);
        Assert.True(main.clear < 50);
        Assert.Equal(main.clear / 100f, meter.Fill.FillAmount, 4);
        Assert.True(meter.Attention.ActiveSelf);

        // The wash is found by its effect, not by a fixed index. It gives at least 60, which is
        // above 50, so the warning must go out.
        var wash = main.actionEvent.FindIndex(s => s.clearInfluence >= 60 && s.itemNeedId == 99);
        game.SetMoney(10_000);
        main.DoActionEvent(wash.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The bar must equal the wash's own value, so a wash sets the cleanliness and does not add
        // to what was left.
        Assert.Equal(main.actionEvent[wash].clearInfluence / 100f, meter.Fill.FillAmount, 4);
        Assert.False(meter.Attention.ActiveSelf);
    }
}
