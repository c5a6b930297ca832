using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// The main screen's short motions and their sounds, as the effects builder made them: the figure's hop at work,
/// the coins of an income, the badges of a new level, of a purchase and of an achievement.
/// </summary>
public sealed class MotionEffects
{
    public required WorkHop Hop { get; init; }
    public required CoinFlight Coins { get; init; }
    public required PopEffect LevelUp { get; init; }
    public required PopEffect JobLevelUp { get; init; }
    public required PopEffect Purchase { get; init; }

    /// <summary>The badge of an achievement reached for the first time, over the faith coins it pays into.</summary>
    public required PopEffect Achievement { get; init; }
    public required AudioSource LevelSound { get; init; }
    public required AudioSource PurchaseSound { get; init; }
    public required AudioSource WinSound { get; init; }
}
