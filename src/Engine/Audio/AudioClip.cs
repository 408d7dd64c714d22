namespace Harrowdeep.Engine;

/// <summary>
/// A sound by name: mono 32-bit float samples at <see cref="SampleRate"/>, made on first use by its
/// producer (a synthesiser recipe), so loading a clip never stalls a frame longer than its making.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Func<float[]> produce;
    private float[]? samples;

    /// <param name="name">The clip's resource name.</param>
    /// <param name="length">Length in seconds, known before the samples are made.</param>
    /// <param name="produce">Makes the samples.</param>
    public AudioClip(string name, float length, Func<float[]> produce)
    {
        Name = name;
        Length = length;
        this.produce = produce;
    }

    public string Name { get; }

    public float Length { get; }

    public bool IsMade => samples != null;

    /// <summary>The samples, made now if they were not yet.</summary>
    public float[] Samples => samples ??= produce();

    public override string ToString() => Name;
}
