namespace Harrowdeep.Game;

// The value re-roll of one slot, free five times a day and then paid, and the slot's step of re-roll all.
public sealed partial class ShopPropertyItem
{
    public const int KeyFreeValue = 373;
    public const int KeyPaidValue = 49;

    public List<float> m_PropertyProbability = new(10);
    public List<float> m_PropertyValueProbability = new(30);

    /// <summary>The value re-roll effects by tier of the talent id, children 0 to 3; set in the slot template.</summary>
    public Node? m_ValuePContent;

    private static float Uniform(float low, float high) => Rand.Rules.Range(low, high);

    /// <summary>The value re-roll button: the free prompt, a spent click once the free ones are gone, or the paid popup.</summary>
    public void OnClickChangeTalentValue()
    {
        GameSound.SystemButton();
        if (_talent == null || _talent.Type == TalentDraw.CardSlotType || m_Base == null)
            return;
        int used = TalentShop.Count(TalentShop.FreeValueUsed);
        if (used < TalentShop.FreePerDay)
        {
            m_Base.OpenFreeTips(FreeValueReroll, KeyFreeValue, used);
            return;
        }
        UserData? u = UserData.instance;
        if (
            u != null
            && u.GetData(TalentShop.ValueClickSpent) == "0"
            && !ShopPanel.MembershipActive(ShopPanel.RerollOneMembership)
        )
        {
            u.SetData(TalentShop.ValueClickSpent, "1");
            Msger.Broadcast(GMsg.HidePlayerModelAndStageFx);
            return;
        }
        if (Shop is not { } shop || StoreTable.Find(TalentShop.ValueRerollStore) is not { } row)
            return;
        OpenTips();
        shop.RefreshTipsDecribe(row, KeyPaidValue, "", 0);
        TipsRefreshTalentValue();
    }

    /// <summary>Binds the popup's confirm to the paid value re-roll.</summary>
    public void TipsRefreshTalentValue() => BindConfirm(PaidValueReroll);

    private void FreeValueReroll()
    {
        m_Base?.SpendFreeTips();
        // The count is read again now: a prompt left open across other re-rolls gives no sixth free one.
        if (TalentShop.Count(TalentShop.FreeValueUsed) >= TalentShop.FreePerDay)
        {
            m_Base?.HideFreeTips();
            return;
        }
        TalentShop.UseFree(TalentShop.FreeValueUsed);
        RefreshValue();
        GameSound.SystemButton();
        if (Shop?.TipsPanelObj is { ActiveSelf: true })
            Shop.OnClickCloseTipsPanel();
        FinishValueReroll();
        m_Base?.HideFreeTips();
    }

    private void PaidValueReroll()
    {
        Spend();
        CheckAndBuy(
            TalentShop.ValueRerollStore,
            () =>
            {
                // The frame's price of the row: halved while the membership of the day is active.
                if (!ShopPanel.TryPayStore(TalentShop.ValueRerollStore))
                {
                    ShortOf(TalentShop.ValueRerollStore);
                    return;
                }
                RefreshValue();
                Shop?.OnClickCloseTipsPanel();
                FinishValueReroll();
            }
        );
    }

    /// <summary>The description shows the new value, pips and button follow the level, then the tier effect.</summary>
    private void FinishValueReroll()
    {
        if (_talent == null)
            return;
        PropertyValueText?.ChangeKey(_talent.DescribeID);
        if (m_PropertyValueText != null)
            m_PropertyValueText.Color = TalentQuality.Colour(_talent.Quality);
        RefreshTalentTpye();
        int id = _talent.Id;
        (int child, SoundEnum? sound) = id switch
        {
            >= 13 and <= 20 => (1, SoundEnum.system_store_data2),
            >= 21 and <= 25 => (2, SoundEnum.system_store_data3),
            >= 26 and <= 30 => (3, (SoundEnum?)SoundEnum.system_store_data4),
            _ => (0, null),
        };
        if (sound is { } s)
            SoundCore.PlayLock((int)s, 1);
        if (m_ValuePContent != null && child < m_ValuePContent.ChildCount)
        {
            Node fx = m_ValuePContent.GetChild(child);
            fx.SetActive(true);
            PlayAll(fx);
        }
    }

    /// <summary>This slot's step of re-roll all: an unlocked slot gets a new talent and level; then the walk goes on.</summary>
    public void RefreshAni()
    {
        List<bool>? change = Data.IsChange;
        if (change != null && m_Id < change.Count && change[m_Id])
        {
            RefreshTalentId();
            RefreshValue();
            RefreshItem();
        }
        if (m_Base == null)
            return;
        m_Base.RefreshCount++;
        m_Base.RefreshAllTalentAni();
    }

    /// <summary>Draws this slot's new talent by weight; card-slot talents already held are left out.</summary>
    public void RefreshTalentId()
    {
        TalentData data = Data;
        List<int> ids = data.TalentIdList ??= [];
        int id = TalentDraw.Talent(ids, Uniform, m_PropertyProbability);
        if (id < 0)
            return;
        if (m_Id < ids.Count)
            ids[m_Id] = id;
        else
            ids.Add(id);
        UserData.instance?.SaveData();
    }

    /// <summary>Rolls this slot's level anew; the old level plays no part.</summary>
    public void RefreshValue()
    {
        TalentData data = Data;
        if (data.TalentIdList is not { } ids || m_Id >= ids.Count || TalentTable.Find(ids[m_Id]) is not { } row)
            return;
        int level = TalentDraw.Level(row, Uniform, m_PropertyValueProbability);
        List<int> levels = data.TalentIndexList ??= [];
        if (m_Id < levels.Count)
            levels[m_Id] = level;
        else
            levels.Add(level);
        UserData.instance?.SaveData();
        m_Base?.RefreshAllInfo();
    }
}
