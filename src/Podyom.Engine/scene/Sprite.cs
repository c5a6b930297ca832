namespace Podyom.Engine;

/// <summary>
/// A named picture ("char/0/body", "hair/2", "cloth/3"). The engine knows only its name and native size;
/// the window paints it.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, float width, float height)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        Width = width;
        Height = height;
    }

    public string Name { get; }
    public float Width { get; }
    public float Height { get; }

    public override string ToString() => Name;
}
