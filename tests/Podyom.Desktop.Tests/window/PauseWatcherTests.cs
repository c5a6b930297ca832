/*
 * Feeds PauseWatcher a series of window states and checks which pause calls reach its scene, which
 * records them in order.
 */
using Podyom.Engine;

namespace Podyom.Desktop.Tests;

public sealed class PauseWatcherTests
{
    private sealed class Recorder : IWindowScene
    {
        public List<bool> Pauses { get; } = [];
        public SceneObject Root { get; } = new("Canvas");
        public IDebugLog Log { get; } = new MemoryDebugLog();

        public void Frame(float dt)
        {
        }

        public void Pause(bool paused) => Pauses.Add(paused);

        public void Quit()
        {
        }
    }

    /// <summary>
    /// A window that has not yet had focus is not paused for lacking it (second row), but
    /// minimising pauses it even then, and going back to unfocused resumes it (fourth row).
    /// </summary>
    [Theory]
    [InlineData("focused,unfocused,focused", "True,False")]
    [InlineData("unfocused,unfocused", "")]
    [InlineData("focused,minimised,minimised,focused", "True,False")]
    [InlineData("unfocused,minimised,unfocused", "True,False")]
    [InlineData("focused,hidden,unfocused,focused", "True,False")]
    public void Going_to_the_background_and_back_pauses_once_each_way(string states, string pauses)
    {
        var scene = new Recorder();
        var watcher = new PauseWatcher(scene);
        foreach (var state in states.Split(','))
            watcher.Update(minimised: state == "minimised", hidden: state == "hidden", focused: state == "focused");
        // Booleans join as "True" and "False", and a scene that was never called gives the empty
        // string.
        Assert.Equal(pauses, string.Join(",", scene.Pauses));
    }
}
