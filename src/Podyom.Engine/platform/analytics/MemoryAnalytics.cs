/*
 * Turns each reported event into one line of text and appends it to a list in call order, without
 * a lock, so calls must not overlap across threads.
 */
namespace Podyom.Engine;

/// <summary>Analytics kept in memory as readable lines ("design rew_finish 1"), for tests and offline hosts.</summary>
public sealed class MemoryAnalytics : IAnalytics
{
    private readonly List<string> _events = [];

    /// <summary>
    /// This is the live list, so a reference taken earlier also shows lines added later.
    /// </summary>
    public IReadOnlyList<string> Events => _events;
    public bool Initialized { get; private set; }

    public void Initialize() => Initialized = true;

    public void Progression(ProgressionStatus status, string progression, int? value = null) =>
        _events.Add(value is { } v ? $"progression {status} {progression} {v}" : $"progression {status} {progression}");

    /// <summary>
    /// Invariant formatting keeps 0.5 as "0.5" even where the current culture writes a decimal
    /// comma.
    /// </summary>
    public void Design(string eventId, float value) =>
        _events.Add(FormattableString.Invariant($"design {eventId} {value}"));

    public void Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        _events.Add(FormattableString.Invariant($"resource {flow} {currency} {amount} {itemType} {itemId}"));

    public void Error(ErrorSeverity severity, string message) => _events.Add($"error {severity} {message}");
}
