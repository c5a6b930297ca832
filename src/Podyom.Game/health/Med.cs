namespace Podyom.Game;

/// <summary>A medicine of the catalogue.</summary>
public sealed class Med : ICatalogueEntry
{
    public string name = "";

    public void Validate(CatalogueCheck check) => check.NotEmpty(nameof(name), name);
}
