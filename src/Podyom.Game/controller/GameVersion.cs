namespace Podyom.Game;

/// <summary>The version of the game that is running, as the info panel shows it and the store records it.</summary>
public static class GameVersion
{
    /// <summary>The build's version, from the assembly (set once in Directory.Build.props).</summary>
    public static readonly Version Current = typeof(GameVersion).Assembly.GetName().Version ?? new Version(0, 0);

    /// <summary>The version as text: major, minor and patch ("0.7.0").</summary>
    public static readonly string Text = Current.ToString(3);
}
