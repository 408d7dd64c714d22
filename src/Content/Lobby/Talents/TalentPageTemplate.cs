using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

// The talent page under the shop frame's root "All1"; the page's look lands with the talent slots.
public static class TalentPageTemplate
{
    /// <summary>Builds "playerInfoPanel" (with its <see cref="ShopPropertyPanel"/>) under the given page root.</summary>
    public static Node Build(Node all1)
    {
        Node page = Ui.Fill(all1, "playerInfoPanel");
        page.AddComponent<ShopPropertyPanel>();
        return page;
    }
}
