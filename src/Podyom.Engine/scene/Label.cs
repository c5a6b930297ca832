namespace Podyom.Engine;

/// <summary>
/// A text drawn inside its object's rectangle. A text that changes often (the money, a countdown) can be written
/// with <see cref="SetText"/> from characters formatted elsewhere: the label keeps them in a buffer of its own, and a
/// string is made only when someone reads <see cref="Text"/>, so rewriting it frame after frame allocates nothing.
/// </summary>
public sealed class Label : Component
{
    // The text as a string; null while the current text lives only in _chars, until Text is read.
    private string? _text = "";
    private char[] _chars = [];
    private int _length;
    private Rgba _color = Rgba.Black;
    private float _fontSize = 20f;
    private TextAlign _align = TextAlign.Left;
    private bool _wrap;

    public string Text
    {
        get => _text ??= new string(_chars, 0, _length);
        set
        {
            value ??= "";
            if (Chars.SequenceEqual(value))
            {
                _text ??= value;
                return;
            }
            _text = value;
            TextChanged();
        }
    }

    /// <summary>The current text's characters, without making a string of them.</summary>
    public ReadOnlySpan<char> Chars => _text != null ? _text.AsSpan() : _chars.AsSpan(0, _length);

    /// <summary>Moves on at every change of the text; what was made from one version stays right while it stays.</summary>
    public int TextVersion { get; private set; }

    /// <summary>Writes the text from characters; nothing changes when they are the ones shown already.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (Chars.SequenceEqual(text)) return;
        if (_chars.Length < text.Length) _chars = new char[Math.Max(text.Length, Math.Max(16, 2 * _chars.Length))];
        text.CopyTo(_chars);
        _length = text.Length;
        _text = null;
        TextChanged();
    }

    public Rgba Color { get => _color; set => Set(ref _color, value); }
    public float FontSize { get => _fontSize; set => Set(ref _fontSize, value); }
    public TextAlign Align { get => _align; set => Set(ref _align, value); }

    /// <summary>Breaks lines at spaces to fit the rectangle's width.</summary>
    public bool Wrap { get => _wrap; set => Set(ref _wrap, value); }

    protected override void OnCloned() => _chars = (char[])_chars.Clone();

    private void TextChanged()
    {
        TextVersion++;
        Changed();
    }
}
