using System.Runtime.InteropServices;

namespace Podyom.Desktop;

/// <summary>
/// Gives back to the system the native memory the start-up freed: images and font rasters made on worker threads and
/// released once uploaded stay resident in the C library's heaps (one per thread that allocated) until trimmed. Done
/// once, at the first rest a while after the window opened, when the start-up's workers are done; Linux only.
/// </summary>
internal static partial class NativeHeapTrim
{
    /// <summary>Seconds after the window opened before the trim: past the start-up's painting and font work.</summary>
    public const double AfterSeconds = 5;

    public static void Now()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without malloc_trim (musl) keeps its memory as it does.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
