namespace Harrowdeep.Game;

/// <summary>A list of sprites assembled on a scene object, indexed by name; the first sprite of a name wins.</summary>
public sealed class SpriteCollection : Component
{
    public string ui_root = "";
    public string collectionName = "";
    public List<Sprite> sprites = [];
    public Dictionary<string, Sprite> spriteDics = new(StringComparer.Ordinal);

    public void InitSpriteDic()
    {
        for (int i = 0; i < sprites.Count; i++)
            spriteDics.TryAdd(sprites[i].Name, sprites[i]);
    }

    public Sprite? GetSprite(string spriteName) => spriteDics.TryGetValue(spriteName, out Sprite? s) ? s : null;
}
