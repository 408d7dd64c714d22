/*
 * Runs particle systems through World.Tick or Simulate and checks counts, lifetimes, motion and
 * memory use. Make gives a system whose particles live one second and stand still, and each test
 * changes only what it needs. Run advances the world in equal small ticks, so the expected counts
 * and ages can be worked out by hand. The last test measures allocations once a system has reached
 * its steady state.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Particles;

/// <summary>
/// xUnit does not run classes of the same collection in parallel with one another, which matters
/// for a test that counts allocations.
/// </summary>
[Collection(AllocationCounts.Name)]
public class ParticleSystemTests
{
    private static ParticleSystem Make(string name = "fx", Node? parent = null)
    {
        var ps = new Node(name, parent).AddComponent<ParticleSystem>();
        ps.StartLifetime = 1;
        ps.StartSpeed = 0;
        return ps;
    }

    /// <summary>
    /// Rounds to the nearest whole number of ticks, because a division such as 0.65 / 0.05 can come
    /// out just under 13 and a plain cast would lose a tick.
    /// </summary>
    private static void Run(float seconds)
    {
        for (int i = 0; i < (int)MathF.Round(seconds / 0.05f); i++)
            World.Tick(0.05f);
    }

    [Fact]
    public void Rate_and_bursts_emit_the_right_counts_within_the_cap_and_particles_die_at_their_lifetime() =>
        Isolated.Run(static () =>
        {
            ParticleSystem steady = Make();
            steady.EmissionRate = 20;
            Run(3);
            // Twenty a second, each living one second.
            Assert.InRange(steady.ParticleCount, 19, 20);

            ParticleSystem bursts = Make();
            bursts.EmissionRate = 0;
            bursts.Duration = 2;
            bursts.Bursts.Add(new ParticleBurst(0, 30));
            // Five more at 0.5, 0.6 and 0.7 s on top of the first 30 would make 45, so the cap of
            // 40 must hold some back.
            bursts.Bursts.Add(new ParticleBurst(0.5f, 5, Cycles: 3, Interval: 0.1f));
            bursts.StartLifetime = 10;
            bursts.MaxParticles = 40;
            bursts.Restart();
            World.Tick(0.01f);
            Assert.Equal(30, bursts.ParticleCount);
            Run(0.65f);
            Assert.Equal(40, bursts.ParticleCount); // the third cycle hit the cap
            // Passes the 2 s duration, so the bursts come round again, but the particles live 10 s
            // and leave no room for new ones.
            Run(2);
            Assert.Equal(40, bursts.ParticleCount);

            // A new cycle fires the bursts again once lives run out and room returns.
            bursts.StartLifetime = 0.2f;
            bursts.Restart();
            Run(2.1f);
            Assert.InRange(bursts.ParticleCount, 1, 30);
        });

    [Fact]
    public void Stop_lets_particles_die_pause_freezes_and_children_follow_the_parent() =>
        Isolated.Run(static () =>
        {
            ParticleSystem parent = Make("parent");
            ParticleSystem child = Make("child", parent.Node);
            // Nothing has been emitted yet, so stopping ends the system at once.
            parent.Stop();
            Assert.False(parent.IsAlive());

            parent.Play();
            Assert.True(child.IsPlaying);
            Run(0.5f);
            int alive = child.ParticleCount;
            // Compared exactly after the pause, since a paused system must not age its particles
            // at all.
            float age = child.Particles[0].Age;
            Assert.True(alive > 0);

            parent.Pause();
            Run(0.5f);
            Assert.Equal(alive, child.ParticleCount);
            Assert.Equal(age, child.Particles[0].Age);

            // Play ends the pause so that ages advance again. Stop then only ends emission: the
            // system stays alive until its last particle passes one second, which 1.05 s covers.
            parent.Play();
            parent.Stop();
            Assert.False(parent.IsPlaying);
            Assert.True(parent.IsAlive());
            Run(1.05f);
            Assert.False(parent.IsAlive());
            Assert.Equal(0, child.ParticleCount);

            // A one-cycle system ends by itself; Restart and Clear work on the whole family.
            child.Looping = false;
            child.Duration = 0.5f;
            parent.Restart();
            Run(0.6f);
            Assert.False(child.IsEmitting);
            Assert.True(parent.IsEmitting);
            parent.Clear();
            Assert.Equal(0, child.ParticleCount + parent.ParticleCount);
        });

    [Fact]
    public void Shapes_spaces_gravity_and_curves_shape_each_particle() =>
        Isolated.Run(static () =>
        {
            ParticleSystem ps = Make();
            ps.PlayOnAwake = false;
            ps.EmissionRate = 0;
            ps.StartSpeed = 2;
            ps.ShapeRadius = 1.5f;
            ps.ShapeAngle = 30;
            ps.Bursts.Add(new ParticleBurst(0, 200));
            foreach (ParticleShape shape in Enum.GetValues<ParticleShape>())
            {
                ps.Shape = shape;
                // A step this short fires the burst at time 0 but moves a particle at speed 2 by
                // only 0.002, so positions are still those of birth. The count stays 200 for each
                // shape, so each call must start afresh.
                ps.Simulate(0.001f);
                Assert.Equal(200, ps.ParticleCount);
                foreach (Particle p in ps.Particles)
                {
                    // Needs the start speed above zero, because normalizing a zero velocity gives
                    // NaN.
                    Vector3 dir = Vector3.Normalize(p.Velocity);
                    // The limits are the set radius and angle, or half the box's width, plus a
                    // small margin. A shape added to the enum is tried too and falls into the last
                    // arm, which expects birth at the origin.
                    bool ok = shape switch
                    {
                        ParticleShape.Cone => p.Position.Length() <= 1.51f
                            && MathEx.Angle(dir, Vector3.UnitZ) <= 30.01f,
                        ParticleShape.Circle => new Vector2(p.Position.X, p.Position.Z).Length() <= 1.51f
                            && MathF.Abs(dir.Y) < 1e-4f,
                        ParticleShape.Sphere => p.Position.Length() <= 1.51f,
                        ParticleShape.Box => MathF.Abs(p.Position.X) <= 0.51f && dir == Vector3.UnitZ,
                        _ => p.Position.Length() < 0.01f,
                    };
                    Assert.True(ok, shape + " " + p.Position + " " + dir);
                }
            }

            // World space: born where the node is, and left behind when it moves. Gravity pulls in world terms.
            ps.Shape = ParticleShape.Point;
            ps.StartSpeed = 0;
            ps.GravityModifier = 1;
            ps.SimulationSpace = ParticleSpace.World;
            ps.SizeOverLifetime = new ParticleCurve((0, 1), (1, 0));
            ps.ColorOverLifetime = new ParticleGradient((0, Color.White), (1, Color.Clear));
            ps.StartSize = 2;
            ps.Node.LocalPosition = new Vector3(5, 0, 0);
            // Tilts the node so that gravity taken in its own space would pull sideways and fail
            // the check on Y.
            ps.Node.LocalEuler = new Vector3(0, 0, 90);
            ps.Restart();
            // The burst is born in this tick, at x = 5. The node moves away only afterwards, so a
            // particle tied to it would not be found at 5.
            World.Tick(0.01f);
            ps.Node.LocalPosition = new Vector3(-5, 0, 0);
            Run(0.5f);
            Particle q = ps.Particles[0];
            Assert.Equal(5f, q.Position.X, 3);
            Assert.Equal(0.5f, q.Age, 3);
            Assert.Equal(-9.81f * 0.5f, q.Velocity.Y, 3);
            // At half its life the size curve gives 0.5 of the start size 2, and the gradient's
            // alpha has fallen halfway from 1 to 0.
            Assert.Equal(1f, q.Size, 3);
            Assert.Equal(0.5f, q.Color.A, 3);
        });

    [Fact]
    public void A_running_system_allocates_nothing_per_frame() =>
        Isolated.Run(static () =>
        {
            ParticleSystem ps = Make();
            ps.EmissionRate = 300;
            ps.ColorOverLifetime = new ParticleGradient((0, Color.White), (1, Color.Clear));
            // Runs for twice the lifetime first, so births and deaths balance and any buffers that
            // grow have done so before the measuring starts.
            Run(2);
            Assert.Equal(0, Allocations.Of(() => Run(2)));
            Assert.Contains(ps, ParticleSystem.Live);
        });
}
