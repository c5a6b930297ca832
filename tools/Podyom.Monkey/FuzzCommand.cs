namespace Podyom.Monkey;

/// <summary>The fuzzing commands (filled in below).</summary>
public static class FuzzCommand
{
    public static int Saves(Arguments arguments) => throw new ArgumentException("not yet");

    public static int Content(Arguments arguments) => throw new ArgumentException("not yet");
}
