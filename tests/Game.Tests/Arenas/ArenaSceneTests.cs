/*
 * Loads the registered arena scenes for real and checks that the nodes, navigation grid, spawn
 * network and walls agree with the plan they were built from. Load prepares the tables, registers
 * and loads the scene, ticks the world a few times and returns the arena's root node. The tests
 * then look things up through that root, through static state such as Camera.Main and
 * MNavigation.Instance, or by walking all nodes. The ray tests also sync the physics transforms
 * before casting, so that the colliders are where the nodes are.
 */
using Harrowdeep.Content;
using Harrowdeep.Engine;
using Harrowdeep.Testing;
using Xunit;

namespace Harrowdeep.Game.Tests.Arenas;

/// <summary>Every built arena scene holds what the level set-up, the player and the spawner look for.</summary>
public class ArenaSceneTests
{
    public static TheoryData<string> Scenes()
    {
        var data = new TheoryData<string>();
        foreach (var (scene, _, _) in ArenaScenes.All)
            data.Add(scene);
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_scene_holds_its_root_start_camera_grid_and_spawn_network(string scene) =>
        Isolated.Run(
            static (string scene) =>
            {
                Node root = Load(scene);
                ArenaPlan plan = PlanOf(scene);
                Assert.NotNull(root.GetComponent<SceneSatrt>());
                Assert.Equal(plan.PlayerStart, root.Find(ArenaKit.PlayerStartName)!.LocalPosition);
                Camera camera = root.Find(ArenaCamera.NodeName)!.GetComponent<Camera>()!;
                Assert.Equal(ArenaCamera.FieldOfView, camera.FieldOfView);
                Assert.Same(camera, Camera.Main);

                MNavigation nav = MNavigation.Instance!;
                Assert.Equal(plan.Cells, nav.row);
                int walkable = 0;
                foreach (bool w in plan.Walkable)
                    walkable += w ? 1 : 0;
                // One navigation cell is expected for each walkable plan cell, so walls must have
                // left no cells behind in the grid.
                Assert.Equal(walkable, nav.Cells.Count);
                // A point inside an obstacle lands on a floor cell beside it.
                ArenaObstacle first = plan.Obstacles[0];
                MNavigationBlock near = nav.LocateBlock(first.Centre)!;
                // The block's position is two-dimensional: its Y holds the plan's Z.
                Assert.True(plan.IsWalkable((int)near.Position.X, (int)near.Position.Y));

                Assert.Equal(plan.SpawnGroups.Count, EnemySpawnPosManager.primaryNodes.Length);
                foreach (SpawnPrimaryNode node in EnemySpawnPosManager.primaryNodes)
                    Assert.NotEmpty(node.slibingNode);
            },
            scene
        );

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Walls_are_uniquely_named_and_obstacles_carry_their_model(string scene) =>
        Isolated.Run(
            static (string scene) =>
            {
                Load(scene);
                var names = new HashSet<string>();
                int obstacles = 0;
                foreach (Node n in World.AllNodes())
                {
                    // Walls are recognised by their tag. All of them need a unique name and a
                    // collider, but a mesh is demanded just of those directly under the Obstacles
                    // node, which are also the ones counted against the plan.
                    if (n.Tag != ObjTag.Collide)
                        continue;
                    Assert.True(names.Add(n.Name), "two walls named " + n.Name);
                    Assert.NotNull(n.GetComponent<Collider>());
                    if (n.Parent?.Name == "Obstacles")
                    {
                        obstacles++;
                        Assert.NotNull(n.GetComponent<MeshRenderer>());
                    }
                }
                Assert.Equal(PlanOf(scene).Obstacles.Count, obstacles);
            },
            scene
        );

    [Fact]
    public void The_see_through_ray_finds_an_obstacle_that_hides_the_trooper() =>
        Isolated.Run(static () =>
        {
            Node root = Load(ArenaScenes.LandingPad);
            // The player's see-through ray, with the trooper just north of the control tower, finds the tower.
            Physics.SyncTransforms();
            var trooper = new Vector3(16, 1, 21);
            // The ray starts from the camera's follow position lowered by 5: the trooper's feet at
            // (16, 0, 21) plus the offset, minus 5 in height. It points at the trooper and is cut
            // off after 13 units.
            Vector3 from = trooper - new Vector3(0, 1, 0) + ArenaCamera.Offset - new Vector3(0, 5, 0);
            var hits = new List<RaycastHit>();
            Physics.RaycastAll(from, trooper - from, 13, hits);
            Assert.Contains(hits, h => h.Node.Name == "ControlTower" && h.Node.GetComponent<MeshRenderer>() != null);

            Node template = Templates.Instantiate(SeeThrough.Path)!;
            Material glass = template.GetComponent<MeshRenderer>()!.Material!;
            Assert.Equal(BlendMode.Transparent, glass.Blend);
            // The alpha range keeps the glass faintly visible without letting it hide what stands
            // behind.
            Assert.InRange(glass.Color.A, 0.1f, 0.6f);
            _ = root;
        });

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_obstacle_tall_enough_to_hide_the_trooper_is_found_by_the_see_through_ray(string scene) =>
        Isolated.Run(
            static (string scene) =>
            {
                Load(scene);
                Physics.SyncTransforms();
                ArenaPlan plan = PlanOf(scene);
                var hits = new List<RaycastHit>();
                int tried = 0;
                foreach (ArenaObstacle o in plan.Obstacles)
                {
                    // Obstacles lower than 2.5 are not expected to cover the trooper, so they are
                    // left out.
                    if (o.Height < 2.5f)
                        continue;
                    // The trooper just beyond the obstacle's far side, the camera at its follow offset.
                    var spot = new Vector3(MathF.Round(o.Centre.X), 0, o.MaxZ + 1);
                    // If the cell beyond the obstacle is blocked, nobody can stand there to be
                    // hidden, and the obstacle is skipped.
                    if (!plan.IsWalkable((int)spot.X, (int)spot.Z))
                        continue;
                    tried++;
                    Vector3 start = spot + ArenaCamera.Offset - new Vector3(0, 5, 0);
                    // The ray comes from the game's own method, so the test follows any change to
                    // it. It aims 1.3 above the floor and 0.2 back towards the obstacle.
                    playcontarl.SeeThroughRay(start, spot + new Vector3(0, 1.3f, -0.2f), hits);
                    Assert.Contains(hits, h => h.Node.Name == o.Name && h.Node.Tag == ObjTag.Collide);
                    Assert.NotNull(FindNode(o.Name)?.GetComponent<MeshRenderer>());
                }
                // Without this, a scene in which every obstacle was skipped would pass with
                // nothing tested.
                Assert.True(tried > 0, scene + " has no obstacle that can hide the trooper");
            },
            scene
        );

    /// <summary>
    /// The tag is compared as well as the name, so an untagged node with the same name is not taken
    /// for the wall.
    /// </summary>
    private static Node? FindNode(string name)
    {
        foreach (Node n in World.AllNodes())
            if (n.Name == name && n.Tag == ObjTag.Collide)
                return n;
        return null;
    }

    private static ArenaPlan PlanOf(string scene)
    {
        foreach (var (name, plan, _) in ArenaScenes.All)
            if (name == scene)
                return plan;
        throw new InvalidOperationException("no arena " + scene);
    }

    private static Node Load(string scene)
    {
        // The scene's run-state mark reads the shipped tables when it wakes.
        if (!Directory.Exists(Path.Combine(TextAssets.Root, "Config")))
            TextAssets.Root = AppContext.BaseDirectory;
        // The tables must be ready before the scene is loaded, because the scene reads them as it
        // wakes. The root folder is replaced just above when it holds no Config folder.
        Table.Init();
        ArenaScenes.RegisterAll();
        SceneLoader.Load(scene);
        // Three ticks pass before the root is looked up, so callers see the scene after its first
        // frames and not half started.
        for (int i = 0; i < 3; i++)
            World.Tick(1 / 30f);
        foreach (Node n in World.RootNodes)
            if (n.Name == ArenaKit.RootName)
                return n;
        throw new InvalidOperationException("no " + ArenaKit.RootName);
    }
}
