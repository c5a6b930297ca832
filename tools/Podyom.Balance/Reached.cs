namespace Podyom.Balance;

/// <summary>When a milestone was reached: the game day, the clicks and the steps of work so far.</summary>
public readonly record struct Reached(int Day, int Clicks, int WorkSteps);
