using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// Animates a ground warning over the wind-up: a fill grows from the caster to the edge, the rim throbs
/// faster as the blow nears and the whole area flares just before it lands. Stands still while play is paused.
/// </summary>
public sealed class WarningPulse : Component
{
    public float Seconds = 1;
    public Color Colour = Color.White;
    public MeshRenderer? Fill;
    public MeshRenderer? Rim;
    public MeshRenderer? Zone;
    private float age;

    protected override void OnEnable()
    {
        age = 0;
        Show();
    }

    protected override void Update()
    {
        if (LevelSmoething.IsGamePlay)
            age += Time.DeltaTime;
        Show();
    }

    private void Show()
    {
        float k = Seconds > 0 ? MathEx.Clamp01(age / Seconds) : 1;
        if (Fill != null)
        {
            float grow = 0.05f + 0.95f * k;
            Fill.Node.LocalScale = new Vector3(grow, 1, grow);
            Fill.Tint = Lit(Colour, 0.12f + 0.2f * k);
        }
        float beat = 0.6f + 0.4f * MathF.Sin(age * (8 + 16 * k));
        float flare = k > 0.85f ? (k - 0.85f) / 0.15f : 0;
        if (Rim != null)
            Rim.Tint = Lit(Color.Lerp(Colour, Color.White, 0.4f * flare), MathF.Min(1, 0.5f * beat + flare));
        if (Zone != null)
            Zone.Tint = Lit(Colour, 0.08f + 0.25f * flare);
    }

    /// <summary>The glow materials add their light, so brightness rides on the colour itself rather than its alpha.</summary>
    internal static Color Lit(Color c, float k) => new(c.R * k, c.G * k, c.B * k, 1);
}
