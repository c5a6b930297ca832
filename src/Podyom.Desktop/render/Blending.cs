using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// How the window blends. Everything the canvas draws carries premultiplied colour (panels and rings get
/// premultiplied tints; glyphs, baked labels and sprites are stored premultiplied), so one blend mode serves the whole
/// canvas and nothing forces the GPU batch to break. Sprite painters draw with plain colours: their blend turns the
/// result premultiplied while keeping alpha adding up correctly.
/// </summary>
public static class Blending
{
    private const int One = 1;
    private const int SrcAlpha = 0x0302;
    private const int OneMinusSrcAlpha = 0x0303;
    private const int FuncAdd = 0x8006;

    /// <summary>Plain colours over a premultiplied target: colour by source alpha, alpha accumulated.</summary>
    public static void Straight()
    {
        Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, FuncAdd, FuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    public static void Premultiplied() => Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);

    public static void End() => Raylib.EndBlendMode();
}
