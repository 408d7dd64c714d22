namespace Harrowdeep.Engine;

/// <summary>A set of root nodes loaded together. <see cref="Persistent"/> holds what outlives every load.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>The scene of nodes that are kept across loads.</summary>
    public static Scene Persistent { get; } = new("(kept)");

    public override string ToString() => Name;
}
