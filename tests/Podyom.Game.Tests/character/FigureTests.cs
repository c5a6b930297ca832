using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>The character figure: the drawn character, hair and beard stages, and the dirt overlays.</summary>
public sealed class FigureTests
{
    private static TestGame Game() => new TestGame().SkipIntro();

    /// <summary>The name of the one picture shown among <paramref name="stages"/>, or null when none is shown.</summary>
    private static string? ShownStage(SceneObject[] stages)
    {
        var shown = stages.Where(s => s.ActiveSelf).ToList();
        Assert.True(shown.Count <= 1, "at most one stage is shown");
        return shown.Count == 0 ? null : shown[0].Get<Image>().Sprite!.Name;
    }

    private static (string? Hair, string? Beard) Drawn(Main main)
    {
        var figure = main.character.character[main.character.activeChar];
        return (ShownStage(figure.hair), ShownStage(figure.beard));
    }

    [Theory]
    [InlineData(0f, "hair/0", null)]
    [InlineData(10f, "hair/0", null)]
    [InlineData(10.01f, "hair/1", "beard/0")]
    [InlineData(20f, "hair/1", "beard/0")]
    [InlineData(20.01f, "hair/2", "beard/1")]
    [InlineData(40f, "hair/2", "beard/1")]
    [InlineData(40.01f, "hair/3", "beard/2")]
    [InlineData(80f, "hair/3", "beard/2")]
    [InlineData(80.01f, "hair/4", "beard/2")]
    [InlineData(90f, "hair/4", "beard/2")]
    [InlineData(90.01f, "hair/4", "beard/3")]
    [InlineData(250f, "hair/4", "beard/3")] // growth has no upper bound; the stage stays at its highest
    public void Growth_picks_the_hair_and_beard_stage_with_inclusive_bounds(float growth, string hair, string? beard)
    {
        var main = Game().Main;
        main.hairStyle = main.beardStyle = growth;

        main.BeardAndHairCheck();

        Assert.Equal((hair, beard), Drawn(main));
    }

    [Theory]
    [InlineData(100f, 0f)]
    [InlineData(40f, 0.6f)]
    [InlineData(0f, 1f)]
    [InlineData(-0.4f, 1f)] // cleanliness may stand a step below 0 until the next clock advance
    public void Cleanliness_sets_the_alpha_of_the_body_and_head_dirt(float clear, float alpha)
    {
        var main = Game().Main;
        main.clear = clear;

        main.BeardAndHairCheck();

        Assert.Equal(alpha, main.bodyDirty.Color.A, 4);
        Assert.Equal(alpha, main.character.character[0].headDirty.Color.A, 4);
    }

    [Theory]
    [InlineData(100f, 0f)]
    [InlineData(25f, 0.75f)]
    [InlineData(0f, 1f)]
    public void The_worn_garment_s_strength_sets_the_alpha_of_the_clothes_dirt(float strength, float alpha)
    {
        var main = Game().Main;
        main.cloth[main.activeClothID].strength = strength;

        main.BeardAndHairCheck();

        Assert.Equal(alpha, main.clothDirty.Color.A, 4);
    }

    [Fact]
    public void Choosing_a_character_draws_its_body_and_only_its_head()
    {
        var game = new TestGame();
        game.Main.characterProgress = 2;
        game.Main.DifChange(0);

        game.Main.CharacterChoice(2);

        var figure = game.Main.character;
        Assert.Equal("char/2/body", figure.body.Sprite!.Name);
        Assert.Equal([false, false, true], figure.character.Select(c => c.head.ActiveSelf));
        Assert.Equal("char/2/head", figure.character[2].head.Require("Face").Get<Image>().Sprite!.Name);
        Assert.Equal(("hair/1", "beard/0"), Drawn(game.Main)); // a new game's growth of 11
    }

    [Fact]
    public void Many_steps_of_work_with_no_care_leave_the_figure_filthy_with_long_hair_and_a_full_beard()
    {
        var game = new TestGame();
        var main = game.Main;
        main.DifChange(1); // health stays, so the character lives through weeks without food
        main.CharacterChoice(0);
        main.StartTutorial(0);
        game.SetMoney(2000);
        main.BuyCloth("1");
        main.ClothChoice("1");
        main.DoActionEvent("10"); // the beauty salon: clean, trimmed and shaven
        Assert.Equal(("hair/0", (string?)null), Drawn(main));
        Assert.Equal((0f, 0f), (main.bodyDirty.Color.A, main.character.character[0].headDirty.Color.A));
        Assert.InRange(main.clothDirty.Color.A, 0f, 0.01f); // the salon's minutes wore the new garment a little

        main.SetAction("0");
        for (var step = 0; step < 2000 && main.day < 30; step++) game.Host.WorkButton.Press();

        Assert.Equal(30, main.day);
        Assert.Equal(("hair/4", "beard/3"), Drawn(main));
        Assert.Equal((1f, 1f, 1f), (main.bodyDirty.Color.A, main.character.character[0].headDirty.Color.A, main.clothDirty.Color.A));
        Assert.Empty(game.Log.Lines);
    }
}
