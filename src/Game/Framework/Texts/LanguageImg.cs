namespace Harrowdeep.Game;

/// <summary>An image bound to a picture id; it shows the id's sprite in the current language, at its own size.</summary>
public sealed class LanguageImg
{
    public Image img;
    public int key;
    public Action? action;

    public LanguageImg(Image img, int key, Action? action)
    {
        this.img = img;
        this.key = key;
        this.action = action;
        LocalizeCore.AddImg(this);
        Refresh();
    }

    public void Refresh()
    {
        img.Sprite = SpriteManager.Instance?.LoadSprite(LocalizeCore.GetPictureName(key), false);
        if (img.Sprite != null)
            img.SetNativeSize();
        action?.Invoke();
    }

    public void ChangeKey(int id)
    {
        key = id;
        Refresh();
    }
}
