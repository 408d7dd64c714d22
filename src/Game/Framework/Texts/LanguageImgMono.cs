namespace Harrowdeep.Game;

/// <summary>Binds the image of its own object to the picture id set on the template.</summary>
public sealed class LanguageImgMono : Component
{
    public int langeKey;
    public LanguageImg? languageImg;
    public Image? image;

    protected override void Awake()
    {
        image = Node.GetComponent<Image>();
        if (image != null)
            languageImg = new LanguageImg(image, langeKey, null);
    }
}
