namespace Harrowdeep.Engine;

/// <summary>A track resolved to its target, ready to write values.</summary>
internal abstract class BoundTrack
{
    /// <summary>Writes the value at a time, blended over the present value by weight (1 replaces it).</summary>
    public abstract void Apply(float time, float weight);
}
