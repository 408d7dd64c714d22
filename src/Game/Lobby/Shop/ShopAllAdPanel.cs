namespace Harrowdeep.Game;

/// <summary>The video goods page of the shop: one section per store pack, each listing the goods of its kinds.</summary>
public sealed class ShopAllAdPanel : Component
{
    public static ShopAllAdPanel? instance;

    /// <summary>Parent of the sections and the section template; set in the template.</summary>
    public Node? m_ItemContent;

    public Node? m_Item;
    public List<ShopItemAdContent> m_ShopAdItemList = [];

    /// <summary>Builds the sections once, from the tables as they are at start-up.</summary>
    public void Init()
    {
        instance = this;
        if (m_Item == null || m_ItemContent == null)
            return;
        int count = StorePackTable.list?.Count ?? 0;
        for (int n = 0; n < count; n++)
        {
            Node copy = m_Item.Clone(m_ItemContent);
            copy.LocalScale = Vector3.One;
            copy.LocalPosition = Vector3.Zero;
            if (copy.GetComponent<ShopItemAdContent>() is not { } section)
                continue;
            section.m_Id = n;
            section.Init();
            m_ShopAdItemList.Add(section);
        }
    }

    /// <summary>Refreshes every good: the daily reset and the counts.</summary>
    public void Show()
    {
        for (int i = 0; i < m_ShopAdItemList.Count; i++)
            m_ShopAdItemList[i].Show();
    }
}
