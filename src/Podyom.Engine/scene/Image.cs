namespace Podyom.Engine;

/// <summary>
/// A picture, or a plain coloured panel when it has no sprite. The colour tints the picture and its alpha is used.
/// </summary>
public sealed class Image : Component
{
    private Sprite? _sprite;
    private Rgba _color = Rgba.White;
    private float _fillAmount = 1f;
    private FillMethod _fillMethod;
    private float _cornerRadius;
    private bool _shadow;

    public Sprite? Sprite { get => _sprite; set => Set(ref _sprite, value); }
    public Rgba Color { get => _color; set => Set(ref _color, value); }

    /// <summary>The visible part, 0–1, cut as <see cref="FillMethod"/> says.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set
        {
            var fill = Math.Clamp(value, 0f, 1f);
            if (fill == _fillAmount) return;
            _fillAmount = fill;
            FillChanged();
        }
    }
    public FillMethod FillMethod { get => _fillMethod; set => Set(ref _fillMethod, value); }

    /// <summary>Rounded corners of a plain panel, in canvas units.</summary>
    public float CornerRadius { get => _cornerRadius; set => Set(ref _cornerRadius, value); }

    /// <summary>Draws a soft shadow under a plain panel, so it reads as a card lifted off what lies below.</summary>
    public bool Shadow { get => _shadow; set => Set(ref _shadow, value); }

    /// <summary>Gives the object's rectangle the sprite's own size, keeping its position.</summary>
    public void SetNativeSize()
    {
        if (_sprite == null) return;
        Owner.Rect.Width = _sprite.Width;
        Owner.Rect.Height = _sprite.Height;
    }
}
