namespace Harrowdeep.Game;

/// <summary>
/// The queue of reward popups the lobby raises: granting code appends one entry per reward, then shows the
/// reward panel once; each confirmed popup gives way to the next.
/// </summary>
public static class RewardCore
{
    public static readonly List<Sprite?> m_SprReward = [];
    public static readonly List<string> m_RewardDes = [];

    public static int Count => m_RewardDes.Count;

    public static void RewardEnQueue(Sprite? sprite, string value)
    {
        m_SprReward.Add(sprite);
        m_RewardDes.Add(value);
    }

    public static void InsertQueueHead(Sprite? sprite, string value)
    {
        m_SprReward.Insert(0, sprite);
        m_RewardDes.Insert(0, value);
    }

    public static void RemoveDeQueue()
    {
        if (m_RewardDes.Count == 0)
            return;
        m_SprReward.RemoveAt(0);
        m_RewardDes.RemoveAt(0);
    }

    public static void ShowNextReward()
    {
        RemoveDeQueue();
        if (m_RewardDes.Count > 0)
            HudCore.Show(HudTag.RewardPanel, HudOpenType.AddOpen);
    }
}
