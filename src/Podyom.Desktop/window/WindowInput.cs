using Podyom.Engine;
using Podyom.Game;
using Raylib_cs;

namespace Podyom.Desktop;

/// <summary>
/// Turns the window's mouse, wheel and keys into presses. A click presses the topmost button under the pointer when
/// it is released over the same button; a press that moves far enough inside a scroll view becomes a drag of the list
/// instead; the wheel scrolls the list under the pointer; Space presses the button the scene gives for it (the game's
/// work button, only where a click would reach it) and shows it held while down; Esc presses the button the scene
/// gives for it; the digits 1–9 and 0 press the scene's menu bar in its order; the arrows (held, they repeat), Tab,
/// Shift+Tab and Enter move the scene's choice of a control and press what it gives for them, and a click tells the
/// scene what it pressed, so the choice follows the pointer; with the developers' switch the other keys go to the
/// scene's developer controls. What each key presses is the scene's decision, not the window's. Every press goes
/// through <see cref="Button.Press"/>.
/// </summary>
public sealed class WindowInput
{
    /// <summary>Canvas units the pointer must travel before a press becomes a drag.</summary>
    public const float DragThreshold = 10f;

    /// <summary>Canvas units one notch of the wheel scrolls.</summary>
    public const float WheelStep = 60f;

    private readonly PointerState _pointer;
    private readonly IWindowScene _scene;
    private readonly bool _developer;
    private readonly IDebugLog _log;
    private readonly float _canvasWidth;
    private readonly float _canvasHeight;
    private ScrollView? _dragList;
    private bool _dragging;
    private float _downY;
    private float _dragScale = 1;
    private float _lastY;
    private float _lastX = float.NaN;
    private int _lastTreeRevision = -1;
    private Button? _spaceHeld;
    private bool _wheelScrolled;

    public WindowInput(PointerState pointer, IWindowScene scene, bool developer, float canvasWidth, float canvasHeight)
    {
        _pointer = pointer;
        _scene = scene;
        _developer = developer;
        _log = scene.Log;
        _canvasWidth = canvasWidth;
        _canvasHeight = canvasHeight;
    }

    public void Update(SceneObject root, in CanvasFit fit)
    {
        var mouse = Raylib.GetMousePosition();
        var (x, y) = fit.ToCanvas(mouse.X, mouse.Y);
        var inside = fit.InCanvas(x, y) && Raylib.IsCursorOnScreen();

        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0 && inside && HitTester.TopScrollView(root, x, y, _canvasWidth, _canvasHeight) is { } wheeled)
        {
            wheeled.ScrollBy(-wheel * WheelStep);
            // Entries passing under a still pointer are not hovered one after another while the wheel turns: the
            // list moves as one piece, and the pointer's next move hovers again.
            _wheelScrolled = true;
            _pointer.SetHovered(null);
        }
        var moved = x != _lastX || y != _lastY || Raylib.IsMouseButtonPressed(MouseButton.Left);
        if (moved) _wheelScrolled = false;

        // Hit-test again only when the pointer moved or the tree changed.
        if (moved || (root.TreeRevision != _lastTreeRevision && !_wheelScrolled))
        {
            var top = inside && !_dragging ? HitTester.TopButton(root, x, y, _canvasWidth, _canvasHeight) : null;
            _pointer.SetHovered(top is { CanPress: true } ? top : null);
        }

        if (Raylib.IsMouseButtonPressed(MouseButton.Left) && inside)
        {
            _pointer.SetPressed(_pointer.Hovered);
            _dragList = HitTester.TopScrollView(root, x, y, _canvasWidth, _canvasHeight);
            // A list drawn smaller (above the advert banner) moves its content by more units, so it keeps to the pointer.
            _dragScale = _dragList == null ? 1 : HitTester.PlacementOf(_dragList.Owner, _canvasWidth, _canvasHeight).Scale;
            _dragging = false;
            _downY = y;
        }
        else if (Raylib.IsMouseButtonDown(MouseButton.Left) && _dragList != null)
        {
            if (!_dragging && MathF.Abs(y - _downY) > DragThreshold)
            {
                _dragging = true;
                _pointer.SetPressed(null);
                _pointer.SetHovered(null);
            }
            if (_dragging) _dragList.ScrollBy((_lastY - y) / _dragScale);
        }
        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            var pressed = _pointer.Pressed;
            _pointer.SetPressed(null);
            if (pressed != null && !_dragging && inside && HitTester.TopButton(root, x, y, _canvasWidth, _canvasHeight) == pressed)
            {
                _scene.Clicked(pressed);
                Press(pressed);
            }
            _dragging = false;
            _dragList = null;
        }

        Keys();
        _lastX = x;
        _lastY = y;
        _lastTreeRevision = root.TreeRevision;
    }

    private void Keys()
    {
        // The queue of pressed keys keeps a tap that went down and up within one slow frame.
        var space = false;
        var escape = false;
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            if (key == (int)KeyboardKey.Space) space = true;
            else if (key == (int)KeyboardKey.Escape) escape = true;
            else if (MenuSlot((KeyboardKey)key) is var slot and >= 0)
            {
                if (_scene.MenuKeyButton(slot) is { } menu) Press(menu);
            }
            else if (ChoiceKey((KeyboardKey)key) is { } choice) Choose(choice);
            else if (_developer) DeveloperKey((KeyboardKey)key);
        }
        // An arrow held down goes on choosing at the system's repeat rate.
        for (var i = 0; i < _arrows.Length; i++)
            if (Raylib.IsKeyPressedRepeat(_arrows[i])) Choose(ChoiceKey(_arrows[i])!.Value);
        if (space && _spaceHeld == null)
        {
            if (_scene.WorkKeyButton() is { } target)
            {
                target.Held = true;
                _spaceHeld = target;
                Press(target);
            }
        }
        // Shown held while the key is down, and for the frame of the press even after a tap.
        if (_spaceHeld != null && !space && !Raylib.IsKeyDown(KeyboardKey.Space))
        {
            _spaceHeld.Held = false;
            _spaceHeld = null;
        }
        if (escape && _scene.BackButton() is { } back) Press(back);
        _scene.HoldWork(_spaceHeld != null || (_pointer.Pressed is { } down && !_dragging && down == _scene.WorkKeyButton()));
    }

    private static readonly KeyboardKey[] _arrows = [KeyboardKey.Up, KeyboardKey.Down, KeyboardKey.Left, KeyboardKey.Right];

    /// <summary>The place on the menu bar a digit stands for, in the keyboard's order (1 the first, 0 the tenth); -1 for another key.</summary>
    public static int MenuSlot(KeyboardKey key) => key switch
    {
        >= KeyboardKey.One and <= KeyboardKey.Nine => key - KeyboardKey.One,
        KeyboardKey.Zero => 9,
        >= KeyboardKey.Kp1 and <= KeyboardKey.Kp9 => key - KeyboardKey.Kp1,
        KeyboardKey.Kp0 => 9,
        _ => -1,
    };

    private static FocusKey? ChoiceKey(KeyboardKey key) => key switch
    {
        KeyboardKey.Up => FocusKey.Up,
        KeyboardKey.Down => FocusKey.Down,
        KeyboardKey.Left => FocusKey.Left,
        KeyboardKey.Right => FocusKey.Right,
        KeyboardKey.Enter or KeyboardKey.KpEnter => FocusKey.Enter,
        KeyboardKey.Tab => Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift) ? FocusKey.PreviousTab : FocusKey.NextTab,
        _ => null,
    };

    private void Choose(FocusKey key)
    {
        try
        {
            if (_scene.FocusKey(key) is { } target) Press(target);
        }
        catch (Exception e)
        {
            _log.Error($"The key {key} failed", e);
        }
    }

    private void Press(Button button)
    {
        try
        {
            button.Press();
        }
        catch (Exception e)
        {
            // The game's own guard catches its commands; this one keeps a bare scene's failures from ending the process.
            _log.Error($"Pressing '{button.Owner.Path}' failed", e);
        }
    }

    private void DeveloperKey(KeyboardKey key)
    {
        try
        {
            _scene.DeveloperKey(key);
        }
        catch (Exception e)
        {
            _log.Error($"The developer key {key} failed", e);
        }
    }
}
