namespace Podyom.Game;

public sealed partial class Main
{
    /// <summary>A garment of the catalogue.</summary>
    public sealed class Cloth : ICatalogueEntry
    {
        public string name = "";

        public void Validate(CatalogueCheck check) => check.NotEmpty(nameof(name), name);
    }
}
