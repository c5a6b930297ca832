namespace Podyom.Engine.Tests;

/// <summary>
/// The engine's frame loop put together from its parts, as a host runs it: the clock, the main-thread queue, the
/// routines and the animations of one scene, each step inside a guard that records what threw.
/// </summary>
internal sealed class TestLoop
{
    private readonly Action<Action> _guard;

    public TestLoop()
    {
        Scene.Rect.Set(0, 0, 540, 960);
        Scene.Add<CommandGuard>().Run = _guard = Guard;
        Context = new PlatformContext(Scene, MainThread, Routines, Clock, Log);
    }

    public SceneObject Scene { get; } = new("Canvas");
    public MainThread MainThread { get; } = new();
    public Routines Routines { get; } = new();
    public FrameClock Clock { get; } = new();
    public MemoryDebugLog Log { get; } = new();
    public PlatformContext Context { get; }
    public List<Exception> Failures { get; } = [];

    /// <summary>True only while the main-thread queue is being run.</summary>
    public bool Draining { get; private set; }

    public int FrameCount { get; private set; }

    public void Frame(float dt)
    {
        Clock.BeginFrame(dt);
        Draining = true;
        MainThread.Drain(_guard);
        Draining = false;
        Routines.Update(dt, _guard);
        Animations.Advance(Scene, dt);
        FrameCount++;
    }

    public void Frames(int count, float dt)
    {
        for (var i = 0; i < count; i++) Frame(dt);
    }

    private void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            Failures.Add(e);
        }
    }
}
