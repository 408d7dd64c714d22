namespace Harrowdeep.Game;

/// <summary>
/// The boss chest: drops a chest onto a fallen boss's spot, keeps the chests lying in the arena, freezes
/// their fall with the pause, rolls a chest's grade and contents, and runs the dropper's action at its end.
/// </summary>
public sealed class ChestCore
{
    private static ChestCore? m_Instance;

    public int m_ChestId;
    public int m_ChestItemNum;
    public readonly List<int> m_ChestItemType = [];
    public readonly List<int> m_ChestItemId = [];
    public readonly List<int> m_ChestItemValue = [];
    public readonly List<int> m_RewardItemId = [];
    public readonly List<int> m_RewardItemValue = [];
    public readonly List<float> m_ChestIncidence = [];
    public readonly List<float> m_ChestItemIncidence = [];
    public Action? m_ChestEndAction;
    public Vector3 m_CreatChestPos;
    public Tween? m_TweenChestMove;
    public readonly List<int> m_RogueCardId = [];
    public readonly List<ItemObj> m_BossChest = [];

    /// <summary>Chest items of this type are card upgrades; the others are currency by type.</summary>
    public const int CardItem = 3;

    /// <summary>How high above its landing point a chest starts, and how long it falls.</summary>
    public const float DropHeight = 10;

    public const float FallTime = 1;

    // Set while a stop closes the chest panel: that close must neither resume play nor run an end action.
    private bool stopping;

    private ChestCore()
    {
        float s = 0;
        foreach (Award1 row in Award1Table.list ?? [])
        {
            s += (float)row.Probability * 100;
            m_ChestIncidence.Add(s);
        }
        s = 0;
        foreach (Award2 row in Award2Table.list ?? [])
        {
            s += (float)row.Probability * 100;
            m_ChestItemIncidence.Add(s);
        }
        BindMsg();
    }

    public static ChestCore Instance => m_Instance ??= new ChestCore();

    /// <summary>Drops a chest 10 units above the spot; it falls for 1 s and can be taken once it lands.</summary>
    public void DropChest(Action? action, Vector3 enemyPos)
    {
        ItemObj chest = Drop(action, enemyPos);
        m_TweenChestMove!.OnComplete(() => chest.canEat = true);
    }

    /// <summary>Drops a chest just in front of the player that opens by itself as it lands.</summary>
    public void DropChest(Action? action)
    {
        Node? player = PlayerCtrl.playcontarl?.Node;
        Vector3 spot = PlayerCtrl.GetRealPos() + (player?.Forward ?? Vector3.UnitZ);
        ItemObj chest = Drop(action, spot);
        m_TweenChestMove!.OnComplete(() =>
        {
            chest.canEat = true;
            ItemCore.EatItem(chest);
        });
    }

    private ItemObj Drop(Action? action, Vector3 spot)
    {
        ItemObj chest = ItemCore.SpwnItem(ItemObj.Chest, spot + new Vector3(0, DropHeight, 0));
        m_BossChest.Add(chest);
        m_ChestEndAction = action;
        Tween fall = chest.transform.TweenPosition(spot, FallTime).SetEase(Ease.InCubic);
        m_TweenChestMove = fall;
        if (!LevelSmoething.IsGamePlay)
            fall.TimeScale = 0;
        return chest;
    }

    /// <summary>Remembers where the last boss fell, while at most one boss is left.</summary>
    public void SetChestDropPos(EnemyObj enemy)
    {
        if (enemy.isboss && BossEnemyCore.bosslist.Count <= 1)
            m_CreatChestPos = enemy.transform.Position;
    }

    /// <summary>Rolls the grade, then the contents: upgradable owned cards first, then currency.</summary>
    public void SetChestData()
    {
        ClearData();
        SetChest();
        SetChestItem();
    }

    /// <summary>The chest panel closed: play resumes and the dropper's action runs once.</summary>
    public void GetChestEnd()
    {
        Action? end = m_ChestEndAction;
        m_ChestEndAction = null;
        m_TweenChestMove = null;
        if (stopping)
            return;
        LevelSmoething.SetGamePlay(true);
        end?.Invoke();
    }

    /// <summary>
    /// The run is over while a chest may be under way: a falling chest freezes where it is and is never
    /// taken, the chest panel closes, and a pending end action is dropped unrun. Play stays paused.
    /// </summary>
    public void StopRewardChest()
    {
        if (m_TweenChestMove != null)
        {
            m_TweenChestMove.Pause();
            m_TweenChestMove = null;
        }
        m_ChestEndAction = null;
        // Before the panels are registered there is no chest panel to close.
        if (HudCore.Get(HudTag.ChestPanel) == null)
            return;
        stopping = true;
        try
        {
            HudCore.CloseHud(HudTag.ChestPanel);
        }
        finally
        {
            stopping = false;
        }
    }

    /// <summary>
    /// Forgets the chests of an ended run; their objects go back through the pick-up reset. A fall still
    /// under way is ended too, so that it cannot move or arm a chest object the next run takes from the pool.
    /// </summary>
    public void Clear()
    {
        foreach (ItemObj chest in m_BossChest)
            Tweens.Kill(chest.transform);
        m_BossChest.Clear();
        m_TweenChestMove = null;
    }

    private void BindMsg()
    {
        Msger.AddListener(GMsg.TweenPause, TweenPause);
        Msger.AddListener(GMsg.TweenResume, TweenResume);
    }

    private void TweenPause()
    {
        if (m_TweenChestMove != null)
            m_TweenChestMove.TimeScale = 0;
    }

    private void TweenResume()
    {
        if (m_TweenChestMove != null)
            m_TweenChestMove.TimeScale = 1;
    }

    private void ClearData()
    {
        m_ChestItemType.Clear();
        m_ChestItemId.Clear();
        m_ChestItemValue.Clear();
        m_RewardItemId.Clear();
        m_RewardItemValue.Clear();
    }

    private void SetChest()
    {
        float r = Rand.Rules.Range(0f, 100f);
        List<Award1>? rows = Award1Table.list;
        for (int i = 0; rows != null && i < m_ChestIncidence.Count && i < rows.Count; i++)
        {
            if (r < m_ChestIncidence[i])
            {
                m_ChestId = rows[i].Id;
                m_ChestItemNum = rows[i].ItemNum;
                return;
            }
        }
    }

    private void SetChestItem()
    {
        RogueDeck.GetHandCanReinforce(m_RogueCardId, m_ChestItemNum);
        foreach (int id in m_RogueCardId)
        {
            m_ChestItemType.Add(CardItem);
            m_ChestItemId.Add(id);
            m_ChestItemValue.Add(1);
        }
        m_ChestItemNum -= m_RogueCardId.Count;
        if (m_ChestItemNum <= 0)
            return;
        List<Award2>? rows = Award2Table.list;
        for (int n = 0; n < m_ChestItemNum; n++)
        {
            float r = Rand.Rules.Range(0f, 100f);
            for (int j = 0; rows != null && j < m_ChestItemIncidence.Count && j < rows.Count; j++)
            {
                if (r < m_ChestItemIncidence[j])
                {
                    Award2 row = rows[j];
                    m_ChestItemType.Add(row.Type);
                    m_ChestItemId.Add(row.Id);
                    m_ChestItemValue.Add(row.Quantity);
                    SetReward(row.Type, row.Quantity);
                    break;
                }
            }
        }
    }

    private void SetReward(int type, int value)
    {
        int k = m_RewardItemId.IndexOf(type);
        if (k >= 0)
            m_RewardItemValue[k] += value;
        else
        {
            m_RewardItemId.Add(type);
            m_RewardItemValue.Add(value);
        }
    }
}
