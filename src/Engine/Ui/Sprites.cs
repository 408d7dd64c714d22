namespace Harrowdeep.Engine;

/// <summary>Every sprite of the game by name; content registers them at start, the first of a name wins.</summary>
public static class Sprites
{
    private static readonly Dictionary<string, Sprite> ByName = new(StringComparer.Ordinal);

    public static void Register(Sprite sprite) => ByName.TryAdd(sprite.Name, sprite);

    /// <summary>The sprite of a name, or null.</summary>
    public static Sprite? Get(string name) => ByName.TryGetValue(name, out Sprite? s) ? s : null;

    public static IEnumerable<Sprite> All => ByName.Values;
}
