namespace Harrowdeep.Game;

/// <summary>The fight page's level list: one entry per level row, those of the chosen difficulty shown.</summary>
public sealed class InitPanelLevelContent : Component
{
    /// <summary>Where the list rests while out of view, and how long it takes to slide in or out.</summary>
    public const float HiddenY = -4000;

    public const float SlideTime = 0.5f;

    private const int FirstDifficultyText = 519;

    /// <summary>Parent of the entries.</summary>
    public Node? m_Content;

    /// <summary>The entry template, copied once per level row.</summary>
    public Node? m_Item;
    public Text? m_TitleText;
    public ScrollRect? scrollRect;

    /// <summary>The list's close button; the template's only binding.</summary>
    public Button? m_CloseButton;
    public List<InitPanelLevelItem> m_LevelItemList = [];

    protected override void Awake()
    {
        m_CloseButton?.OnClick.AddListener(OnClickClose);
        Init();
    }

    /// <summary>Makes one entry for every level row, in table order.</summary>
    public void Init()
    {
        List<GameLevelData>? rows = GameLevelDataTable.list;
        if (m_Item != null && m_Content != null && rows != null)
            for (int i = 0; i < rows.Count; i++)
            {
                Node copy = m_Item.Clone(m_Content);
                copy.LocalScale = Vector3.One;
                if (copy.GetComponent<InitPanelLevelItem>() is not { } item)
                    continue;
                item.m_Id = i;
                item.Init();
                item.m_Base = Node;
                item.PulseNewIcon();
                m_LevelItemList.Add(item);
            }
        Show();
    }

    /// <summary>Back to the top, titled by difficulty, with the entries of the chosen difficulty only.</summary>
    public void Show()
    {
        if (scrollRect != null)
        {
            scrollRect.StopMovement();
            if (scrollRect.Content != null)
                scrollRect.Content.AnchoredPosition = Vector2.Zero;
        }
        int difficulty = Config.curGameDiffiLevel;
        if (m_TitleText != null)
            m_TitleText.Value = LocalizeCore.Get(FirstDifficultyText + difficulty);
        for (int i = 0; i < m_LevelItemList.Count; i++)
            m_LevelItemList[i].Node.SetActive(false);
        for (int i = 0; i < m_LevelItemList.Count; i++)
        {
            InitPanelLevelItem item = m_LevelItemList[i];
            if (item.Row()?.Type == difficulty)
                item.Init();
        }
    }

    public void OnClickClose()
    {
        GameSound.SystemButton();
        Node list = Node;
        list.TweenLocalY(HiddenY, SlideTime).OnComplete(() => list.SetActive(false));
    }
}
