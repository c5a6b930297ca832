using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Desktop.Tests;

/// <summary>
/// Saves the window starts from, written by the headless game into the real store of a data folder, as the window
/// writes them when it closes: a window test begins at the state it needs instead of playing up to it click by click.
/// </summary>
public static class PreparedSave
{
    /// <summary>
    /// A hard game (health held at 99, so the character lives through weeks without food or sleep) of the first
    /// character, tutorial skipped, a million to spend, on the first job; <paramref name="play"/> plays on from there,
    /// and the game is then closed as the window closes, which writes both records to the store in <paramref name="data"/>.
    /// </summary>
    public static void HardGameOnTheFirstJob(string data, Action<GameHost>? play = null)
    {
        var host = GameHost.Create(new GameHostOptions { Store = new FileKeyValueStore(data, new MemoryDebugLog()) });
        host.Frames(2);
        var main = host.Main;
        main.DifChange(1);
        main.CharacterChoice(0);
        main.StartTutorial(0);
        main.AddMoney(1);
        main.SetAction("0");
        play?.Invoke(host);
        host.Quit();
    }

    /// <summary>One step of work through the work button, once the random offers that cover it are declined with Esc.</summary>
    public static void WorkStep(GameHost host)
    {
        Button? work;
        // An offer's notice slides in over some frames, and takes Esc once it has settled.
        for (var tries = 0; (work = host.ReachableWorkButton()) == null; tries++)
        {
            Assert.True(tries < 20, "the work button stays covered");
            host.Frames(10);
            host.EscapeButton()?.Press();
        }
        work.Press();
    }

    /// <summary>
    /// The headless game at the state of the save in <paramref name="data"/>, loaded from a copy of it (so that it
    /// never writes to the folder the window uses): where things are on the window's canvas is taken from its scene.
    /// </summary>
    public static GameHost Layout(string data, TempFolder temp)
    {
        var copy = temp.File("layout-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(copy);
        // The running window holds the folder's lock file, which the copy neither needs nor can read.
        foreach (var file in Directory.GetFiles(data))
            if (Path.GetFileName(file) != DataFolderLock.FileName) File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        var host = GameHost.Create(new GameHostOptions { Store = new FileKeyValueStore(copy, new MemoryDebugLog()) });
        host.Frames(2);
        return host;
    }
}
