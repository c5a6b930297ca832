using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>Steps of the shop and service tests: catalogue fixtures and presses on the catalogue panels.</summary>
internal static class PanelSteps
{
    /// <summary>The shipped catalogue with the changes a case needs, checked like any catalogue when the game starts.</summary>
    public static Catalogue Shipped(Action<Catalogue> change)
    {
        var catalogue = Catalogue.LoadDefault();
        change(catalogue);
        return catalogue;
    }

    /// <summary>Opens menu <paramref name="menu"/> and presses the button <paramref name="child"/> of an entry's panel.</summary>
    public static bool PressIn(this TestGame game, int menu, SceneObject panel, string child)
    {
        game.Main.MenuOpen(menu);
        return panel.Require(child).Get<Button>().Press();
    }

    public static string Text(this SceneObject panel, string child) => panel.Require(child).Get<Label>().Text;

    public static bool Shown(this SceneObject panel, string child) => panel.Require(child).ActiveSelf;
}
