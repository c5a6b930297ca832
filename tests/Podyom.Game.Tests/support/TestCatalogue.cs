namespace Podyom.Game.Tests;

/// <summary>Catalogues made in code: the shipped settings, menus and skills with the jobs or skills a test needs.</summary>
public static class TestCatalogue
{
    /// <summary>The shipped catalogue with its jobs replaced.</summary>
    public static Catalogue WithJobs(params Main.Action[] jobs)
    {
        var catalogue = Catalogue.LoadDefault();
        catalogue.action = [.. jobs];
        return catalogue;
    }

    /// <summary>A job that pays <paramref name="hourPrice"/> per hour in one-step cycles, all day, where looks do not count.</summary>
    public static Main.Action Job(string name = "Тест", int hourPrice = 60, int time = 60, float progressCount = 1,
        byte category = 2, int minTime = 0, int maxTime = 1440, int location = 1, int fd = 0, int sl = 0, float hp = 0,
        int actionId = 99, int actionLevel = 0, bool battle = false, int buff = 0) => new()
        {
            name = name,
            hourPrice = hourPrice,
            time = time,
            progressCount = progressCount,
            presModCategory = category,
            minTime = minTime,
            maxTime = maxTime,
            locationId = location,
            fd = fd,
            sl = sl,
            hp = hp,
            actionId = actionId,
            actionLevel = actionLevel,
            battle = battle,
            charactetBuffId = buff,
        };

    /// <summary>A game on a catalogue with these jobs, past its start and its first-run choices.</summary>
    public static TestGame Game(params Main.Action[] jobs) => new TestGame(WithJobs(jobs)).SkipIntro();
}
