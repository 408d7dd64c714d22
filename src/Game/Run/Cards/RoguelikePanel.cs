namespace Harrowdeep.Game;

/// <summary>
/// The card offer of every level-up: pauses play and fills five slots, three to five of them drawn by weight
/// from the run's deck and the rest showing the two placeholder cards (the video slot and the talent slot).
/// A tap on a drawn card raises and applies it and closes the panel; the re-roll button redraws every slot.
/// </summary>
public sealed class RoguelikePanel : HudBase
{
    /// <summary>The placeholder cards: the slot a video unlocks for good, and the slot a card talent opens.</summary>
    public const int VideoSlotCard = 31;
    public const int TalentSlotCard = 32;
    public const int SlotCount = 5;

    public Node? m_Item;
    public Node? m_FirstRowContent;
    public Node? m_SecondRowContent;
    public Button? m_ShowHaveBtn;
    public Button? m_AdBtn;
    public Image? m_AdSprite;
    public Text? m_AdRefreshCount;
    public LanguageText? AdRefreshCount;
    public readonly List<RoguelikeItem> m_RoguelikeItemList = [];
    public int m_IsShowCount = 3;
    public int m_AdCount;

    public static readonly List<RougueLike> tempDeck = [];
    public static int tempAllWeights;

    // Built ahead of its first show, the panel keeps the build's deal for that show, so the run draws its
    // cards at the same moments whether the panel was built early or on demand.
    private bool buildingAhead;
    private bool dealPending;

    /// <summary>Builds the panel, hidden, before its first show (behind the loading panel), without dealing.</summary>
    public void BuildAhead()
    {
        if (!NotInit)
            return;
        buildingAhead = true;
        try
        {
            Init();
        }
        finally
        {
            buildingAhead = false;
        }
        if (!isShow)
            gameObject?.SetActive(false);
    }

    public override void BindElement()
    {
        base.BindElement();
        m_Item = Find("Item");
        m_FirstRowContent = Find("firstRowContent");
        m_SecondRowContent = Find("secondRowContent");
        m_ShowHaveBtn = Find<Button>("ShowBtn");
        m_AdBtn = Find<Button>("AdBtn");
        m_AdSprite = Find<Image>("AdSprite");
        m_AdRefreshCount = Find<Text>("RefreshCount");
        m_AdBtn?.OnClick.AddListener(AdRefreshAll);
        m_ShowHaveBtn?.OnClick.AddListener(ShowUseAll);
        MakeSlots();
        if (buildingAhead)
            dealPending = true;
        else
            RefreshAll();
        if (Find<Text>("AdText") is Text adText)
            _ = new LanguageText(adText, 311, null);
        if (Find<Text>("TitleDescribe") is Text title)
            _ = new LanguageText(title, 348, null);
        if (m_AdRefreshCount != null)
            AdRefreshCount = new LanguageText(m_AdRefreshCount, 402, null);
    }

    /// <summary>An offer with no card left to draw closes at once, after the show has finished.</summary>
    public override void Show()
    {
        base.Show();
        if (NotInit || DrawnCount() > 0)
            return;
        Close();
    }

    public override void OnShow()
    {
        base.OnShow();
        if (dealPending)
        {
            dealPending = false;
            RefreshAll();
        }
        RefreshAll();
        RogueManager.m_IsShow = true;
        LevelSmoething.SetGamePlay(false);
        Msger.Broadcast(GMsg.HideFireTargetSym);
        RefreshText();
    }

    public override void Close()
    {
        base.Close();
        GameSound.SystemButton();
        RogueManager.m_IsShow = false;
        LevelSmoething.SetGamePlay(true);
        foreach (RoguelikeItem item in m_RoguelikeItemList)
            item.m_Part?.SetActive(false);
    }

    /// <summary>Fills all five slots afresh.</summary>
    public void RefreshAll()
    {
        bool bought = ExtraSlotBought();
        bool talent = TalentSlotOpen();
        m_IsShowCount = 3 + (bought ? 1 : 0) + (talent ? 1 : 0);
        tempDeck.Clear();
        tempDeck.AddRange(RogueDeck.deck);
        tempAllWeights = SumWeights();
        SoundCore.PlayLock((int)SoundEnum.system_RogueLikeOut, 1);
        for (int i = 0; i < m_IsShowCount && i < m_RoguelikeItemList.Count; i++)
            m_RoguelikeItemList[i].Refresh();
        if (m_RoguelikeItemList.Count < SlotCount)
            return;
        if (!bought && !talent)
        {
            m_RoguelikeItemList[3].RefreshNoHave(VideoSlotCard);
            m_RoguelikeItemList[4].RefreshNoHave(TalentSlotCard);
        }
        else if (talent && !bought)
            m_RoguelikeItemList[4].RefreshNoHave(VideoSlotCard);
        else if (bought && !talent)
            m_RoguelikeItemList[4].RefreshNoHave(TalentSlotCard);
    }

    /// <summary>The owned-cards button: the list of this run's cards on top of the offer.</summary>
    public void ShowUseAll() => HudCore.Show(nameof(UseRoguelikePanel), HudOpenType.AddOpen);

    /// <summary>The re-roll button: spends a banked re-roll, or offers a video that banks more.</summary>
    public void AdRefreshAll()
    {
        if (m_AdCount > 0)
        {
            RefreshAll();
            m_AdCount--;
        }
        else
        {
            LogoPanel.VideoCall = OnRerollVideo;
            LogoPanel.ShowVideo();
            Msger.Broadcast(GMsg.ShowRewardAD);
        }
        RefreshText();
    }

    /// <summary>The re-roll label: the video mark while none is banked, else the banked count.</summary>
    public void RefreshText()
    {
        Node? group = m_AdSprite?.Node.Parent;
        if (m_AdCount <= 0)
        {
            m_AdSprite?.Node.SetActive(true);
            if (group?.Rect != null)
                group.Rect.AnchoredPosition = new Vector2(40, 0);
            AdRefreshCount?.ChangeKey(403);
            return;
        }
        AdRefreshCount?.ChangeKey(402);
        if (m_AdRefreshCount != null)
            m_AdRefreshCount.Value =
                m_AdRefreshCount.Value
                + "("
                + m_AdCount.ToString(CultureInfo.InvariantCulture)
                + "/"
                + RandomTimes().ToString(CultureInfo.InvariantCulture)
                + ")";
        m_AdSprite?.Node.SetActive(false);
        if (group?.Rect != null)
            group.Rect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Draws one card by integer weight and takes it out of the copy of the deck; null when none can be drawn.</summary>
    public static RougueLike? DrawCard()
    {
        int a = tempAllWeights > 0 ? Rand.Rules.Range(0, tempAllWeights) : 0;
        int s = 0;
        for (int i = 0; i < tempDeck.Count; i++)
        {
            RougueLike card = tempDeck[i];
            s += (int)card.Weights;
            if (a < s)
            {
                tempDeck.RemoveAt(i);
                tempAllWeights = SumWeights();
                return card;
            }
        }
        return null;
    }

    /// <summary>The video-slot reward: the extra slot is bought for good and the offer refills with it drawn.</summary>
    internal void OnVideoSlotVideo()
    {
        string? key = RougueLikeTable.Find(VideoSlotCard)?.Name;
        if (key != null)
            UserData.instance?.SetData(key, "1");
        RefreshAll();
        LogoPanel.SendData("卡牌槽广告");
    }

    // The video banks re-rolls; it does not re-roll by itself.
    private void OnRerollVideo()
    {
        m_AdCount += RandomTimes();
        RefreshText();
        LogoPanel.SendData("重随所有卡牌");
    }

    private int DrawnCount()
    {
        int n = 0;
        for (int i = 0; i < m_IsShowCount && i < m_RoguelikeItemList.Count; i++)
            if (m_RoguelikeItemList[i].m_Rogue != null && m_RoguelikeItemList[i].Node.ActiveSelf)
                n++;
        return n;
    }

    private static int RandomTimes() => SomethingTable.list is { Count: > 0 } rows ? rows[0].RandomTimes : 0;

    private void MakeSlots()
    {
        if (m_Item == null || m_FirstRowContent == null || m_SecondRowContent == null)
            return;
        for (int i = 0; i < SlotCount; i++)
        {
            Node copy = m_Item.Clone(i < 3 ? m_FirstRowContent : m_SecondRowContent);
            copy.Name = "Item" + i.ToString(CultureInfo.InvariantCulture);
            copy.LocalScale = Vector3.One;
            copy.LocalPosition = Vector3.Zero;
            RoguelikeItem? item = copy.GetComponent<RoguelikeItem>();
            if (item == null)
                continue;
            item.m_base = this;
            copy.SetActive(true);
            item.BindTexts();
            m_RoguelikeItemList.Add(item);
        }
        m_Item.SetActive(false);
    }

    private static int SumWeights()
    {
        int sum = 0;
        foreach (RougueLike card in tempDeck)
            sum += (int)card.Weights;
        return sum;
    }

    private static bool ExtraSlotBought()
    {
        string? key = RougueLikeTable.Find(VideoSlotCard)?.Name;
        UserData? data = UserData.instance;
        return key != null && data != null && data.GetData(key) != "0";
    }

    private static bool TalentSlotOpen()
    {
        List<int>? owned = UserData.instance?.PlayerProperty.TalentIdList;
        if (owned == null)
            return false;
        foreach (int id in owned)
            if (TalentTable.Find(id)?.Type == 12)
                return true;
        return false;
    }
}
