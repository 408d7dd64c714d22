namespace Harrowdeep.Content;

/// <summary>
/// Puts a kind's proportions onto a body plan once its parts are built: the head grown, the trunk widened
/// and stretched, the arms lengthened, the trunk leant, and the legs stretched with the body lifted so the
/// feet stay on the ground. Also gives the run its gait.
/// </summary>
internal static class EnemyShape
{
    /// <summary>Which bones of a plan play which part. Empty names and lists are parts the plan lacks.</summary>
    public readonly record struct Frame(
        string Root,
        string Trunk,
        string Head,
        string[] Arms,
        string[] Legs,
        bool Sprawl = false,
        bool Hover = false,
        bool Wings = false
    );

    /// <summary>Reshapes the rig and returns how far the body was lifted.</summary>
    public static float Apply(Rig rig, EnemyBuild b, Frame f)
    {
        float ground = rig.Lowest(f.Legs);
        if (f.Head.Length > 0 && b.Head != 1)
            rig.Reshape(f.Head, Rig.ScaleAbout(rig.At(f.Head), new Vector3(b.Head)), false);
        if (b.Girth != 1 || b.Tall != 1)
            rig.Reshape(f.Trunk, Rig.ScaleAbout(rig.At(f.Trunk), new Vector3(b.Girth, b.Tall, b.Girth)), false);
        if (b.Arms != 1)
            foreach (string arm in f.Arms)
                rig.Reshape(
                    arm,
                    Rig.ScaleAbout(
                        rig.At(arm),
                        f.Wings ? new Vector3(b.Arms) : new Vector3(MathF.Sqrt(b.Arms), b.Arms, b.Arms)
                    ),
                    true
                );
        if (b.Lean != 0 && f.Trunk != f.Root)
            rig.Reshape(f.Trunk, Rig.TurnAbout(rig.At(f.Trunk), new Vector3(b.Lean, 0, 0)), true);
        if (b.Legs != 1)
        {
            // Sprawling legs grow out as well as down when they shrink, but mostly down when they grow, so a
            // tall kind stands over its feet instead of spreading like a spider.
            Vector3 stretch =
                !f.Sprawl ? new Vector3(1, b.Legs, 1)
                : b.Legs < 1 ? new Vector3(b.Legs)
                : new Vector3(MathF.Sqrt(b.Legs), b.Legs, MathF.Sqrt(b.Legs));
            foreach (string leg in f.Legs)
                rig.Reshape(leg, Rig.ScaleAbout(rig.At(leg), stretch), true);
        }
        if (f.Hover || f.Legs.Length == 0)
            return 0;
        // Whatever moved the hips, the feet go back down to where they stood.
        float lift = ground - rig.Lowest(f.Legs);
        if (lift != 0)
            rig.Reshape(f.Root, Matrix4x4.CreateTranslation(0, lift, 0), true);
        return lift;
    }

    /// <summary>
    /// The body's bob over one stride of a run and the rock that goes with it: position keys for the root
    /// bone around its rest, and Euler keys for it, by gait.
    /// </summary>
    public static ((float, Vector3)[] Bob, (float, Vector3)[] Rock) Run(Gait gait, Vector3 rest, float bob, float step)
    {
        switch (gait)
        {
            case Gait.Lope:
                return (
                    Rig.Swing(new Vector3(0, bob * 2.2f, 0), step, 0, rest),
                    Rig.Swing(new Vector3(12, 0, 0), step, MathF.PI / 2)
                );
            case Gait.Stomp:
                return (Footfalls(rest, bob * 1.8f, step), Rig.Swing(new Vector3(3, 6, 9), step));
            case Gait.Waddle:
                return (Rig.Swing(new Vector3(0, bob, 0), step, 0, rest, 2), Rig.Swing(new Vector3(0, 10, 16), step));
            case Gait.Scuttle:
                return (
                    Rig.Swing(new Vector3(0, bob * 0.4f, 0), step, 0, rest, 2),
                    Rig.Swing(new Vector3(0, 6, 0), step)
                );
            case Gait.Glide:
                return (Rig.Swing(new Vector3(0, bob * 1.5f, 0), step, 0, rest), Rig.Swing(new Vector3(6, 0, 4), step));
            default:
                return (Rig.Swing(new Vector3(0, bob, 0), step, 0, rest, 2), Rig.Swing(new Vector3(0, 6, 4), step));
        }
    }

    // Two footfalls a stride: the body hangs high, then drops fast onto each foot and heaves up again.
    private static (float, Vector3)[] Footfalls(Vector3 rest, float drop, float step)
    {
        var k = new (float, Vector3)[9];
        float[] shape = [0, -1, -0.55f, -0.1f, 0, -1, -0.55f, -0.1f, 0];
        float[] at = [0, 0.08f, 0.22f, 0.38f, 0.5f, 0.58f, 0.72f, 0.88f, 1];
        for (int i = 0; i < k.Length; i++)
            k[i] = (at[i] * step, rest + new Vector3(0, drop * shape[i], 0));
        return k;
    }
}
