namespace Harrowdeep.Testing;

/// <summary>
/// Bytes that a stretch of steady work allocates on the calling thread: the least over a few plays of it.
/// Work that allocates does so in every play, so the least of them hides nothing it makes; a stray count
/// from elsewhere in the process (see the Engine tests' allocation collection) has to hit every play to show.
/// </summary>
public static class Allocations
{
    public static long Of(Action stretch, int plays = 4)
    {
        long least = long.MaxValue;
        for (int i = 0; i < plays && least > 0; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            stretch();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
