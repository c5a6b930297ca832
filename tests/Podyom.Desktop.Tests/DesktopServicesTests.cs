/*
 * Builds the window's options in a temporary folder with the developer switch off and on, and
 * checks that the switch decides the stat-point controls while the autosave interval stays at its
 * default.
 */
using Podyom.Game;

namespace Podyom.Desktop.Tests;

/// <summary>The services the window gives the game.</summary>
public sealed class DesktopServicesTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_stat_points_controls_come_only_with_the_developers_switch(bool developer)
    {
        var options = DesktopServices.Create(_temp.File("data"), developer: developer);

        Assert.Equal(developer, options.StatPointControls);
        Assert.Equal(Autosave.DefaultSeconds, options.AutosaveSeconds);
        (options.Log as IDisposable)?.Dispose();
    }
}
