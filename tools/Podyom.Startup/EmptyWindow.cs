using Podyom.Desktop;
using Raylib_cs;

namespace Podyom.Startup;

/// <summary>
/// The yardstick: an empty Raylib window of the game's size, opened the way the game opens its own, one frame
/// cleared and shown, then the same marker line the game writes, and closed.
/// </summary>
public static class EmptyWindow
{
    public const string Command = "empty-window";

    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(540, 960, "empty window");
        if (!Raylib.IsWindowReady()) return 3;
        Raylib.SetTargetFPS(60);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.DarkGray);
        Raylib.EndDrawing();
        Console.Error.WriteLine(StartupReport.Marker + ": frame 1.");
        Raylib.CloseWindow();
        return 0;
    }
}
