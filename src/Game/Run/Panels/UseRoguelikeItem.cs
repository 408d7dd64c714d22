namespace Harrowdeep.Game;

/// <summary>
/// One row of the owned-cards panel: shows the owned card at its position in the run's list, and on a tap opens
/// (or closes) the panel's one detail bubble beside it.
/// </summary>
public sealed class UseRoguelikeItem : Component
{
    /// <summary>The row whose bubble is open, -1 when none.</summary>
    public static int m_ClickId = -1;

    /// <summary>How far above the row the bubble's anchor sits.</summary>
    public static readonly Vector3 BubbleLift = new(0, 1, 0);

    public int m_Id;
    public Text? m_RogueName;
    public LanguageText? RogueName;
    public Text? m_Level;
    public Image? m_Icon;
    public Button? m_BtnItem;
    public Text? m_TxtDetail;
    public RougueLike? m_Rogue;

    protected override void Awake() => m_BtnItem?.OnClick.AddListener(OnClickItem);

    public void Init()
    {
        Node.SetActive(true);
        if (m_RogueName != null)
            RogueName = new LanguageText(m_RogueName, 0, null);
        Refresh();
    }

    /// <summary>Shows the owned card at this row's position, or hides the row when there is none.</summary>
    public void Refresh()
    {
        List<int> owned = RogueManager.m_RogueIdList;
        if (owned.Count < m_Id + 1)
        {
            Node.SetActive(false);
            return;
        }
        Node.SetActive(true);
        int id = owned[m_Id];
        m_Rogue = RougueLikeTable.Find(id);
        if (m_Rogue == null)
            return;
        RogueName?.ChangeKey(m_Rogue.LanguageID1);
        if (m_Icon != null)
            m_Icon.Sprite = LoadSprite(m_Rogue.IconID);
        if (m_Level != null)
            m_Level.Value = "Lv." + RogueManager.GetRogueCount(id).ToString(CultureInfo.InvariantCulture);
    }

    public void OnClickItem()
    {
        Node? mask = m_TxtDetail?.Node.Parent?.Parent;
        if (mask == null || m_Rogue == null)
            return;
        if (m_Id == m_ClickId)
        {
            mask.SetActive(false);
            m_ClickId = -1;
            return;
        }
        m_ClickId = m_Id;
        if (mask.ChildCount > 0)
            mask.GetChild(0).Position = Node.Position + BubbleLift;
        mask.SetActive(true);
        float total = RogueManager.GetTotalRogueQuantity(m_Rogue);
        m_TxtDetail!.Value = LocalizeCore
            .Get(m_Rogue.LanguageID2)
            .Replace("$", total.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    private static Sprite? LoadSprite(string? name)
    {
        if (string.IsNullOrEmpty(name) || name == "-1")
            return null;
        return SpriteManager.Instance?.LoadSprite(name, false) ?? Sprites.Get(name);
    }
}
