namespace Harrowdeep.Engine;

/// <summary>Whether live particles move with the system's node or stay where they were born.</summary>
public enum ParticleSpace
{
    Local,
    World,
}
