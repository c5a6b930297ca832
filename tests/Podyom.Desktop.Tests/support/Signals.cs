using System.Runtime.InteropServices;

namespace Podyom.Desktop.Tests;

/// <summary>Signals sent to the program under test through libc, which every glibc system has, so no kill binary is needed.</summary>
public static partial class Signals
{
    public const int Kill = 9;
    public const int Term = 15;

    /// <summary>Sends <paramref name="signal"/> to process <paramref name="pid"/>; 0 when it was sent.</summary>
    [LibraryImport("libc.so.6", EntryPoint = "kill")]
    public static partial int Send(int pid, int signal);
}
