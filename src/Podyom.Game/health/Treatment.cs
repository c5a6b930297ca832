namespace Podyom.Game;

/// <summary>A hospital treatment of the catalogue.</summary>
public sealed class Treatment : ICatalogueEntry
{
    public string name = "";

    public void Validate(CatalogueCheck check) => check.NotEmpty(nameof(name), name);
}
