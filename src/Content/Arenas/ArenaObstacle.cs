namespace Harrowdeep.Content;

/// <summary>
/// A solid thing on an arena's floor: a rectangle of ground (whole-unit edges) that stops the trooper,
/// the shots and the navigation grid, with the model that stands on it. Names are unique within an arena,
/// since the see-through step keys obstacles by name.
/// </summary>
public sealed record ArenaObstacle(
    string Name,
    int MinX,
    int MinZ,
    int MaxX,
    int MaxZ,
    float Height,
    Func<Vector3, PropModel> Model
)
{
    public Vector3 Centre => new((MinX + MaxX) * 0.5f, 0, (MinZ + MaxZ) * 0.5f);

    public Vector3 Size => new(MaxX - MinX, Height, MaxZ - MinZ);

    /// <summary>Ground distance from a point to the rectangle; 0 inside.</summary>
    public float Distance(float x, float z)
    {
        float dx = MathF.Max(MathF.Max(MinX - x, 0), x - MaxX);
        float dz = MathF.Max(MathF.Max(MinZ - z, 0), z - MaxZ);
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    /// <summary>Ground distance between two rectangles; 0 when they touch or overlap.</summary>
    public float Gap(ArenaObstacle other)
    {
        float dx = MathF.Max(0, MathF.Max(other.MinX - MaxX, MinX - other.MaxX));
        float dz = MathF.Max(0, MathF.Max(other.MinZ - MaxZ, MinZ - other.MaxZ));
        return MathF.Sqrt(dx * dx + dz * dz);
    }
}
