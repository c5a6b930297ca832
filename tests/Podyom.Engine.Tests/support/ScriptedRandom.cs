namespace Podyom.Engine.Tests;

/// <summary>A random source that answers the draws it is given, in order, and fails loudly when they run out.</summary>
internal sealed class ScriptedRandom(params float[] draws) : IRandom
{
    private int _next;

    public int Draws => _next;

    public float Range(float min, float max) =>
        _next < draws.Length ? draws[_next++] : throw new InvalidOperationException("No scripted draw left.");

    public int Range(int min, int maxExclusive) => (int)Range((float)min, maxExclusive);
}
