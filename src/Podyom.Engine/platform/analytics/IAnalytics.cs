/*
 * Defines the contract for reporting game events, with enums whose member names the
 * implementations write out as text, so renaming one changes the recorded output.
 */
namespace Podyom.Engine;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

public enum ResourceFlow
{
    Source,
    Sink,
}

public enum ErrorSeverity
{
    Debug,
    Info,
    Warning,
    Error,
    Critical,
}

/// <summary>The game-analytics client: progression, design, resource and error events.</summary>
public interface IAnalytics
{
    void Initialize();

    /// <summary>
    /// A null value leaves the number out of the event; zero is still recorded.
    /// </summary>
    void Progression(ProgressionStatus status, string progression, int? value = null);

    void Design(string eventId, float value);

    void Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    void Error(ErrorSeverity severity, string message);
}
