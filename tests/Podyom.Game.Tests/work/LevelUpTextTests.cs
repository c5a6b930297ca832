/*
 * Proves that the text of a level-up notice costs no memory once it has been shown before. The
 * same level-up is measured twice, first with immortalAds hiding the notice and then with it
 * shown, and the two figures must match.
 */
namespace Podyom.Game.Tests;

public sealed class LevelUpTextTests
{
    [Fact]
    public void A_later_level_up_notice_allocates_nothing_beyond_the_same_level_up_made_silently()
    {
        var job = TestCatalogue.Job(name: "Мойка", time: 1);
        var game = TestCatalogue.Game(job);
        var main = game.Main;
        main.SetAction("0");
        job.level = 2;

        void LevelUp()
        {
            game.ClearNotifications();
            // Resetting level and progress makes each run the same step from 3 to 4, so the runs
            // build the same texts and stay comparable.
            job.level = 3;
            job.levelProgress = 100f;
            main.DoAction(1);
        }
        long Measure(bool immortal)
        {
            main.immortalAds = immortal;
            main.immortalStart = false;
            // Two unmeasured runs come first, so one-time costs stay out of the figure.
            LevelUp();
            LevelUp();
            return Podyom.Tests.Allocations.Least(LevelUp);
        }

        // Immortality only hides the notice here: the step's own texts (the new level, its minutes) cost the same.
        var silent = Measure(immortal: true);
        Assert.Empty(game.SmallMessages());
        var withNotice = Measure(immortal: false);

        Assert.Equal("Мойка — новый уровень!", game.SmallMessages()[0]);
        Assert.Equal(silent, withNotice);
    }
}
