using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// Narrows and dims a beam's glow each time it is shown, so a standing beam reads as a flash; it keeps a thin
/// trace until the next shot, so the line of fire stays readable between flashes.
/// </summary>
public sealed class BeamFade : Component
{
    public float Seconds = 0.4f;
    private float age;
    private MeshRenderer? renderer;
    private Color start;

    protected override void Awake()
    {
        renderer = Node.GetComponent<MeshRenderer>();
        start = renderer?.Tint ?? Color.White;
    }

    protected override void OnEnable() => age = 0;

    protected override void Update()
    {
        age += Time.DeltaTime;
        float k = MathEx.Clamp01(1 - age / Seconds);
        Node.LocalScale = new Vector3(0.3f + 0.7f * k, 0.3f + 0.7f * k, 1);
        if (renderer != null)
            renderer.Tint = start.WithAlpha(start.A * (0.25f + 0.75f * k));
    }
}
