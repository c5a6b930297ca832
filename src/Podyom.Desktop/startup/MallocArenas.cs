using System.Runtime.InteropServices;

namespace Podyom.Desktop;

/// <summary>
/// Keeps the C library to two heaps for the whole process. By default it gives each thread that allocates at the
/// same time as another a heap of its own (up to eight per processor), and each keeps what was freed in it: the
/// start-up's workers (font rasters, the scene), the graphics driver's threads and the runtime's held 15–20 MiB
/// more this way, for no speed that a game of one window needs. Linux (glibc) only; call it first thing.
/// </summary>
internal static partial class MallocArenas
{
    /// <summary>mallopt's M_ARENA_MAX.</summary>
    private const int ArenaMax = -8;

    public const int Count = 2;

    public static void Limit()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = MallOpt(ArenaMax, Count);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl) has no such setting, and one heap anyway.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);
}
