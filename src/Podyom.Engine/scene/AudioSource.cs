namespace Podyom.Engine;

/// <summary>A sound on an object. The window plays each new press of <see cref="Play"/>; tests read the count.</summary>
public sealed class AudioSource : Component
{
    public AudioSource() => Clip = "";

    /// <summary>Name of the synthesised sound ("slide", "phone", "coins").</summary>
    public string Clip { get; set; }
    public float Volume { get; set; } = 1f;
    public int PlayCount { get; private set; }

    public void Play() => PlayCount++;
}
