namespace Harrowdeep.Game;

/// <summary>The sprite lookup of every panel: sprites by name from the collection assembled on the start-up object.</summary>
public sealed class SpriteManager : Component
{
    public static SpriteManager? Instance;

    public SpriteCollection? spriteDic;

    /// <summary>Kept for portrait layouts; never indexed.</summary>
    public SpriteCollection? spritePortraitDic;

    protected override void Awake()
    {
        Instance = this;
        spriteDic?.InitSpriteDic();
    }

    public Sprite? LoadSprite(string spriteName, bool isPortrait) =>
        (isPortrait ? spritePortraitDic : spriteDic)?.GetSprite(spriteName);
}
