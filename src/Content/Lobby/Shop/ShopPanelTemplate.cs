using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

// "prefab/ShopPanel": the frame of the video goods, talent and weapon pages; its look lands with those pages.
public static class ShopPanelTemplate
{
    public const int SortOrder = 12;

    public static void RegisterAll() =>
        Templates.Register("prefab/" + HudTag.ShopPanel, static () => Ui.Canvas(HudTag.ShopPanel, SortOrder));
}
