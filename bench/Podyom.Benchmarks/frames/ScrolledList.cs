using Podyom.Desktop;
using Podyom.Engine;
using Raylib_cs;

namespace Podyom.Benchmarks.Frames;

/// <summary>
/// A menu open (the jobs menu, the one a player opens most, or the food menu), its list scrolled by one notch of the wheel every frame, down to its end and back up, so every
/// measured frame moves the whole list under its mask. The pointer is kept off the canvas: under the real wheel the
/// window hovers nothing while the list turns under a still pointer, and here the list is scrolled directly.
/// </summary>
public sealed class ScrolledList : IWindowScene, IComesToRest
{
    private readonly HostedGame _game;
    private readonly ScrollView _list;
    private float _direction = 1;
    private bool _stopped;

    public ScrolledList(int menu)
    {
        var host = MainScreen.WithMenu(menu);
        _game = new HostedGame(host);
        _list = host.Main.menu[menu].menuList[0].Get<ScrollView>();
    }

    public SceneObject Root => _game.Root;
    public IDebugLog Log => _game.Log;

    public void Frame(float dt)
    {
        Raylib.SetMousePosition(-20, -20);
        _game.Frame(FixedStep.Seconds);
        if (_stopped) return;
        if (_list.Offset >= _list.MaxOffset) _direction = -1;
        else if (_list.Offset <= 0) _direction = 1;
        _list.ScrollBy(_direction * WindowInput.WheelStep);
    }

    public void Stop() => _stopped = true;

    public void Pause(bool paused) => _game.Pause(paused);

    public void Quit() => _game.Quit();

    public bool DeveloperKey(KeyboardKey key) => false;
}
