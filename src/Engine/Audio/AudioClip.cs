using System.Runtime;

namespace Harrowdeep.Engine;

/// <summary>
/// A sound by name: mono 16-bit samples at <see cref="SampleRate"/>, made once by its producer (a synthesiser
/// recipe, in floats) and kept at half the size of floats, which every clip of the game held at once would
/// need. A long clip (the music) is kept packed without loss, in about three fifths of that again.
/// <see cref="Prepare"/> makes them in the background so that no frame waits for it.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private const int MaxMakers = 2;
    private static readonly Queue<Lazy<ClipSamples>> Queue = new();
    private static int makers;

    private readonly Lazy<ClipSamples> samples;

    /// <param name="name">The clip's resource name.</param>
    /// <param name="length">Length in seconds, known before the samples are made.</param>
    /// <param name="produce">Makes the samples; it may run on a worker thread.</param>
    /// <param name="pack">Keeps the samples packed: for long clips, which one voice at a time plays.</param>
    public AudioClip(string name, float length, Func<float[]> produce, bool pack = false)
    {
        Name = name;
        Length = length;
        samples = new Lazy<ClipSamples>(
            () => pack ? ClipSamples.Pack(ToPcm16(produce())) : ClipSamples.Plain(ToPcm16(produce())),
            LazyThreadSafetyMode.ExecutionAndPublication
        );
    }

    public string Name { get; }

    public float Length { get; }

    public bool IsMade => samples.IsValueCreated;

    /// <summary>The samples as kept, made now (on the calling thread) if they were not yet.</summary>
    public ClipSamples Made => samples.Value;

    /// <summary>The value of full scale in the 16-bit samples.</summary>
    public const float FullScale = 32767f;

    /// <summary>Rounds float samples (full scale 1) to 16 bits; beyond full scale they clip.</summary>
    public static short[] ToPcm16(float[] x)
    {
        var pcm = new short[x.Length];
        for (int i = 0; i < x.Length; i++)
            pcm[i] = (short)MathF.Round(Math.Clamp(x[i], -1f, 1f) * FullScale);
        return pcm;
    }

    /// <summary>
    /// Queues the samples to be made in the background, if they are not made yet. Two makers work through
    /// the queue in order: a long clip needs several buffers of its whole length while it is made, and
    /// making them all at once on every core would hold all of those together.
    /// </summary>
    public void Prepare()
    {
        if (samples.IsValueCreated)
            return;
        lock (Queue)
        {
            Queue.Enqueue(samples);
            if (makers == MaxMakers)
                return;
            makers++;
        }
        var maker = new Thread(MakeQueued) { IsBackground = true, Name = "sound maker" };
        maker.Start();
    }

    /// <summary>Whether clips are still being made in the background.</summary>
    public static bool Making
    {
        get
        {
            lock (Queue)
                return makers > 0;
        }
    }

    private static void MakeQueued()
    {
        while (true)
        {
            Lazy<ClipSamples> next;
            lock (Queue)
            {
                if (Queue.Count == 0)
                {
                    if (--makers == 0)
                    {
                        if (PauseUnseen?.Invoke() ?? true)
                            GiveBackMakingSpace();
                        else
                            Volatile.Write(ref spaceWaiting, 1);
                    }
                    return;
                }
                next = Queue.Dequeue();
            }
            // A clip the game asked for first has been made by then; its value is simply read. A clip that
            // cannot be made fails again, on the game's thread, when it is played.
            try
            {
                _ = next.Value;
            }
            catch (Exception e)
            {
                Log.Error("A sound could not be made", e);
            }
        }
    }

    // 1 while the makers' freed space waits for a moment whose pause is not seen.
    private static int spaceWaiting;

    /// <summary>
    /// Whether the collection that gives back the makers' space may run now: its pause stops every thread for
    /// a few tens of milliseconds, a hitch in play. Asked on a maker's thread; unset, it runs at once.
    /// </summary>
    public static Func<bool>? PauseUnseen { get; set; }

    /// <summary>
    /// Gives back the makers' space if it was held back for a moment like this one, whose pause is not seen;
    /// false when nothing waited.
    /// </summary>
    public static bool GiveBackIfWaiting()
    {
        if (Interlocked.Exchange(ref spaceWaiting, 0) == 0)
            return false;
        GiveBackMakingSpace();
        return true;
    }

    /// <summary>
    /// Making the clips leaves tens of megabytes of freed whole-length buffers among the kept samples in the
    /// large-object heap, which the collector neither compacts nor returns by itself. Once the queue is empty,
    /// one compacting collection moves the kept samples together and gives the rest back to the system.
    /// </summary>
    private static void GiveBackMakingSpace()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    public override string ToString() => Name;
}
