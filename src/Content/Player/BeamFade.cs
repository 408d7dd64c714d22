using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// Flashes a beam's light each time it is shown, then narrows and dims it; it keeps a thin trace until the next
/// shot, so the line of fire stays readable between flashes. The beam adds light, so its colour is what fades.
/// </summary>
public sealed class BeamFade : Component
{
    public float Seconds = 0.4f;

    /// <summary>How long the beam stays at full strength before it fades.</summary>
    public float Hold = 0.08f;

    /// <summary>Brightness of the trace that is left.</summary>
    public float Trace = 0.2f;

    private float age;
    private MeshRenderer? renderer;
    private Color start;

    protected override void Awake()
    {
        renderer = Node.GetComponent<MeshRenderer>();
        start = renderer?.Tint ?? Color.White;
    }

    protected override void OnEnable()
    {
        age = 0;
        Apply();
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        Apply();
    }

    private void Apply()
    {
        float k = MathEx.Clamp01(1 - (age - Hold) / Seconds);
        float width = 0.35f + 0.65f * k;
        Node.LocalScale = new Vector3(width, width, 1);
        float light = Trace + (1 - Trace) * k;
        if (renderer != null)
            renderer.Tint = new Color(start.R * light, start.G * light, start.B * light, start.A);
    }
}
