/*
 * Checks the rules for jobs and skills, both on test catalogues built in memory and on the shipped
 * one. Broken jobs go through GameHost.Create, which shows that a bad entry stops the start of the
 * game, while the skill rules call Validate directly. The last test reads the shipped jobs for
 * their variety and the order in which they unlock.
 */
namespace Podyom.Game.Tests;

public sealed class JobAndSkillCatalogueTests
{
    /// <summary>
    /// The broken job stands at position 1 of two, so actionId 1 points at itself and 7 at no job.
    /// A minTime above maxTime is reported on maxTime.
    /// </summary>
    public static TheoryData<string, Action<Main.Action>> BrokenJobs => new()
    {
        { "actionId", j => j.actionId = 7 },
        { "actionId", j => j.actionId = 1 }, // its own level
        { "eventId", j => j.eventId = 40 }, // past the last event
        { "itemNeedId", j => j.itemNeedId = 98 },
        { "clothIdNeed", j => j.clothIdNeed = 98 },
        { "achNeedId", j => j.achNeedId = -1 },
        { "diseaseIdAdd", j => j.diseaseIdAdd = 20 },
        { "locationId", j => j.locationId = 9 },
        { "maxTime", j => (j.minTime, j.maxTime) = (600, 500) },
        { "time", j => j.time = 0 },
        { "progressCount", j => j.progressCount = 0 },
    };

    [Theory]
    [MemberData(nameof(BrokenJobs))]
    public void A_broken_job_fails_at_start_naming_its_file_entry_and_field(string field, Action<Main.Action> breakIt)
    {
        var broken = TestCatalogue.Job();
        breakIt(broken);
        var catalogue = TestCatalogue.WithJobs(TestCatalogue.Job(), broken);
        var error = Assert.Throws<CatalogueException>(() => GameHost.Create(new GameHostOptions { Catalogue = catalogue }));
        Assert.Equal((Catalogue.ActionFile, 1, field), (error.File, error.Entry, error.Field));
    }

    [Fact]
    public void Reducing_skills_cannot_turn_a_loss_into_a_gain_and_ten_positions_are_needed()
    {
        var catalogue = Catalogue.LoadDefault();
        // Such a skill spares level × percent of a loss, so at 0.25 a level a fifth level would
        // give 1.25 and turn the loss into a gain.
        catalogue.prerk[5].percent = 0.25f;
        var error = Assert.Throws<CatalogueException>(catalogue.Validate);
        Assert.Equal((Catalogue.PrerkFile, 5, "percent"), (error.File, error.Entry, error.Field));

        // Loaded anew, because the first catalogue would still fail on the changed percent.
        catalogue = Catalogue.LoadDefault();
        catalogue.prerk.RemoveAt(9);
        error = Assert.Throws<CatalogueException>(catalogue.Validate);
        Assert.Equal((Catalogue.PrerkFile, (int?)null), (error.File, error.Entry));
    }

    [Fact]
    public void Shipped_jobs_climb_from_bottles_and_lock_only_behind_earlier_jobs()
    {
        var jobs = Catalogue.LoadDefault().action;
        Assert.True(jobs.Count >= 12);
        Assert.Equal("Сбор бутылок", jobs[0].name);
        Assert.Contains(jobs, j => j.presModCategory == 0);
        Assert.Contains(jobs, j => j.presModCategory == 1);
        Assert.Contains(jobs, j => j.presModCategory > 1);
        Assert.True(jobs.Count(j => j.battle && j.locationId == Main.RingLocation) >= 3);
        // Needing only lower positions rules out a ring of jobs that wait for each other; 99 means
        // no job is needed.
        for (var i = 0; i < jobs.Count; i++)
            Assert.True(jobs[i].actionId == 99 || jobs[i].actionId < i, $"job {i} waits for a later job");
    }
}
