namespace Podyom.Monkey;

/// <summary>How a monkey run plays: its seed, its length, which buttons it may press and how often the risky ones.</summary>
public sealed record MonkeyOptions
{
    public int Seed { get; init; } = 1;

    public long Steps { get; init; } = 20_000;

    /// <summary>Only buttons a click in the window could reach (the desktop's hit test), not every pressable one.</summary>
    public bool ClickOnly { get; init; }

    /// <summary>
    /// Chance that a chosen «Новая игра» confirmation is really pressed; kept small so that play reaches late game.
    /// The death notice's new game is not held back: it is that notice's only way on.
    /// </summary>
    public double NewGameChance { get; init; } = 0.0005;

    /// <summary>
    /// Share of presses that go to the work button when it can be pressed, as a player mostly works: without it the
    /// few hundred other buttons drown it and the game never leaves its first days.
    /// </summary>
    public double WorkShare { get; init; } = 0.4;

    /// <summary>Shares of the three kinds of step; the rest of 1 are presses.</summary>
    public double FrameShare { get; init; } = 0.25;

    public double PauseShare { get; init; } = 0.02;

    /// <summary>How many of the last steps a failure prints.</summary>
    public int Trail { get; init; } = 25;
}
