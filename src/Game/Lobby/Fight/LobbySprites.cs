namespace Harrowdeep.Game;

/// <summary>Sprite lookups of the lobby pages, by name and by picture id.</summary>
public static class LobbySprites
{
    /// <summary>The sprite of that name from the packaged collection, or the registry before it exists.</summary>
    public static Sprite? Load(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        return SpriteManager.Instance?.LoadSprite(name, false) ?? Sprites.Get(name);
    }

    /// <summary>Sets the image's sprite by name; an unknown name keeps the sprite it has.</summary>
    public static void Set(Image? image, string? name)
    {
        if (image != null && Load(name) is { } sprite)
            image.Sprite = sprite;
    }

    /// <summary>Sets the image's sprite from a picture id in the current language.</summary>
    public static void SetPicture(Image? image, int pictureId) => Set(image, LocalizeCore.GetPictureName(pictureId));
}
