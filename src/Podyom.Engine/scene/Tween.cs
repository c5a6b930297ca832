namespace Podyom.Engine;

/// <summary>What an animation state moves.</summary>
public enum TweenProperty
{
    Position,
    Scale,
    Alpha,
}

/// <summary>
/// One state of an <see cref="Animator"/>: a tween of the owner's position, scale or alpha from one value to
/// another over a duration. <see cref="OnEnd"/> is the state's end event.
/// </summary>
public sealed class Tween
{
    public Tween(string name, TweenProperty property, float duration)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        Property = property;
        Duration = duration;
    }

    public string Name { get; }
    public TweenProperty Property { get; }
    public float Duration { get; }

    /// <summary>Start and end: (x, y) for a position, (value, unused) for a scale or an alpha.</summary>
    public (float X, float Y) From { get; init; }
    public (float X, float Y) To { get; init; }

    /// <summary>
    /// Moves a position in whole canvas units only. A slow drift then changes its object a few dozen times over
    /// the tween instead of on every frame, and the window redraws it only when it really moved.
    /// </summary>
    public bool WholeUnits { get; init; }

    public Action? OnEnd { get; set; }
}
