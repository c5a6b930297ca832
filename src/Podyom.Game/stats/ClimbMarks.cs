namespace Podyom.Game;

/// <summary>What was reached on a day of the climb, marked on its chart.</summary>
[Flags]
public enum ClimbMarks : byte
{
    None = 0,

    /// <summary>A job worked for the first time.</summary>
    Job = 1,

    Home = 2,
    Document = 4,

    /// <summary>The story's goal.</summary>
    Goal = 8,
}
