using System.Runtime.InteropServices;

namespace Podyom.Engine;

/// <summary>What stands under a name in the file system, as far as reading or replacing it is concerned.</summary>
public enum FileKind
{
    /// <summary>Nothing at all (not even a symbolic link).</summary>
    Missing,

    /// <summary>A regular file, or a symbolic link that leads to one.</summary>
    Regular,

    /// <summary>A folder, or a symbolic link that leads to one.</summary>
    Folder,

    /// <summary>A named pipe, a device, a socket, or a symbolic link to one of them or to nothing.</summary>
    Special,
}

/// <summary>The kind of a path, its size when it is a regular file, and in words what it is when it is not.</summary>
public readonly record struct FileEntry(FileKind Kind, long Length, string What);

/// <summary>
/// Tells a regular file from a named pipe, a device or a folder without opening it: opening a named pipe for reading
/// waits for a writer, for good when there is none, and a device such as /dev/zero never ends. .NET's own file
/// information does not tell them apart (a named pipe shows as a plain file of length 0), so on Linux and macOS the
/// runtime's own stat, the one behind <see cref="File.Exists"/>, is asked for the file's type; symbolic links are
/// followed, as opening the file would. That is System.Native, which comes with every .NET runtime (the
/// self-contained release builds included) and gives the same file status on Linux and macOS.
/// </summary>
public static class FileKinds
{
    private const int TypeMask = 0xF000;
    private const int NamedPipe = 0x1000;
    private const int CharacterDevice = 0x2000;
    private const int FolderType = 0x4000;
    private const int BlockDevice = 0x6000;
    private const int RegularType = 0x8000;
    private const int SymbolicLink = 0xA000;
    private const int Socket = 0xC000;

    /// <summary>What stands at <paramref name="path"/>, found without opening it.</summary>
    public static FileEntry Of(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        return OperatingSystem.IsWindows() ? OfWindowsPath(path) : OfUnixPath(path);
    }

    private static FileEntry OfUnixPath(string path)
    {
        if (SystemNativeLStat(path, out var own) != 0) return new FileEntry(FileKind.Missing, 0, "nothing");
        var link = (own.Mode & TypeMask) == SymbolicLink;
        if (SystemNativeStat(path, out var target) != 0) return new FileEntry(FileKind.Special, 0, "a symbolic link that leads nowhere");
        var (kind, what) = (target.Mode & TypeMask) switch
        {
            RegularType => (FileKind.Regular, "a regular file"),
            FolderType => (FileKind.Folder, "a folder"),
            NamedPipe => (FileKind.Special, "a named pipe"),
            CharacterDevice => (FileKind.Special, "a character device"),
            BlockDevice => (FileKind.Special, "a block device"),
            Socket => (FileKind.Special, "a socket"),
            _ => (FileKind.Special, "a file of an unknown kind"),
        };
        return new FileEntry(kind, target.Size, link ? "a symbolic link to " + what : what);
    }

    /// <summary>Windows keeps no named pipes or devices among files; a link is judged by what it leads to.</summary>
    private static FileEntry OfWindowsPath(string path)
    {
        FileSystemInfo info = new FileInfo(path);
        if (!info.Exists && !Directory.Exists(path)) return new FileEntry(FileKind.Missing, 0, "nothing");
        if (info.LinkTarget != null)
        {
            if (info.ResolveLinkTarget(returnFinalTarget: true) is not { Exists: true } final)
                return new FileEntry(FileKind.Special, 0, "a symbolic link that leads nowhere");
            info = final;
        }
        if (info.Attributes.HasFlag(FileAttributes.Directory)) return new FileEntry(FileKind.Folder, 0, "a folder");
        if (info.Attributes.HasFlag(FileAttributes.Device)) return new FileEntry(FileKind.Special, 0, "a device");
        return new FileEntry(FileKind.Regular, ((FileInfo)info).Length, "a regular file");
    }

    /// <summary>The runtime's file status (System.Native's FileStatus), of which only the first fields are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Status
    {
        public int Flags;
        public int Mode;
        public uint Uid;
        public uint Gid;
        public long Size;
        public long ATime, ATimeNsec, MTime, MTimeNsec, CTime, CTimeNsec, BirthTime, BirthTimeNsec, Dev, RDev, Ino;
        public uint UserFlags;
    }

    // Plain imports of a blittable struct: no generated marshalling, so the engine needs no unsafe code.
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static extern int SystemNativeStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat")]
    private static extern int SystemNativeLStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);
}
