namespace Podyom.Balance;

/// <summary>The steps of the climb that a run reports the time to.</summary>
public enum Milestone
{
    Passport,
    LooksJob,
    Home,
    DocumentJob,
    Goal,
}
