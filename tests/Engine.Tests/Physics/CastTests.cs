/*
 * Checks ray, line and sphere queries against small scenes of box, sphere and capsule colliders
 * whose distances can be worked out by hand. Each test body is a static lambda given to
 * Isolated.Run, so it captures nothing and builds its own nodes. The first test covers the filters
 * and ordering, the second covers shapes under their node's rotation, scale and movement, and the
 * last compares Raycast with a plain loop over every collider.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Physics;

public class CastTests
{
    /// <summary>
    /// Size is the full extent, centred on the node, so a wall at z = 5 with depth 0.2 has its near
    /// face at 4.9. The yaw is in degrees.
    /// </summary>
    private static BoxCollider Wall(Vector3 at, Vector3 size, string tag = "wall", float yaw = 0)
    {
        var n = new Node("wall")
        {
            Tag = tag,
            LocalPosition = at,
            LocalRotation = MathEx.Yaw(yaw),
        };
        var b = n.AddComponent<BoxCollider>();
        b.Size = size;
        return b;
    }

    [Fact]
    public void Rays_find_the_nearest_collider_and_tags_layers_and_inside_starts_filter_it() =>
        Isolated.Run(static () =>
        {
            var near = Wall(new Vector3(0, 1, 5), new Vector3(4, 2, 0.2f), "crate");
            var far = Wall(new Vector3(0, 1, 10), new Vector3(4, 2, 0.2f));
            var origin = new Vector3(0, 1, 0);

            // The direction has length 3 on purpose: the distance must still come out in world
            // units, 5 - 0.1 = 4.9, not divided by that length.
            Assert.True(Engine.Physics.Raycast(origin, Vector3.UnitZ * 3, 100, out RaycastHit hit));
            Assert.Same(near, hit.Collider);
            Assert.Equal(4.9f, hit.Distance, 3);
            Assert.Equal(-Vector3.UnitZ, hit.Normal);

            // A tag passes through colliders without it.
            Assert.True(Engine.Physics.Raycast(origin, Vector3.UnitZ, 100, out hit, "wall"));
            Assert.Same(far, hit.Collider);
            // Only the far wall has the tag, and its near face is at 9.9, beyond the limit of 9.
            Assert.False(Engine.Physics.Raycast(origin, Vector3.UnitZ, 9, out _, "wall"));

            // Layers, and a start inside a collider, skip it too.
            near.Node.Layer = 3;
            // The mask has one bit per layer, so ~(1 << 3) lets through all layers but 3, where
            // the near wall now is.
            Assert.Same(far, Cast(origin, ~(1 << 3)));
            Assert.True(Engine.Physics.Raycast(new Vector3(0, 1, 5), Vector3.UnitZ, 100, out hit));
            Assert.Same(far, hit.Collider);

            // Inactive colliders take no part.
            far.Node.SetActive(false);
            Assert.False(Engine.Physics.Raycast(new Vector3(0, 1, 5), Vector3.UnitZ, 100, out _));

            var all = new List<RaycastHit>();
            far.Node.SetActive(true);
            // Hits come back nearest first. Seen from z = 20 the far wall is met first, at 20 -
            // 10.1 = 9.9, and the near one at 20 - 5.1 = 14.9, so the limit of 12 below leaves
            // one.
            Assert.Equal(2, Engine.Physics.RaycastAll(new Vector3(0, 1, 20), -Vector3.UnitZ, 50, all));
            Assert.Same(far, all[0].Collider);
            Assert.Same(near, all[1].Collider);
            Assert.Equal(1, Engine.Physics.RaycastAll(new Vector3(0, 1, 20), -Vector3.UnitZ, 12, all));

            Assert.True(Engine.Physics.Linecast(new Vector3(0, 1, 12), new Vector3(0, 1, 7), out hit));
            Assert.Same(far, hit.Collider);
            // This segment lies wholly in the gap between the walls, from 5.1 to 9.9, so a line
            // that ran on past its end point would fail here.
            Assert.False(Engine.Physics.Linecast(new Vector3(0, 1, 9), new Vector3(0, 1, 6), out _));
        });

    /// <summary>
    /// Turns a miss into null, so that a wrong collider and no collider both fail the same
    /// Assert.Same. The null tag leaves the layer mask as the only filter.
    /// </summary>
    private static Collider? Cast(Vector3 origin, int mask) =>
        Engine.Physics.Raycast(origin, Vector3.UnitZ, 100, out RaycastHit h, null, mask) ? h.Collider : null;

    [Fact]
    public void Each_shape_reports_where_a_ray_meets_it_after_its_node_turns_scales_and_moves() =>
        Isolated.Run(static () =>
        {
            // A wall turned 90 degrees of yaw lies along z; a long thin one scaled by its node.
            var turned = Wall(new Vector3(5, 0, 0), new Vector3(0.5f, 2, 4), yaw: 90);
            // The node's scale multiplies the radius: 1 * 2 = 2, so the ray towards -z meets the
            // ball at 6 - 2 = 4.
            var sphereNode = new Node("ball") { LocalPosition = new Vector3(0, 0, -6), LocalScale = new Vector3(2) };
            sphereNode.AddComponent<SphereCollider>().Radius = 1;
            var capNode = new Node("post") { LocalPosition = new Vector3(-4, 0, 0) };
            var cap = capNode.AddComponent<CapsuleCollider>();
            cap.Radius = 0.5f;
            // Height includes the rounded caps. With 4 the top is at y = 2, and the ray from y =
            // 10 travels 8.
            cap.Height = 4;

            // (origin, direction, expected distance)
            (Vector3, Vector3, float)[] cases =
            [
                (Vector3.Zero, Vector3.UnitX, 3f), // turned box: its 4-long side now faces -x
                (Vector3.Zero, -Vector3.UnitZ, 4f), // sphere of world radius 2
                (Vector3.Zero, -Vector3.UnitX, 3.5f), // capsule side
                (new Vector3(-4, 10, 0), -Vector3.UnitY, 8f), // capsule cap from above
            ];
            foreach (var (o, d, expected) in cases)
            {
                Assert.True(Engine.Physics.Raycast(o, d, 50, out RaycastHit hit), "ray " + d);
                Assert.Equal(expected, hit.Distance, 3);
                // Every ray meets its surface head on, so the normal must be the exact opposite of
                // the direction, whatever the node's rotation or scale.
                Assert.Equal(-d.X, hit.Normal.X, 3);
                Assert.Equal(-d.Y, hit.Normal.Y, 3);
                Assert.Equal(-d.Z, hit.Normal.Z, 3);
            }

            // Moving a collider is seen from the next frame on.
            turned.Node.Position = new Vector3(0, 0, 50);
            World.Tick(0.033f);
            Assert.False(Engine.Physics.Raycast(Vector3.Zero, Vector3.UnitX, 50, out _));
            var hits = new List<Collider>();
            // After the turn the wall is only 0.5 thick along z, from 49.75 to 50.25. A sphere of
            // radius 1 at 49.5 reaches 50.5 and touches it, while the one at 46 ends at 47.
            Assert.Equal(1, Engine.Physics.OverlapSphere(new Vector3(0, 0, 49.5f), 1, hits));
            Assert.Same(turned, hits[0]);
            Assert.False(Engine.Physics.CheckSphere(new Vector3(0, 0, 46f), 1));
        });

    [Fact]
    public void The_grid_finds_what_a_test_of_every_collider_finds() =>
        Isolated.Run(static () =>
        {
            // A fixed seed repeats the same walls and rays on every run, so a failure can be
            // reproduced.
            var rng = new SeededRandom(5);
            var colliders = new List<Collider>();
            for (int i = 0; i < 300; i++)
            {
                var at = new Vector3(rng.Range(-60f, 60f), rng.Range(0f, 2f), rng.Range(-60f, 60f));
                colliders.Add(
                    Wall(at, new Vector3(rng.Range(0.1f, 6f), 2, rng.Range(0.1f, 6f)), yaw: rng.Range(0f, 360f))
                );
            }
            // A floor big enough to skip the grid.
            colliders.Add(Wall(new Vector3(0, -1, 0), new Vector3(400, 0.5f, 400)));
            // The loop below calls CastRay on the colliders directly, so their transforms are
            // synced before the first ray.
            Engine.Physics.SyncTransforms();
            for (int i = 0; i < 500; i++)
            {
                var o = new Vector3(rng.Range(-70f, 70f), rng.Range(-0.5f, 2f), rng.Range(-70f, 70f));
                var d = Vector3.Normalize(new Vector3(rng.Range(-1f, 1f), rng.Range(-0.2f, 0.2f), rng.Range(-1f, 1f)));
                float max = rng.Range(1f, 80f);
                Collider? expected = null;
                float best = max;
                // Passing the best distance so far as the limit shortens the search with each hit.
                // The null check accepts a first hit exactly at max, which t < best alone would
                // drop.
                foreach (Collider c in colliders)
                    if (c.CastRay(o, d, best, out float t, out _) && (expected == null || t < best))
                    {
                        best = t;
                        expected = c;
                    }
                bool found = Engine.Physics.Raycast(o, d, max, out RaycastHit hit);
                Assert.Equal(expected != null, found);
                // Distances are compared rather than colliders, because overlapping walls can be
                // met at the same distance and either is then a right answer.
                if (found)
                    Assert.Equal(best, hit.Distance, 3);
            }
        });
}
