namespace Podyom.Game;

/// <summary>A home of the catalogue.</summary>
public sealed class Houses : ICatalogueEntry
{
    public string name = "";

    public void Validate(CatalogueCheck check) => check.NotEmpty(nameof(name), name);
}
