namespace Harrowdeep.Engine;

/// <summary>One animated value of a clip: a node (by path below the animated node) and what of it changes.</summary>
public abstract class AnimationTrack
{
    protected AnimationTrack(string path) => Path = path;

    /// <summary>Names separated by '/' from the animated node; empty for the node itself.</summary>
    public string Path { get; }

    /// <summary>Time of the last key.</summary>
    public abstract float Length { get; }

    /// <summary>Resolves the track against a node; null when its target is missing.</summary>
    internal abstract BoundTrack? Bind(Node node);
}
