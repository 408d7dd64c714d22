namespace Harrowdeep.Game;

// The game's names pair a field and an operation that differ only by case.
#pragma warning disable CA1708
/// <summary>
/// A pooled particle visual with a lifetime: played at a transform or a position, it goes back to its pool
/// by itself when the time is up, or earlier when its user exits it. Pauses and resumes with the game.
/// </summary>
public class BaseEffectFx : BaseObj
{
    /// <summary>Seconds left; -1 means no end of its own.</summary>
    public float liftTime;
    public bool hasExit;
    public bool isStart;

    /// <summary>The object's own particle system, or its first child's.</summary>
    public ParticleSystem? particle;
    public bool canBePaused = true;
    public ParticleSystem[] particleSystems = [];

    public override void Bind()
    {
        base.Bind();
        particle = gameObject.GetComponent<ParticleSystem>();
        if (particle == null && gameObject.ChildCount > 0)
            particle = gameObject.GetChild(0).GetComponent<ParticleSystem>();
        var all = new List<ParticleSystem>();
        gameObject.GetComponentsInChildren(all, true);
        particleSystems = [.. all];
        Msger.AddListener(GMsg.GamePaused, Pause);
        Msger.AddListener(GMsg.GameResumed, Resume);
    }

    /// <summary>Stops and returns to the pool, once per take.</summary>
    public override void Exit()
    {
        isStart = false;
        if (hasExit)
            return;
        base.Exit();
        hasExit = true;
        particle?.Pause();
        MonoBase.RemoveUpdate(this);
    }

    public virtual void Pause()
    {
        for (int i = 0; i < particleSystems.Length; i++)
            particleSystems[i].Pause(false);
    }

    /// <summary>Plays every system again; one that had finished starts over.</summary>
    public virtual void Resume()
    {
        for (int i = 0; i < particleSystems.Length; i++)
            particleSystems[i].Play(false);
    }

    /// <summary>Takes the target's heading (keeping its own tilt) and stands at the target plus the world offset.</summary>
    public virtual void Play(float lifeTime, Node? target, Vector3 offset)
    {
        if (target != null && !target.IsDestroyed)
        {
            Vector3 own = transform.Euler;
            transform.Rotation = MathEx.FromEuler(own.X, target.Euler.Y, own.Z);
            transform.Position = target.Position + offset;
        }
        Start(lifeTime);
    }

    public virtual void Play(float lifeTime, Vector3 targetPos, Vector3 offset)
    {
        transform.Position = targetPos + offset;
        Start(lifeTime);
    }

    public void ResetLifeTime(float time) => liftTime = time;

    /// <summary>
    /// Counts the plays of this pooled object: a holder remembers the play it started, so that once the visual
    /// has ended by itself and serves someone else, the holder's late exit or refresh leaves it alone.
    /// </summary>
    public int PlayId { get; private set; }

    /// <summary>True while the play a holder remembers is still the one running.</summary>
    public bool IsPlay(int playId) => isStart && !hasExit && PlayId == playId;

    private void Start(float lifeTime)
    {
        PlayId++;
        liftTime = lifeTime;
        hasExit = false;
        isStart = true;
        MonoBase.AddUpdate(this);
        if (particle != null)
        {
            particle.Simulate(0, true, true);
            particle.Play();
        }
    }

    /// <summary>Counts the lifetime down; true when it has just run out.</summary>
    protected bool CountDown()
    {
        if (liftTime == -1)
            return false;
        liftTime -= Time.DeltaTime;
        return liftTime <= 0;
    }
}
