using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// Plays a mesh part of an ability visual along a short timeline from each showing: it waits, then grows and
/// fades, and may flicker or spin. It holds still while the game is paused.
/// </summary>
public sealed class AbilityFade : Component
{
    public float Delay;
    public float Seconds = 0.4f;
    public float ScaleFrom = 1;
    public float ScaleTo = 1;
    public float AlphaFrom = 1;
    public float AlphaTo;

    /// <summary>Scales x and z only, for flat rings and discs.</summary>
    public bool Flat;

    /// <summary>Scales x and y only, for beams that must keep their length.</summary>
    public bool Across;
    public bool Flicker;

    /// <summary>Degrees a second about the vertical axis.</summary>
    public float Spin;

    /// <summary>Seconds from the showing after which the part is hidden; 0 keeps it.</summary>
    public float Until;

    /// <summary>Keeps pulsing at the end value instead of holding it.</summary>
    public bool PulseAfter;

    private float age;
    private MeshRenderer? renderer;
    private Color start;
    private Vector3 baseScale;

    protected override void Awake()
    {
        renderer = Node.GetComponent<MeshRenderer>();
        Color tint = renderer?.Tint ?? Color.White;
        start = new Color(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, 1);
        baseScale = Node.LocalScale;
    }

    protected override void OnEnable()
    {
        age = 0;
        Apply();
    }

    protected override void Update()
    {
        if (!LevelSmoething.IsGamePlay)
            return;
        age += Time.DeltaTime;
        Apply();
    }

    private void Apply()
    {
        float k = age < Delay ? 0 : MathEx.Clamp01((age - Delay) / MathF.Max(0.001f, Seconds));
        bool before = age < Delay || Until > 0 && age >= Until;
        float s = MathEx.Lerp(ScaleFrom, ScaleTo, k);
        float a = before ? 0 : MathEx.Lerp(AlphaFrom, AlphaTo, k);
        if (PulseAfter && k >= 1)
            a *= 0.75f + 0.25f * MathF.Sin(age * 9);
        if (Flicker && !before)
            a *= 0.55f + 0.45f * MathF.Abs(MathF.Sin(age * 61 + MathF.Sin(age * 23)));
        Node.LocalScale =
            Flat ? new Vector3(baseScale.X * s, baseScale.Y, baseScale.Z * s)
            : Across ? new Vector3(baseScale.X * s, baseScale.Y * s, baseScale.Z)
            : baseScale * s;
        if (Spin != 0)
            Node.LocalEuler = new Vector3(Node.LocalEuler.X, age * Spin, Node.LocalEuler.Z);
        // Glow adds light and ignores alpha, so the fade scales the colour itself.
        if (renderer != null)
            renderer.Tint = new Color(start.R * a, start.G * a, start.B * a, a);
    }
}
