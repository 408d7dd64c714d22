namespace Harrowdeep.Game;

/// <summary>
/// An effect visual whose particle systems sit on its direct children; it restarts them on each play and
/// takes no part in the game's pause, so its children keep playing through it.
/// </summary>
public sealed class AniEffectFx : BaseEffectFx
{
    public readonly List<ParticleSystem> particles = [];

    public override void Bind()
    {
        for (int i = 0; i < gameObject.ChildCount; i++)
        {
            ParticleSystem? ps = gameObject.GetChild(i).GetComponent<ParticleSystem>();
            if (ps != null)
                particles.Add(ps);
        }
    }

    public override void Play(float lifeTime, Node? target, Vector3 offset)
    {
        base.Play(lifeTime, target, offset);
        for (int i = 0; i < particles.Count; i++)
        {
            particles[i].Simulate(0, true, true);
            particles[i].Play();
        }
    }

    public override void Exit()
    {
        base.Exit();
        for (int i = 0; i < particles.Count; i++)
            particles[i].Pause();
        MonoBase.RemoveUpdate(this);
    }

    public override void Update()
    {
        if (isStart && CountDown())
            Exit();
    }
}
