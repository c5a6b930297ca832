namespace Podyom.Game;

/// <summary>A disease of the catalogue.</summary>
public sealed class Disease : ICatalogueEntry
{
    public string name = "";

    public void Validate(CatalogueCheck check) => check.NotEmpty(nameof(name), name);
}
