namespace Podyom.Engine;

/// <summary>A uniform random source.</summary>
public interface IRandom
{
    /// <summary>A real from <paramref name="min"/> to <paramref name="max"/>, both ends included.</summary>
    float Range(float min, float max);

    /// <summary>A whole number from <paramref name="min"/> up to, not including, <paramref name="maxExclusive"/>.</summary>
    int Range(int min, int maxExclusive);
}
