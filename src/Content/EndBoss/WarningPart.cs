using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// Animates one part of a warning from the moment it is shown: it grows from a start scale to full size
/// (the filling that tells when the hit comes), pulses, and fades out once its time is over.
/// </summary>
public sealed class WarningPart : Component
{
    public float GrowSeconds;
    public Vector3 StartScale = Vector3.One;

    /// <summary>Share of the alpha that the pulse takes away and gives back, 0 for none.</summary>
    public float Pulse;

    public float PulseRate = 9;

    /// <summary>Seconds after which the part fades out; infinite keeps it.</summary>
    public float LifeSeconds = float.PositiveInfinity;

    public float FadeSeconds = 0.15f;

    private MeshRenderer? renderer;
    private Color start;
    private Vector3 full = Vector3.One;
    private float age;
    private bool woke;

    protected override void Awake()
    {
        renderer = Node.GetComponent<MeshRenderer>();
        start = renderer?.Tint ?? Color.White;
        full = Node.LocalScale;
        woke = true;
    }

    protected override void OnEnable()
    {
        if (!woke)
            return;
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
        float g = GrowSeconds > 0 ? MathEx.Clamp01(age / GrowSeconds) : 1;
        Node.LocalScale = Vector3.Lerp(StartScale * full, full, g);
        if (renderer == null)
            return;
        float a = 1 - Pulse * 0.5f * (1 - MathF.Cos(age * PulseRate));
        if (age > LifeSeconds)
            a *= MathEx.Clamp01(1 - (age - LifeSeconds) / FadeSeconds);
        renderer.Enabled = a > 0.001f;
        renderer.Tint = start.WithAlpha(start.A * a);
    }
}
