namespace Harrowdeep.Content;

/// <summary>Turns its node about its own up axis at a steady rate: radar dishes, fans, beacons.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees per second.</summary>
    public float Speed { get; set; } = 45;

    private float angle;

    protected override void Start() => angle = Node.LocalEuler.Y;

    protected override void Update()
    {
        angle = (angle + Speed * Time.DeltaTime) % 360f;
        Vector3 e = Node.LocalEuler;
        Node.LocalEuler = new Vector3(e.X, angle, e.Z);
    }
}
