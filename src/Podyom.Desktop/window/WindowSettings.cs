using Podyom.Game;

namespace Podyom.Desktop;

/// <summary>How the window opens and behaves.</summary>
public sealed record WindowSettings
{
    /// <summary>The font file to draw with, already checked; null to find a system font while the window opens.</summary>
    public string? FontPath { get; init; }
    public string Title { get; init; } = "Подъём";
    public int Width { get; init; } = (int)SceneBuilder.CanvasWidth;
    public int Height { get; init; } = (int)SceneBuilder.CanvasHeight;

    /// <summary>Frames per second to wait for; 0 runs uncapped (the frame harness).</summary>
    public int TargetFps { get; init; } = 60;

    public bool VSync { get; init; } = true;

    /// <summary>
    /// Frames only when something changes: while nothing moves and no input comes, the window waits instead of drawing
    /// (the game's window does; the frame harness and runs of a fixed number of frames draw every frame).
    /// </summary>
    public bool FramesOnDemand { get; init; }
    public bool Audio { get; init; } = true;

    /// <summary>Where the window's size, place and full-screen state are kept between runs; null opens every window afresh.</summary>
    public RememberedWindow? Placement { get; init; }

    /// <summary>The developers' switch: keys other than Space and Esc go to the scene's developer controls.</summary>
    public bool Dev { get; init; }
}
