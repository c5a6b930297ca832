namespace Podyom.Engine;

/// <summary>
/// How the data folder's growing files (the debug log, the analytics) are kept from growing without end: once the
/// next entry would take a file past its limit, the file is moved to the same name with ".1" (replacing the older
/// one) and a new file is begun. A single entry larger than the limit still goes into an empty file whole.
/// </summary>
internal static class LogRotation
{
    /// <summary>The usual limit: about a megabyte.</summary>
    public const long DefaultMaxBytes = 1024 * 1024;

    public static string RotatedPath(string path) => path + ".1";

    /// <summary>Whether adding <paramref name="adding"/> bytes to a file of <paramref name="size"/> bytes first needs a new file.</summary>
    public static bool Due(long size, long adding, long maxBytes) => size > 0 && size + adding > maxBytes;

    /// <summary>Moves the file to its rotated name. Throws IOException or UnauthorizedAccessException, leaving the file where it was.</summary>
    public static void Rotate(string path) => File.Move(path, RotatedPath(path), overwrite: true);
}
