using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Desktop.Tests;

/// <summary>Where an object of a scene sits on the canvas, worked out the way the window does.</summary>
public static class CanvasBoxes
{
    public static RectBox Of(SceneObject root, string path)
    {
        var target = root.Require(path);
        var chain = new List<SceneObject>();
        for (var o = target; o != null; o = o.Parent) chain.Insert(0, o);
        var placement = Placement.Canvas(SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight, 1f);
        foreach (var o in chain) placement = placement.Child(o);
        return placement.Box;
    }
}
