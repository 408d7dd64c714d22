/*
 * Init clones the goods template once for each ads row whose kind the store pack lists, and Show
 * refreshes the clones it collected; the page must set m_Id before Init, since pack and title both
 * derive from it.
 */
namespace Harrowdeep.Game;

/// <summary>A section of the video goods page: its title and the goods whose kinds its store pack lists.</summary>
public sealed class ShopItemAdContent : Component
{
    /// <summary>Section titles follow one another from this key.</summary>
    public const int FirstTitleKey = 510;

    /// <summary>
    /// Zero-based: section 2 reads store pack 3 and title key 512.
    /// </summary>
    public int m_Id;
    public StorePack? m_Store;
    public Text? m_Title;
    public LanguageText? Title;
    public Node? m_ShopAdItem;
    public Node? m_ShopTra;
    public List<ShopAdItem> m_ShopAdItemList = [];

    public void Init()
    {
        Node.SetActive(true);
        m_Store = StorePackTable.Find(m_Id + 1);
        if (m_Title != null)
            Title = new LanguageText(m_Title, FirstTitleKey + m_Id, null);
        // Without kinds, template or parent the section stays active with no goods, so Show has
        // nothing to refresh.
        if (m_Store?.Type == null || m_ShopAdItem == null || m_ShopTra == null)
            return;
        int count = AdsTable.list?.Count ?? 0;
        for (int id = 1; id <= count; id++)
        {
            if (AdsTable.Find(id) is not { } row || !m_Store.Type.Contains(row.Taype))
                continue;
            Node copy = m_ShopAdItem.Clone(m_ShopTra);
            copy.LocalScale = Vector3.One;
            copy.LocalPosition = Vector3.Zero;
            if (copy.GetComponent<ShopAdItem>() is not { } good)
                continue;
            // Zero-based like the section's own id: ads row 5 gives 4.
            good.m_Id = id - 1;
            good.Init();
            m_ShopAdItemList.Add(good);
        }
    }

    public void Show()
    {
        for (int i = 0; i < m_ShopAdItemList.Count; i++)
            m_ShopAdItemList[i].Refresh();
    }
}
