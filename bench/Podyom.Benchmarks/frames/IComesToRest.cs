namespace Podyom.Benchmarks.Frames;

/// <summary>
/// A measured scene that keeps something moving (a menu sliding, a list scrolling). Before the canvas is checked
/// against a whole drawing, the harness stops it and lets it come to rest: a frame in motion shows pictures moved to
/// whole pixels, which the whole drawing does not round, so only a canvas at rest must match it exactly.
/// </summary>
public interface IComesToRest
{
    /// <summary>Moves nothing more; what is under way may finish.</summary>
    void Stop();
}
