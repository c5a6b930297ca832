namespace Podyom.Game;

public sealed partial class Main
{
    /// <summary>A possession of the catalogue.</summary>
    public sealed class Item : ICatalogueEntry
    {
        public string name = "";

        public void Validate(CatalogueCheck check) => check.NotEmpty(nameof(name), name);
    }
}
