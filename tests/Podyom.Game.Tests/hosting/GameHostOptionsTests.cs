/*
 * Checks when the host options call their loader: with a catalogue set it is not called, and
 * without one it runs once and the result is kept. ReadShipped stands in as the loader and counts
 * its calls.
 */
namespace Podyom.Game.Tests;

/// <summary>The shipped catalogue is read only for a host that was given none, and then only once.</summary>
public sealed class GameHostOptionsTests
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the count starts at 0 every time.
    /// </summary>
    private int _reads;

    private Catalogue ReadShipped()
    {
        _reads++;
        return Catalogue.LoadDefault();
    }

    [Fact]
    public void A_host_given_its_own_catalogue_never_reads_the_shipped_one()
    {
        var own = TestCatalogue.WithJobs(TestCatalogue.Job("Своя работа"));
        var host = GameHost.Create(new GameHostOptions(ReadShipped) { Catalogue = own });
        // A few frames are run so that a read made after creation would be counted too.
        host.Frames(3);

        Assert.Equal(0, _reads);
        Assert.Same(own, host.Options.Catalogue);
        Assert.Equal("Своя работа", Assert.Single(host.Main.action).name);
    }

    [Fact]
    public void Without_a_catalogue_the_shipped_one_is_read_once_however_often_it_is_asked_for()
    {
        var options = new GameHostOptions(ReadShipped);
        var host = GameHost.Create(options);
        host.Frames(3);

        Assert.Same(options.Catalogue, options.Catalogue);
        Assert.Same(options.Catalogue, host.Context.Catalogue);
        Assert.Equal(1, _reads);
        Assert.NotEmpty(host.Main.action);
    }

    [Fact]
    public void A_null_catalogue_is_refused_where_it_is_given()
    {
        // The setter throws, so the mistake shows before a host is created.
        Assert.Throws<ArgumentNullException>(() => new GameHostOptions { Catalogue = null! });
    }
}
