using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Monkey;

/// <summary>Whether a click in the window could press a button: the desktop's own hit test on the game's canvas.</summary>
public static class Reach
{
    public static bool ByClick(SceneObject root, Button button) =>
        button.CanPress && HitTester.Reachable(root, button, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight);
}
