using BenchmarkDotNet.Running;
using Podyom.Benchmarks.Frames;

namespace Podyom.Benchmarks;

/// <summary>
/// "frames" runs the frame-time harness in a real window (dotnet run -c Release --project bench/Podyom.Benchmarks -- frames);
/// anything else goes to BenchmarkDotNet's switcher.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "frames") return FramesCommand.Run(args[1..]);
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
