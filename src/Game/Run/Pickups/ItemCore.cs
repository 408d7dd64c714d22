namespace Harrowdeep.Game;

/// <summary>
/// The pick-ups lying in the arena: spawns them from their pools, finds the newest one within reach of the
/// player once a frame and applies it.
/// </summary>
public static class ItemCore
{
    public static readonly List<ItemObj> itemlist = new(20);
    public static int itemcount;
    public static float colliderRange = 1;

    public static ItemObj SpwnItem(int id, Vector3 pos)
    {
        ItemObj item = PoolManager.GetItem(id) ?? throw new InvalidOperationException("No pick-up pool " + id);
        item.transform.Position = pos;
        AddItem(item);
        item.canEat = id < ItemObj.Chest;
        return item;
    }

    /// <summary>At most one pick-up a frame, the newest in reach; an inedible one (a falling chest) blocks the older.</summary>
    public static void Update(Vector3 pos)
    {
        ItemObj? item = GetItem(pos);
        if (item != null && item.canEat)
            EatItem(item);
    }

    public static ItemObj? GetItem(Vector3 pos)
    {
        double range = PickRange() * colliderRange;
        for (int i = itemcount - 1; i >= 0; i--)
        {
            ItemObj item = itemlist[i];
            if (item.GetDir(pos) < range)
                return item;
        }
        return null;
    }

    public static void EatItem(ItemObj item)
    {
        switch (item.itemid)
        {
            case (int)ExpBoxType.Blue:
            case (int)ExpBoxType.Red:
                PlayerCtrl.playcontarl?.Addexp(item.value);
                SoundCore.Play(SoundEnum.voice_experiencebox);
                ExpBoxManager.ExpBoxNum--;
                break;
            case ItemObj.Chest:
                ChestCore.Instance.m_BossChest.Remove(item);
                ChestCore.Instance.SetChestData();
                HudCore.Show(HudTag.ChestPanel, HudOpenType.AddOpen);
                break;
            case ItemObj.MedKit:
                int heal = (int)MathF.Floor(RogueManager.m_MedKitAddHpMul * (item.itemConfig?.Data ?? 0));
                PlayerCtrl.playcontarl?.AddHP(heal);
                SoundCore.Play(SoundEnum.rogue_voice_medkit_get);
                break;
        }
        item.Eat();
    }

    public static void AddItem(ItemObj obj)
    {
        itemlist.Add(obj);
        itemcount = itemlist.Count;
    }

    public static void DelItem(ItemObj obj)
    {
        itemlist.Remove(obj);
        itemcount = itemlist.Count;
    }

    /// <summary>Removes every pick-up without effect and zeroes the box counters.</summary>
    public static void Clear()
    {
        for (int i = itemlist.Count - 1; i >= 0; i--)
            itemlist[i].Exit();
        itemlist.Clear();
        itemcount = 0;
        ExpBoxManager.ExpPoolValue = 0;
        ExpBoxManager.ExpBoxNum = 0;
    }

    private static double PickRange() => SomethingTable.list is { Count: > 0 } rows ? rows[0].PickRange : 0;
}
