namespace Podyom.Game;

/// <summary>A skill of the catalogue.</summary>
public sealed class Perks : ICatalogueEntry
{
    public string name = "";

    public void Validate(CatalogueCheck check) => check.NotEmpty(nameof(name), name);
}
