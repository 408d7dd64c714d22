namespace Harrowdeep.Engine;

/// <summary>A half-line from an origin along a unit direction, as cameras and casts use it.</summary>
public readonly record struct Ray
{
    public Ray(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        Direction = MathEx.SafeNormalize(direction);
    }

    public Vector3 Origin { get; }

    /// <summary>Always of length 1, or zero for a degenerate ray.</summary>
    public Vector3 Direction { get; }
}
