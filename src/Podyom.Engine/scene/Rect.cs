namespace Podyom.Engine;

/// <summary>
/// Placement of a scene object inside its parent. A fixed rectangle has a local position (its top-left corner,
/// relative to the parent's top-left) and a size. A stretched rectangle fills the parent less its four edge
/// offsets; raising a stretched rectangle's bottom offset is how the banner pushes the screen up.
/// </summary>
public sealed class Rect
{
    private readonly SceneObject _owner;
    private float _x, _y, _width, _height, _left, _top, _right, _bottom;
    private bool _stretch;

    internal Rect(SceneObject owner) => _owner = owner;

    public float X { get => _x; set => Move(ref _x, value); }
    public float Y { get => _y; set => Move(ref _y, value); }
    public float Width { get => _width; set => Set(ref _width, value); }
    public float Height { get => _height; set => Set(ref _height, value); }

    /// <summary>When true the rectangle fills its parent less <see cref="Left"/>, <see cref="Top"/>, <see cref="Right"/> and <see cref="Bottom"/>.</summary>
    public bool Stretch
    {
        get => _stretch;
        set
        {
            if (_stretch == value) return;
            _stretch = value;
            _owner.MarkDirty();
        }
    }

    public float Left { get => _left; set => Set(ref _left, value); }
    public float Top { get => _top; set => Set(ref _top, value); }
    public float Right { get => _right; set => Set(ref _right, value); }
    public float Bottom { get => _bottom; set => Set(ref _bottom, value); }

    /// <summary>Moves the local position; the rules' "move to local position (x, y)".</summary>
    public void SetPosition(float x, float y)
    {
        X = x;
        Y = y;
    }

    public void Set(float x, float y, float width, float height)
    {
        X = x;
        Y = y;
        Width = width;
        Height = height;
        Stretch = false;
    }

    /// <summary>Fills the parent, less the given edge offsets.</summary>
    public void StretchToParent(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        Left = left;
        Top = top;
        Right = right;
        Bottom = bottom;
        Stretch = true;
    }

    /// <summary>The rectangle inside a parent rectangle, before scale.</summary>
    public RectBox Resolve(RectBox parent) => _stretch
        ? new RectBox(parent.X + _left + _x, parent.Y + _top + _y,
            MathF.Max(0, parent.Width - _left - _right), MathF.Max(0, parent.Height - _top - _bottom))
        : new RectBox(parent.X + _x, parent.Y + _y, _width, _height);

    internal void CopyFrom(Rect other)
    {
        _x = other._x; _y = other._y; _width = other._width; _height = other._height;
        _left = other._left; _top = other._top; _right = other._right; _bottom = other._bottom;
        _stretch = other._stretch;
    }

    /// <summary>A change of position only: the object and its subtree look the same, somewhere else.</summary>
    private void Move(ref float field, float value)
    {
        if (field == value) return;
        field = value;
        _owner.MarkMoved();
    }

    private void Set(ref float field, float value)
    {
        if (field == value) return;
        field = value;
        _owner.MarkDirty();
    }
}
