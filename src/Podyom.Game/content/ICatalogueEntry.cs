namespace Podyom.Game;

/// <summary>A catalogue record that checks its own fields and references once the whole catalogue is loaded.</summary>
public interface ICatalogueEntry
{
    void Validate(CatalogueCheck check);
}
