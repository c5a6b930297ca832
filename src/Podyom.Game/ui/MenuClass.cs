namespace Podyom.Game;

/// <summary>A menu of the scroll menu of the catalogue.</summary>
public sealed class MenuClass : ICatalogueEntry
{
    public string name = "";

    public void Validate(CatalogueCheck check) => check.NotEmpty(nameof(name), name);
}
