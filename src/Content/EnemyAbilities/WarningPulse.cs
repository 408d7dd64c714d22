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
            Fill.Tint = Colour.WithAlpha(0.25f + 0.35f * k);
        }
        float beat = 0.6f + 0.4f * MathF.Sin(age * (8 + 16 * k));
        float flare = k > 0.85f ? (k - 0.85f) / 0.15f : 0;
        if (Rim != null)
            Rim.Tint = Color.Lerp(Colour, Color.White, 0.5f * flare).WithAlpha(MathF.Min(1, beat + flare));
        if (Zone != null)
            Zone.Tint = Colour.WithAlpha(0.12f + 0.3f * flare);
    }
}
