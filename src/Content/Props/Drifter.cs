namespace Harrowdeep.Content;

/// <summary>
/// Slides its node steadily along a local direction and jumps back after a span, so a repeating strip
/// reads as an endless flow: water in a channel, a belt's load, molten crust.
/// </summary>
public sealed class Drifter : Component
{
    private Vector3 home;
    private float travelled;

    /// <summary>Units per second along the local axis.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Distance after which the node returns to where it started.</summary>
    public float Span { get; set; } = 1;

    /// <summary>Offset within the span, 0 to 1, so copies along a run stay out of step.</summary>
    public float Phase { get; set; }

    protected override void Start()
    {
        home = Node.LocalPosition;
        travelled = Phase * Span;
    }

    protected override void Update()
    {
        float speed = Velocity.Length();
        if (speed <= 0 || Span <= 0)
            return;
        travelled = (travelled + speed * Time.DeltaTime) % Span;
        Node.LocalPosition = home + Velocity / speed * travelled;
    }
}
