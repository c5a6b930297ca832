/*
 * Runs the desktop program with its test scene on a private display, drives it with Xdotool and
 * judges the result by the pixels of the pictures it saves. The same scene is also built inside
 * the test process, never drawn there, only to look up where a label or button lies in canvas
 * units. Those boxes are turned into window coordinates for clicks and into picture coordinates
 * for reading colours. The first test lets the program take one picture and exit; the others keep
 * it running and ask for pictures through a trigger file, so an action has to be followed by a
 * short sleep before the next request.
 */
using Podyom.Engine;
using Podyom.Game;
using Raylib_cs;
using static Podyom.Desktop.Tests.WindowSession;

namespace Podyom.Desktop.Tests;

/// <summary>The real executable in a real window on a private Xvfb screen: what it draws, and what a real click does.</summary>
public sealed class WindowTests(PrivateDisplay display, ITestOutputHelper output) : IClassFixture<PrivateDisplay>, IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each run has its own folder
    /// and picture and trigger files can't be mistaken for those of another case. The display, a
    /// class fixture, is shared.
    /// </summary>
    private readonly TempFolder _temp = new();
    private readonly SceneObject _scene = TestScene.Build();

    /// <summary>
    /// Runs after the test method has returned, when its "using" has already disposed the program
    /// that writes into the folder.
    /// </summary>
    public void Dispose() => _temp.Dispose();

    [WindowFact]
    public void Screenshot_shows_the_Cyrillic_text_in_the_labels_colour()
    {
        var shot = _temp.File("shot.png");
        // No trigger here: the run is bounded by the frame count, and the picture is read only
        // after the exit code has been checked.
        using var program = DesktopProcess.Start(output, display.Name, "--test-scene", "--screenshot", shot, "--frames", "4");
        Assert.Equal(0, program.WaitForExit());

        var png = Png.Load(shot);
        Assert.Equal((540, 960), (png.Width, png.Height));
        var ink = Color(TestScene.GlyphInk);
        var cyrillic = Mask(png, CanvasBoxes.Of(_scene, TestScene.CyrillicPath), ink);
        var question = Mask(png, CanvasBoxes.Of(_scene, TestScene.QuestionPath), ink);
        // This minimum comes first because an empty label would also differ from the question
        // marks and could pass the comparison below.
        Assert.True(cyrillic.Count(b => b) > 150, "the Cyrillic label has hardly any pixels of its colour");
        // Missing glyphs are drawn as "?": the letters must not look like the row of question marks beside them.
        var differing = cyrillic.Zip(question, (a, b) => a != b).Count(d => d);
        // Only pixels inked in at least one of the two labels count, so the shared background
        // can't dilute the ratio. With 600 inked pixels, more than 200 must differ.
        var inked = cyrillic.Zip(question, (a, b) => a || b).Count(d => d);
        Assert.True(differing > inked / 3, $"the Cyrillic label looks like question marks ({differing} of {inked} pixels differ)");
        // And nothing of that colour outside the text rows, above the card.
        Assert.True(Mask(png, new RectBox(0, 120, 540, 6), ink).Count(b => b) == 0);
    }

    [WindowTheory]
    [InlineData(540, 960)]
    [InlineData(900, 1000)]
    [InlineData(700, 600)]
    public void A_click_on_the_button_changes_the_status_label(int width, int height)
    {
        var shot = _temp.File("shot.png");
        var trigger = _temp.File("trigger");
        using var program = DesktopProcess.Start(output, display.Name, "--test-scene", "--screenshot", shot, "--screenshot-trigger", trigger);
        var x = new Xdotool(display.Name);
        var window = x.WindowOf(program);
        // A window that already has the wanted size is left alone.
        if (x.Size(window) != (width, height))
        {
            x.Run("windowsize", window, width.ToString(), height.ToString());
            WaitFor(() => x.Size(window) == (width, height), "the window to take its new size", program);
            // The server has the new size; give the program a few frames to hear of it.
            Thread.Sleep(300);
        }
        // The fit is computed here from the window size, which is why the resize must have been
        // taken up before: a click worked out for another size would land elsewhere.
        var fit = CanvasFit.For(width, height, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight);
        var status = CanvasBoxes.Of(_scene, TestScene.StatusPath);
        var pressedInk = Color(TestScene.PressedInk);

        var before = Screenshot(program, trigger, shot);
        // The picture is as wide as the fitted view, not the window. Dividing its width by the 540
        // units of the canvas therefore gives the scale for reading canvas boxes from it.
        Assert.Equal(fit.ViewWidth, before.Width);
        // Without the pressed colour beforehand, finding it afterwards can only come from the
        // click.
        Assert.Equal(0, Mask(before, status, pressedInk, before.Width / 540f).Count(b => b));

        var button = CanvasBoxes.Of(_scene, TestScene.PressPath);
        var (wx, wy) = fit.ToWindow(button.X + button.Width / 2, button.Y + button.Height / 2);
        x.Click(window, (int)wx, (int)wy);
        Thread.Sleep(200);

        var after = Screenshot(program, trigger, shot);
        Assert.True(Mask(after, status, pressedInk, after.Width / 540f).Count(b => b) > 40, "the status label did not turn to the pressed text");
        Assert.False(program.HasExited);
    }

    [WindowFact]
    public void Clicks_on_the_dimmed_button_and_on_the_bars_press_nothing()
    {
        var shot = _temp.File("shot.png");
        var trigger = _temp.File("trigger");
        using var program = DesktopProcess.Start(output, display.Name, "--test-scene", "--screenshot", shot, "--screenshot-trigger", trigger);
        var x = new Xdotool(display.Name);
        var window = x.WindowOf(program);
        // At the canvas's own height of 960 a width of 900 leaves 360 spare pixels, which is where
        // the side bars come from.
        x.Run("windowsize", window, "900", "960");
        WaitFor(() => x.Size(window) == (900, 960), "the window to take its new size", program);
        Thread.Sleep(300);
        var fit = CanvasFit.For(900, 960, SceneBuilder.CanvasWidth, SceneBuilder.CanvasHeight);
        var disabled = CanvasBoxes.Of(_scene, TestScene.DisabledPath);
        var (dx, dy) = fit.ToWindow(disabled.X + disabled.Width / 2, disabled.Y + disabled.Height / 2);
        // Nothing is checked between the two clicks; the single picture at the end has to show
        // that neither changed the status label.
        x.Click(window, (int)dx, (int)dy);
        // On the bar left of the canvas, level with the working button: outside the canvas nothing is hit.
        var press = CanvasBoxes.Of(_scene, TestScene.PressPath);
        // Only the height is taken from the conversion; the horizontal position, half of ViewX, is
        // the middle of the left bar.
        var (_, py) = fit.ToWindow(0, press.Y + press.Height / 2);
        x.Click(window, fit.ViewX / 2, (int)py);
        Thread.Sleep(200);

        var after = Screenshot(program, trigger, shot);
        Assert.Equal(0, Mask(after, CanvasBoxes.Of(_scene, TestScene.StatusPath), Color(TestScene.PressedInk), after.Width / 540f).Count(b => b));
    }

    [WindowFact]
    public void Space_presses_the_work_button()
    {
        var shot = _temp.File("shot.png");
        var trigger = _temp.File("trigger");
        using var program = DesktopProcess.Start(output, display.Name, "--test-scene", "--screenshot", shot, "--screenshot-trigger", trigger);
        var x = new Xdotool(display.Name);
        var window = x.WindowOf(program);
        // Keys go to the window under the pointer on a screen without a window manager.
        x.Run("mousemove", "--window", window, "270", "40");
        Thread.Sleep(150);
        x.HoldKey("space");
        Thread.Sleep(200);

        var after = Screenshot(program, trigger, shot);
        // The window was not resized in this test, so the mask is read at its default scale of 1.
        Assert.True(Mask(after, CanvasBoxes.Of(_scene, TestScene.StatusPath), Color(TestScene.PressedInk)).Count(b => b) > 40, "Space did not press the work button");
    }

    [WindowFact]
    public void A_label_drawn_again_from_its_baked_texture_looks_as_it_did_drawn_as_glyphs()
    {
        var shot = _temp.File("shot.png");
        var trigger = _temp.File("trigger");
        using var program = DesktopProcess.Start(output, display.Name, "--test-scene", "--screenshot", shot, "--screenshot-trigger", trigger);
        var x = new Xdotool(display.Name);
        var window = x.WindowOf(program);
        // Taken before the pointer is moved over the button, as the reference for the comparison.
        var glyphs = Screenshot(program, trigger, shot);
        // Hovering redraws the button: after a while its label is baked, and the next redraws come from the bake.
        var button = CanvasBoxes.Of(_scene, TestScene.PressPath);
        // Three rounds with two half-second rests each give the label about three seconds and
        // several redraws in which to be baked.
        for (var i = 0; i < 3; i++)
        {
            x.Run("mousemove", "--window", window, ((int)(button.X + button.Width / 2)).ToString(), ((int)(button.Y + 10)).ToString());
            Thread.Sleep(500);
            // Each round ends with the pointer off the button, so the final picture shows it
            // without the hover look, like the reference.
            x.Run("mousemove", "--window", window, "270", "40");
            Thread.Sleep(500);
        }
        var baked = Screenshot(program, trigger, shot);
        var differing = 0;
        for (var py = (int)button.Y; py < (int)button.Bottom; py++)
            for (var px = (int)button.X; px < (int)button.Right; px++)
            {
                var a = glyphs[px, py];
                var b = baked[px, py];
                // The three channel differences are added up: 4 + 4 + 4 = 12 is still accepted, 5
                // + 4 + 4 = 13 counts as a differing pixel.
                if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 12) differing++;
            }
        Assert.True(differing < 20, $"{differing} pixels of the button differ after its label was baked");
    }

    [WindowFact]
    public void The_wheel_and_a_drag_scroll_the_list_under_the_pointer()
    {
        var shot = _temp.File("shot.png");
        var trigger = _temp.File("trigger");
        using var program = DesktopProcess.Start(output, display.Name, "--test-scene", "--screenshot", shot, "--screenshot-trigger", trigger);
        var x = new Xdotool(display.Name);
        var window = x.WindowOf(program);
        var list = CanvasBoxes.Of(_scene, TestScene.ListPath);
        var (cx, cy) = ((int)(list.X + list.Width / 2), (int)(list.Y + list.Height / 2));
        var start = Screenshot(program, trigger, shot);

        x.Run("mousemove", "--window", window, cx.ToString(), cy.ToString());
        Thread.Sleep(150);
        // Button 5 is the X convention for one wheel step down. No window is named, so it goes to
        // wherever the pointer was just put.
        x.Run("click", "5");
        Thread.Sleep(300);
        var wheeled = Screenshot(program, trigger, shot);
        Assert.True(Changed(start, wheeled, list) > 500, "the wheel did not scroll the list");
        // The card must stay pixel for pixel the same, which shows that the list scrolled and not
        // the whole screen.
        Assert.Equal(0, Changed(start, wheeled, CanvasBoxes.Of(_scene, "Card")));

        x.Run("mousedown", "1");
        // The pointer climbs in six steps of 20 pixels, 120 in all, with pauses so that the
        // program sees a held pointer travelling instead of one jump.
        for (var i = 1; i <= 6; i++)
        {
            Thread.Sleep(60);
            x.Run("mousemove", "--window", window, cx.ToString(), (cy - i * 20).ToString());
        }
        Thread.Sleep(100);
        x.Run("mouseup", "1");
        Thread.Sleep(300);
        var dragged = Screenshot(program, trigger, shot);
        // Compared with the picture after the wheel, not with the first one, so the wheel's
        // scrolling can't pass for the drag's.
        Assert.True(Changed(wheeled, dragged, list) > 500, "dragging did not scroll the list");
    }

    /// <summary>
    /// Asks the running program for a picture. The empty trigger file is the request and its
    /// disappearance the answer, so the picture is loaded only after that. A program that exits
    /// also ends the wait, and AssertRunning then reports the exit instead of an old picture being
    /// read.
    /// </summary>
    private static Png Screenshot(DesktopProcess program, string trigger, string shot)
    {
        File.WriteAllBytes(trigger, []);
        WaitFor(() => !File.Exists(trigger) || program.HasExited, "the screenshot", program);
        program.AssertRunning("instead of taking the screenshot");
        return Png.Load(shot);
    }

    /// <summary>
    /// Tells for each pixel of a canvas box whether it has the given colour. Position and size are
    /// multiplied by the scale and cut to whole pixels: at scale 1.5 a box at x 101 is read from
    /// 151.
    /// </summary>
    private static bool[] Mask(Png png, RectBox canvasBox, Color color, float scale = 1f) =>
        png.Ink((int)(canvasBox.X * scale), (int)(canvasBox.Y * scale), (int)(canvasBox.Width * scale), (int)(canvasBox.Height * scale), color);

    /// <summary>
    /// Turns channels from 0 to 1 into bytes by rounding, not cutting: 0.5 gives 127.5 and so 128.
    /// The alpha of the scene's colour is dropped and full opacity used.
    /// </summary>
    private static Color Color(Rgba c) => new((byte)MathF.Round(c.R * 255), (byte)MathF.Round(c.G * 255), (byte)MathF.Round(c.B * 255), (byte)255);
}
