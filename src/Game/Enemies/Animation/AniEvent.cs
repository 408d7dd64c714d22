namespace Harrowdeep.Game;

/// <summary>Plays a particle effect when an animation event of its node's clip calls it.</summary>
public sealed class AniEvent : Component
{
    public ParticleSystem? particle;

    public void AniEventStart() => particle?.Play();

    public void AniEventEnd() { }
}
