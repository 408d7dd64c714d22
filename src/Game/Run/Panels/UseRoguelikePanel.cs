namespace Harrowdeep.Game;

/// <summary>
/// The owned-cards panel: one row per card the player owns in this run (icon, name, level), in the order they were
/// first taken; a tap on a row opens a bubble with the card's description at its total value. Opened on top of the
/// card offer or the pause menu, whose pause it keeps.
/// </summary>
public sealed class UseRoguelikePanel : HudBase
{
    public Node? m_Content;
    public Node? m_Item;
    public Button? m_CloseBtn;
    public Button? m_BtnDetailMask;
    public ScrollRect? m_ScrollRect;

    /// <summary>
    /// The line that stands where the grid would be while the run owns no card, and the tap hint it replaces.
    /// </summary>
    public Node? m_Empty;
    public Node? m_Hint;

    public override void BindElement()
    {
        base.BindElement();
        m_Content = Find("Content");
        m_Item = Find("Item");
        m_BtnDetailMask = Find<Button>("btnMask");
        m_CloseBtn = Find<Button>("CloseBtn");
        m_CloseBtn?.OnClick.AddListener(Close);
        m_BtnDetailMask?.OnClick.AddListener(OnClickHideDetail);
        m_ScrollRect = Find<ScrollRect>("Scroll View");
        m_Empty = Find("Empty");
        m_Hint = Find("Hint");
        m_ScrollRect?.OnValueChanged.AddListener(OnScroll);
        m_Item?.SetActive(false);
        for (int i = 0; i < RogueManager.m_RogueIdList.Count; i++)
            AddRow(i);
    }

    public override void OnShow()
    {
        base.OnShow();
        Refresh();
    }

    private void Refresh()
    {
        List<UseRoguelikeItem> rows = RogueManager.m_UseRoguelikeItemList;
        while (rows.Count < RogueManager.m_RogueIdList.Count)
            AddRow(rows.Count);
        for (int i = 0; i < rows.Count; i++)
            rows[i].Refresh();
        m_BtnDetailMask?.Node.SetActive(false);
        UseRoguelikeItem.m_ClickId = -1;
        bool none = RogueManager.m_RogueIdList.Count == 0;
        m_Empty?.SetActive(none);
        m_Hint?.SetActive(!none);
    }

    private void AddRow(int id)
    {
        if (m_Item == null || m_Content == null)
            return;
        Node copy = m_Item.Clone(m_Content);
        copy.LocalScale = Vector3.One;
        copy.LocalPosition = Vector3.Zero;
        copy.SetActive(true);
        if (copy.GetComponent<UseRoguelikeItem>() is not UseRoguelikeItem row)
            return;
        row.m_Id = id;
        row.Init();
        RogueManager.m_UseRoguelikeItemList.Add(row);
    }

    public void OnClickHideDetail()
    {
        m_BtnDetailMask?.Node.SetActive(false);
        UseRoguelikeItem.m_ClickId = -1;
    }

    // Scrolling the list changes nothing else.
    private static void OnScroll(Vector2 position) => _ = position;
}
