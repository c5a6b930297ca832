namespace Podyom.Tests;

/// <summary>
/// Counts the managed bytes a piece of work allocates on the calling thread. The runtime itself now and then
/// allocates on a thread while it recompiles a hot method, so the work is measured a few times and the least count
/// is taken: an allocation that the work really makes shows in every measurement.
/// </summary>
public static class Allocations
{
    public static long Least(Action work, int measurements = 3)
    {
        var least = long.MaxValue;
        for (var i = 0; i < measurements && least > 0; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
