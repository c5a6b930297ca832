namespace Podyom.Game.Tests;

/// <summary>A garment's strength stays within 0–100 whatever a step of work or a meal does to it.</summary>
public sealed class GarmentStrengthBoundsTests
{
    // The job's own wear, then its minutes' wear by time (60 minutes wear 0.468 at the starting rate).
    [Theory]
    [InlineData(0.5f, 0.2f, 0f)] // the step's wear leaves 0.3, its minutes take more than that
    [InlineData(0.1f, 2.5f, 0f)] // the step's wear alone is more than is left
    [InlineData(99.9f, -5f, 99.532f)] // a job that mends stops at 100, then its minutes wear it
    [InlineData(50f, 1f, 48.532f)]
    public void A_step_of_work_keeps_the_worn_garment_within_0_to_100(float strength, float wear, float left)
    {
        var job = TestCatalogue.Job(time: 60);
        job.clothInfluence = wear;
        var game = TestCatalogue.Game(job);
        var main = game.Main;
        main.SetAction("0");
        var worn = main.cloth[main.activeClothID];
        worn.strength = strength;

        main.DoAction(1);

        Assert.Equal(left, worn.strength, 3);
    }

    [Theory]
    [InlineData(98f, -10f, 100f)]
    [InlineData(3f, 10f, 0f)]
    public void Wear_from_a_meal_or_a_step_is_held_within_0_to_100(float strength, float wear, float left)
    {
        var game = new TestGame().SkipIntro();
        var worn = game.Main.cloth[game.Main.activeClothID];
        worn.strength = strength;

        game.Main.ClothUpdate(wear);

        Assert.Equal(left, worn.strength);
        Assert.Equal(left / 100f, worn.panel.Require("Full").Get<Podyom.Engine.Image>().FillAmount, 3);
    }
}
