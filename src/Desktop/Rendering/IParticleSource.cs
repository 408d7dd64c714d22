namespace Harrowdeep.Desktop;

/// <summary>Something that has live particles to draw this frame, with how to draw them.</summary>
internal interface IParticleSource
{
    Node Node { get; }

    ReadOnlySpan<Particle> Particles { get; }

    ParticleRenderMode Mode { get; }

    /// <summary>Blend, colour and an optional "_MainTex" sprite; null draws soft additive dots.</summary>
    Material? Material { get; }

    /// <summary>False when positions are in the node's own space.</summary>
    bool WorldSpace { get; }
}
