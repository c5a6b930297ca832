using System.Collections;

namespace Podyom.Engine;

/// <summary>
/// A simulated advert that covers the window while it shows: the overlay's countdown runs on the host's frames,
/// the close button is pressable once the advert allows it, and closing reports the closed event on the main thread.
/// </summary>
internal abstract class LocalFullScreenAd : LocalAd
{
    // The countdown's texts by seconds left, made when the advert is shown, so that its frames allocate nothing.
    private readonly Dictionary<int, string> _countdownTexts = [];
    private AdOverlay? _overlay;
    private Routine? _running;
    /// <summary>Longer countdowns than this make their later texts as they go, rather than a huge table up front.</summary>
    private const float MaxPreparedSeconds = 3600;

    private float _elapsed;
    private int _shownSeconds;
    private bool _finished;

    protected LocalFullScreenAd(LocalAdClient client, string unitId) : base(client, unitId)
    {
    }

    /// <summary>Seconds the advert runs before it is finished.</summary>
    protected abstract float Duration { get; }

    /// <summary>Whether the close button works before the advert has finished.</summary>
    protected abstract bool ClosableEarly { get; }

    protected abstract string Headline { get; }

    protected abstract string CountdownText(int secondsLeft);

    protected abstract string FinishedText { get; }

    /// <summary>Showing an advert that is not loaded does nothing.</summary>
    public override void Show()
    {
        if (State != AdState.Loaded) return;
        var context = Client.Context;
        SetState(AdState.Showing);
        _elapsed = 0;
        _shownSeconds = -1;
        _finished = false;
        _overlay = AdOverlay.Create(context.Scene, Headline, Client.NextTip(), OnClosePressed);
        _overlay.Close.Interactable = ClosableEarly;
        PrepareCountdownTexts();
        Refresh();
        _running = context.Routines.Start(Run());
        OnShown();
    }

    /// <summary>The advert has just covered the window.</summary>
    protected virtual void OnShown()
    {
    }

    /// <summary>The advert has run its whole duration; on the main thread, during a frame.</summary>
    protected virtual void OnFinished()
    {
    }

    protected override void OnDestroy() => EndShow();

    private IEnumerator Run()
    {
        while (true)
        {
            yield return null;
            _elapsed += Client.Context.Clock.DeltaTime;
            Refresh();
            PlatformScreens.KeepOnTop(_overlay!.Screen);
        }
    }

    /// <summary>Moves the progress bar; the countdown's text changes only when its whole second does.</summary>
    private void Refresh()
    {
        var overlay = _overlay!;
        var duration = Duration;
        overlay.Progress.FillAmount = duration <= 0 ? 1 : _elapsed / duration;
        if (_finished) return;
        if (_elapsed >= duration)
        {
            _finished = true;
            overlay.Countdown.Text = FinishedText;
            overlay.Close.Interactable = true;
            OnFinished();
            return;
        }
        var seconds = (int)MathF.Ceiling(duration - _elapsed);
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        overlay.Countdown.Text = _countdownTexts.TryGetValue(seconds, out var text) ? text : CountdownText(seconds);
    }

    /// <summary>Makes the text of every whole second the countdown will show; a longer duration adds the seconds it lacks.</summary>
    private void PrepareCountdownTexts()
    {
        var longest = (int)MathF.Ceiling(Math.Min(Duration, MaxPreparedSeconds));
        for (var seconds = 1; seconds <= longest; seconds++)
        {
            if (!_countdownTexts.ContainsKey(seconds)) _countdownTexts.Add(seconds, CountdownText(seconds));
        }
    }

    private void OnClosePressed()
    {
        if (State != AdState.Showing || !(_finished || ClosableEarly)) return;
        EndShow();
        SetState(AdState.Idle);
        PostClosed();
    }

    private void EndShow()
    {
        if (_running != null) Client.Context.Routines.Stop(_running);
        _running = null;
        PlatformScreens.Remove(_overlay?.Screen);
        _overlay = null;
    }
}
