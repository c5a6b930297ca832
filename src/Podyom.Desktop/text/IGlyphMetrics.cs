namespace Podyom.Desktop;

/// <summary>How far the pen moves after each character, at one pixel size.</summary>
public interface IGlyphMetrics
{
    int PixelSize { get; }

    float Advance(int codepoint);
}
