/*
 * Drives CharacterMover.Move against static colliders and checks where the node ends up and which
 * CollisionFlags the move leaves. Wall and Mover build the scene. The mover has radius 0.5, so its
 * expected resting place is the obstacle's surface less 0.5.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Physics;

public class CharacterMoverTests
{
    private static void Wall(Vector3 at, Vector3 size)
    {
        var n = new Node("wall") { Tag = "障碍", LocalPosition = at };
        n.AddComponent<BoxCollider>().Size = size;
    }

    private static CharacterMover Mover(Vector3 at)
    {
        var n = new Node("player") { LocalPosition = at };
        var m = n.AddComponent<CharacterMover>();
        m.Radius = 0.5f;
        m.Height = 2;
        return m;
    }

    [Fact]
    public void A_mover_slides_along_a_wall_and_keeps_its_height() =>
        Isolated.Run(static () =>
        {
            Wall(new Vector3(0, 1, 2), new Vector3(20, 2, 1)); // near face at z = 1.5
            CharacterMover m = Mover(new Vector3(0, 0.3f, 0));
            // Thirty steps of 0.2 ask for 6 units along both x and z. The wall stops z at 1.5 -
            // 0.5 = 1, and the 0.05 of upward motion in each step is dropped.
            for (int i = 0; i < 30; i++)
                m.Move(new Vector3(0.2f, 0.05f, 0.2f));
            Vector3 p = m.Node.Position;
            Assert.Equal(6f, p.X, 2); // the sideways part is kept in full
            Assert.Equal(1.0f, p.Z, 2); // radius from the face
            Assert.Equal(0.3f, p.Y, 5);
            Assert.Equal(CollisionFlags.Sides, m.Flags);

            // Flags describe the latest move only, so one step away from the wall clears Sides.
            m.Move(new Vector3(0, 0, -1));
            Assert.Equal(CollisionFlags.None, m.Flags);
        });

    [Fact]
    public void A_fast_mover_never_passes_a_thin_wall() =>
        Isolated.Run(static () =>
        {
            Wall(new Vector3(0, 1, 5), new Vector3(20, 2, 0.05f));
            CharacterMover m = Mover(Vector3.Zero);
            // Even the smallest step would end at z = 6, wholly behind the wall, where a check for
            // overlap at the end point alone would find nothing.
            foreach (float step in new[] { 6f, 40f, 400f })
            {
                m.Node.Position = Vector3.Zero;
                m.Move(new Vector3(0.3f, 0, step));
                Assert.True(m.Node.Position.Z <= 4.5f + 1e-4f, step + ": z " + m.Node.Position.Z);
                Assert.Equal(CollisionFlags.Sides, m.Flags);
            }
        });

    [Fact]
    public void A_mover_is_pushed_out_of_spheres_and_capsules_and_ignores_its_own_collider() =>
        Isolated.Run(static () =>
        {
            var ball = new Node("ball") { LocalPosition = new Vector3(0, 1, 3) };
            ball.AddComponent<SphereCollider>().Radius = 1;
            var post = new Node("post") { LocalPosition = new Vector3(3, 1, 0) };
            post.AddComponent<CapsuleCollider>().Radius = 0.5f;
            CharacterMover m = Mover(Vector3.Zero);
            // This capsule sits around the mover itself. If it counted as an obstacle, the mover
            // would be pushed away from the positions expected below.
            m.Node.AddComponent<CapsuleCollider>();

            m.Move(new Vector3(0, 0, 3));
            // The move aims at the ball's centre and stops at 3 - 1 - 0.5 = 1.5. The post gives 3
            // - 0.5 - 0.5 = 2 in the same way.
            Assert.Equal(1.5f, m.Node.Position.Z, 2);
            m.Node.Position = Vector3.Zero;
            m.Move(new Vector3(3, 0, 0));
            Assert.Equal(2f, m.Node.Position.X, 2);
        });
}
