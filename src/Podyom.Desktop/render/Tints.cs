using Podyom.Engine;
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>Turns scene colours, opacity and button looks into the colours Raylib draws with.</summary>
public static class Tints
{
    public static Color Straight(in Rgba c, float alpha) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A * alpha));

    public static Color Premultiplied(in Rgba c, float alpha)
    {
        var a = Math.Clamp(c.A * alpha, 0f, 1f);
        return new Color(Byte(c.R * a), Byte(c.G * a), Byte(c.B * a), Byte(a));
    }

    // The street-lamp orange that marks the chosen one of a group of buttons.
    private static readonly Rgba _accent = global::Podyom.Game.Palette.Lamp;

    /// <summary>
    /// A button's own colour under its look: lighter under the pointer, darker held down, greyer when it cannot be
    /// pressed, the accent when it is the chosen one of its group.
    /// </summary>
    public static Rgba ForLook(in Rgba c, ButtonLook look) => look switch
    {
        ButtonLook.Selected => _accent.WithAlpha(c.A),
        ButtonLook.Hover => new Rgba(c.R + (1 - c.R) * 0.14f, c.G + (1 - c.G) * 0.14f, c.B + (1 - c.B) * 0.14f, c.A),
        ButtonLook.Pressed => new Rgba(c.R * 0.8f, c.G * 0.8f, c.B * 0.8f, c.A),
        ButtonLook.Inactive => Grey(c),
        _ => c,
    };

    private static Rgba Grey(in Rgba c)
    {
        var g = 0.3f * c.R + 0.59f * c.G + 0.11f * c.B;
        return new Rgba(c.R + (g - c.R) * 0.7f, c.G + (g - c.G) * 0.7f, c.B + (g - c.B) * 0.7f, c.A);
    }

    private static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
}
