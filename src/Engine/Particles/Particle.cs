namespace Harrowdeep.Engine;

/// <summary>One live particle, in world space (or the system's space when it simulates locally).</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;

    /// <summary>Degrees about the axis the quad faces along.</summary>
    public float Rotation;
    public Color Color;
    public float Age;
    public float Lifetime;

    /// <summary>Size and colour at birth, which the over-lifetime curves scale.</summary>
    public float StartSize;
    public Color StartColor;
}

/// <summary>How the renderer draws a particle system's particles.</summary>
public enum ParticleRenderMode
{
    /// <summary>Quads that face the camera.</summary>
    Billboard,

    /// <summary>Quads stretched along the velocity: sparks, tracers.</summary>
    Stretched,

    /// <summary>Quads lying flat on the ground plane: rings, decals.</summary>
    Horizontal,
}
