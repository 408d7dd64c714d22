namespace Harrowdeep.Content;

/// <summary>Pulses a renderer's tint between dim and full: landing lights, beacons, warning lamps.</summary>
public sealed class Blinker : Component
{
    private MeshRenderer? renderer;
    private float clock;

    /// <summary>Seconds per cycle.</summary>
    public float Period { get; set; } = 1.2f;

    /// <summary>Offset within the cycle, 0 to 1, so a row of lights can chase.</summary>
    public float Phase { get; set; }

    /// <summary>Brightness at the dim end of the cycle.</summary>
    public float Low { get; set; } = 0.25f;

    protected override void Start()
    {
        renderer = Node.GetComponent<MeshRenderer>();
        clock = Phase * Period;
    }

    protected override void Update()
    {
        if (renderer == null || Period <= 0)
            return;
        clock = (clock + Time.DeltaTime) % Period;
        // A quick flash and a slow fade read as a lamp, not a sine wave.
        float t = clock / Period;
        float k = t < 0.15f ? t / 0.15f : 1 - (t - 0.15f) / 0.85f;
        float level = Low + (1 - Low) * k * k;
        renderer.Tint = new Color(level, level, level, 1);
    }
}
