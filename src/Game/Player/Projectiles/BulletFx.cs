namespace Harrowdeep.Game;

/// <summary>A hit or wall effect of a ring pool: restarts its particles each time it is handed out.</summary>
public sealed class BulletFx : BaseObj
{
    public ParticleSystem? fx;

    public override void Bind() => fx = Bullet.ParticleOf(gameObject);

    public override void Idle()
    {
        base.Idle();
        fx?.Restart();
    }
}
