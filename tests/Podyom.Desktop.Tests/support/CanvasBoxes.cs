using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Desktop.Tests;

/// <summary>Where an object of a scene sits on the canvas, worked out the way the window does.</summary>
public static class CanvasBoxes
{
    public static RectBox Of(SceneObject root, string path) => Of(root.Require(path));

    public static RectBox Of(SceneObject obj) => HitTester.PlacementOf(obj, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight).Box;
}
