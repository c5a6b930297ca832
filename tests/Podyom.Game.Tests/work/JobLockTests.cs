/*
 * Checks the shipped catalogue's job cards against one split: the lock under Hidden lists what
 * opens a job, the WorkClothes line what raises its pay. Each test builds its own game, skips the
 * intro and reads the card that hangs on the job's ActionPanel. Two tests read texts through the
 * Text helper, and the middle one also compares rectangles to prove that the two parts do not
 * overlap.
 */
using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>A job's lock lists only what opens the job; its work clothes, which change the pay, stand apart on the card.</summary>
public sealed class JobLockTests
{
    private static string Text(SceneObject card, string path) => card.Require(path).Get<Label>().Text;

    [Theory]
    [InlineData(3, "Необходимо:\nДокумент - Паспорт", "В рабочей одежде платят больше: Жилет промоутера")]
    [InlineData(7, "Необходимо:\nПредмет - Мобильный телефон\nДокумент - Паспорт", "В рабочей одежде платят больше: Куртка курьера")]
    [InlineData(6, "Необходимо:\nЗанятие - Попрошайничество (ур. 1)", "")]
    public void The_lock_names_what_opens_the_job_and_the_clothes_line_what_pays_more(int job, string lockText, string clothesLine)
    {
        var game = new TestGame().SkipIntro();
        var card = game.Main.action[job].ActionPanel!;

        Assert.Equal(lockText, Text(card, "Hidden/Text"));
        Assert.Equal(clothesLine, Text(card, "WorkClothes"));
    }

    [Fact]
    public void No_shipped_lock_names_work_clothes_and_every_clothes_line_shows_below_the_locks_note()
    {
        var game = new TestGame().SkipIntro();
        var main = game.Main;
        // Jobs with CatalogueCheck.None are left out because their clothIdNeed is no index into
        // main.cloth.
        foreach (var job in main.action.Where(j => j.clothIdNeed != CatalogueCheck.None))
        {
            var card = job.ActionPanel!;
            Assert.DoesNotContain(main.cloth[job.clothIdNeed].name, Text(card, "Hidden/Text"), StringComparison.Ordinal);
            var clothes = card.Require("WorkClothes").Rect;
            var note = card.Require("Hidden/" + Ui.NoteName).Rect;
            // Y grows downwards here, so the note's lower edge, Y + Height, may touch the top of
            // the clothes line but not pass it.
            Assert.True(note.Y + note.Height <= clothes.Y, $"{job.name}: the lock's note covers the clothes line");
            Assert.True(clothes.Y + clothes.Height <= card.Rect.Height, $"{job.name}: the clothes line runs off the card");
        }
    }

    [Fact]
    public void Begging_needs_only_its_clothes_so_it_is_never_locked()
    {
        var game = new TestGame().SkipIntro();
        game.Main.MenuOpen(Main.JobsMenu);
        var begging = game.Main.action[2];

        Assert.False(begging.ActionPanel!.Require("Hidden").ActiveSelf);
        Assert.StartsWith(Main.WorkClothesPayMore, Text(begging.ActionPanel!, "WorkClothes"), StringComparison.Ordinal);
    }
}
