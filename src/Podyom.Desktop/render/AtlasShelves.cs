using Podyom.Engine;

namespace Podyom.Desktop;

/// <summary>
/// Places rectangles in a square texture, on shelves: rows of one height class, filled left to right. Nothing is
/// freed one by one; when the texture is full, <see cref="Clear"/> starts over (the owner draws everything again).
/// </summary>
public sealed class AtlasShelves(int size)
{
    /// <summary>Shelf heights are rounded up to a multiple of this, so similar labels share shelves.</summary>
    private const int HeightStep = 8;

    /// <summary>Empty pixels around each rectangle, so scaled drawing never samples a neighbour.</summary>
    public const int Gap = 1;

    // A texture of the largest size holds about a hundred shelves of text; sized ahead so placing never grows it.
    private readonly List<(int Y, int Height, int X)> _shelves = new(128);
    private int _top;

    public int Size { get; } = size;

    /// <summary>Whether a rectangle of that size fits an empty texture of side <paramref name="size"/> at all.</summary>
    public static bool Fits(int size, int width, int height) => width + 2 * Gap <= size && ShelfHeight(height) <= size;

    /// <summary>Where a rectangle of that size goes; false when it does not fit any more (or ever).</summary>
    public bool TryPlace(int width, int height, out RectBox place)
    {
        place = default;
        if (!Fits(Size, width, height)) return false;
        var w = width + 2 * Gap;
        var h = ShelfHeight(height);
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (shelf.Height != h || shelf.X + w > Size) continue;
            place = new RectBox(shelf.X + Gap, shelf.Y + Gap, width, height);
            _shelves[i] = shelf with { X = shelf.X + w };
            return true;
        }
        if (_top + h > Size) return false;
        _shelves.Add((_top, h, w));
        place = new RectBox(Gap, _top + Gap, width, height);
        _top += h;
        return true;
    }

    private static int ShelfHeight(int height) => (height + 2 * Gap + HeightStep - 1) / HeightStep * HeightStep;

    public void Clear()
    {
        _shelves.Clear();
        _top = 0;
    }
}
