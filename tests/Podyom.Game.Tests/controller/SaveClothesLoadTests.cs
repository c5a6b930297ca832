namespace Podyom.Game.Tests;

/// <summary>Whatever a stored record holds, the character loads wearing exactly one garment, and one it owns.</summary>
public sealed class SaveClothesLoadTests
{
    private static readonly string _played = SaveFixture.PlayedSave();

    [Theory]
    [InlineData("itemActive")] // stops before the clothes row
    [InlineData("clothBuyng")] // stops inside it, before anything of it is applied
    public void A_load_that_stops_before_the_clothes_keeps_the_scene_s_garment_on(string removed)
    {
        var game = SaveFixture.StartOn(SaveFixture.Edited(_played, r => r.Remove(removed)));

        var m = game.Main;
        Assert.StartsWith("Ошибка! ", m.noti4Text.Text);
        Assert.Equal(0, m.activeClothID); // the save named garment 2, whose ownership never loaded
        Assert.Equal([0], m.cloth.Select((c, i) => (c, i)).Where(p => p.c.active).Select(p => p.i));
        Assert.True(m.cloth[0].buying);
    }

    [Fact]
    public void A_worn_garment_saved_just_below_zero_loads_held_at_zero()
    {
        // Wear can leave the worn garment a little below 0 until its bar is redrawn, and a save can catch it there.
        var game = SaveFixture.StartOn(SaveFixture.Edited(_played, r => r["clothStrength"]![2] = -0.35f));

        Assert.False(game.Main.noti4.ActiveSelf, game.Main.noti4Text.Text);
        Assert.Equal(0f, game.Main.cloth[2].strength);
        Assert.Equal(11f, game.Main.cloth[1].strength);
    }
}
