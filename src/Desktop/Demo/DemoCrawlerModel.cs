/*
 * Builds a six-legged crawler in code and bakes its clips into vertex animation. Bake makes a
 * temporary node skeleton, a mesh whose parts are each tied to a bone number, and three clips that
 * address nodes by path, then hands them all to the baker. These three descriptions must agree:
 * bone numbers follow the order of the nodes, and clip paths such as "body/jaw" follow their names
 * and parents. Only the mesh and the baked result outlive the call.
 */
using Harrowdeep.Content;

namespace Harrowdeep.Desktop.Demo;

/// <summary>
/// The demo's crawler as a boned model with run, idle and attack clips, baked once to vertex animation so
/// that hundreds of them go out in one instanced draw.
/// </summary>
internal static class DemoCrawlerModel
{
    public const string Run = "run";
    public const string Idle = "idle";
    public const string Attack = "attack";

    /// <summary>
    /// Legs come in left and right pairs, front to back: even numbers are on the left (negative x),
    /// and k / 2 is the row.
    /// </summary>
    private const int Legs = 6;

    // Bones are the model's nodes in depth-first order: the root, the body, its jaw, then the legs.
    private const int BodyBone = 1;
    private const int JawBone = 2;
    /// <summary>
    /// Leg k is bone 3 + k, so the six legs take bones 3 to 8. A node inserted before them would
    /// shift these numbers.
    /// </summary>
    private const int FirstLegBone = 3;

    public static (Mesh Mesh, BakedAnimation Baked) Bake()
    {
        var root = new Node("crawler model");
        // The body and the legs are siblings under the root, so the body can bob or rear without
        // carrying the legs along; the jaw is its child and does follow.
        var body = new Node("body", root) { LocalPosition = new Vector3(0, 0.55f, 0) };
        _ = new Node("jaw", body) { LocalPosition = new Vector3(0, 0.05f, 0.7f) };
        for (int k = 0; k < Legs; k++)
            _ = new Node("leg" + k, root) { LocalPosition = Hip(k) };
        Mesh mesh = BuildMesh();
        BakedAnimation baked = VertexAnimationBaker.Bake(root, mesh, [RunClip(), IdleClip(), AttackClip()]);
        // The skeleton is needed only while baking, and leaving it would keep stray nodes in the
        // scene.
        root.Destroy();
        return (mesh, baked);
    }

    /// <summary>
    /// Integer division gives the row: leg 0 sits at (-0.32, 0.5, 0.35), leg 3 at (0.32, 0.5, 0)
    /// and leg 5 at (0.32, 0.5, -0.35).
    /// </summary>
    private static Vector3 Hip(int k) => new(k % 2 == 0 ? -0.32f : 0.32f, 0.5f, 0.35f - (k / 2) * 0.35f);

    private static Mesh BuildMesh()
    {
        var kit = new MeshKit();
        Color shell = Color.FromHex("#5A1E6E"),
            shellTop = Color.FromHex("#C23BDE"),
            spike = Color.FromHex("#FF7AE0"),
            eye = Color.FromHex("#FFE040"),
            leg = Color.FromHex("#3A1448"),
            claw = Color.FromHex("#8E3AA8");

        // The shapes that follow belong to this bone until it is changed. Their coordinates are in
        // the model's space at rest, not relative to the bone, hence the body's height of 0.55
        // again.
        kit.Bone = BodyBone;
        kit.Ball(new Vector3(0, 0.55f, 0), new Vector3(0.55f, 0.36f, 0.7f), 7, 4, shell, shellTop);
        kit.Ball(new Vector3(0, 0.62f, 0.55f), new Vector3(0.3f, 0.25f, 0.3f), 6, 3, shell, Color.FromHex("#E060FF"));
        kit.Ball(
            new Vector3(-0.13f, 0.7f, 0.8f),
            new Vector3(0.07f, 0.07f, 0.05f),
            5,
            2,
            Color.FromHex("#FFF3A0"),
            eye
        );
        kit.Ball(new Vector3(0.13f, 0.7f, 0.8f), new Vector3(0.07f, 0.07f, 0.05f), 5, 2, Color.FromHex("#FFF3A0"), eye);
        kit.Spike(new Vector3(0, 0.85f, -0.1f), 0.14f, 0.35f, 5, spike);
        kit.Spike(new Vector3(0, 0.8f, -0.4f), 0.11f, 0.28f, 5, spike);

        kit.Bone = JawBone;
        for (int side = -1; side <= 1; side += 2)
            kit.Limb(
                new Vector3(side * 0.12f, 0.58f, 0.75f),
                new Vector3(side * 0.04f, 0.5f, 1.05f),
                0.05f,
                4,
                claw,
                0.3f
            );

        for (int k = 0; k < Legs; k++)
        {
            kit.Bone = FirstLegBone + k;
            Vector3 hip = Hip(k);
            float side = hip.X < 0 ? -1 : 1;
            // The knee rises above the hip and the foot reaches the ground further out. For leg 0
            // the knee is at (-0.72, 0.65, 0.455) and the foot at (-0.94, 0, 0.49); the middle
            // legs have z = 0 and point straight sideways.
            Vector3 knee = hip + new Vector3(side * 0.4f, 0.15f, (hip.Z - 0.0f) * 0.3f);
            Vector3 foot = new(hip.X + side * 0.62f, 0, hip.Z * 1.4f);
            kit.Limb(hip, knee, 0.07f, 4, leg, 0.8f);
            kit.Limb(knee, foot, 0.055f, 4, leg, 0.4f);
        }
        return kit.Build("demo crawler");
    }

    /// <summary>A scuttle: the legs swing in two alternating tripods while the body bobs.</summary>
    private static AnimationClip RunClip()
    {
        var clip = new AnimationClip(Run, 0.5f, loop: true);
        // Keys hold the whole local position, so the rest height is repeated in them. The body
        // peaks twice per cycle, once for each half of the leg swing.
        clip.Position(
            "body",
            (0, new Vector3(0, 0.55f, 0)),
            (0.125f, new Vector3(0, 0.63f, 0)),
            (0.25f, new Vector3(0, 0.55f, 0)),
            (0.375f, new Vector3(0, 0.63f, 0)),
            (0.5f, new Vector3(0, 0.55f, 0))
        );
        for (int k = 0; k < Legs; k++)
        {
            // Front-left, middle-right and back-left step together, then the other three.
            float phase = (k % 2 == 0) == (k / 2 % 2 == 0) ? 1 : -1;
            float side = k % 2 == 0 ? -1 : 1;
            // Legs 0, 3 and 4 get phase 1 and swing from 28 to -28 degrees while legs 1, 2 and 5
            // swing the other way. The first and last keys match, so the loop closes without a
            // jump.
            clip.Euler(
                "leg" + k,
                (0, new Vector3(0, 28 * phase, 12 * side)),
                (0.25f, new Vector3(0, -28 * phase, -6 * side)),
                (0.5f, new Vector3(0, 28 * phase, 12 * side))
            );
        }
        return clip;
    }

    /// <summary>Breathing and a twitch of the jaw.</summary>
    private static AnimationClip IdleClip()
    {
        var clip = new AnimationClip(Idle, 1.5f, loop: true);
        clip.Scale("body", (0, Vector3.One), (0.75f, new Vector3(1.05f, 0.95f, 1.03f)), (1.5f, Vector3.One));
        clip.Euler("body/jaw", (0, Vector3.Zero), (0.6f, new Vector3(-12, 0, 0)), (0.9f, Vector3.Zero));
        return clip;
    }

    /// <summary>Rears up with the jaw open, then lunges and snaps it shut.</summary>
    private static AnimationClip AttackClip()
    {
        // Does not loop, and its 0.8 seconds must match the time DemoCrawler stands still for a
        // strike.
        var clip = new AnimationClip(Attack, 0.8f);
        clip.Euler(
            "body",
            (0, Vector3.Zero),
            (0.35f, new Vector3(-28, 0, 0)),
            (0.5f, new Vector3(18, 0, 0)),
            (0.8f, Vector3.Zero)
        );
        // Uses the same key times as the rotation, so the body lifts and draws back as it tilts
        // up, then drops and moves 0.25 forward as it tilts down.
        clip.Position(
            "body",
            (0, new Vector3(0, 0.55f, 0)),
            (0.35f, new Vector3(0, 0.7f, -0.1f)),
            (0.5f, new Vector3(0, 0.5f, 0.25f)),
            (0.8f, new Vector3(0, 0.55f, 0))
        );
        clip.Euler(
            "body/jaw",
            (0, Vector3.Zero),
            (0.35f, new Vector3(-35, 0, 0)),
            (0.5f, new Vector3(5, 0, 0)),
            (0.8f, Vector3.Zero)
        );
        return clip;
    }
}
