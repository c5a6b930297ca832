namespace Podyom.Desktop.Tests;

public sealed class SoundSynthTests
{
    [Theory]
    [InlineData("slide")]
    [InlineData("phone")]
    [InlineData("coins")]
    [InlineData("levelup")]
    [InlineData("purchase")]
    [InlineData("win")]
    public void Every_sound_is_audible_and_does_not_clip(string name)
    {
        var samples = SoundSynth.Make(name);
        Assert.InRange(samples.Length, SoundSynth.SampleRate / 10, SoundSynth.SampleRate);
        var peak = samples.Max(MathF.Abs);
        Assert.InRange(peak, 0.1f, 1f);
        // Starts and ends quietly, so it does not click.
        Assert.True(MathF.Abs(samples[0]) < 0.05f && MathF.Abs(samples[^1]) < 0.05f);
    }

    [Fact]
    public void Every_sound_the_game_plays_is_one_the_window_makes()
    {
        var host = Podyom.Game.GameHost.Create(new Podyom.Game.GameHostOptions());
        var clips = new SortedSet<string>(StringComparer.Ordinal);
        Collect(host.Scene);

        // The walk must find the sounds of the motions and of the win, or it would pass by finding nothing.
        Assert.Superset(new SortedSet<string>(["coins", "levelup", "purchase", "win", "slide", "phone"]), clips);
        Assert.Subset(new SortedSet<string>(SoundSynth.Names), clips);

        void Collect(Podyom.Engine.SceneObject o)
        {
            foreach (var c in o.Components)
                if (c is Podyom.Engine.AudioSource source) clips.Add(source.Clip);
            foreach (var child in o.Children) Collect(child);
        }
    }
}
