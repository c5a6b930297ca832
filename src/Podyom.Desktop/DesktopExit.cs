namespace Podyom.Desktop;

/// <summary>The program's exit codes, one per kind of failure, so scripts can tell them apart.</summary>
public static class DesktopExit
{
    public const int Ok = 0;
    public const int Failure = 1;
    public const int Usage = 2;
    public const int NoDisplay = 3;
    public const int NoFont = 4;
    public const int DataFolder = 5;
    public const int Screenshot = 6;
    public const int Content = 7;

    /// <summary>The game is already open on the data folder: this start told the player so and changed nothing there.</summary>
    public const int AlreadyOpen = 8;

    /// <summary>The game ended with play it could not save (the reason is the line printed).</summary>
    public const int Unsaved = 9;
}
