/*
 * Bakes a model of two nodes and two vertices, with two clips, into one table of vertex positions,
 * a row for each frame, and then plays that table through renderers. Arm builds the same model and
 * clips for both tests. The first reads the table back and checks that baking leaves the model in
 * its bind pose. The second gives one bake to three renderers, checks how they share batches, and
 * advances the world clock to see which rows one of them blends.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Animation;

public class BakedAnimationTests
{
    /// <summary>
    /// Vertex 0 rides the root and vertex 1 the arm, one unit past the arm's joint at x = 1. The
    /// root is moved and turned on purpose: the expected positions leave that out, so they hold
    /// only if the bake is in the model's own space.
    /// </summary>
    private static (Node Model, Mesh Mesh, AnimationClip Swing, AnimationClip Wave) Arm()
    {
        var model = new Node("enemy") { LocalPosition = new Vector3(10, 0, 10), LocalEuler = new Vector3(0, 45, 0) };
        var arm = new Node("arm", model) { LocalPosition = new Vector3(1, 0, 0) };
        var mesh = new Mesh("enemy")
        {
            Positions = [Vector3.Zero, new Vector3(2, 0, 0)],
            Normals = [Vector3.UnitY, Vector3.UnitX],
            Bones = [0, 1],
        };
        var swing = new AnimationClip("Atk", 1).Euler("arm", (0, Vector3.Zero), (1, new Vector3(0, 90, 0)));
        var wave = new AnimationClip("Run", 0.5f, loop: true).Position(
            "arm",
            (0, new Vector3(1, 0, 0)),
            (0.5f, new Vector3(1, 2, 0))
        );
        _ = arm;
        return (model, mesh, swing, wave);
    }

    [Fact]
    public void Vertices_follow_their_bones_frame_by_frame_and_the_bind_pose_is_restored() =>
        Isolated.Run(static () =>
        {
            var (model, mesh, swing, wave) = Arm();
            // The order of the clips sets the rows. At 4 frames a second the half-second loop
            // fills rows 0 and 1, and the one-second swing fills 4 + 1 rows, 2 to 6.
            BakedAnimation baked = VertexAnimationBaker.Bake(model, mesh, [wave, swing], fps: 4);

            // The loop drops its closing frame; the one-shot keeps its end.
            Assert.Equal(new BakedClip("Run", 0, 2, 0.5f, true), baked.Clips[0]);
            Assert.Equal(new BakedClip("Atk", 2, 5, 1, false), baked.Clips[1]);
            Assert.Equal(7, baked.TextureHeight);
            Assert.Equal(2, baked.TextureWidth);
            Assert.Equal(7 * 2 * 4, baked.Positions.Length);

            AssertNear(Vector3.Zero, baked.Position(1, 0));
            // Row 1 is 0.25 s into the loop, halfway through a rise of 2, so the arm's vertex
            // stands at y = 1.
            AssertNear(new Vector3(2, 1, 0), baked.Position(1, 1));
            // The end of the swing: the arm turned a quarter from +x to -z about its own joint.
            AssertNear(new Vector3(1, 0, -1), baked.Position(6, 1));
            // The clips move and turn the arm, so these two checks catch a bake that leaves the
            // model in its last pose.
            Assert.Equal(new Vector3(1, 0, 0), model.Find("arm")!.LocalPosition);
            Assert.Equal(Quaternion.Identity, model.Find("arm")!.LocalRotation);
            // The key at y = 2 falls on the dropped closing frame, so the highest baked vertex is
            // at 1.
            Assert.Equal(1f, baked.BoundsMax.Y, 4);
        });

    [Fact]
    public void Renderers_batch_by_kind_and_show_the_frame_their_clock_gives() =>
        Isolated.Run(static () =>
        {
            var (model, mesh, swing, wave) = Arm();
            BakedAnimation baked = VertexAnimationBaker.Bake(model, mesh, [wave, swing], fps: 4);
            var material = new Material("baked");
            BakedMeshRenderer Make()
            {
                var r = new Node("e").AddComponent<BakedMeshRenderer>();
                r.Mesh = mesh;
                r.Baked = baked;
                r.Material = material;
                return r;
            }
            BakedMeshRenderer a = Make(),
                b = Make(),
                c = Make();
            Assert.Single(BakedMeshRenderer.Live);
            Assert.Equal(3, BakedMeshRenderer.Live[0].Instances.Count);
            // A second material of the same name still makes a batch of its own, since instances
            // are compared, and the inactive renderer leaves its batch.
            c.Material = new Material("baked");
            b.Node.SetActive(false);
            Assert.Equal(2, BakedMeshRenderer.Live.Count);
            Assert.Equal([a], BakedMeshRenderer.Live[0].Instances);

            // This tick comes before Play and must not count toward the 0.3 s below.
            World.Tick(0.1f);
            Assert.False(a.Play("Missing"));
            Assert.True(a.Play("Run", speed: 2));
            World.Tick(0.1f);
            World.Tick(0.1f);
            World.Tick(0.1f);
            // 0.3 s at 4 frames a second, twice as fast: 2.4 frames into a loop of 2.
            a.GetFrame(out int frame, out int next, out float blend);
            Assert.Equal((0, 1), (frame, next));
            Assert.Equal(0.4f, blend, 3);

            // The same through the named floats, as game code may set them: the one-shot stops at its end.
            a.SetFloat(BakedMeshRenderer.StartFrameProperty, 2);
            a.SetFloat(BakedMeshRenderer.EndFrameProperty, 6);
            a.SetFloat(BakedMeshRenderer.SpeedProperty, 1);
            a.SetFloat(BakedMeshRenderer.StartTimeProperty, BakedMeshRenderer.Clock - 5);
            Assert.Equal(1, a.CurrentClip);
            a.GetFrame(out frame, out next, out blend);
            Assert.Equal((6, 6, 0f), (frame, next, blend));
            Assert.Equal(1f, a.Time, 4);
        });

    /// <summary>
    /// Compares by distance, because turning by a quaternion leaves small rounding errors.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, expected + " vs " + actual);
}
