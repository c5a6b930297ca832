namespace Podyom.Game;

/// <summary>A paid personal service of the catalogue.</summary>
public sealed class ActionEvent : ICatalogueEntry
{
    public string name = "";

    public void Validate(CatalogueCheck check) => check.NotEmpty(nameof(name), name);
}
