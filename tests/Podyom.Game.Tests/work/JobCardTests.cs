using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>
/// A job's card in the jobs list says what an hour of it pays beside what a cycle pays, a locked card still says
/// both, and the list opens at the chosen job.
/// </summary>
public sealed class JobCardTests
{
    private static string Text(SceneObject card, string path) => card.Require(path).Get<Label>().Text;

    // Shipped jobs at the start's pay (no boost, no favoured job): a cycle is its steps of (minutes + level) each.
    [Theory]
    [InlineData(0, 0, "+80.00p", "40p/ч")] // «Сбор бутылок»: 40p an hour, 4 steps of 30 minutes
    [InlineData(6, 0, "+350.00p", "350p/ч")] // «Уличные бои»: 350p an hour, 3 steps of 20 minutes
    [InlineData(13, 0, "+5 500.00p", "1 100p/ч")] // «Офисный работник»: 5 steps of an hour
    [InlineData(14, 0, "+5 200.00p", "1 300p/ч")] // «Таксист»: a smaller cycle, 4 steps of an hour, pays more an hour
    [InlineData(13, 5, "+6 852.08p", "1 265p/ч")] // level 5: 5 steps of 65 minutes at 1.15 × 1100p an hour
    public void A_card_shows_the_pay_of_an_hour_beside_the_pay_of_a_cycle(int job, int level, string cycle, string hour)
    {
        var game = new TestGame().SkipIntro();
        game.Main.action[job].level = level;
        game.Main.MenuOpen(Main.JobsMenu);
        var card = game.Main.action[job].ActionPanel!;

        Assert.Equal(cycle, Text(card, JobPanel.Names.Price));
        Assert.Equal(hour, Text(card, JobPanel.Names.PerHour));
    }

    [Fact]
    public void A_locked_job_shows_its_pay_around_the_lock_s_plate_clear_of_its_note()
    {
        var game = new TestGame().SkipIntro();
        game.Main.MenuOpen(Main.JobsMenu);
        var card = game.Main.action[13].ActionPanel!; // the office needs a possession and a document
        var shade = card.Require(JobPanel.Names.Hidden);
        Assert.True(shade.ActiveSelf);

        Assert.Equal("+5 500.00p", Text(shade, JobPanel.Names.LockedPrice + "/" + Ui.TextName));
        Assert.Equal("1 100p/ч", Text(shade, JobPanel.Names.LockedPerHour + "/" + Ui.TextName));
        var note = shade.Require(Ui.NoteName).Rect;
        var plate = shade.Require(LockBuilder.PlateName).Rect;
        foreach (var name in new[] { JobPanel.Names.LockedPrice, JobPanel.Names.LockedPerHour })
        {
            var pay = shade.Require(name).Rect;
            Assert.False(Overlap(pay, note), name + " covers the lock's note");
            Assert.False(Overlap(pay, plate), name + " covers the lock's plate");
            Assert.True(pay.X >= 0 && pay.Y >= 0 && pay.X + pay.Width <= card.Rect.Width && pay.Y + pay.Height <= card.Require(JobPanel.Names.WorkClothes).Rect.Y,
                name + " leaves the card or covers the clothes line");
        }
    }

    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    [Theory]
    [InlineData(19)] // the last job: the list goes no further than its end
    [InlineData(17)]
    [InlineData(10)] // a job in the middle: its card stands at the top
    public void The_jobs_list_opens_with_the_chosen_job_whole_in_view(int job)
    {
        var game = new TestGame().SkipIntro();
        game.Main.SetAction(job.ToString(System.Globalization.CultureInfo.InvariantCulture));
        game.Host.Frames(30);
        game.Main.MenuOpen(Main.JobsMenu);
        game.Host.Frames(30);
        var list = game.Main.menu[Main.JobsMenu].menuList[0].Get<ScrollView>();
        var card = game.Main.action[job].ActionPanel!.Rect;

        var top = card.Y - list.Offset;
        Assert.True(top >= 0 && top + card.Height <= list.Owner.Rect.Height, $"the card stands at {top} in a list {list.Owner.Rect.Height} tall");
        Assert.Equal(MathF.Min(card.Y - ListLayout.Gap, list.MaxOffset), list.Offset);
        Assert.True(list.Offset > 0);
    }
}
