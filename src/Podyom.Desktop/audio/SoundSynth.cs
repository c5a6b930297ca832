using System.Collections.Immutable;

namespace Podyom.Desktop;

/// <summary>
/// The game's sounds, synthesised as sample arrays (mono, 44.1 kHz, −1…1): "slide" a soft whoosh for menus,
/// "phone" a two-tone message chime, "coins" a few bright metallic pings, "levelup" a rising arpeggio, "purchase" a
/// till's bell over the rattle of its drawer, "win" a short fanfare.
/// </summary>
public static class SoundSynth
{
    public const int SampleRate = 44100;

    public static readonly ImmutableArray<string> Names = ["slide", "phone", "coins", "levelup", "purchase", "win"];

    public static float[] Make(string name) => name switch
    {
        "slide" => Slide(),
        "phone" => Phone(),
        "coins" => Coins(),
        "levelup" => Notes([523.3f, 659.3f, 784f, 1046.5f], 0.075f, 0.3f, 0.32f),
        "purchase" => Purchase(),
        "win" => Notes([523.3f, 659.3f, 784f, 659.3f, 784f, 1046.5f], 0.09f, 0.27f, 0.3f),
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

    /// <summary>
    /// Notes played one after another, <paramref name="step"/> seconds apart, each ringing on with a soft square-ish
    /// tone (a few odd harmonics) for <paramref name="ring"/> seconds; the last one is held twice as long.
    /// </summary>
    private static float[] Notes(float[] pitches, float step, float ring, float loudness)
    {
        var length = step * (pitches.Length - 1) + 2 * ring;
        var samples = new float[(int)(SampleRate * length)];
        for (var n = 0; n < pitches.Length; n++)
        {
            var start = (int)(n * step * SampleRate);
            var decay = n == pitches.Length - 1 ? 4f : 8f;
            for (var i = start; i < samples.Length; i++)
            {
                var t = (i - start) / (float)SampleRate;
                var envelope = MathF.Exp(-t * decay) * MathF.Min(1f, t * 300f);
                var phase = 2 * MathF.PI * pitches[n] * t;
                samples[i] += (MathF.Sin(phase) + 0.3f * MathF.Sin(3 * phase) + 0.12f * MathF.Sin(5 * phase)) * envelope * loudness;
            }
        }
        // The last few hundredths of a second fade to nothing, so the end does not click.
        var release = (int)(0.04f * SampleRate);
        for (var i = 0; i < release; i++) samples[^(i + 1)] *= i / (float)release;
        return samples;
    }

    private static float[] Purchase()
    {
        var samples = new float[(int)(SampleRate * 0.6f)];
        // The drawer: a short burst of filtered noise; then the bell, two bright inharmonic partials.
        var random = new Random(11);
        var low = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)SampleRate;
            low += 0.3f * ((float)random.NextDouble() * 2 - 1 - low);
            var rattle = t < 0.12f ? low * MathF.Exp(-t * 30f) * 0.6f : 0f;
            var bell = 0f;
            if (t >= 0.08f)
            {
                var b = t - 0.08f;
                var envelope = MathF.Exp(-b * 6f) * MathF.Min(1f, b * 600f);
                bell = (MathF.Sin(2 * MathF.PI * 1760f * b) + 0.6f * MathF.Sin(2 * MathF.PI * 1760f * 2.4f * b)) * envelope * 0.28f;
            }
            samples[i] = rattle + bell;
        }
        return samples;
    }
}
