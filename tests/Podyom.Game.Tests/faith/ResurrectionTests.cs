namespace Podyom.Game.Tests;

/// <summary>Resurrection from the death notice: its price, what it restores, and that it lasts past a restart.</summary>
public sealed class ResurrectionTests
{
    private const string BuyPath = "Notices/Dead/Card/Ressurect";
    private const string ConfirmPath = "Notices/Resurrect/Card/Confirm";

    /// <summary>A dead character holding <paramref name="coins"/> coins, hungry, tired and with two diseases out.</summary>
    private static TestGame Dead(int coins)
    {
        var game = FaithGame.Start(coins);
        game.Param.food = 20;
        game.Param.sleep = 0;
        foreach (var i in new[] { 1, 4 })
        {
            var d = game.Main.disease[i];
            d.diseaseCount = 100;
            d.diseaseActive = true;
            d.diagnosed = true;
        }
        game.Param.HpChange(-500);
        Assert.True(game.Main.deadNoty.ActiveSelf);
        game.ClearNotifications();
        return game;
    }

    [Fact]
    public void Ninety_nine_coins_cannot_buy_it()
    {
        var game = Dead(99);
        var before = game.Analytics.Events.Count;

        Assert.False(game.Main.resurrectButton!.Interactable);
        Assert.False(game.Press(BuyPath));
        game.Main.RessurectBuy();

        Assert.Equal((99, 0f, 20f), (game.Main.FaithCoin(), game.Param.hp, game.Param.food));
        Assert.True(game.Main.disease[1].diseaseActive);
        Assert.False(game.Main.resurrectNoti.ActiveSelf);
        Assert.Empty(game.SmallMessages());
        Assert.Empty(game.EventsSince(before));
    }

    [Fact]
    public void A_hundred_coins_restore_the_character_and_cure_every_disease()
    {
        var game = Dead(100);
        Assert.True(game.Main.resurrectButton!.Interactable);

        Assert.True(game.Press(BuyPath));

        // All hundred coins are spent; the first resurrection ever is the achievement «С того света», which pays 10.
        Assert.Equal((10, "10"), (game.Main.FaithCoin(), game.Main.faithText.Text));
        Assert.Equal((100f, 100f, 100f), (game.Param.hp, game.Param.food, game.Param.sleep));
        Assert.DoesNotContain(game.Main.disease, d => d.diseaseActive);
        Assert.All(new[] { game.Main.disease[1], game.Main.disease[4] }, d => Assert.Equal((0f, false), (d.diseaseCount, d.diagnosed)));
        Assert.True(game.Main.resurrectNoti.ActiveInHierarchy);
        Assert.True(game.Main.deadNoty.ActiveSelf);

        Assert.True(game.Press(ConfirmPath));

        Assert.False(game.Main.deadNoty.ActiveSelf);
        Assert.False(game.Main.resurrectNoti.ActiveSelf);
        Assert.False(game.Param.hpAttention.ActiveSelf);
    }

    [Fact]
    public void Held_value_below_the_offset_is_reset_and_buys_nothing()
    {
        var game = Dead(0);
        game.Main.faithCoin = 5;

        game.Main.RessurectBuy();

        Assert.Equal(Main.CoinOffset, game.Main.faithCoin);
        Assert.Equal(0f, game.Param.hp);
    }

    [Fact]
    public void The_death_notice_shows_whether_the_coins_reach()
    {
        var game = Dead(60);
        Assert.False(game.Main.resurrectButton!.Interactable);
        Assert.Equal("Для воскрешения нужно 100 монет судьбы, у вас 60.", game.Main.resurrectNote!.Text);

        game.Main.AddCoin(40);

        Assert.True(game.Main.resurrectButton.Interactable);
        Assert.Equal("Начните заново или воскресите персонажа за 100 монет судьбы.", game.Main.resurrectNote.Text);
    }

    [Fact]
    public void A_resurrected_character_is_alive_after_a_restart()
    {
        var game = Dead(130);
        game.Store.SetString(Main.SaveKey, "{}"); // a game saved before, so the restart is no first run
        game.Press(BuyPath);
        game.Press(ConfirmPath);

        // No pause in between: the program is killed and started again on the same store.
        var again = Restart(game);

        Assert.False(again.Main.deadNoty.ActiveSelf);
        Assert.Equal((100f, 100f, 100f), (again.Param.hp, again.Param.food, again.Param.sleep));
    }

    [Fact]
    public void The_coins_of_a_resurrection_stay_spent_after_a_restart()
    {
        var game = Dead(130);
        game.Press(BuyPath);

        // 130 less the resurrection's 100, and the 10 of the achievement «С того света» it brings.
        Assert.Equal(40, Restart(game).Main.FaithCoin());
    }

    private static GameHost Restart(TestGame game)
    {
        var again = GameHost.Create(new GameHostOptions { Store = game.Store, Ads = new QuietAdClient() });
        again.Frames(2);
        return again;
    }
}
