namespace Podyom.Game;

public sealed partial class Main
{
    /// <summary>A job of the catalogue.</summary>
    public sealed class Action : ICatalogueEntry
    {
        public string name = "";

        public void Validate(CatalogueCheck check) => check.NotEmpty(nameof(name), name);
    }
}
