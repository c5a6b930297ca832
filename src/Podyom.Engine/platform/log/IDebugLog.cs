namespace Podyom.Engine;

/// <summary>The debug log: plain lines for developers, never shown to players.</summary>
public interface IDebugLog
{
    void Info(string message);

    void Error(string message, Exception? exception = null);
}
