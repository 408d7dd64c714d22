namespace Harrowdeep.Desktop;

/// <summary>The particle sources the renderer draws, registered while they are live.</summary>
internal static class ParticleSources
{
    public static readonly List<IParticleSource> All = [];
}
