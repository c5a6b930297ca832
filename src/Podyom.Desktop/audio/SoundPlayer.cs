using Podyom.Engine;
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// Plays a scene's sounds: every frame it looks at the play count of each audio source the layout has seen and plays
/// the source's clip once for each new press, at the source's volume. Without an audio device it stays silent.
/// </summary>
public sealed unsafe class SoundPlayer : IDisposable
{
    private readonly Dictionary<string, Sound> _sounds = new(StringComparer.Ordinal);
    private readonly Dictionary<AudioSource, int> _played = [];
    private readonly List<AudioSource> _sources;
    private readonly bool _ready;

    public SoundPlayer(List<AudioSource> sources, bool openDevice)
    {
        _sources = sources;
        if (!openDevice || !AudioOutputLikely()) return;
        Raylib.InitAudioDevice();
        _ready = Raylib.IsAudioDeviceReady();
        if (!_ready) return;
        foreach (var name in SoundSynth.Names) _sounds.Add(name, Load(SoundSynth.Make(name)));
    }

    public bool Ready => _ready;

    /// <summary>
    /// Whether this machine seems to have somewhere to play sound. On Linux without a sound card or a sound server
    /// (a CI machine, Xvfb) opening the device fails anyway, after pages of library complaints on the terminal.
    /// </summary>
    public static bool AudioOutputLikely()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd").Any()) return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))
            || (!string.IsNullOrEmpty(runtime) && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))));
    }

    public void Update()
    {
        for (var i = 0; i < _sources.Count; i++)
        {
            var source = _sources[i];
            var count = source.PlayCount;
            if (!_played.TryGetValue(source, out var seen))
            {
                // A source first seen now has played nothing the player could hear.
                _played.Add(source, count);
                continue;
            }
            if (count == seen) continue;
            _played[source] = count;
            if (_ready && source.Owner.ActiveInHierarchy && _sounds.TryGetValue(source.Clip, out var sound))
            {
                Raylib.SetSoundVolume(sound, Math.Clamp(source.Volume, 0f, 1f));
                Raylib.PlaySound(sound);
            }
        }
    }

    public void Dispose()
    {
        if (!_ready) return;
        foreach (var sound in _sounds.Values) Raylib.UnloadSound(sound);
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private static Sound Load(float[] samples)
    {
        var data = (short*)System.Runtime.InteropServices.NativeMemory.Alloc((nuint)(samples.Length * sizeof(short)));
        try
        {
            for (var i = 0; i < samples.Length; i++) data[i] = (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
            var wave = new Wave { SampleCount = (uint)samples.Length, SampleRate = SoundSynth.SampleRate, SampleSize = 16, Channels = 1, Data = data };
            return Raylib.LoadSoundFromWave(wave);
        }
        finally
        {
            System.Runtime.InteropServices.NativeMemory.Free(data);
        }
    }
}
