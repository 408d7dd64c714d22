namespace Harrowdeep.Engine;

/// <summary>
/// Preparation done ahead of need (bakes, meshes) on a few threads of its own. On the shared thread pool a
/// batch of it would queue in front of the short jobs that a frame waits for, such as a sprite's parsing.
/// </summary>
public static class AheadWork
{
    private const int MaxThreads = 4;

    private static readonly Queue<Action> Jobs = new();
    private static int threads;

    /// <summary>Queues work; the task ends with its result, or with the fault it threw.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        void Job()
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        }
        lock (Jobs)
        {
            Jobs.Enqueue(Job);
            if (threads == MaxThreads)
                return done.Task;
            threads++;
        }
        new Thread(Work) { IsBackground = true, Name = "ahead work" }.Start();
        return done.Task;
    }

    /// <summary>
    /// The result of work started ahead into <paramref name="ahead"/>, waiting for it if need be (a fault it
    /// met is thrown here); made now by <paramref name="make"/> when none was started. Empties the slot.
    /// </summary>
    public static T Take<T>(ref Task<T>? ahead, Func<T> make)
    {
        Task<T>? started = ahead;
        ahead = null;
        return started != null ? started.GetAwaiter().GetResult() : make();
    }

    // Each thread ends when it finds the queue empty, so none idles once the start-up's work is done.
    private static void Work()
    {
        while (true)
        {
            Action job;
            lock (Jobs)
            {
                if (Jobs.Count == 0)
                {
                    threads--;
                    return;
                }
                job = Jobs.Dequeue();
            }
            job();
        }
    }
}
