namespace Podyom.Engine;

/// <summary>
/// Plays named tween states on its object. The host advances every playing animator once per frame; when a state
/// reaches its duration the end value is applied and the state's end event runs.
/// </summary>
public sealed class Animator : Component
{
    private List<Tween> _states = [];
    private Tween? _playing;
    private float _elapsed;

    public Tween? Playing => _playing;
    public bool IsPlaying => _playing != null;

    public Tween AddState(Tween state)
    {
        ArgumentNullException.ThrowIfNull(state);
        _states.RemoveAll(s => s.Name == state.Name);
        _states.Add(state);
        return state;
    }

    public Tween? FindState(string name)
    {
        for (var i = 0; i < _states.Count; i++)
            if (_states[i].Name == name) return _states[i];
        return null;
    }

    /// <summary>Starts a state from its beginning; an unknown state is an error naming the object and the state.</summary>
    public void Play(string state)
    {
        _playing = FindState(state) ?? throw new InvalidOperationException($"Animator on '{Owner.Path}' has no state '{state}'.");
        _elapsed = 0;
        Apply(_playing, 0);
    }

    /// <summary>Advances the playing state by dt seconds; called by the host's frame.</summary>
    public void Advance(float dt)
    {
        var state = _playing;
        if (state == null) return;
        _elapsed += dt;
        var t = state.Duration <= 0 ? 1f : MathF.Min(1f, _elapsed / state.Duration);
        Apply(state, t);
        if (t < 1f) return;
        _playing = null;
        state.OnEnd?.Invoke();
    }

    protected override void OnCloned()
    {
        _states = new List<Tween>(_states);
        _playing = null;
    }

    private void Apply(Tween state, float t)
    {
        // Ease in and out, so slides start and stop softly.
        var e = t * t * (3f - 2f * t);
        var x = state.From.X + (state.To.X - state.From.X) * e;
        var y = state.From.Y + (state.To.Y - state.From.Y) * e;
        switch (state.Property)
        {
            case TweenProperty.Position when state.WholeUnits:
                Owner.Rect.SetPosition(MathF.Round(x), MathF.Round(y));
                break;
            case TweenProperty.Position:
                Owner.Rect.SetPosition(x, y);
                break;
            case TweenProperty.Scale:
                Owner.Scale = x;
                break;
            case TweenProperty.Alpha:
                Owner.Alpha = x;
                break;
        }
    }
}
