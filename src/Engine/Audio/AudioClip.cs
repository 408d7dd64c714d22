namespace Harrowdeep.Engine;

/// <summary>
/// A sound by name: mono 32-bit float samples at <see cref="SampleRate"/>, made once by its producer (a
/// synthesiser recipe). <see cref="Prepare"/> makes them on a worker thread so that no frame waits for it.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples;

    /// <param name="name">The clip's resource name.</param>
    /// <param name="length">Length in seconds, known before the samples are made.</param>
    /// <param name="produce">Makes the samples; it may run on a worker thread.</param>
    public AudioClip(string name, float length, Func<float[]> produce)
    {
        Name = name;
        Length = length;
        samples = new Lazy<float[]>(produce, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Name { get; }

    public float Length { get; }

    public bool IsMade => samples.IsValueCreated;

    /// <summary>The samples, made now (on the calling thread) if they were not yet.</summary>
    public float[] Samples => samples.Value;

    /// <summary>Starts making the samples on a worker thread, if they are not made yet.</summary>
    public void Prepare()
    {
        if (!samples.IsValueCreated)
            ThreadPool.QueueUserWorkItem(static s => _ = ((Lazy<float[]>)s!).Value, samples);
    }

    public override string ToString() => Name;
}
