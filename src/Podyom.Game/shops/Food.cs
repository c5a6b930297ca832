namespace Podyom.Game;

/// <summary>A food or rest offer of the catalogue.</summary>
public sealed class Food : ICatalogueEntry
{
    public string name = "";

    public void Validate(CatalogueCheck check) => check.NotEmpty(nameof(name), name);
}
