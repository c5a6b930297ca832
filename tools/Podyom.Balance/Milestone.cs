namespace Podyom.Balance;

/// <summary>The steps of the climb that a run reports the time to.</summary>
public enum Milestone
{
    /// <summary>The first pay-out of a job's cycle.</summary>
    FirstPay,

    /// <summary>Player level 1.</summary>
    PlayerLevel,

    /// <summary>A job opens that needed a possession or a document got during play.</summary>
    JobPurchase,
    Passport,
    LooksJob,
    Home,
    DocumentJob,
    Goal,
}
