namespace Podyom.Game;

public sealed partial class Main
{
    /// <summary>A document or investment of the catalogue.</summary>
    public sealed class Achivment : ICatalogueEntry
    {
        public string name = "";

        public void Validate(CatalogueCheck check) => check.NotEmpty(nameof(name), name);
    }
}
