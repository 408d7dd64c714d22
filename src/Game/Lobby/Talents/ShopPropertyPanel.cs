namespace Harrowdeep.Game;

// The talent page's entry points that the shop frame calls; the page lands with the talent slots.
public sealed class ShopPropertyPanel : Component
{
    public static ShopPropertyPanel? instance;

    public void Init() => instance = this;

    public void Show() { }
}
