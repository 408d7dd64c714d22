using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>Shows the card glow in the colour the game sets on its material, pulsing softly.</summary>
public sealed class GlowTint : Component
{
    private MeshRenderer? renderer;

    protected override void Awake() => renderer = Node.GetComponent<MeshRenderer>();

    protected override void Update()
    {
        if (renderer?.Material == null)
            return;
        Color c = renderer.Material.GetColor("_Color0", Color.White);
        float pulse = 0.65f + 0.35f * MathF.Sin(Time.GameTime * 4);
        renderer.Tint = c.WithAlpha(c.A * pulse);
    }
}
