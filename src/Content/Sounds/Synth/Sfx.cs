namespace Harrowdeep.Content;

/// <summary>A sound effect being built: a buffer of the clip's exact length that layers are added into.</summary>
internal sealed class Sfx(float seconds)
{
    public float[] Buffer { get; } = new float[Dsp.SamplesFor(seconds)];

    public float Seconds => seconds;

    public Sfx Add(Layer layer)
    {
        layer.Render(Buffer);
        return this;
    }

    public Sfx Room(float size, float damp, float mix)
    {
        Reverb.Apply(Buffer, size, damp, mix);
        return this;
    }

    public Sfx Echo(float delay, float feedback, float mix)
    {
        Reverb.Echo(Buffer, delay, feedback, mix);
        return this;
    }
}
