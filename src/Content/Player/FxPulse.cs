using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// Replays a mesh's flash each time the effect it belongs to is played again: it grows to full size and
/// fades out over its time, and shows nothing in between.
/// </summary>
public sealed class FxPulse : Component
{
    /// <summary>The system whose restart starts the flash.</summary>
    public ParticleSystem? Source;

    public float Seconds = 0.3f;

    /// <summary>Share of the time spent growing from <see cref="StartScale"/>.</summary>
    public float Grow = 0.3f;

    public float StartScale = 0.6f;

    /// <summary>Share of the time at full strength before the fade.</summary>
    public float Hold = 0.3f;

    /// <summary>The flash's mesh and material; its renderer is made when the effect first wakes, so the
    /// template's resting look holds only what stands.</summary>
    public Mesh? Mesh;

    public Material? Material;

    public Color Tint = Color.White;

    private MeshRenderer? renderer;
    private Color start;
    private float age = float.MaxValue;
    private float lastTime = float.MaxValue;
    private Vector3 baseScale = Vector3.One;

    protected override void Awake()
    {
        renderer = Node.GetComponent<MeshRenderer>();
        if (renderer == null && Mesh != null)
            renderer = (MeshRenderer)
                Node.AddComponent(
                    new MeshRenderer
                    {
                        Mesh = Mesh,
                        Material = Material,
                        CastShadow = false,
                        Tint = Tint,
                    }
                );
        start = renderer?.Tint ?? Color.White;
        baseScale = Node.LocalScale;
        Apply(1);
    }

    protected override void LateUpdate()
    {
        if (Source != null && !Source.IsDestroyed)
        {
            float t = Source.Time;
            if (Source.IsEmitting && t < lastTime)
                age = 0;
            lastTime = t;
        }
        if (age == float.MaxValue)
            return;
        age += Time.DeltaTime;
        Apply(Seconds > 0 ? age / Seconds : 1);
    }

    private void Apply(float k)
    {
        if (renderer == null)
            return;
        if (k >= 1)
        {
            renderer.Enabled = false;
            return;
        }
        renderer.Enabled = true;
        float g = Grow > 0 ? MathEx.Clamp01(k / Grow) : 1;
        float s = StartScale + (1 - StartScale) * (1 - (1 - g) * (1 - g));
        Node.LocalScale = baseScale * s;
        float fade = k <= Hold ? 1 : 1 - (k - Hold) / (1 - Hold);
        renderer.Tint = start.WithAlpha(start.A * MathEx.Clamp01(fade));
    }
}
