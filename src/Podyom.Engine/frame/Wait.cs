namespace Podyom.Engine;

/// <summary>The waits a routine can yield.</summary>
public static class Wait
{
    /// <summary>Resumes once the given number of seconds of frame time has passed.</summary>
    public static IWait Seconds(float seconds) => new Repeated(seconds).Again();

    /// <summary>Resumes on the first frame on which the condition holds.</summary>
    public static IWait Until(Func<bool> condition) => new UntilWait(condition);

    /// <summary>
    /// A wait of the same seconds, yielded again and again by one routine without a new wait each time:
    /// <see cref="Again"/> starts it anew.
    /// </summary>
    public sealed class Repeated(float seconds) : IWait
    {
        private float _left;

        public IWait Again()
        {
            _left = seconds;
            return this;
        }

        public bool KeepWaiting(float dt)
        {
            _left -= dt;
            return _left > 0;
        }

        public float SecondsLeft => MathF.Max(_left, 0);
    }

    private sealed class UntilWait(Func<bool> condition) : IWait
    {
        public bool KeepWaiting(float dt) => !condition();
    }
}
