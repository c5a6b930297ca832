using Podyom.Engine;

namespace Podyom.Desktop.Tests;

/// <summary>The window's rest between frames, on a clock and events of its own: input ends it at the next look, and it never outlasts the scene's next change.</summary>
public sealed class FrameRestTests
{
    [Theory]
    // The scene's next change due in 0.125 s: 32 looks of 4 ms, then the frame.
    [InlineData(0.125f, 32)]
    // Nothing due for a long while: a rest is at most a quarter of a second.
    [InlineData(30f, 63)]
    public void A_rest_without_input_lasts_until_the_scene_is_due_and_no_longer_than_a_quarter_second(float due, int looks)
    {
        var events = new ScriptedEvents();
        new FrameRest(events).Wait(new StillScene(due), lastFrame: 0, drawing: false);
        Assert.Equal(looks, events.Polls);
        Assert.InRange(events.Now, Math.Min(due, FrameRest.LongestSeconds), Math.Min(due, FrameRest.LongestSeconds) + 0.004);
    }

    [Fact]
    public void Input_ends_a_rest_at_the_first_look_after_it_came()
    {
        // A click comes 50.5 ms into the rest: the look 52 ms in sees it, and the frame follows at once.
        var events = new ScriptedEvents { InputAt = 0.0505 };
        var rest = new FrameRest(events);
        rest.Wait(new StillScene(10), lastFrame: 0, drawing: false);
        Assert.Equal(13, events.Polls);
        Assert.InRange(events.Now - events.InputAt, 0, FrameRest.PollMilliseconds / 1000.0);
        Assert.True(events.Now - events.InputAt < 1 / 60.0);
        Assert.Equal(1, rest.Rests);
    }

    [Theory]
    // The last frame drew: what moves is drawn at every frame.
    [InlineData(true, 10f, false)]
    // The scene cannot rest (something moves in it, or it cannot tell).
    [InlineData(false, 0f, false)]
    // Input the last frame's poll brought is answered by the next frame, without a wait.
    [InlineData(false, 10f, true)]
    public void No_rest_while_something_is_drawn_moves_or_input_waits(bool drawing, float due, bool inputWaiting)
    {
        var events = new ScriptedEvents { InputAt = inputWaiting ? -1 : double.MaxValue };
        var rest = new FrameRest(events);
        rest.Wait(new StillScene(due), lastFrame: 0, drawing);
        Assert.Equal(0, events.Polls);
        Assert.Equal(0, events.Now);
        Assert.Equal(0, rest.Rests);
    }

    [Fact]
    public void A_rest_counts_from_the_last_frame_so_the_time_its_drawing_took_is_not_waited_again()
    {
        // Due 0.125 s after the last frame, whose drawing ended 0.0625 s after it: 16 looks of 4 ms are left.
        var events = new ScriptedEvents { Now = 0.0625 };
        new FrameRest(events).Wait(new StillScene(0.125f), lastFrame: 0, drawing: false);
        Assert.Equal(16, events.Polls);

        var late = new ScriptedEvents { Now = 0.2 };
        new FrameRest(late).Wait(new StillScene(0.125f), lastFrame: 0, drawing: false);
        Assert.Equal(0, late.Polls);
    }

    /// <summary>A clock that moves only by the rest's sleeps; input shows from the first poll at or after <see cref="InputAt"/>.</summary>
    private sealed class ScriptedEvents : IWindowEvents
    {
        private bool _polledInput;

        public double Now { get; set; }
        public double InputAt { get; init; } = double.MaxValue;
        public int Polls { get; private set; }

        public void Sleep(int milliseconds) => Now += milliseconds / 1000.0;

        public void Poll()
        {
            Polls++;
            _polledInput = Now >= InputAt;
        }

        public bool InputArrived() => _polledInput || (Polls == 0 && InputAt < 0);
    }

    private sealed class StillScene(float due) : IWindowScene
    {
        public SceneObject Root { get; } = new("Canvas");
        public IDebugLog Log { get; } = new MemoryDebugLog();

        public void Frame(float dt)
        {
        }

        public float SecondsUntilDue(float longest) => MathF.Min(due, longest);

        public void Pause(bool paused)
        {
        }

        public void Quit()
        {
        }
    }
}
