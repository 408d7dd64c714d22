namespace Harrowdeep.Game;

/// <summary>
/// The mid-run offer of one more level for two of the owned cards, for a rewarded video: each card's own
/// button pays for that card (both while the toggle is ticked), the continue button for both.
/// </summary>
public sealed class ExtraReinforcePanel : OfferPanel
{
    /// <summary>Which cell a child of "itemContent" holds at each child index.</summary>
    public const int NameChild = 0;
    public const int IconChild = 1;
    public const int DescribeChild = 2;
    public const int ButtonChild = 4;

    /// <summary>The two offered cards, in draw order.</summary>
    public readonly List<RougueLike> m_RougueLikes = [];

    public readonly List<Text?> m_TxtRogueItemName = [];
    public readonly List<Image?> m_ImgRogueItemIcon = [];
    public readonly List<Text?> m_TxtRogueItemDes = [];
    public readonly List<Button?> m_BtnRogueItem = [];

    public override void BindElement()
    {
        base.BindElement();
        Node? content = Find("itemContent");
        if (content == null)
            return;
        for (int i = 0; i < content.ChildCount; i++)
        {
            Node cell = content.GetChild(i);
            m_TxtRogueItemName.Add(Child<Text>(cell, NameChild));
            m_ImgRogueItemIcon.Add(Child<Image>(cell, IconChild));
            m_TxtRogueItemDes.Add(Child<Text>(cell, DescribeChild));
            m_BtnRogueItem.Add(Child<Button>(cell, ButtonChild));
        }
    }

    public override void InitListener()
    {
        base.InitListener();
        if (m_BtnRogueItem.Count > 0)
            m_BtnRogueItem[0]?.OnClick.AddListener(OnClickItem1);
        if (m_BtnRogueItem.Count > 1)
            m_BtnRogueItem[1]?.OnClick.AddListener(OnClickItem2);
    }

    /// <summary>With no card that can still be raised there is nothing to offer: the panel closes at once.</summary>
    public override void Show()
    {
        LevelSmoething.SetGamePlay(false);
        ApplyWatchADRule();
        base.Show();
        if (RogueManager.m_RogueIdList.Count == 0 || !GetNotEqualIndex())
        {
            Close();
            return;
        }
        for (int i = 0; i < m_RougueLikes.Count && i < m_TxtRogueItemName.Count; i++)
            FillCell(i, m_RougueLikes[i]);
    }

    /// <summary>
    /// Draws the two cards among the owned ones below their limit that are not one-shot cards: the first at
    /// random, the second at random among the rest, or the same card again when it is the only one.
    /// </summary>
    public bool GetNotEqualIndex()
    {
        m_RougueLikes.Clear();
        List<int> ids = RogueManager.m_RogueIdList;
        var candidates = new List<RougueLike>();
        for (int i = 0; i < ids.Count; i++)
        {
            RougueLike? row = RougueLikeTable.Find(ids[i]);
            if (row != null && row.CardType != 1 && RogueManager.GetRogueCount(row.Id) < row.LimitTime)
                candidates.Add(row);
        }
        if (candidates.Count == 0)
            return false;
        int first = Rand.Rules.Range(0, candidates.Count);
        RougueLike one = candidates[first];
        if (candidates.Count >= 2)
            candidates.RemoveAt(first);
        RougueLike two = candidates[Rand.Rules.Range(0, candidates.Count)];
        m_RougueLikes.Add(one);
        m_RougueLikes.Add(two);
        return true;
    }

    /// <summary>The first offered card one level up; the second raise of a lone card stops at its limit.</summary>
    public void UpItem1() => RaiseOwnedCard(Offered(0));

    public void UpItem2() => RaiseOwnedCard(Offered(1));

    public void UpAll()
    {
        UpItem1();
        UpItem2();
    }

    protected override void GrantAll() => UpAll();

    /// <summary>The first card's button: that card, and the second too while the toggle is ticked.</summary>
    public void OnClickItem1()
    {
        GameSound.SystemButton();
        StartVideo(() =>
        {
            UpItem1();
            if (WatchAD)
                UpItem2();
        });
    }

    /// <summary>The second card's button: that card, and the first too while the toggle is ticked.</summary>
    public void OnClickItem2()
    {
        GameSound.SystemButton();
        StartVideo(() =>
        {
            if (WatchAD)
                UpItem1();
            UpItem2();
        });
    }

    private RougueLike? Offered(int i) => i < m_RougueLikes.Count ? m_RougueLikes[i] : null;

    private void FillCell(int i, RougueLike card)
    {
        if (m_TxtRogueItemName[i] is Text name)
            name.Value = LocalizeCore.Get(card.LanguageID1);
        if (m_ImgRogueItemIcon[i] is Image icon)
            icon.Sprite = LoadSprite(card.IconID);
        if (m_TxtRogueItemDes[i] is Text describe)
            describe.Value = CardDescription(card);
    }

    private static T? Child<T>(Node cell, int index)
        where T : class => index < cell.ChildCount ? HudBind.Part<T>(cell.GetChild(index)) : null;
}
