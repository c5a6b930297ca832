namespace Podyom.Game.Tests;

/// <summary>The event catalogue: every shipped job has an event, and a broken event stops the start by name.</summary>
public sealed class EventCatalogueTests : IDisposable
{
    private readonly CatalogueFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Every_shipped_job_offers_an_event_of_the_catalogue()
    {
        var catalogue = Catalogue.LoadDefault();

        Assert.All(catalogue.action, job => Assert.InRange(job.eventId, 0, catalogue.eventRandom.Count - 1));
    }

    [Theory]
    [InlineData("discription", "\" \"")]
    [InlineData("name", "\"\"")]
    [InlineData("reward", "2")] // a third of it would stake nothing on the hard difficulty
    [InlineData("damage", "5")] // a loss that heals
    [InlineData("damage", "-100")] // a loss no character could bear, so never offered
    [InlineData("chance", "101")]
    public void A_broken_event_is_named_by_file_entry_and_field(string key, string json)
    {
        _folder.Set(Catalogue.EventRandomFile, 3, key, json);

        var error = Assert.Throws<CatalogueException>(() => _folder.Load());

        Assert.Equal((Catalogue.EventRandomFile, 3, key), (error.File, error.Entry, error.Field));
    }
}
