using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Desktop;

/// <summary>Starts the game's window: reads the options, finds the font, opens the window and runs it until closed.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        StartupTimeline.Mark("main");
        MallocArenas.Limit();
        JitProfile.Start();
        DesktopOptions options;
        try
        {
            options = OptionsParser.Parse(args);
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine(ProgramName.Line($"{e.Message}. {OptionsParser.Usage}"));
            return DesktopExit.Usage;
        }
        if (options.Help)
        {
            Console.WriteLine(OptionsParser.Help);
            return DesktopExit.Ok;
        }
        try
        {
            return Run(options);
        }
        catch (DesktopStartException e)
        {
            return Stopped(options, e.ExitCode, ProgramName.Line(e.Message));
        }
        catch (CatalogueException e)
        {
            // One line, whatever the parser's message holds; the saved game is untouched, since nothing was opened yet.
            return Stopped(options, DesktopExit.Content, ProgramName.Line("the game's content is broken: " + e.Message));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A fault of the program itself: one line that says so, then the trace for whoever fixes it.
            var line = ProgramName.Line($"stopped by an unexpected error: {e.GetType().Name}: {e.Message}");
            Console.Error.WriteLine(line);
            Console.Error.WriteLine(e.StackTrace);
            StartNoticeWindow.ShowProblem(options, DesktopExit.Failure, line);
            return DesktopExit.Failure;
        }
    }

    /// <summary>A start that cannot go on: its line on standard error, then, where it helps, the same in a window.</summary>
    private static int Stopped(DesktopOptions options, int exitCode, string line)
    {
        Console.Error.WriteLine(line);
        StartNoticeWindow.ShowProblem(options, exitCode, line);
        return exitCode;
    }

    private static int Run(DesktopOptions options)
    {
        OptionPaths.Check(options);
        // A font given is checked now, before anything opens; a system font is searched while the window opens.
        var font = options.FontPath == null ? null : FontLocator.Resolve(options.FontPath);
        // The data folder is taken before anything else is opened, so a second start on it changes nothing there,
        // whether or not it has a display to say so on. The test scene touches no data.
        var dataDir = options.TestScene ? null : options.DataDir ?? DataFolder.Default();
        using var folder = dataDir == null ? null : DataFolder.Prepare(dataDir);
        if (dataDir != null && folder == null) return AlreadyOpen(options, dataDir);
        StartupTimeline.Mark("data folder taken");
        if (DisplayCheck.Problem(Environment.GetEnvironmentVariable) is { } noDisplay) throw new DesktopStartException(DesktopExit.NoDisplay, noDisplay);
        StartupTimeline.Mark("display seen");
        // The game's window keeps its size and place in the data folder; the test scene opens afresh.
        // A run of a fixed number of frames draws each of them; otherwise frames come when something changes.
        var settings = new WindowSettings
        {
            FontPath = font,
            Dev = options.Dev,
            Placement = folder == null ? null : new RememberedWindow(folder.Folder, static () => Console.Error),
            FramesOnDemand = options.Frames == null,
        };
        // The game is made while the window opens (see GameWindow); its failures come out of the window's constructor.
        using var window = new GameWindow(settings, folder == null ? static () => new SceneOnly(TestScene.Build(), TestScene.PressPath) : () => Game(folder.Folder, options));
        return Show(window, options);
    }

    /// <summary>
    /// Runs the window's frames until it is closed, stopped by a signal, or has run --frames N; then the scene quits.
    /// Its exit code: done, or a game that ended with play it could not save, said in one line.
    /// </summary>
    internal static int Show(GameWindow window, DesktopOptions options)
    {
        var scene = window.Scene;
        using var stop = new StopSignals();
        var trigger = options.ScreenshotTrigger == null ? null : new ScreenshotTrigger(options.ScreenshotTrigger);
        var started = new StartupReport(scene);
        var frames = 0;
        var closing = false;
        try
        {
            while (!stop.Requested && !scene.Finished)
            {
                // The window's close asks once; a game that could not be saved keeps the window to say so, and ends
                // itself once the player has chosen.
                if (window.CloseRequested && !closing)
                {
                    closing = true;
                    if (scene.Close()) break;
                }
                window.RunFrame();
                frames++;
                if (frames == 1) StartupTimeline.Mark("first frame shown");
                started.AfterFrame(frames);
                if (options.Frames is { } limit && frames >= limit)
                {
                    if (options.ScreenshotPath != null) window.SaveScreenshot(options.ScreenshotPath);
                    break;
                }
                if (trigger != null && trigger.Due(frames)) trigger.Take(window, options.ScreenshotPath!);
            }
        }
        finally
        {
            scene.Log.Info($"The window ran {frames} frames, and rested {window.Rests} times while nothing moved.");
            // Closing is the game going to the background for good: it saves and the store is flushed.
            scene.Quit();
        }
        if (scene.ClosedUnsaved is { } unsaved)
        {
            Console.Error.WriteLine(ProgramName.Line($"the game could not be saved ({unsaved.Message}); play since the last save is lost"));
            return DesktopExit.Unsaved;
        }
        return DesktopExit.Ok;
    }

    /// <summary>
    /// A start on a data folder another game holds: the player is told in a window of its own, where there is a
    /// display, and in one line; nothing is written to the folder (the window has no placement and logs to memory).
    /// </summary>
    private static int AlreadyOpen(DesktopOptions options, string dataDir)
    {
        StartNoticeWindow.ShowAlreadyOpen(options);
        Console.Error.WriteLine(ProgramName.Line($"the game is already open on the data folder '{dataDir}': switch to its window, or close it and start again"));
        return DesktopExit.AlreadyOpen;
    }

    private static IWindowScene Game(string dataDir, DesktopOptions options)
    {
        var services = DesktopServices.Create(dataDir, options.AutosaveSeconds, options.Dev);
        // The kill tests' record of every write of the store, asked for through the environment (never by players).
        if (Environment.GetEnvironmentVariable(WriteJournal.EnvironmentVariable) is { Length: > 0 } journal && services.Store is FileKeyValueStore store)
            store.Writing = new WriteJournal(journal).Append;
        StartupTimeline.Mark("services made");
        var host = GameHost.Create(services);
        StartupTimeline.Mark("game made");
        host.Start();
        StartupTimeline.Mark("game started");
        return new HostedGame(host);
    }
}
