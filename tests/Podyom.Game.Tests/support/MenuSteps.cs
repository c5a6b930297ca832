namespace Podyom.Game.Tests;

/// <summary>Steps of tests that open and close menus, which slide: frames run until every slide has ended.</summary>
internal static class MenuSteps
{
    /// <summary>More frames than a close slide followed by an open slide take.</summary>
    private const int MostFrames = 120;

    /// <summary>Runs frames until the scroll menu and the work panel stand still.</summary>
    public static TestGame FinishSlides(this TestGame game)
    {
        for (var n = 0; n < MostFrames && Sliding(game.Main); n++) game.Host.Frame(TestGame.FrameTime);
        if (Sliding(game.Main)) throw new InvalidOperationException($"The menus are still sliding after {MostFrames} frames.");
        return game;
    }

    /// <summary>Opens menu <paramref name="menu"/> and lets it slide out.</summary>
    public static TestGame OpenMenu(this TestGame game, int menu)
    {
        game.Main.MenuOpen(menu);
        return game.FinishSlides();
    }

    /// <summary>Retracts the scroll menu and lets it slide away.</summary>
    public static TestGame CloseMenu(this TestGame game)
    {
        game.Main.MenuClose();
        return game.FinishSlides();
    }

    /// <summary>Closes whatever menu is out and opens <paramref name="menu"/> afresh, with its refresh.</summary>
    public static TestGame ReopenMenu(this TestGame game, int menu) => game.FinishSlides().CloseMenu().OpenMenu(menu);

    private static bool Sliding(Main main) => main.MainScrollMenu.IsPlaying || main.ActionHide.IsPlaying;
}
