/*
 * Holds one run's measurements and prints them as a single line of padded columns, with the cost
 * of the scene's frame also given as a multiple of the empty loop's.
 */
namespace Podyom.Benchmarks.Frames;

/// <summary>What one harness run measured: the scene's frames against an empty Raylib loop in the same window.</summary>
public sealed record FrameReport(string Name, int CanvasWidth, int CanvasHeight, int Frames, double SceneMsPerFrame, double EmptyMsPerFrame, double BytesPerFrame,
    double DamagedPixelsPerFrame, double OverlaidPixelsPerFrame, CanvasCheck.Difference Check, CanvasCheck.Difference? OverlayCheck)
{
    /// <summary>
    /// Floating-point division, so an empty time of 0 gives infinity or NaN instead of throwing;
    /// 1.5 ms against 0.5 ms gives 3.
    /// </summary>
    public double Ratio => SceneMsPerFrame / EmptyMsPerFrame;

    /// <summary>
    /// Replaces the record's generated text. Widths are minimums, so a name over 28 characters
    /// shifts the columns instead of being cut, and a null OverlayCheck drops the overlay part,
    /// OverlaidPixelsPerFrame included.
    /// </summary>
    public override string ToString() =>
        $"{Name,-28} {CanvasWidth,4}x{CanvasHeight,-4}  {Frames,6} frames  scene {SceneMsPerFrame,7:F3} ms  empty {EmptyMsPerFrame,7:F3} ms  ratio {Ratio,5:F2}  " +
        $"{BytesPerFrame,8:F1} B/frame  redrawn {DamagedPixelsPerFrame,9:F0} px/frame  " +
        $"against a whole drawing: {Check.Pixels} px differ, by at most {Check.MostLevels}" +
        (OverlayCheck is { } o
            ? $"  overlaid {OverlaidPixelsPerFrame,7:F0} px/frame, against drawing it into the canvas: {o.Pixels} px differ, by at most {o.MostLevels}"
            : "");
}
