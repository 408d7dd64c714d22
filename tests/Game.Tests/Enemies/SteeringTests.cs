/*
 * Checks the forces that move enemies: seeking a target, and being pushed off by walls and by
 * other enemies. The steering calls add to a Vehicle's acceleration, and UpdateSteeringData turns
 * that into velocity and clears it. The separation tests stop before that last step and read the
 * acceleration directly. They place enemies by setting curBlock and a cell's obstacle by hand.
 */
namespace Harrowdeep.Game.Tests.Enemies;

public class SteeringTests
{
    [Fact]
    public void Seeking_from_rest_accelerates_toward_the_speed_limit_without_passing_it() =>
        Isolated.Run(static () =>
        {
            var target = new Node("target") { Position = new Vector3(100, 0, 0) };
            var v = new Vehicle { maxSpeed = 3, maxForce = 100 };
            float[] seen = new float[90];
            for (int f = 0; f < seen.Length; f++)
            {
                World.Tick(1 / 30f);
                SteeringBehaviour.FollowFlowFiled(v, target);
                SteeringBehaviour.UpdateSteeringData(v);
                seen[f] = v.velocity.X;
            }
            // The figures fit a gain of 1.1 / 30 of the remaining gap per frame: 3 x 1.1 / 30 =
            // 0.11 at first, and 3 x (1 - 0.9633^30) = 2.02 after 30 frames. Velocity therefore
            // nears 3 without passing it.
            Assert.Equal(0.11f, seen[0], 3);
            Assert.Equal(2.02f, seen[29], 1);
            Assert.All(seen, x => Assert.True(x <= 3));
            // Acceleration must be empty after each update, or old forces would pile up on the
            // next frame's.
            Assert.Equal(Vector3.Zero, v.acceleration);
        });

    [Fact]
    public void Walls_push_by_the_inverse_of_their_distance_and_a_wall_at_distance_zero_gives_no_nan() =>
        Isolated.Run(static () =>
        {
            World.Tick(1 / 30f);
            var root = new Node("MainScene");
            // Only the cell at x = 2 exists along a row; the walls around it push.
            MNavigation nav = MNavigation.Build(root, new RectF(0, 0, 4, 4), static p => !(p.X == 2 && p.Z == 2));
            EnemyObj enemy = new() { transform = new Node("e") };
            enemy.curBlock = nav.blocks[2, 2];
            // The centre of the missing cell to the right. Standing exactly on it makes the
            // distance zero, where an inverse would divide by zero.
            Vector3 wall = nav.GetBlockWorldPos(3, 2);
            var v = new Vehicle
            {
                maxSpeed = 3,
                maxForce = 100,
                location = wall,
            };
            SteeringBehaviour.Separate(v, enemy);
            Assert.False(float.IsNaN(v.acceleration.X) || float.IsNaN(v.acceleration.Z));

            // A fresh vehicle, because Separate adds to whatever acceleration is already there.
            v = new Vehicle
            {
                maxSpeed = 3,
                maxForce = 100,
                location = wall - new Vector3(0.5f, 0, 0),
            };
            SteeringBehaviour.Separate(v, enemy);
            Assert.True(v.acceleration.X < 0);
            // The push is brought to the vehicle's top speed, 3, whatever the sum of the inverse
            // distances; the force limit of 100 does not cut it.
            Assert.Equal(3, new Vector2(v.acceleration.X, v.acceleration.Z).Length(), 2);
        });

    [Fact]
    public void An_occupant_of_a_neighbouring_cell_pushes_and_one_in_the_own_cell_does_not() =>
        Isolated.Run(static () =>
        {
            var root = new Node("MainScene");
            MNavigation nav = MNavigation.Build(root, new RectF(0, 0, 8, 8), static _ => false);
            EnemyObj me = new() { transform = new Node("me") };
            me.curBlock = nav.blocks[4, 4];
            Vector3 at = nav.GetBlockWorldPos(4, 4);
            // Only 0.2 away, closer than in the second half, so the absence of a push comes from
            // the shared cell and not from distance.
            EnemyObj other = new() { transform = new Node("other") { Position = at + new Vector3(0.2f, 0, 0) } };
            nav.blocks[4, 4]!.obstacle = other;
            var v = new Vehicle
            {
                maxSpeed = 2,
                maxForce = 100,
                location = at,
            };
            SteeringBehaviour.Separate(v, me);
            Assert.Equal(Vector3.Zero, v.acceleration);

            // The occupant is moved by hand, so the old cell is cleared first and it stands in one
            // cell only. The vehicle can be reused since its acceleration is still zero.
            nav.blocks[4, 4]!.obstacle = null;
            other.transform.Position = at + new Vector3(1.5f, 0, 0);
            nav.blocks[5, 4]!.obstacle = other;
            SteeringBehaviour.Separate(v, me);
            // The other enemy is on the right, so the push points left.
            Assert.True(v.acceleration.X < 0);
        });
}
