namespace Podyom.Game;

/// <summary>
/// Saves the running game at a fixed interval of the time its frames cover, so a crash or a kill loses at most that
/// much play: through <see cref="GameHost.SaveNow"/>, as on the way to the background but without the pause hooks. A
/// first run is left alone until the game saves itself for the first time, since the absence of a saved game is what
/// makes the next start a first run. A save that failed is tried again at every interval.
/// </summary>
public sealed class Autosave
{
    public const float DefaultSeconds = 60;

    private readonly GameHost _host;
    private float _sinceLast;

    internal Autosave(GameHost host, float intervalSeconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(intervalSeconds);
        _host = host;
        IntervalSeconds = intervalSeconds;
    }

    public float IntervalSeconds { get; }

    /// <summary>Saves made so far (tried, whether or not they reached the disk).</summary>
    public int Count { get; private set; }

    /// <summary>Frame time left before the next save is due.</summary>
    internal float SecondsUntilDue => MathF.Max(IntervalSeconds - _sinceLast, 0);

    /// <summary>Counts a frame of <paramref name="dt"/> seconds and saves when the interval is full.</summary>
    internal void Frame(float dt)
    {
        _sinceLast += dt;
        if (_sinceLast < IntervalSeconds) return;
        _sinceLast = 0;
        if (_host.Quitting || _host.HeldByNewerSave || !_host.Context.Store.HasKey(Main.SaveKey)) return;
        _host.SaveNow();
        Count++;
    }
}
