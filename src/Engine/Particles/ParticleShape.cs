namespace Harrowdeep.Engine;

/// <summary>Where particles are born and which way they set off, in the system's own coordinates.</summary>
public enum ParticleShape
{
    /// <summary>At the origin, in every direction.</summary>
    Point,

    /// <summary>Inside a ball of the radius, outward.</summary>
    Sphere,

    /// <summary>On a disc of the radius facing +z, spreading up to the angle from +z.</summary>
    Cone,

    /// <summary>On a disc of the radius in the ground plane (x, z), outward along it.</summary>
    Circle,

    /// <summary>Inside a box of the box size, along +z.</summary>
    Box,
}
