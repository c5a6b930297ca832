namespace Podyom.Balance;

/// <summary>When a milestone was reached: the game day, the clicks, the steps of work and the seconds of play so far.</summary>
public readonly record struct Reached(int Day, int Clicks, int WorkSteps, double PlaySeconds);
