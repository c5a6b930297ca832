namespace Podyom.Desktop;

/// <summary>
/// In a build that is not compiled ahead of time (the one <c>dotnet run</c> makes), the start waits mostly for the JIT:
/// some 3 000 methods, one after another on the threads that need them. The runtime can record which methods a start
/// compiled and, on the next start, compile them ahead on spare processors from that record; the record is kept
/// beside the program (bin/…), rewritten by each start. The release build is compiled ahead and keeps none.
/// </summary>
internal static class JitProfile
{
    public const string FileName = "podyom.jitprofile";

    public static void Start()
    {
#if JIT_PROFILE
        try
        {
            System.Runtime.ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
            System.Runtime.ProfileOptimization.StartProfile(FileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written only means the next start compiles as this one did.
        }
#endif
    }
}
