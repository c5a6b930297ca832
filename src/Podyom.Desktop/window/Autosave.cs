using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Desktop;

/// <summary>
/// Saves the running game at a fixed interval of the time its frames cover, so a crash or a kill of the window
/// loses at most that much play: both records are written and the store is flushed, as on the way to the
/// background, but without the pause hooks. A first run is left alone until the game saves itself for the first
/// time, since the absence of a saved game is what makes the next start a first run.
/// </summary>
public sealed class Autosave
{
    public const float DefaultSeconds = 60;

    private readonly GameHost _host;
    private readonly Action _save;
    private float _sinceLast;

    public Autosave(GameHost host, float intervalSeconds)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(intervalSeconds);
        _host = host;
        IntervalSeconds = intervalSeconds;
        _save = Save;
    }

    public float IntervalSeconds { get; }

    /// <summary>Saves made so far.</summary>
    public int Count { get; private set; }

    /// <summary>Counts a frame of <paramref name="dt"/> seconds and saves when the interval is full.</summary>
    public void Frame(float dt)
    {
        _sinceLast += dt;
        if (_sinceLast < IntervalSeconds) return;
        _sinceLast = 0;
        if (_host.Quitting || !_host.Context.Store.HasKey(Main.SaveKey)) return;
        _host.Guard(_save);
    }

    private void Save()
    {
        _host.Main.SaveGame();
        _host.Param.SaveGame();
        _host.Context.Store.Save();
        Count++;
    }
}
