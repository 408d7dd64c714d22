namespace Harrowdeep.Content;

/// <summary>
/// A prop's model: the lit body, an optional glowing part (lamps, windows, engines) and moving parts
/// hung on child nodes. Local origin at the centre of its footprint, on the ground.
/// </summary>
public sealed class PropModel
{
    public required Mesh Body { get; init; }

    public Mesh? Glow { get; init; }

    public List<PropPart> Parts { get; } = [];
}

/// <summary>
/// A separate piece of a prop: it spins about its own up axis (degrees per second), blinks (seconds per
/// cycle), drifts (units per second, back to its place after the span), or stands still; a tilt turns the
/// axis it spins about.
/// </summary>
public sealed record PropPart(
    Mesh Mesh,
    Vector3 Position,
    bool Glow,
    float Spin = 0,
    float Blink = 0,
    float Phase = 0,
    Vector3 Tilt = default,
    Vector3 Drift = default,
    float DriftSpan = 0
);
