namespace Harrowdeep.Game;

/// <summary>A death burst of the two rings that start-up keeps ready; each take plays it again.</summary>
public sealed class DieFx : BaseObj
{
    public ParticleSystem? particleSystem;

    public override void Bind()
    {
        base.Bind();
        particleSystem = gameObject.GetComponentInChildren<ParticleSystem>(true);
    }

    public override void Idle()
    {
        base.Idle();
        particleSystem?.Play();
    }
}
