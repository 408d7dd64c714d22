/*
 * Checks the arena plans as data, mostly without loading a scene: floor connectivity, gaps between
 * obstacles, hidden spawn points, and the list of registered scenes. Plans supplies scene names,
 * and PlanOf turns a name back into its plan inside the isolated run. Flood does the connectivity
 * work by counting the cells reachable from a start cell, which the tests compare with the plan's
 * walkable total. The view tests place a real Camera with the ArenaCamera settings and judge by
 * its viewport coordinates, where 0 to 1 is inside the window.
 */
using Harrowdeep.Content;
using Harrowdeep.Engine;
using Harrowdeep.Testing;
using Xunit;

namespace Harrowdeep.Game.Tests.Arenas;

/// <summary>Every arena's floor plan: one open floor, lanes a horde fits through, and spawn points nobody sees.</summary>
public class ArenaPlanTests
{
    /// <summary>Each distinct plan once, by the first scene that uses it.</summary>
    public static TheoryData<string> Plans()
    {
        // HashSet.Add returns false for a plan already met, so a scene that shares its plan with
        // an earlier one adds no test case.
        var data = new TheoryData<string>();
        var seen = new HashSet<ArenaPlan>();
        foreach (var (scene, plan, _) in ArenaScenes.All)
            if (seen.Add(plan))
                data.Add(scene);
        return data;
    }

    private static ArenaPlan PlanOf(string scene)
    {
        foreach (var (name, plan, _) in ArenaScenes.All)
            if (name == scene)
                return plan;
        throw new InvalidOperationException("no arena " + scene);
    }

    [Theory]
    [MemberData(nameof(Plans))]
    public void Every_spawn_point_reaches_the_start_and_every_floor_cell(string scene) =>
        Isolated.Run(
            static (string scene) =>
            {
                ArenaPlan plan = PlanOf(scene);
                // Despite its name, start holds the number of cells reached from the player's
                // start, not a position.
                int start = Flood(plan, Cell(plan.PlayerStart), out bool[,] reached);
                int walkable = 0;
                foreach (bool w in plan.Walkable)
                    walkable += w ? 1 : 0;
                // The heat wave spreads over side neighbours only, so one four-connected floor means no pocket
                // where the player or an enemy is cut off from the rest.
                Assert.Equal(walkable, start);
                // Plan coordinates run from -HalfSize, so HalfSize is added to turn them into
                // array indices.
                Assert.True(
                    reached[Cell(plan.PlayerStart).X + plan.HalfSize, Cell(plan.PlayerStart).Z + plan.HalfSize]
                );
                foreach (SpawnGroup g in plan.SpawnGroups)
                foreach (Vector3 p in g.Points)
                {
                    (int x, int z) = Cell(p);
                    // This comes before the flood because a start on a wall makes Flood return 0,
                    // and the message here names the group and the point at fault.
                    Assert.True(plan.IsWalkable(x, z), g.Name + " has a point on a wall at " + p);
                    Assert.Equal(walkable, Flood(plan, (x, z), out _));
                }
            },
            scene
        );

    [Fact]
    public void A_walled_pocket_is_caught_by_the_flood() =>
        Isolated.Run(static () =>
        {
            // A ring of crates round an empty middle: the middle is floor nobody can reach.
            var ring = new ArenaPlan
            {
                Name = "pocket",
                HalfSize = 8,
                PlayerStart = new Vector3(-6, 0, -6),
                Obstacles =
                [
                    new("A", -3, -3, 3, -2, 1, _ => null!),
                    new("B", -3, 2, 3, 3, 1, _ => null!),
                    new("C", -3, -3, -2, 3, 1, _ => null!),
                    new("D", 2, -3, 3, 3, 1, _ => null!),
                ],
                SpawnGroups = [],
            };
            int walkable = 0;
            foreach (bool w in ring.Walkable)
                walkable += w ? 1 : 0;
            Assert.True(ring.IsWalkable(0, 0));
            // The flood starts outside the ring and never gets to (0, 0), which is walkable, so
            // its count stays below the total. This shows that the comparison used on the real
            // plans does fail when a pocket exists.
            Assert.True(Flood(ring, (-6, -6), out _) < walkable);
        });

    [Theory]
    [MemberData(nameof(Plans))]
    public void Obstacles_leave_lanes_and_have_unique_names(string scene) =>
        Isolated.Run(
            static (string scene) =>
            {
                ArenaPlan plan = PlanOf(scene);
                var names = new HashSet<string>();
                for (int i = 0; i < plan.Obstacles.Count; i++)
                {
                    ArenaObstacle a = plan.Obstacles[i];
                    Assert.True(names.Add(a.Name), "two obstacles named " + a.Name);
                    // The rim gap is the smallest of the four distances from the box to the
                    // floor's edges. With a HalfSize of 20, a box from X 10 to 14 has 30 on one
                    // side and 6 on the other, so 6 counts unless Z gives less.
                    float rim = MathF.Min(
                        MathF.Min(a.MinX + plan.HalfSize, plan.HalfSize - a.MaxX),
                        MathF.Min(a.MinZ + plan.HalfSize, plan.HalfSize - a.MaxZ)
                    );
                    Assert.True(rim >= ArenaPlan.LaneWidth, a.Name + " leaves only " + rim + " to the rim");
                    Assert.True(a.Distance(plan.PlayerStart.X, plan.PlayerStart.Z) > 3, a.Name + " crowds the start");
                    // Starting at i + 1 measures each pair once and keeps an obstacle from being
                    // compared with itself.
                    for (int j = i + 1; j < plan.Obstacles.Count; j++)
                    {
                        ArenaObstacle b = plan.Obstacles[j];
                        Assert.True(
                            a.Gap(b) >= ArenaPlan.LaneWidth,
                            a.Name + " and " + b.Name + " are " + a.Gap(b) + " apart"
                        );
                    }
                }
            },
            scene
        );

    [Theory]
    [MemberData(nameof(Plans))]
    public void No_spawn_point_a_node_sends_in_shows_from_where_the_trooper_stands(string scene) =>
        Isolated.Run(
            static (string scene) =>
            {
                ArenaPlan plan = PlanOf(scene);
                // The engine's own camera, at the widest window, judges what is in view.
                Screen.Width = 2520;
                Screen.Height = 1080;
                var node = new Node("camera") { LocalEuler = new Vector3(ArenaCamera.Pitch, 0, 0) };
                Camera camera =
                    node.AddComponent(
                        new Camera
                        {
                            FieldOfView = ArenaCamera.FieldOfView,
                            NearClip = ArenaCamera.NearClip,
                            FarClip = ArenaCamera.FarClip,
                        }
                    ) as Camera
                    ?? throw new InvalidOperationException();
                // Links is indexed by region, and a region shares its index with a spawn group.
                // Its entries are indices of the groups that may be sent in while the player
                // stands there, and at least two are required.
                for (int g = 0; g < plan.SpawnGroups.Count; g++)
                    Assert.True(
                        plan.Links[g].Count >= 2,
                        plan.SpawnGroups[g].Name + " sends in " + plan.Links[g].Count + " groups"
                    );
                // Both ends are included because the floor is centred on the origin. Each walkable
                // cell is tried as a standing place, with the camera carried along at its fixed
                // offset.
                for (int x = -plan.HalfSize; x <= plan.HalfSize; x++)
                for (int z = -plan.HalfSize; z <= plan.HalfSize; z++)
                {
                    if (!plan.IsWalkable(x, z))
                        continue;
                    var stand = new Vector3(x, 0, z);
                    node.Position = stand + ArenaCamera.Offset;
                    foreach (int g in plan.Links[plan.RegionOf(stand)])
                    foreach (Vector3 p in plan.SpawnGroups[g].Points)
                    {
                        // The point is raised by 1 so that the test is about a body standing
                        // there, not the floor under its feet.
                        Vector3 v = camera.WorldToViewportPoint(p + new Vector3(0, 1, 0));
                        // Z is the depth in front of the camera. A point behind it can still
                        // project into the 0 to 1 square, so X and Y alone would report false
                        // sightings.
                        bool seen = v.Z > 0 && v.X is >= 0 and <= 1 && v.Y is >= 0 and <= 1;
                        Assert.False(seen, plan.SpawnGroups[g].Name + " point " + p + " shows from " + stand);
                    }
                }
            },
            scene
        );

    [Fact]
    public void Every_scene_of_the_profile_list_is_an_arena_of_its_own() =>
        Isolated.Run(static () =>
        {
            // The lobby loads these by map index; a missing one leaves a won level unplayable.
            ArenaScenes.RegisterAll();
            foreach (string scene in new UserData().m_SceneNameList)
                Assert.True(SceneLoader.Has(scene), scene + " is not registered");
            // Past hell mode's start, which shares the landing pad, every scene has its own plan and palette.
            var plans = new HashSet<ArenaPlan>();
            var names = new HashSet<string>();
            // HellStart is left out because it shares a plan, and would fail the uniqueness checks
            // below.
            foreach (var (scene, plan, _) in ArenaScenes.All)
                if (scene != ArenaScenes.HellStart)
                {
                    Assert.True(plans.Add(plan), scene + " reuses a plan");
                    Assert.True(names.Add(plan.Name), scene + " reuses the name " + plan.Name);
                }
            // Every Add above succeeded, so this also counts the scenes other than HellStart.
            // Adding or removing an arena means changing this number.
            Assert.Equal(10, plans.Count);
        });

    [Fact]
    public void The_end_boss_lands_inside_the_open_ring_clear_of_its_pylons() =>
        Isolated.Run(static () =>
        {
            // The end boss is set down at a fixed point in the last scene of the profile's list.
            Assert.Equal(ArenaScenes.OpenRing, new UserData().m_SceneNameList[^1]);
            ArenaPlan plan = PlanOf(ArenaScenes.OpenRing);
            Vector3 boss = OpenRingArena.BossStart;
            Assert.Equal(new Vector3(20, 0, 20), boss);
            // The point (20, 0, 20) lies about 28.3 from the centre, and that distance must be
            // less than the ring's radius.
            Assert.True(new Vector2(boss.X, boss.Z).Length() < OpenRingArena.RingRadius);
            foreach (ArenaObstacle o in plan.Obstacles)
                Assert.True(o.Distance(boss.X, boss.Z) >= 3, o.Name + " crowds the boss");
            Assert.True(plan.IsWalkable(20, 20));
        });

    [Fact]
    public void The_camera_frames_the_trooper_at_about_a_ninth_of_the_window() =>
        Isolated.Run(static () =>
        {
            var node = new Node("camera")
            {
                Position = ArenaCamera.Offset,
                LocalEuler = new Vector3(ArenaCamera.Pitch, 0, 0),
            };
            var camera = (Camera)node.AddComponent(new Camera { FieldOfView = ArenaCamera.FieldOfView });
            // The trooper as its template builds it, kept asleep: only its look is measured.
            Node trooper;
            // The trooper is switched off before the hold ends, so that it is already inactive
            // when the world carries on.
            using (World.Hold())
            {
                trooper = PlayerTemplate.Build();
                trooper.SetActive(false);
            }
            trooper.LocalEuler = new Vector3(0, 170, 0);
            var renderers = new List<MeshRenderer>();
            // The true asks for components on inactive nodes too, which is needed because the
            // trooper was just switched off.
            trooper.GetComponentsInChildren(renderers, true);
            // The extremes start the wrong way round so that the first vertex replaces both. If no
            // mesh were measured, high - low would be negative infinity and the range check would
            // fail.
            float low = float.MaxValue,
                high = float.MinValue;
            foreach (MeshRenderer r in renderers)
            {
                // Weapons and the shoulder mechanisms of abilities come and go; the body is what frames.
                if (
                    r.Mesh == null
                    || Under(r.Node, "weapon")
                    || r.Node.Name.StartsWith("Mod_RL", StringComparison.Ordinal)
                )
                    continue;
                // Every vertex goes from its node's space to the world and then to the viewport,
                // so the pose and the perspective both count towards the measured height.
                foreach (Vector3 v in r.Mesh.Positions)
                {
                    float y = camera.WorldToViewportPoint(r.Node.TransformPoint(v)).Y;
                    low = MathF.Min(low, y);
                    high = MathF.Max(high, y);
                }
            }
            // Viewport height runs from 0 to 1, so the body must fill between 0.1 and 0.125 of the
            // window; a ninth is about 0.111. The next check keeps its middle near the centre of
            // the window.
            Assert.InRange(high - low, 1 / 10f, 1 / 8f);
            Assert.InRange((high + low) / 2, 0.4f, 0.6f);
        });

    /// <summary>
    /// The walk begins at the node itself and goes up to the root, so a node counts as under the
    /// name when it or any ancestor bears it exactly.
    /// </summary>
    private static bool Under(Node n, string name)
    {
        for (Node? p = n; p != null; p = p.Parent)
            if (p.Name == name)
                return true;
        return false;
    }

    /// <summary>
    /// Cells are centred on whole coordinates, so a position belongs to the nearest one.
    /// MathF.Round sends halves to the even number: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    private static (int X, int Z) Cell(Vector3 p) => ((int)MathF.Round(p.X), (int)MathF.Round(p.Z));

    /// <summary>Cells reached over side neighbours from a start cell.</summary>
    private static int Flood(ArenaPlan plan, (int X, int Z) from, out bool[,] reached)
    {
        int n = plan.Cells,
            h = plan.HalfSize;
        reached = new bool[n, n];
        var queue = new Queue<(int, int)>();
        // A start on a wall gives 0 and a grid with nothing marked, so callers can compare the
        // count without a special case.
        if (!plan.IsWalkable(from.X, from.Z))
            return 0;
        // Cells are marked when they are queued, not when they are taken out. Otherwise two
        // neighbours could queue the same cell and it would be counted twice.
        reached[from.X + h, from.Z + h] = true;
        queue.Enqueue((from.X, from.Z));
        int count = 0;
        (int, int)[] steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];
        while (queue.Count > 0)
        {
            (int x, int z) = queue.Dequeue();
            count++;
            foreach ((int dx, int dz) in steps)
            {
                int nx = x + dx,
                    nz = z + dz;
                // IsWalkable has to be asked first: a step from a rim cell can leave the grid, and
                // the array would then be indexed out of range.
                if (plan.IsWalkable(nx, nz) && !reached[nx + h, nz + h])
                {
                    reached[nx + h, nz + h] = true;
                    queue.Enqueue((nx, nz));
                }
            }
        }
        return count;
    }
}
