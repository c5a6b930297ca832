using System.Collections;

namespace Podyom.Engine;

/// <summary>
/// One simulated advert unit. A load is answered after the settings' delay, filled or not as the unit's fill rate
/// draws; every event is raised from the host's main-thread queue, never inside the call that caused it.
/// </summary>
internal abstract class LocalAd : IAd
{
    private readonly Action _answerLoad;
    private AdState _state;
    private Routine? _loading;

    protected LocalAd(LocalAdClient client, string unitId)
    {
        ArgumentNullException.ThrowIfNull(unitId);
        Client = client;
        UnitId = unitId;
        _answerLoad = AnswerLoad;
    }

    public string UnitId { get; }

    public bool IsLoaded => _state == AdState.Loaded;

    public event Action<IAd>? Loaded;
    public event Action<IAd, string>? FailedToLoad;
    public event Action<IAd>? Closed;

    protected LocalAdClient Client { get; }

    protected AdState State => _state;

    /// <summary>Whether the network holds this unit's fill back for now; its load is then answered later.</summary>
    protected virtual bool Held => false;

    /// <summary>Starts a load; a unit that is loading, loaded, showing or destroyed ignores it.</summary>
    public void Load()
    {
        if (_state != AdState.Idle) return;
        var context = Client.Context;
        _state = AdState.Loading;
        var delay = Client.Settings.LoadDelay;
        if (delay > 0) _loading = context.Routines.Start(AnswerAfter(delay));
        else context.MainThread.Post(_answerLoad);
    }

    public abstract void Show();

    /// <summary>Removes the unit's screen and silences it: nothing it had pending is reported any more.</summary>
    public void Destroy()
    {
        if (_state == AdState.Destroyed) return;
        StopLoading();
        OnDestroy();
        _state = AdState.Destroyed;
    }

    protected abstract void OnDestroy();

    /// <summary>The unit did not fill; called on the main thread just after the failed event.</summary>
    protected virtual void OnFailedToLoad()
    {
    }

    /// <summary>The unit filled; called on the main thread just before the loaded event.</summary>
    protected virtual void OnLoaded()
    {
    }

    protected void SetState(AdState state) => _state = state;

    /// <summary>Posts an event to the main-thread queue; it is dropped if the unit is destroyed before the queue runs.</summary>
    protected void Post(Action raise) => Client.Context.MainThread.Post(() =>
    {
        if (_state != AdState.Destroyed) raise();
    });

    protected void PostClosed() => Post(() => Closed?.Invoke(this));

    private IEnumerator AnswerAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        _loading = null;
        Client.Context.MainThread.Post(_answerLoad);
    }

    /// <summary>How often a held load looks whether its hold is over, in seconds of frame time.</summary>
    public const float HeldLookSeconds = 1;

    /// <summary>
    /// Looks every <see cref="HeldLookSeconds"/> whether the hold is over, then answers. Not at every frame: a hold
    /// lasts minutes, and a routine looking at every frame would keep a window at rest drawing every one.
    /// </summary>
    private IEnumerator AnswerWhenReleased()
    {
        var look = new Wait.Repeated(HeldLookSeconds);
        while (Held) yield return look.Again();
        _loading = null;
        Client.Context.MainThread.Post(_answerLoad);
    }

    private void AnswerLoad()
    {
        if (_state != AdState.Loading) return;
        if (Held)
        {
            _loading = Client.Context.Routines.Start(AnswerWhenReleased());
            return;
        }
        if (Client.Fills(UnitId))
        {
            _state = AdState.Loaded;
            OnLoaded();
            Loaded?.Invoke(this);
        }
        else
        {
            _state = AdState.Idle;
            FailedToLoad?.Invoke(this, "No fill");
            OnFailedToLoad();
        }
    }

    private void StopLoading()
    {
        if (_loading == null) return;
        Client.Context.Routines.Stop(_loading);
        _loading = null;
    }
}
