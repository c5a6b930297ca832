using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// The two ways the window blends. Shapes and text are drawn with straight alpha, but the target keeps premultiplied
/// colour and its alpha adds up correctly (so a render texture stays opaque where it was opaque); painted sprites are
/// stored premultiplied and drawn with the premultiplied blend.
/// </summary>
public static class Blending
{
    private const int One = 1;
    private const int SrcAlpha = 0x0302;
    private const int OneMinusSrcAlpha = 0x0303;
    private const int FuncAdd = 0x8006;

    public static void Straight()
    {
        Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, FuncAdd, FuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    public static void Premultiplied() => Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);

    public static void End() => Raylib.EndBlendMode();
}
