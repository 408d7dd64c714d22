namespace Harrowdeep.Game;

/// <summary>
/// The boss chest's panel: pauses play and music, plays the chest's opening show (skippable), reveals one
/// slot per item, describes a tapped item, and on the claim raises the chest's cards and pays its gold and
/// diamonds once; closing resumes play and runs the chest's end action.
/// </summary>
public sealed partial class ChestPanel : HudBase
{
    public const int SlotCount = 5;
    public const int GoldText = 301;
    public const int DiamondText = 302;

    public Button? m_BtnGetReward;
    public Button? m_BtnSkipAni;
    public readonly List<Text> m_TxtRewardItemValue = [];
    public readonly List<Image> m_ImgRewardItemIcon = [];
    public readonly List<Node> m_ItemAxises = new(5);
    public readonly List<Node> m_ChestLevelFx = new(3);
    public ParticleSystem[] m_ParticleChest = [];
    public Animator? m_ChestOpeAni;
    public Node? m_ChestInfo;
    public Node? m_ChestItemPar;
    public readonly List<Image> m_ImgChestItems = [];
    public readonly List<Text> m_TxtChestItems = [];
    public readonly List<Node> m_GoTxtItemBg = [];
    public readonly List<ParticleSystem> m_ParticleChestItems = [];
    public float m_OpenAniStep1Time = 6.5f;
    public Tween? tweenOpenAni1;
    public ParticleSystem[] m_AllParticles = [];
    public readonly Button?[] m_ItemBtns = new Button?[SlotCount];
    public Button? m_BtnDetailMask;
    public Text? m_TxtDetail;
    public int m_ClickId = -1;
    public Action[] m_ClickItemEvents = [];

    private static readonly string[] AxisNames = ["zhou_blue", "zhou_red", "zhou_green", "zhou_yellow", "zhou_orange"];
    private static readonly string[] GradeFxNames = ["jinbi", "2ji_lizi", "liuguang"];

    // The reveal's second timer, kept so that a close ends it with the chest.
    private Tween? tweenOpenAni2;

    // True from a show's pause of the music until the reveal or the close gives it back.
    private bool musicPaused;

    // True once this opening's contents were granted.
    private bool claimed;

    private static ChestCore Chest => ChestCore.Instance;

    private Node? DetailBox => m_TxtDetail?.Node.Parent?.Parent;

    public override void BindElement()
    {
        base.BindElement();
        m_BtnGetReward = Find<Button>("btnGetReward");
        m_BtnSkipAni = Find<Button>("btnSkipAni");
        for (int i = 0; i < 2; i++)
        {
            string n = i.ToString(CultureInfo.InvariantCulture);
            if (Find<Text>("txtValue" + n) is { } value)
                m_TxtRewardItemValue.Add(value);
            if (Find<Image>("imgIcon" + n) is { } icon)
                m_ImgRewardItemIcon.Add(icon);
        }
        foreach (string axis in AxisNames)
            if (Find(axis) is { } node)
                m_ItemAxises.Add(node);
        foreach (string fx in GradeFxNames)
            if (Find(fx) is { } node)
                m_ChestLevelFx.Add(node);
        Node? award = Find("fxui_Award");
        m_ParticleChest = Particles(award);
        m_ChestOpeAni = award?.GetComponent<Animator>();
        m_AllParticles = Particles(m_ChestOpeAni?.Node);
        m_ChestInfo = Find("ChestInfo");
        m_ChestItemPar = Find("ChestItemPar");
        BindSlots();
        m_BtnDetailMask = Find<Button>("btnMask");
        m_TxtDetail = Find<Text>("txtDetail");
        m_ClickItemEvents = [OnClickItem0, OnClickItem1, OnClickItem2, OnClickItem3, OnClickItem4];
        if (m_BtnGetReward != null)
            BtnEvent.BindEvent(m_BtnGetReward, OnClickGetReward);
        if (m_BtnSkipAni != null)
            BtnEvent.BindEvent(m_BtnSkipAni, OnClickSkipAni);
        for (int i = 0; i < SlotCount; i++)
            if (m_ItemBtns[i] is { } b)
                BtnEvent.BindEvent(b, m_ClickItemEvents[i]);
        if (m_BtnDetailMask != null)
            BtnEvent.BindEvent(m_BtnDetailMask, OnClickHideDetail);
    }

    private void BindSlots()
    {
        Node? par = m_ChestItemPar;
        for (int i = 0; par != null && i < par.ChildCount && i < SlotCount; i++)
        {
            Node slot = par.GetChild(i);
            m_ItemBtns[i] = slot.GetComponent<Button>();
            if (slot.ChildCount < 4)
                continue;
            if (slot.GetChild(0).GetComponent<Image>() is { } icon)
                m_ImgChestItems.Add(icon);
            m_GoTxtItemBg.Add(slot.GetChild(1));
            if (slot.GetChild(2).GetComponent<Text>() is { } amount)
                m_TxtChestItems.Add(amount);
            if (slot.GetChild(3).GetComponentInChildren<ParticleSystem>(true) is { } burst)
                m_ParticleChestItems.Add(burst);
        }
    }

    private static ParticleSystem[] Particles(Node? root)
    {
        if (root == null)
            return [];
        var all = new List<ParticleSystem>();
        root.GetComponentsInChildren(all, true);
        return [.. all];
    }

    /// <summary>Opens the chest: play and music pause, the award sound plays and the show begins.</summary>
    public override void Show()
    {
        base.Show();
        if (Config.isUnBlocked)
        {
            Close();
            return;
        }
        m_ClickId = -1;
        DetailBox?.SetActive(false);
        claimed = false;
        LevelSmoething.SetGamePlay(false);
        MusicManager.PasueMusic();
        musicPaused = true;
        SoundCore.Play(SoundEnum.system_AwardOut);
        if (m_BtnGetReward != null)
            m_BtnGetReward.Interactable = true;
        RefreshRewardInfo();
        ResetChestPreference();
        ChestOpenAniStep1();
    }

    /// <summary>
    /// Ends the chest: the show's timers stop, the award sound and the music come back if the reveal had not
    /// given them back yet, then play resumes and the end action runs (unless a stop is closing the chest).
    /// </summary>
    public override void Close()
    {
        KillTimers();
        GiveMusicBack();
        m_ChestOpeAni?.Node.SetActive(false);
        Chest.GetChestEnd();
        base.Close();
    }

    public void OnClickGetReward()
    {
        GameSound.SystemButton();
        GetReward();
        Close();
    }

    public void OnClickItem0() => ClickItem(0);

    public void OnClickItem1() => ClickItem(1);

    public void OnClickItem2() => ClickItem(2);

    public void OnClickItem3() => ClickItem(3);

    public void OnClickItem4() => ClickItem(4);

    public void OnClickHideDetail()
    {
        GameSound.SystemButton();
        m_ClickId = -1;
        DetailBox?.SetActive(false);
    }

    /// <summary>The panel offers no doubling by video: nothing is bound to this.</summary>
    public void OnClickToggle(bool toggleOn) { }

    /// <summary>The summary icon of a currency type: gold 1, diamonds 2.</summary>
    public static void SetTotalItemImg(Image img, int id) =>
        img.Sprite = LoadSprite(
            id switch
            {
                (int)ChestItemType.Coin => "img_2nd_coin1",
                (int)ChestItemType.Diamond => "img_2nd_coin2",
                _ => "",
            }
        );

    private void ClickItem(int index)
    {
        GameSound.SystemButton();
        ShowItemDetail(index);
    }

    /// <summary>Grants the chest once: each card one level up and applied, then the summed gold and diamonds.</summary>
    private void GetReward()
    {
        if (claimed)
            return;
        claimed = true;
        ChestCore c = Chest;
        for (int i = 0; i < c.m_ChestItemType.Count && i < c.m_ChestItemId.Count; i++)
        {
            if (c.m_ChestItemType[i] != ChestCore.CardItem)
                continue;
            int id = c.m_ChestItemId[i];
            int at = RogueManager.m_RogueIdList.IndexOf(id);
            if (at >= 0)
                RogueManager.m_RogueLevelList[at]++;
            if (RougueLikeTable.Find(id) is { } card)
                RogueManager.OnClickRogue(card);
        }
        UserData? profile = UserData.instance;
        for (int k = 0; profile != null && k < c.m_RewardItemId.Count && k < c.m_RewardItemValue.Count; k++)
        {
            ulong amount = (ulong)Math.Max(0, c.m_RewardItemValue[k]);
            switch (c.m_RewardItemId[k])
            {
                case (int)ChestItemType.Coin:
                    profile.Gold += amount;
                    break;
                case (int)ChestItemType.Diamond:
                    profile.Diamond += amount;
                    break;
            }
        }
    }

    /// <summary>A tap on a slot shows its item's description; a second tap on the same slot hides it.</summary>
    private void ShowItemDetail(int index)
    {
        Node? box = DetailBox;
        if (index == m_ClickId)
        {
            box?.SetActive(false);
            m_ClickId = -1;
            return;
        }
        m_ClickId = index;
        if (box != null && box.ChildCount > 0 && transform != null)
            box.GetChild(0).Position = transform.Position + new Vector3(0, 1, 0);
        box?.SetActive(true);
        if (m_TxtDetail != null)
            m_TxtDetail.Value = Describe(index);
    }

    private static string Describe(int index)
    {
        ChestCore c = Chest;
        if (index < 0 || index >= c.m_ChestItemType.Count || index >= c.m_ChestItemValue.Count)
            return "";
        int value = c.m_ChestItemValue[index];
        switch (c.m_ChestItemType[index])
        {
            case ChestCore.CardItem:
                return CardText(index < c.m_ChestItemId.Count ? c.m_ChestItemId[index] : 0);
            case (int)ChestItemType.Diamond:
                return Amount(value, DiamondText);
            case (int)ChestItemType.Coin:
                return Amount(value, GoldText);
            default:
                return "";
        }
    }

    // Reward texts put a blank between the number and its unit outside Chinese.
    private static string Amount(int value, int unit) =>
        value.ToString(CultureInfo.InvariantCulture) + (SettingCore.langetype != 0 ? " " : "") + LocalizeCore.Get(unit);

    // Levels count from 1 and values from 0: the value at the owned level is the one after the chest's upgrade.
    private static string CardText(int id)
    {
        RougueLike? card = RougueLikeTable.Find(id);
        if (card == null)
            return "";
        int at = RogueManager.m_RogueIdList.IndexOf(id);
        int level = at >= 0 && at < RogueManager.m_RogueLevelList.Count ? RogueManager.m_RogueLevelList[at] : 0;
        List<double> values = card.Quantity ?? [];
        if (values.Count == 0)
            return LocalizeCore.Get(card.LanguageID2);
        double v = values[Math.Clamp(level, 0, values.Count - 1)];
        return LocalizeCore
            .Get(card.LanguageID2)
            .Replace("$", v.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    private static Sprite? LoadSprite(string name)
    {
        if (name.Length == 0)
            return null;
        return SpriteManager.Instance?.LoadSprite(name, false) ?? Sprites.Get(name);
    }
}
