using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// Grows a tracer's streak out of the muzzle: it reaches back only as far as the shot has flown, up to its full
/// length, so a shot just fired does not lie across the gun and the trooper.
/// </summary>
public sealed class TracerGrow : Component
{
    /// <summary>The streak's full length; its mesh is one unit long behind its origin.</summary>
    public float Length = 2;

    private Vector3 from;
    private bool placed;

    protected override void OnEnable()
    {
        placed = false;
        Node.LocalScale = new Vector3(1, 1, 0.001f);
    }

    // A shot is placed at the muzzle in the frame it is taken, after that frame's physics steps, so its first
    // late update sees it still at the muzzle.
    protected override void LateUpdate()
    {
        Vector3 at = Node.Position;
        if (!placed)
        {
            from = at;
            placed = true;
        }
        float flown = Vector3.Distance(at, from);
        Node.LocalScale = new Vector3(1, 1, Math.Clamp(flown, 0.001f, Length));
    }
}
