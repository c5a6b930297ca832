using Podyom.Engine;

namespace Podyom.Game;

/// <summary>
/// Builds the whole scene tree from the catalogue, in the 540 × 960 portrait canvas: the main screen, the menus with
/// one panel per catalogue entry, the notices and the controller object that carries Main and Param.
/// </summary>
public static class SceneBuilder
{
    public const float CanvasWidth = 540;
    public const float CanvasHeight = 960;
    public const string ControllerName = "Controller";

    /// <summary>The root of a fresh scene, with the command guard and an empty controller object.</summary>
    public static SceneObject Build(Catalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        var root = new SceneObject("Canvas");
        root.Rect.Set(0, 0, CanvasWidth, CanvasHeight);
        root.Add<CommandGuard>();
        root.AddChild(ControllerName);
        return root;
    }
}
