using Podyom.Game;

namespace Podyom.Desktop;

/// <summary>What the command line asked of the window.</summary>
public sealed record DesktopOptions
{
    public bool Help { get; init; }

    /// <summary>The data folder given with --data-dir; null means the platform's usual place.</summary>
    public string? DataDir { get; init; }

    /// <summary>The font file given with --font; null means a system font with Cyrillic glyphs.</summary>
    public string? FontPath { get; init; }

    /// <summary>Where the canvas picture is written (--screenshot).</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Frames to run before the screenshot is written and the program exits (--frames); null runs until closed.</summary>
    public int? Frames { get; init; }

    /// <summary>A file whose appearance asks for a screenshot while the window keeps running (--screenshot-trigger).</summary>
    public string? ScreenshotTrigger { get; init; }

    /// <summary>Shows the developer's test scene instead of the game (--test-scene).</summary>
    public bool TestScene { get; init; }

    /// <summary>Seconds of play between the window's own saves (--autosave-seconds).</summary>
    public float AutosaveSeconds { get; init; } = Autosave.DefaultSeconds;

    /// <summary>The developers' switch (--dev): shows controls players never see.</summary>
    public bool Dev { get; init; }
}
