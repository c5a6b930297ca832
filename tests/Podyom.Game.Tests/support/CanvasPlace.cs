using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>Where an object of the scene lands on the canvas, worked out from the rectangles and scales alone.</summary>
public static class CanvasPlace
{
    /// <summary>Each rectangle resolved inside its parent's; each scale taken about the rectangle's own centre and applied to everything under it.</summary>
    public static RectBox Of(SceneObject obj)
    {
        var chain = new List<SceneObject>();
        for (var o = obj; o != null; o = o.Parent) chain.Insert(0, o);
        var layout = new RectBox(0, 0, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight);
        float originX = 0, originY = 0, scale = 1;
        foreach (var o in chain)
        {
            layout = o.Rect.Resolve(layout);
            originX += scale * (layout.X + layout.Width / 2) * (1 - o.Scale);
            originY += scale * (layout.Y + layout.Height / 2) * (1 - o.Scale);
            scale *= o.Scale;
        }
        return new RectBox(originX + layout.X * scale, originY + layout.Y * scale, layout.Width * scale, layout.Height * scale);
    }
}
