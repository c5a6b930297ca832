namespace Podyom.Game;

public sealed partial class Main
{
    /// <summary>A random event offered during work of the catalogue.</summary>
    public sealed class RandomEvent : ICatalogueEntry
    {
        public string name = "";

        public void Validate(CatalogueCheck check) => check.NotEmpty(nameof(name), name);
    }
}
