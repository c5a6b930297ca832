namespace Podyom.Desktop;

/// <summary>
/// Which drawing paints each sprite name: the character figures, hair, beards and dirt, the garments, the location
/// backdrops and street props, the sky, the season, menu and screen icons. A name nobody registered gets a neutral
/// placeholder.
/// </summary>
public sealed class SpriteRegistry
{
    private readonly Dictionary<string, SpritePainter> _painters = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Names => _painters.Keys;

    /// <summary>The registry with every painter the game ships.</summary>
    public static SpriteRegistry CreateDefault()
    {
        var registry = new SpriteRegistry();
        FigurePainters.Register(registry);
        IconPainters.Register(registry);
        LocationPainters.Register(registry);
        StreetPropPainters.Register(registry);
        UiIconPainters.Register(registry);
        MenuIconPainters.Register(registry);
        ClothPainters.Register(registry);
        BinPainters.Register(registry);
        EffectPainters.Register(registry);
        LookMeterPainters.Register(registry);
        return registry;
    }

    public void Add(string name, SpritePainter painter)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(painter);
        _painters[name] = painter;
    }

    public bool Has(string name) => _painters.ContainsKey(name);

    /// <summary>The painter of a name, or null when none is registered.</summary>
    public SpritePainter? Find(string name) => _painters.GetValueOrDefault(name);

    /// <summary>A neutral grey tile with a mark, for names no painter knows.</summary>
    public static void Placeholder(SpritePaint p)
    {
        p.Round(0.04f, 0.04f, 0.92f, 0.92f, 0.12f, ArtColours.AsphaltLight);
        p.Round(0.1f, 0.1f, 0.8f, 0.8f, 0.09f, ArtColours.Concrete);
        p.Line(0.3f, 0.3f, 0.7f, 0.7f, 0.08f, ArtColours.AsphaltLight);
        p.Line(0.7f, 0.3f, 0.3f, 0.7f, 0.08f, ArtColours.AsphaltLight);
    }
}
