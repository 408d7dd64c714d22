using System.Diagnostics;
using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// Preparation that the start-up would otherwise do all in one frame, done a little a frame while the
/// splash shows and the start-up steps run: the splash lasts its seconds however long its frames take, and
/// its frames have room to spare. Each piece is a cache the start-up fills anyway, so doing it early changes
/// nothing but when.
/// </summary>
public sealed class SplashWork : Component
{
    // Work a frame may take before the rest waits for the next; one piece always runs.
    private const double FrameShareMs = 20;

    private static readonly Queue<Action> Pending = new();

    /// <summary>Queues a piece of preparation for the splash's frames.</summary>
    public static void Add(Action work) => Pending.Enqueue(work);

    protected override void Update()
    {
        long start = Stopwatch.GetTimestamp();
        while (Pending.Count > 0)
        {
            // Taken off before it runs, so a piece that fails is left to the start-up, which reports it.
            Action work = Pending.Dequeue();
            try
            {
                work();
            }
            catch (Exception e)
            {
                Log.Warning("Preparing ahead failed; the start-up does it instead: " + e.Message);
            }
            if (Stopwatch.GetElapsedTime(start).TotalMilliseconds >= FrameShareMs)
                return;
        }
        Enabled = false;
    }
}
