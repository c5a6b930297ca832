using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>
/// A random source for the chance rules: it answers the real and the whole draws it is given, each kind in its own
/// order, keeps the bounds each draw was asked with, and fails loudly when a draw comes that no case expected.
/// </summary>
internal sealed class ChanceDraws : IRandom
{
    private readonly Queue<float> _reals = new();
    private readonly Queue<int> _wholes = new();

    public List<(float Min, float Max)> RealBounds { get; } = [];
    public List<(int Min, int MaxExclusive)> WholeBounds { get; } = [];

    public ChanceDraws Real(params float[] draws)
    {
        foreach (var d in draws) _reals.Enqueue(d);
        return this;
    }

    public ChanceDraws Whole(params int[] draws)
    {
        foreach (var d in draws) _wholes.Enqueue(d);
        return this;
    }

    public float Range(float min, float max)
    {
        RealBounds.Add((min, max));
        return _reals.Count > 0 ? _reals.Dequeue() : throw new InvalidOperationException($"Unexpected real draw from {min} to {max}.");
    }

    public int Range(int min, int maxExclusive)
    {
        WholeBounds.Add((min, maxExclusive));
        return _wholes.Count > 0 ? _wholes.Dequeue() : throw new InvalidOperationException($"Unexpected whole draw from {min} below {maxExclusive}.");
    }
}
