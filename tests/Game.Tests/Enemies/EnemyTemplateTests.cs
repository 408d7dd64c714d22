/*
 * Checks the enemy models from their build through the vertex bake to playback on instantiated
 * copies. Some tests go through the registered templates, as the game would with a path such as
 * "enemy/e1"; others call EnemyKinds.Build directly to inspect the mesh and clips. RegisterAll has
 * to run before a template is instantiated. Models built directly are made under World.Hold and
 * destroyed by the test itself.
 */
using Harrowdeep.Content;

namespace Harrowdeep.Game.Tests.Enemies;

public class EnemyTemplateTests
{
    [Fact]
    public void Every_kind_bakes_its_three_clips_and_is_wide_enough_that_no_laser_slips_through() =>
        Isolated.Run(static () =>
        {
            EnemyTemplates.RegisterAll();
            for (int id = 0; id < EnemyTemplates.KindCount; id++)
            {
                Node e = Templates.Instantiate("enemy/e" + id.ToString(CultureInfo.InvariantCulture))!;
                World.Tick(1 / 30f);
                // No clip has been requested by the test, so Run being current after one tick is
                // the state a fresh enemy starts in.
                GpuAnimator anim = e.Find(EnemyObj.AnimatorNode)!.GetComponent<GpuAnimator>()!;
                Assert.True(anim.HasAni("Wait") && anim.HasAni("Run") && anim.HasAni("Atk"));
                Assert.Equal("Run", anim.curAnimation?.Name);
                Assert.NotNull(e.Find(EnemyObj.BloodAnchor));
                // The radius is half the width, so this demands a body more than one unit across.
                Assert.True(EnemyTemplates.HitRadius(id) > 0.5f, "radius of kind " + id);
                // The same registration must also supply the kind's shot, under the same id with
                // the prefix "atke".
                Assert.True(Templates.Has("enemy/atke" + id.ToString(CultureInfo.InvariantCulture)));
            }
            for (int id = 0; id < EnemyTemplates.KindCount; id++)
                Assert.True(
                    EnemyTemplates.TriangleCount(id) is >= 200 and <= 500,
                    "kind " + id + " has " + EnemyTemplates.TriangleCount(id) + " triangles"
                );
        });

    [Fact]
    public void The_bakes_made_ahead_on_workers_are_the_bakes_a_model_built_in_the_world_gives() =>
        Isolated.Run(static () =>
        {
            EnemyTemplates.RegisterAll();
            EnemyTemplates.BakeAhead();
            for (int id = 0; id < EnemyTemplates.KindCount; id++)
            {
                Node e = Templates.Instantiate("enemy/e" + id.ToString(CultureInfo.InvariantCulture))!;
                BakedAnimation ahead = e.Find(EnemyObj.AnimatorNode)!.GetComponent<BakedMeshRenderer>()!.Baked!;
                EnemyModel model;
                BakedAnimation here;
                // The reference bake: the same build and bake calls made on this thread. The rig
                // can be destroyed at once because the comparison uses only the baked data.
                using (World.Hold())
                {
                    model = EnemyKinds.Build(id);
                    here = VertexAnimationBaker.Bake(model.Rig.Root, model.Mesh, model.Clips);
                    model.Rig.Root.Destroy();
                }
                Assert.Equal(here.Clips, ahead.Clips);
                // Exact equality without tolerance, so baking on a worker may not change a single
                // coordinate.
                Assert.True(here.Positions.AsSpan().SequenceEqual(ahead.Positions), "kind " + id);
            }
        });

    [Fact]
    public void Every_track_of_a_looping_clip_runs_to_the_clip_end_so_no_part_freezes_halfway_through_a_stride() =>
        Isolated.Run(static () =>
        {
            for (int id = 0; id < EnemyTemplates.KindCount; id++)
            {
                EnemyModel model;
                using (World.Hold())
                    model = EnemyKinds.Build(id);
                // Clips that do not loop are exempt. In a looping clip of 0.5 seconds, a track
                // ending at 0.4 would leave its part still for the last 0.1 of each round, and
                // fails here.
                foreach (AnimationClip clip in model.Clips)
                    if (clip.Loop)
                        foreach (AnimationTrack track in clip.Tracks)
                            Assert.True(
                                MathF.Abs(track.Length - clip.Length) < 1e-4f,
                                "kind " + id + " " + clip.Name + " " + track.Path + " ends at " + track.Length
                            );
                model.Rig.Root.Destroy();
            }
        });

    [Fact]
    public void Reshaped_kinds_keep_their_feet_on_the_ground_and_no_two_of_a_plan_share_an_outline() =>
        Isolated.Run(static () =>
        {
            var boxes = new (EnemyKinds.Plan Plan, Vector3 Size)[EnemyTemplates.KindCount];
            for (int id = 0; id < EnemyTemplates.KindCount; id++)
            {
                EnemyModel model;
                using (World.Hold())
                    model = EnemyKinds.Build(id);
                // Starting from the opposite extremes lets the first vertex set both corners of
                // the box.
                Vector3 min = new(float.MaxValue),
                    max = new(float.MinValue);
                foreach (Vector3 p in model.Mesh.Positions)
                {
                    min = Vector3.Min(min, p);
                    max = Vector3.Max(max, p);
                }
                model.Rig.Root.Destroy();
                EnemyKinds.Plan plan = EnemyKinds.ByPoolId[id].Plan;
                // Floaters hover, so the ground check skips them. For the rest the lowest vertex
                // is measured before the style's scale is applied.
                if (plan != EnemyKinds.Plan.Floater)
                    Assert.True(min.Y is > -0.05f and < 0.12f, "kind " + id + " stands at " + min.Y);
                // The scale is included here, so two kinds with the same mesh but different scales
                // count as different outlines.
                boxes[id] = (plan, (max - min) * EnemyKinds.ByPoolId[id].Style.Scale);
            }
            // Within a plan, each kind differs from every other by a tenth or more in width, height or depth.
            for (int a = 0; a < boxes.Length; a++)
            for (int b = a + 1; b < boxes.Length; b++)
            {
                if (boxes[a].Plan != boxes[b].Plan)
                    continue;
                Vector3 ratio = boxes[a].Size / boxes[b].Size;
                // The absolute logarithm treats larger and smaller alike, so the order of a pair
                // does not matter. The limit 0.1 means a ratio above about 1.105 or below 0.905 on
                // at least one axis: 1.11 gives 0.104 and passes, 1.10 gives 0.095 and fails.
                float most = MathF.Max(
                    MathF.Abs(MathF.Log(ratio.X)),
                    MathF.Max(MathF.Abs(MathF.Log(ratio.Y)), MathF.Abs(MathF.Log(ratio.Z)))
                );
                Assert.True(most > 0.1f, "kinds " + a + " and " + b + " share an outline");
            }
        });

    [Fact]
    public void Copies_of_a_kind_share_one_bake_and_a_clip_change_writes_the_playback_properties() =>
        Isolated.Run(static () =>
        {
            EnemyTemplates.RegisterAll();
            Node a = Templates.Instantiate("enemy/e1")!;
            Node b = Templates.Instantiate("enemy/e1")!;
            World.Tick(1 / 30f);
            BakedMeshRenderer ra = a.Find(EnemyObj.AnimatorNode)!.GetComponent<BakedMeshRenderer>()!;
            BakedMeshRenderer rb = b.Find(EnemyObj.AnimatorNode)!.GetComponent<BakedMeshRenderer>()!;
            Assert.Same(ra.Baked, rb.Baked);
            // Two copies are in the world, yet Live must hold exactly one entry for their common
            // bake.
            Assert.Single(BakedMeshRenderer.Live, x => x.Baked == ra.Baked);

            GpuAnimator anim = a.Find(EnemyObj.AnimatorNode)!.GetComponent<GpuAnimator>()!;
            // Moves time on, so that a start time left over from the first tick would not match
            // the clock checked at the end.
            World.Tick(0.5f);
            // Run is already playing, so the request is ignored together with its new speed: the
            // property stays at 1, not 2.
            anim.PlayAni("Run", 2);
            Assert.Equal(1, ra.GetFloat(BakedMeshRenderer.SpeedProperty));
            // An unknown clip name leaves the current clip running.
            anim.PlayAni("Missing", 1);
            Assert.Equal("Run", anim.curAnimation!.Name);
            // A real change has to write the frame range, speed and start time together; the start
            // time equals the present clock, so the new clip plays from its first frame.
            anim.PlayAni("Atk", 1.5f);
            GpuAnimation atk = anim.animations["Atk"];
            Assert.Equal(atk.StartFrame, ra.GetFloat(BakedMeshRenderer.StartFrameProperty));
            Assert.Equal(atk.EndFrame, ra.GetFloat(BakedMeshRenderer.EndFrameProperty));
            Assert.Equal(1.5f, ra.GetFloat(BakedMeshRenderer.SpeedProperty));
            Assert.Equal(BakedMeshRenderer.Clock, ra.GetFloat(BakedMeshRenderer.StartTimeProperty));
            Assert.Equal(ra.Baked!.ClipIndex("Atk"), ra.CurrentClip);
        });
}
