namespace Harrowdeep.Game;

/// <summary>
/// The two-second screen pulse when rage starts: lens distortion rises and falls as a half sine, and the
/// chromatic aberration follows it, through the renderer's post effects.
/// </summary>
public sealed class PostProcess : Component
{
    /// <summary>Pulse rate: half a turn of the sine per second.</summary>
    public float a = 0.5f;

    /// <summary>Start angle.</summary>
    public float b;

    /// <summary>Lens-distortion amplitude.</summary>
    public float c = 1;

    /// <summary>Chromatic-aberration amplitude.</summary>
    public float d = 0.3f;

    /// <summary>Pulse clock in seconds; -1 when idle.</summary>
    public float t;

    public float floatP;
    public bool boolP;

    protected override void Start() => Msger.AddListener(GMsg.ChromaticAberration, Begin);

    protected override void OnDestroy()
    {
        Msger.RemoveListener(GMsg.ChromaticAberration, Begin);
        if (boolP)
            End();
    }

    protected override void Update()
    {
        if (t == -1)
            return;
        t += Time.DeltaTime;
        float angle = b + t * a * MathF.PI;
        floatP = c * MathF.Sin(angle);
        if (angle >= MathF.PI)
            End();
        PostEffects.LensDistortionIntensity = floatP;
        floatP = c == 0 ? 0 : MathF.Abs(floatP) / c * d;
        PostEffects.ChromaticAberrationIntensity = floatP;
    }

    public void Begin()
    {
        a = 0.5f;
        d = 0.6f;
        t = 0;
        boolP = true;
        PostEffects.ChromaticAberrationFastMode = true;
        PostEffects.LensDistortionEnabled = true;
        PostEffects.ChromaticAberrationEnabled = true;
    }

    public void End()
    {
        t = -1;
        floatP = 0;
        PostEffects.LensDistortionIntensity = 0;
        boolP = false;
        PostEffects.LensDistortionEnabled = false;
        PostEffects.ChromaticAberrationEnabled = false;
    }
}
