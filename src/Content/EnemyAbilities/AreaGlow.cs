namespace Harrowdeep.Content;

/// <summary>Lights an area visual on each play, breathing softly and fading out over the last part of its time.</summary>
public sealed class AreaGlow : PlayTimedLook
{
    public float Seconds = 1;
    public Color Colour = Color.White;
    public float Breath = 0.15f;
    public float Grow;
    private MeshRenderer? renderer;

    protected override void Awake() => renderer = Node.GetComponent<MeshRenderer>();

    protected override void Show()
    {
        if (renderer == null)
            return;
        float k = Seconds > 0 ? MathEx.Clamp01(age / Seconds) : 1;
        float fade = k < 0.75f ? 1 : 1 - (k - 0.75f) / 0.25f;
        float breath = 1 - Breath + Breath * MathF.Sin(age * 5);
        renderer.Tint = WarningPulse.Lit(Colour, Colour.A * fade * breath);
        if (Grow > 0)
        {
            float s = 1 - Grow + Grow * MathEx.Clamp01(k * 4);
            Node.LocalScale = new Vector3(s, 1, s);
        }
    }
}
