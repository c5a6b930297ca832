namespace Podyom.Engine;

/// <summary>The default random source: seeded from the clock, or from a given seed for repeatable runs.</summary>
public sealed class SeededRandom : IRandom
{
    // 2^24 steps keep every step exactly representable as a float, and the top step reaches max itself.
    private const int Steps = 1 << 24;
    private readonly Random _random;

    public SeededRandom() : this(Environment.TickCount)
    {
    }

    public SeededRandom(int seed) => _random = new Random(seed);

    public float Range(float min, float max)
    {
        if (max <= min) return min;
        var t = _random.Next(0, Steps + 1) / (float)Steps;
        return MathF.Min(max, min + (max - min) * t);
    }

    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);
}
