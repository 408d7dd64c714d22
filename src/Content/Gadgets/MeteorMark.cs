using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The mark a falling meteor casts where it will land: a ring of the burning patch's radius that closes in and
/// brightens as the meteor comes down, so the fall reads as aimed at that spot. The meteor starts straight above
/// and off to one side of its impact by <see cref="HellFireControl.FallFrom"/>, on the ground.
/// </summary>
public sealed class MeteorMark : Component
{
    /// <summary>The ring, a child of the meteor held on the ground.</summary>
    public Node? Ring;

    private MeshRenderer? view;
    private Color start;

    protected override void Awake()
    {
        view = Ring?.GetComponent<MeshRenderer>();
        start = view?.Tint ?? Color.White;
    }

    protected override void LateUpdate()
    {
        if (Ring == null)
            return;
        // The meteor comes down a straight line onto the ground, so its impact is where that line meets it.
        Vector3 from = HellFireControl.FallFrom;
        Vector3 at = Node.Position;
        float left = from.Y > 0 ? MathEx.Clamp01(at.Y / from.Y) : 0;
        Vector3 impact = at - from * left;
        float k = 1 - left;
        Ring.Position = new Vector3(impact.X, 0.06f, impact.Z);
        Ring.Rotation = Quaternion.Identity;
        float s = 1.6f - 0.6f * k;
        Ring.LocalScale = new Vector3(s, 1, s);
        float light = 0.35f + 0.65f * k;
        if (view != null)
            view.Tint = new Color(start.R * light, start.G * light, start.B * light, start.A);
    }
}
