using Podyom.Engine;

namespace Podyom.Desktop;

/// <summary>
/// How the portrait canvas sits in a window of any size: scaled uniformly to the largest whole-pixel size that fits,
/// centred, with bars on the two free sides. Maps pointer positions from the window back into canvas units.
/// </summary>
public readonly record struct CanvasFit(int WindowWidth, int WindowHeight, int ViewX, int ViewY, int ViewWidth, int ViewHeight, float CanvasWidth, float CanvasHeight)
{
    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale => ViewWidth / CanvasWidth;

    public static CanvasFit For(int windowWidth, int windowHeight, float canvasWidth, float canvasHeight)
    {
        var w = Math.Max(1, windowWidth);
        var h = Math.Max(1, windowHeight);
        var k = MathF.Min(w / canvasWidth, h / canvasHeight);
        // Round the view's width and derive the height from it, so both axes keep one scale.
        var viewWidth = Math.Clamp((int)MathF.Round(canvasWidth * k), 1, w);
        var viewHeight = Math.Clamp((int)MathF.Round(viewWidth * canvasHeight / canvasWidth), 1, h);
        return new CanvasFit(w, h, (w - viewWidth) / 2, (h - viewHeight) / 2, viewWidth, viewHeight, canvasWidth, canvasHeight);
    }

    /// <summary>A window position in canvas units; positions on the bars land outside the canvas.</summary>
    public (float X, float Y) ToCanvas(float windowX, float windowY) =>
        ((windowX - ViewX) * CanvasWidth / ViewWidth, (windowY - ViewY) * CanvasHeight / ViewHeight);

    /// <summary>A canvas position in window pixels.</summary>
    public (float X, float Y) ToWindow(float canvasX, float canvasY) =>
        (ViewX + canvasX * ViewWidth / CanvasWidth, ViewY + canvasY * ViewHeight / CanvasHeight);

    public bool InCanvas(float canvasX, float canvasY) => new RectBox(0, 0, CanvasWidth, CanvasHeight).Contains(canvasX, canvasY);
}
