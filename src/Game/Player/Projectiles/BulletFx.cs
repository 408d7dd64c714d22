namespace Harrowdeep.Game;

/// <summary>A hit or wall effect of a ring pool: restarts its particles each time it is handed out.</summary>
public sealed class BulletFx : BaseObj
{
    public ParticleSystem? fx;

    public override void Bind() => throw new NotImplementedException();

    public override void Idle() => throw new NotImplementedException();
}
