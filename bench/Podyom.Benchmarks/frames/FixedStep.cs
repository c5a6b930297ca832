namespace Podyom.Benchmarks.Frames;

/// <summary>
/// The game time a frame of the moving scenes stands for, whatever the uncapped loop took: one frame at 60 Hz. A slide
/// then moves as far a frame as a player sees it move, and two runs of the same scene show the same pictures frame by
/// frame, so their screenshots can be compared pixel for pixel.
/// </summary>
public static class FixedStep
{
    public const float Seconds = 1f / 60;
}
