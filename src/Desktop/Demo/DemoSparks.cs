/*
 * Runs a small particle simulation on the CPU. While enabled, the component sits in
 * `ParticleSources.All`, and its live particles can be read through `Particles` as a span over the
 * front of one array. Each Update first spawns what the rate has earned, then ages, moves, bounces
 * and recolours the particles, new ones included. The first `count` slots are the live ones, and
 * both halves of Update keep them packed.
 */
namespace Harrowdeep.Desktop.Demo;

/// <summary>A fountain of sparks for the demo: a simple emitter that feeds the particle pass.</summary>
internal sealed class DemoSparks : Component, IParticleSource
{
    private Particle[] live = new Particle[1024];
    private int count;
    private float due;

    public float Rate = 200;
    public float Life = 1.4f;
    public Engine.Color From = Engine.Color.FromHex("#FFD060");
    public Engine.Color To = Engine.Color.FromHex("#FF5020").WithAlpha(0);
    public ParticleRenderMode RenderMode = ParticleRenderMode.Stretched;
    public Material? Look;
    public float Spread = 3;
    public float Lift = 7;
    public float Gravity = -9;
    public float StartSize = 0.15f;

    Node IParticleSource.Node => Node;

    public ReadOnlySpan<Particle> Particles => live.AsSpan(0, count);

    public ParticleRenderMode Mode => RenderMode;

    public Material? Material => Look;

    public bool WorldSpace => true;

    protected override void OnEnable() => ParticleSources.All.Add(this);

    protected override void OnDisable() => ParticleSources.All.Remove(this);

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        // Fractions of a spark carry over between frames: at 200 a second and a 0.016 s frame, 3.2
        // is added, three sparks spawn and 0.2 stays.
        due += Rate * dt;
        Vector3 origin = Node.Position;
        while (due >= 1)
        {
            due -= 1;
            if (count == live.Length)
                Array.Resize(ref live, count * 2);
            Vector2 d = Rand.Looks.InsideUnitCircle() * Spread;
            live[count++] = new Particle
            {
                Position = origin,
                Velocity = new Vector3(d.X, Lift * (0.7f + 0.6f * Rand.Looks.Value()), d.Y),
                Size = StartSize,
                Rotation = Rand.Looks.Value() * 360,
                Color = From,
                Lifetime = Life * (0.6f + 0.4f * Rand.Looks.Value()),
            };
        }
        // Walks backwards because a dead particle is overwritten by the last live one, which this
        // pass has already moved.
        for (int i = count - 1; i >= 0; i--)
        {
            ref Particle p = ref live[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                live[i] = live[--count];
                continue;
            }
            p.Velocity.Y += Gravity * dt;
            p.Position += p.Velocity * dt;
            if (p.Position.Y < 0.05f && p.Velocity.Y < 0)
            {
                p.Position.Y = 0.05f;
                // Halves the sideways speed and turns the fall into a weaker rise: -4 becomes 1.4.
                p.Velocity *= new Vector3(0.5f, -0.35f, 0.5f);
            }
            p.Color = Engine.Color.Lerp(From, To, p.Age / p.Lifetime);
        }
    }
}
