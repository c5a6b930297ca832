namespace Podyom.Engine;

/// <summary>
/// One program per data folder: the lock file in the folder is held open, unshared, for as long as this object lives.
/// The lock belongs to the open file, not to the file's existence, so the operating system lets it go when the holder
/// ends in any way (a close, a crash, SIGKILL) and a killed game never leaves a stale lock behind. On Windows an
/// unshared open refuses every other open of the file; on Linux and macOS .NET takes an exclusive flock on it, which
/// every other unshared open of the file (in this process or another) meets, unless the environment variable
/// DOTNET_SYSTEM_IO_DISABLEFILELOCKING turns .NET's file locks off.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The lock file's name in the data folder. It stays there, empty, between runs; only its lock matters.</summary>
    public const string FileName = "podyom.lock";

    private readonly FileStream _file;

    private DataFolderLock(string folder, FileStream file)
    {
        Folder = folder;
        _file = file;
    }

    /// <summary>The folder held, as it was given.</summary>
    public string Folder { get; }

    /// <summary>
    /// Takes the lock of <paramref name="folder"/> (which must exist), or returns null when another holder has it. An
    /// existing lock file is opened as it is, never written, so a refused start changes nothing in the folder.
    /// </summary>
    /// <exception cref="IOException">The lock file cannot be made or opened for another reason than being held.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or the lock file may not be written.</exception>
    public static DataFolderLock? TryTake(string folder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        var path = Path.Combine(folder, FileName);
        try
        {
            return new DataFolderLock(folder, new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (IsHeld(e))
        {
            return null;
        }
    }

    public void Dispose() => _file.Dispose();

    /// <summary>
    /// Whether the open failed because another holds the file: a sharing violation on Windows (ERROR_SHARING_VIOLATION
    /// in the HRESULT); elsewhere .NET gives the flock's own errno, EWOULDBLOCK (11 on Linux, 35 on macOS and BSD).
    /// </summary>
    private static bool IsHeld(IOException e) =>
        OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) == 32
        : e.HResult == (OperatingSystem.IsLinux() ? 11 : 35);
}
