namespace Podyom.Engine;

/// <summary>
/// A pressable control. <see cref="Press"/> is the one path by which the window and the tests press it: the
/// listeners run only while the button is active in the hierarchy and interactable.
/// </summary>
public sealed class Button : Component
{
    /// <summary>
    /// The name of the button that closes the panel or notice it sits on (directly, or on the panel's "Card"); the
    /// back key presses it.
    /// </summary>
    public const string CloseName = "Close";

    private List<Action> _listeners = [];
    private bool _interactable = true;
    private bool _held;
    private bool _selected;

    public bool Interactable { get => _interactable; set => Set(ref _interactable, value); }

    /// <summary>Shown pressed while a key or the pointer holds it down; set by the window.</summary>
    public bool Held { get => _held; set => Set(ref _held, value); }

    /// <summary>
    /// The button is the current choice of its group, such as the open tab of a menu: it looks chosen, not dimmed,
    /// even while it cannot be pressed again.
    /// </summary>
    public bool Selected { get => _selected; set => Set(ref _selected, value); }

    public int ListenerCount => _listeners.Count;

    public bool CanPress => Interactable && Owner.ActiveInHierarchy;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners.Add(listener);
    }

    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Presses the button; returns whether it was pressable.</summary>
    public bool Press()
    {
        if (!CanPress) return false;
        // A listener may rebind the button while it runs; only the listeners present at the press run.
        var guard = Owner.Root.TryGet<CommandGuard>();
        var count = _listeners.Count;
        for (var i = 0; i < count && i < _listeners.Count; i++)
        {
            var listener = _listeners[i];
            if (guard != null) guard.Run(listener);
            else listener();
        }
        return true;
    }

    protected override void OnCloned() => _listeners = new List<Action>(_listeners);
}
