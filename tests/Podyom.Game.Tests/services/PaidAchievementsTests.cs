using Podyom.Engine;
using static Podyom.Game.AchievementIds;

namespace Podyom.Game.Tests;

/// <summary>
/// The saved game keeps which achievements have credited their faith coins, so a lost or damaged file of the game
/// services does not credit them a second time; a damaged list in the save is read as far as it can be.
/// </summary>
public sealed class PaidAchievementsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("podyom-paid-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string ServicesFile => Path.Combine(_folder, LocalGameServices.FileName);

    /// <summary>A game past its intro that has bought home 0, reaching its achievement, and has been closed.</summary>
    private static TestGame PlayedAndClosed(IGameServices services)
    {
        var game = new TestGame(services: services).SkipIntro();
        game.ClearNotifications();
        game.SetMoney(game.Main.house[0].price);
        game.Main.HouseBuy("0");
        Assert.Contains(game.Credit(FirstHome), game.SmallMessages());
        game.Host.Quit();
        return game;
    }

    /// <summary>A new start on the store of <paramref name="saved"/>, with its own game services.</summary>
    private static TestGame Restarted(TestGame saved, IGameServices services, Action<MemoryKeyValueStore>? edit = null)
    {
        var game = new TestGame(start: false, services: services);
        foreach (var (key, value) in saved.Store.Values) game.Store.SetString(key, value);
        edit?.Invoke(game.Store);
        game.Host.Frames(2, TestGame.FrameTime);
        game.ClearNotifications();
        return game;
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("a folder")]
    [InlineData("emptied")]
    public void A_lost_services_file_does_not_credit_an_achievement_the_saved_game_says_was_paid(string damage)
    {
        var first = PlayedAndClosed(Leaderboards.LocalServices(_folder, Catalogue.LoadDefault()));
        File.Delete(ServicesFile);
        if (damage == "a folder") Directory.CreateDirectory(ServicesFile);
        if (damage == "emptied") File.WriteAllText(ServicesFile, "{}");

        var again = Restarted(first, Leaderboards.LocalServices(_folder, Catalogue.LoadDefault()));
        var coins = again.Main.FaithCoin();
        again.Main.AchivUnlock(FirstHome);

        Assert.Equal(coins, again.Main.FaithCoin());
        Assert.Empty(again.SmallMessages());

        // An achievement never reached before still credits its coins, once.
        again.Main.AchivUnlock(FirstSkill);
        again.Main.AchivUnlock(FirstSkill);
        Assert.Equal(coins + again.Main.Context.Catalogue.achievements.Single(a => a.id == FirstSkill).coins, again.Main.FaithCoin());
    }

    [Fact]
    public void Coins_lost_by_a_kill_before_the_save_are_credited_again_though_the_services_file_already_says_unlocked()
    {
        var first = PlayedAndClosed(Leaderboards.LocalServices(_folder, Catalogue.LoadDefault()));
        var again = Restarted(first, Leaderboards.LocalServices(_folder, Catalogue.LoadDefault()));
        var coins = again.Main.FaithCoin();
        // Reached and written to the services file at once; the game is killed before its next save.
        again.Main.AchivUnlock(FirstSkill);
        Assert.True(again.Main.Context.GameServices.IsUnlocked(FirstSkill));

        var afterKill = Restarted(first, Leaderboards.LocalServices(_folder, Catalogue.LoadDefault()));
        afterKill.Main.AchivUnlock(FirstSkill);

        Assert.Equal(coins + afterKill.Main.Context.Catalogue.achievements.Single(a => a.id == FirstSkill).coins, afterKill.Main.FaithCoin());
    }

    [Fact]
    public void The_list_goes_into_the_store_with_the_saved_game()
    {
        var game = new TestGame(services: new LocalGameServices(null)).SkipIntro();
        Assert.Equal("[]", game.Store.GetString(Main.PaidAchievementsKey));

        game.Main.AchivUnlock(FirstSkill);
        game.Main.SaveGame();

        Assert.Equal($"[\"{FirstSkill}\"]", game.Store.GetString(Main.PaidAchievementsKey));
    }

    [Theory]
    [InlineData("""["castle", "first-home"]""", "names 'castle', no achievement of this game; it is dropped", true)]
    [InlineData("""[null, "first-home"]""", "names '', no achievement of this game; it is dropped", true)]
    [InlineData("\"first-home\"", "cannot be read and is left out: ", false)]
    [InlineData("[5]", "cannot be read and is left out: ", false)]
    [InlineData("{", "cannot be read and is left out: ", false)]
    [InlineData("null", "is null and is left out", false)]
    public void A_damaged_list_in_the_save_is_read_as_far_as_it_can_be_with_one_log_line(string text, string line, bool homePaid)
    {
        var first = PlayedAndClosed(new LocalGameServices(null));

        var again = Restarted(first, new LocalGameServices(null), store => store.SetString(Main.PaidAchievementsKey, text));

        var logged = Assert.Single(again.Log.Lines, l => l.Contains(Main.PaidAchievementsKey, StringComparison.Ordinal));
        Assert.StartsWith($"ERROR The saved list of paid achievements ({Main.PaidAchievementsKey}) {line}", logged);
        Assert.Equal(homePaid, again.Main.AchievementPaid(FirstHome));
        Assert.True(again.Main.house[0].active);
    }
}
