using Clock = Harrowdeep.Engine.Time;

namespace Harrowdeep.Engine;

/// <summary>
/// A CPU particle emitter: particles are born by rate and bursts over a cycle of <see cref="Duration"/>
/// seconds, fly under gravity and fade by their curves. Systems on nodes below play, stop, pause and clear
/// with it. Randomness comes from the looks generator only, and a running system allocates nothing.
/// </summary>
public sealed class ParticleSystem : Component
{
    private const float Gravity = 9.81f;
    private static readonly List<ParticleSystem> LiveSystems = [];
    private static readonly List<ParticleSystem> Family = [];

    private Particle[] particles = [];
    private int count;
    private int[] burstsFired = [];
    private float time;
    private float emitCarry;
    private bool emitting;
    private bool paused;
    private int liveSlot = -1;

    // ---------------------------------------------------------------- settings

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 5;

    /// <summary>Start a new cycle when one ends; otherwise stop emitting.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Restart from time 0 each time the node becomes active.</summary>
    public bool PlayOnAwake { get; set; } = true;

    public MinMax StartLifetime { get; set; } = 5;

    public MinMax StartSpeed { get; set; } = 5;

    public MinMax StartSize { get; set; } = 1;

    /// <summary>Degrees.</summary>
    public MinMax StartRotation { get; set; } = 0;

    public ColorRange StartColor { get; set; } = Color.White;

    /// <summary>Multiple of 9.81 m/s² pulling down the world's y.</summary>
    public float GravityModifier { get; set; }

    /// <summary>Particles per second.</summary>
    public float EmissionRate { get; set; } = 10;

    public List<ParticleBurst> Bursts { get; private set; } = [];

    public ParticleShape Shape { get; set; } = ParticleShape.Cone;

    public float ShapeRadius { get; set; } = 1;

    /// <summary>Cone spread from its axis, degrees.</summary>
    public float ShapeAngle { get; set; } = 25;

    public Vector3 ShapeBoxSize { get; set; } = Vector3.One;

    public ParticleSpace SimulationSpace { get; set; } = ParticleSpace.Local;

    /// <summary>Factor on the start size over each particle's life; null keeps it.</summary>
    public ParticleCurve? SizeOverLifetime { get; set; }

    /// <summary>Factor on the start colour over each particle's life; null keeps it.</summary>
    public ParticleGradient? ColorOverLifetime { get; set; }

    public int MaxParticles { get; set; } = 1000;

    /// <summary>Factor on the time the system advances by.</summary>
    public float SimulationSpeed { get; set; } = 1;

    public Material? Material { get; set; }

    public ParticleRenderMode RenderMode { get; set; } = ParticleRenderMode.Billboard;

    /// <summary>How long a stretched particle is per unit of speed, in sizes.</summary>
    public float StretchFactor { get; set; } = 1;

    // ---------------------------------------------------------------- state

    /// <summary>Systems on active nodes, for the renderer.</summary>
    public static IReadOnlyList<ParticleSystem> Live => LiveSystems;

    /// <summary>The live particles, in the system's space (see <see cref="SimulationSpace"/>).</summary>
    public ReadOnlySpan<Particle> Particles => new(particles, 0, count);

    public int ParticleCount => count;

    /// <summary>Seconds into the current cycle.</summary>
    public float Time => time;

    /// <summary>Emitting and not paused.</summary>
    public bool IsPlaying => emitting && !paused;

    public bool IsEmitting => emitting;

    public bool IsPaused => paused;

    /// <summary>Emitting or with particles still alive, here or (by default) in systems below.</summary>
    public bool IsAlive(bool withChildren = true)
    {
        if (!withChildren)
            return emitting || count > 0;
        CollectFamily();
        for (int i = 0; i < Family.Count; i++)
            if (Family[i].emitting || Family[i].count > 0)
                return true;
        return false;
    }

    // ---------------------------------------------------------------- control

    /// <summary>Starts emitting from time 0, or resumes a paused system.</summary>
    public void Play(bool withChildren = true)
    {
        if (!withChildren)
        {
            PlayOne();
            return;
        }
        CollectFamily();
        for (int i = 0; i < Family.Count; i++)
            Family[i].PlayOne();
    }

    /// <summary>Stops emitting; live particles run out their lives.</summary>
    public void Stop(bool withChildren = true)
    {
        if (!withChildren)
        {
            emitting = false;
            paused = false;
            return;
        }
        CollectFamily();
        for (int i = 0; i < Family.Count; i++)
            Family[i].Stop(false);
    }

    /// <summary>Freezes emission and particles until <see cref="Play"/>.</summary>
    public void Pause(bool withChildren = true)
    {
        if (!withChildren)
        {
            paused = true;
            return;
        }
        CollectFamily();
        for (int i = 0; i < Family.Count; i++)
            Family[i].paused = true;
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear(bool withChildren = true)
    {
        if (!withChildren)
        {
            count = 0;
            return;
        }
        CollectFamily();
        for (int i = 0; i < Family.Count; i++)
            Family[i].count = 0;
    }

    /// <summary>Clears and plays again from time 0.</summary>
    public void Restart(bool withChildren = true)
    {
        Clear(withChildren);
        Stop(withChildren);
        Play(withChildren);
    }

    /// <summary>
    /// Runs the system forward by seconds at once and leaves it paused; with restart it first starts over
    /// from time 0. <see cref="Play"/> carries on from there.
    /// </summary>
    public void Simulate(float seconds, bool withChildren = true, bool restart = true)
    {
        if (restart)
            Restart(withChildren);
        if (!withChildren)
        {
            SimulateOne(seconds);
            return;
        }
        CollectFamily();
        for (int i = 0; i < Family.Count; i++)
            Family[i].SimulateOne(seconds);
    }

    private void SimulateOne(float seconds)
    {
        paused = false;
        for (float left = MathF.Max(0, seconds); left > 0; left -= 0.05f)
            Step(MathF.Min(0.05f, left) * SimulationSpeed);
        paused = true;
    }

    private void PlayOne()
    {
        if (paused)
        {
            paused = false;
            if (emitting)
                return;
        }
        if (emitting)
            return;
        emitting = true;
        time = 0;
        emitCarry = 0;
        if (burstsFired.Length != Bursts.Count)
            burstsFired = new int[Bursts.Count];
        Array.Clear(burstsFired);
    }

    private void CollectFamily()
    {
        Family.Clear();
        if (NodeOrNull == null)
        {
            Family.Add(this);
            return;
        }
        Node.GetComponentsInChildren(Family);
        if (!Family.Contains(this))
            Family.Insert(0, this);
    }

    // ---------------------------------------------------------------- the frame

    protected internal override void OnEnable()
    {
        liveSlot = LiveSystems.Count;
        LiveSystems.Add(this);
        if (PlayOnAwake)
            Restart(false);
    }

    protected internal override void OnDisable()
    {
        if (liveSlot < 0)
            return;
        int last = LiveSystems.Count - 1;
        LiveSystems[liveSlot] = LiveSystems[last];
        LiveSystems[liveSlot].liveSlot = liveSlot;
        LiveSystems.RemoveAt(last);
        liveSlot = -1;
    }

    internal override void OnCloned()
    {
        particles = [];
        count = 0;
        burstsFired = [];
        Bursts = [.. Bursts];
        liveSlot = -1;
    }

    internal override void Animate()
    {
        if (paused || (!emitting && count == 0))
            return;
        Step(Clock.DeltaTime * SimulationSpeed);
    }

    private void Step(float dt)
    {
        if (dt <= 0)
            return;
        Advance(dt);
        if (!emitting)
            return;
        time += dt;
        for (int b = 0; b < Bursts.Count && b < burstsFired.Length; b++)
        {
            ParticleBurst burst = Bursts[b];
            while (burstsFired[b] < Math.Max(1, burst.Cycles))
            {
                float at = burst.Time + burstsFired[b] * burst.Interval;
                if (at > time || at >= Duration)
                    break;
                burstsFired[b]++;
                Emit(burst.Count);
            }
        }
        emitCarry += EmissionRate * dt;
        int due = (int)emitCarry;
        emitCarry -= due;
        Emit(due);
        if (time >= Duration)
        {
            if (Looping && Duration > 0)
            {
                time %= Duration;
                Array.Clear(burstsFired);
            }
            else
            {
                emitting = false;
            }
        }
    }

    private void Advance(float dt)
    {
        Vector3 gravity = new(0, -Gravity * GravityModifier, 0);
        if (SimulationSpace == ParticleSpace.Local && gravity != Vector3.Zero && NodeOrNull != null)
            gravity = Vector3.Transform(gravity, Quaternion.Inverse(Node.Rotation));
        for (int i = 0; i < count; i++)
        {
            ref Particle p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles[i] = particles[--count];
                i--;
                continue;
            }
            p.Velocity += gravity * dt;
            p.Position += p.Velocity * dt;
            float life = p.Lifetime > 0 ? p.Age / p.Lifetime : 1;
            if (SizeOverLifetime != null)
                p.Size = p.StartSize * SizeOverLifetime.Evaluate(life);
            if (ColorOverLifetime != null)
                p.Color = p.StartColor * ColorOverLifetime.Evaluate(life);
        }
    }

    private void Emit(int n)
    {
        int max = Math.Max(0, MaxParticles);
        if (n <= 0 || count >= max)
            return;
        n = Math.Min(n, max - count);
        if (particles.Length < count + n)
        {
            // The first array holds what the settings keep alive at once, so a new copy grows it once.
            int first = particles.Length == 0 ? ExpectedLive() : 0;
            int size = Math.Max(count + n, Math.Max(Math.Max(16, first), particles.Length * 2));
            Array.Resize(ref particles, Math.Min(max, size));
        }
        SeededRandom r = Rand.Looks;
        bool world = SimulationSpace == ParticleSpace.World && NodeOrNull != null;
        for (int k = 0; k < n; k++)
        {
            Sample(r, out Vector3 pos, out Vector3 dir);
            if (world)
            {
                pos = Node.TransformPoint(pos);
                dir = MathEx.SafeNormalize(Node.TransformDirection(dir));
            }
            float size = StartSize.Pick(r);
            Color color = StartColor.Pick(r);
            particles[count++] = new Particle
            {
                Position = pos,
                Velocity = dir * StartSpeed.Pick(r),
                Size = size * (SizeOverLifetime?.Evaluate(0) ?? 1),
                StartSize = size,
                Rotation = StartRotation.Pick(r),
                Color = ColorOverLifetime == null ? color : color * ColorOverLifetime.Evaluate(0),
                StartColor = color,
                Age = 0,
                Lifetime = MathF.Max(1e-4f, StartLifetime.Pick(r)),
            };
        }
    }

    /// <summary>About how many particles live at once: the rate over the longest life, and every burst.</summary>
    private int ExpectedLive()
    {
        float life = MathF.Max(StartLifetime.Min, StartLifetime.Max);
        float live = MathF.Max(0, EmissionRate) * (Looping ? life : MathF.Min(life, Duration));
        for (int b = 0; b < Bursts.Count; b++)
            live += Bursts[b].Count * (float)Math.Max(1, Bursts[b].Cycles);
        return (int)MathF.Min(MathF.Ceiling(live), int.MaxValue / 2);
    }

    private void Sample(SeededRandom r, out Vector3 pos, out Vector3 dir)
    {
        switch (Shape)
        {
            case ParticleShape.Sphere:
                dir = UnitVector(r);
                pos = dir * ShapeRadius * MathF.Cbrt(r.Value());
                break;
            case ParticleShape.Cone:
            {
                Vector2 u = r.InsideUnitCircle();
                float spread = MathF.Tan(Math.Clamp(ShapeAngle, 0, 89.9f) * MathEx.Deg2Rad);
                pos = new Vector3(u.X * ShapeRadius, u.Y * ShapeRadius, 0);
                dir = Vector3.Normalize(new Vector3(u.X * spread, u.Y * spread, 1));
                break;
            }
            case ParticleShape.Circle:
            {
                Vector2 u = r.OnUnitCircle();
                pos = new Vector3(u.X, 0, u.Y) * (ShapeRadius * MathF.Sqrt(r.Value()));
                dir = new Vector3(u.X, 0, u.Y);
                break;
            }
            case ParticleShape.Box:
                pos = new Vector3(r.Value() - 0.5f, r.Value() - 0.5f, r.Value() - 0.5f) * ShapeBoxSize;
                dir = Vector3.UnitZ;
                break;
            default:
                pos = Vector3.Zero;
                dir = UnitVector(r);
                break;
        }
    }

    private static Vector3 UnitVector(SeededRandom r)
    {
        float z = r.Value() * 2 - 1;
        Vector2 c = r.OnUnitCircle() * MathF.Sqrt(MathF.Max(0, 1 - z * z));
        return new Vector3(c.X, c.Y, z);
    }
}
