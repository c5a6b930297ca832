namespace Podyom.Game.Tests;

/// <summary>The catalogue shipped with the game loads, validates, and holds what the game's rules count on.</summary>
public sealed class ShippedCatalogueTests
{
    private readonly Catalogue _catalogue = Catalogue.LoadDefault();

    [Fact]
    public void Loads_with_every_shop_and_health_list_filled()
    {
        Assert.NotEmpty(_catalogue.actionEvent);
        Assert.NotEmpty(_catalogue.item);
        Assert.NotEmpty(_catalogue.house);
        Assert.NotEmpty(_catalogue.cloth);
        Assert.NotEmpty(_catalogue.ach);
        Assert.NotEmpty(_catalogue.disease);
        Assert.NotEmpty(_catalogue.med);
        Assert.NotEmpty(_catalogue.treat);
        Assert.NotEmpty(_catalogue.food);
    }

    [Fact]
    public void Holds_the_entries_that_the_rules_name_by_position()
    {
        Assert.Equal(20, _catalogue.disease.Count); // the play-tester keeps one slot per disease, 20 of them
        Assert.True(_catalogue.med.Count > 9);      // the play-tester buys medicine 9
        Assert.True(_catalogue.ach.Count > 9);      // document 9 is character 2's goal; 0 to 2 are that character's papers
        Assert.False(_catalogue.ach[9].giveMoney);
        Assert.True(_catalogue.house.Count > 6);    // homes 5 and 6 are the goals of characters 0 and 1
        Assert.True(_catalogue.cloth.Count > 5);    // garment 5 switches the clipping mask on
    }

    [Fact]
    public void A_first_run_starts_in_garment_0_with_nothing_else_owned_and_every_document_at_its_full_time()
    {
        var rags = _catalogue.cloth[0];
        Assert.True(rags.buying && rags.active);
        Assert.All(_catalogue.cloth.Skip(1), garment => Assert.False(garment.buying || garment.active));
        Assert.All(_catalogue.ach, document =>
        {
            Assert.False(document.active || document.buyStart);
            Assert.Equal(document.timeToBuyCurrent, document.timeToBuy);
        });
    }

    [Fact]
    public void Every_home_has_a_rest_that_needs_it()
    {
        // A home has no effect of its own: the free night's sleep that names it is what it is bought for.
        for (var home = 0; home < _catalogue.house.Count; home++)
        {
            var index = home;
            Assert.Contains(_catalogue.food, offer => offer.houseIdNeed == index && offer.sleepInfluence > 0 && !offer.isCoock);
        }
    }
}
