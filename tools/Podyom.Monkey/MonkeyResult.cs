namespace Podyom.Monkey;

/// <summary>
/// What a monkey run did, and the first failure if it met one (then the run stopped at that step). Presses count only
/// buttons that do something; <see cref="AdvertFrames"/> are the frames a click-only run spent waiting for an advert's close, the only way on.
/// </summary>
public sealed record MonkeyResult(MonkeyOptions Options, long Steps, long Presses, long Frames, long Pauses, long NewGames, long AdvertFrames,
    TimeSpan Elapsed, MonkeyFailure? Failure, string Reached)
{
    public double StepsPerSecond => Elapsed.TotalSeconds > 0 ? Steps / Elapsed.TotalSeconds : 0;
}

/// <summary>A broken rule or a caught exception, with the step it came at and the steps before it.</summary>
public sealed record MonkeyFailure(int Seed, long Step, string Problem, IReadOnlyList<MonkeyStep> LastSteps)
{
    public override string ToString() => $"seed {Seed}, step {Step}: {Problem}";
}
