namespace Harrowdeep.Testing;

/// <summary>
/// Bytes that a stretch of work allocates on the calling thread. Tests run side by side, so another test's
/// garbage can set off a collection during the stretch, and a collection moves this thread's count by up
/// to its unused allocation block. A stretch that a collection overlapped is played again, up to a few times;
/// work that allocates does so in every stretch, so the retry hides nothing it makes.
/// </summary>
public static class Allocations
{
    public static long Of(Action stretch, int attempts = 4)
    {
        long bytes = 0;
        for (int i = 0; i < attempts; i++)
        {
            int collections = GC.CollectionCount(0);
            long before = GC.GetAllocatedBytesForCurrentThread();
            stretch();
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (GC.CollectionCount(0) == collections)
                return bytes;
        }
        return bytes;
    }
}
