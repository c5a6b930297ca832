namespace Podyom.Desktop.Tests;

public sealed class SoundSynthTests
{
    [Theory]
    [InlineData("slide")]
    [InlineData("phone")]
    [InlineData("coins")]
    public void Every_sound_is_audible_and_does_not_clip(string name)
    {
        var samples = SoundSynth.Make(name);
        Assert.InRange(samples.Length, SoundSynth.SampleRate / 10, SoundSynth.SampleRate);
        var peak = samples.Max(MathF.Abs);
        Assert.InRange(peak, 0.1f, 1f);
        // Starts and ends quietly, so it does not click.
        Assert.True(MathF.Abs(samples[0]) < 0.05f && MathF.Abs(samples[^1]) < 0.05f);
    }
}
