namespace Podyom.Game;

/// <summary>What one part of a job's pay factor stands for.</summary>
public enum PayFactorKind
{
    Hunger,
    Tiredness,
    Hours,
    Weekend,
    Looks,
    Clothes,
    Difficulty,
}

/// <summary>
/// One part of a job's pay factor: what it stands for and what it multiplies the pay by. The parts of a job multiply
/// back to its pay factor.
/// </summary>
public readonly record struct PayFactorPart(PayFactorKind Kind, float Factor);
