using Podyom.Desktop;
using Podyom.Engine;
using Podyom.Game;
using Raylib_cs;

namespace Podyom.Benchmarks.Frames;

/// <summary>
/// The main screen with the scroll menu always sliding: the food menu slides out, and the frame its slide ends it
/// slides back in, then out again, so every measured frame moves the menu and the work panel. The food menu has no
/// refresh of its own (its hint was declined with the tutorial), so what is measured is the slide, not an opening's
/// price texts. The pointer is kept off the canvas, as in the scrolled list: a slide follows a click on the menu bar,
/// which the menu does not slide over, and hover looks are the "pointer" case's to measure.
/// </summary>
public sealed class SlidingMenu(GameHost host) : IWindowScene, IComesToRest
{
    private readonly HostedGame _game = new(host);
    private bool _stopped;

    public SceneObject Root => _game.Root;
    public IDebugLog Log => _game.Log;
    public Button? WorkButton => null;

    public void Frame(float dt)
    {
        Raylib.SetMousePosition(-20, -20);
        _game.Frame(FixedStep.Seconds);
        var main = _game.Host.Main;
        if (_stopped || main.MainScrollMenu.IsPlaying) return;
        if (main.menuActive == CatalogueCheck.None) main.MenuOpen(Main.FoodMenu);
        else main.MenuClose();
    }

    public void Stop() => _stopped = true;

    public void Pause(bool paused) => _game.Pause(paused);

    public void Quit() => _game.Quit();

    public Button? BackButton() => null;

    public bool DeveloperKey(KeyboardKey key) => false;
}
