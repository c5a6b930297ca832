namespace Podyom.Desktop;

/// <summary>
/// The game's sounds, synthesised as sample arrays (mono, 44.1 kHz, −1…1): "slide" a soft whoosh for menus,
/// "phone" a two-tone message chime, "coins" a few bright metallic pings.
/// </summary>
public static class SoundSynth
{
    public const int SampleRate = 44100;

    public static readonly string[] Names = ["slide", "phone", "coins"];

    public static float[] Make(string name) => name switch
    {
        "slide" => Slide(),
        "phone" => Phone(),
        "coins" => Coins(),
        _ => throw new ArgumentException($"No sound named '{name}'.", nameof(name)),
    };

    private static float[] Slide()
    {
        var samples = new float[(int)(SampleRate * 0.28f)];
        // Filtered noise whose brightness sweeps up, under a rise-and-fall envelope.
        var random = new Random(7);
        var low = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)samples.Length;
            var cutoff = 0.02f + 0.25f * t;
            low += cutoff * ((float)random.NextDouble() * 2 - 1 - low);
            samples[i] = low * MathF.Sin(MathF.PI * t) * 0.9f;
        }
        return samples;
    }

    private static float[] Phone()
    {
        var samples = new float[(int)(SampleRate * 0.5f)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)SampleRate;
            var second = t >= 0.2f;
            var local = second ? t - 0.2f : t;
            var f = second ? 1318.5f : 987.8f;
            var envelope = MathF.Exp(-local * 9f) * MathF.Min(1f, local * 400f);
            samples[i] = (MathF.Sin(2 * MathF.PI * f * t) + 0.3f * MathF.Sin(4 * MathF.PI * f * t)) * envelope * 0.45f;
        }
        return samples;
    }

    private static float[] Coins()
    {
        var samples = new float[(int)(SampleRate * 0.45f)];
        float[] starts = [0f, 0.07f, 0.15f];
        float[] pitches = [2093f, 2637f, 3136f];
        for (var n = 0; n < starts.Length; n++)
        for (var i = (int)(starts[n] * SampleRate); i < samples.Length; i++)
        {
            var t = i / (float)SampleRate - starts[n];
            var envelope = MathF.Exp(-t * 18f) * MathF.Min(1f, t * 800f);
            // An inharmonic partial gives the ping its metal.
            samples[i] += (MathF.Sin(2 * MathF.PI * pitches[n] * t) + 0.5f * MathF.Sin(2 * MathF.PI * pitches[n] * 2.76f * t)) * envelope * 0.25f;
        }
        return samples;
    }
}
