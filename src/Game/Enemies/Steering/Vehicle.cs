namespace Harrowdeep.Game;

/// <summary>An enemy's steering state: where it is going, how fast, and the limits on both.</summary>
public sealed class Vehicle
{
    public Vector3 location;
    public Vector3 velocity;
    public Vector3 acceleration;
    public float maxSpeed;
    public float maxForce;
}
