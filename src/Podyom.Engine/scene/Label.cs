namespace Podyom.Engine;

/// <summary>A text drawn inside its object's rectangle.</summary>
public sealed class Label : Component
{
    private string _text = "";
    private Rgba _color = Rgba.Black;
    private float _fontSize = 20f;
    private TextAlign _align = TextAlign.Left;
    private bool _wrap;

    public string Text { get => _text; set => Set(ref _text, value ?? ""); }
    public Rgba Color { get => _color; set => Set(ref _color, value); }
    public float FontSize { get => _fontSize; set => Set(ref _fontSize, value); }
    public TextAlign Align { get => _align; set => Set(ref _align, value); }

    /// <summary>Breaks lines at spaces to fit the rectangle's width.</summary>
    public bool Wrap { get => _wrap; set => Set(ref _wrap, value); }
}
