namespace Harrowdeep.Game;

#pragma warning disable IDE1006, CS8981
// The base statistics of a run, from the tables, the talents and today's video bonuses.
public sealed partial class playcontarl
{
    /// <summary>Recomputes every base statistic of the run; the card adds are left as they are.</summary>
    public void Init()
    {
        UserData? data = UserData.instance;
        if (data == null)
            return;
        PlayerCtrl.m_PlayerDie = false;
        PlayerTalent t = PlayerCtrl.playertalent;
        int tableId = data.PlayerWeapon.UseWeaponList is { Count: > 0 } use ? use[0] : 1;
        Weapon w = WeaponTable.list![tableId - 1];
        Weapon ammoRow = WeaponTable.Find(tableId) ?? w;

        data.m_BaseHp = GetHpBase(data, t);
        data.m_CurrentHp = data.m_BaseHp;
        data.m_BaseMoveSpeed = GetMoveSpeedBase(t);
        data.m_PlayerExpMax = GetPlayerExp(data.m_PlayerLevel);
        data.m_BaseAtk = GetAttackBase(data, t, w);
        data.m_BaseSpeedAtk = (float)w.FSpeed;
        data.m_BaseAmmoCount = ammoRow.Ammo;
        data.m_CurrentAmmoCount = data.m_BaseAmmoCount;
        data.m_BaseReload = (float)w.Change;
        data.m_BaseCritAtk = (float)w.BCritical;
        data.m_BaseCrit = GetCritBase(data, t, w);
        data.m_BaseAtkRange = GetSpeedAtkBase(t, w);
        data.m_AngryMax = PlayerTable.list![3].Max;
        data.m_BaseAngrySpeed = 1 + t.AngerTalent;
        playerset = PlayerTable.list![3];

        Msger.Broadcast(GMsg.Refreshpinfo);
        Msger.Broadcast(GMsg.InitKillAndExp);
        data.SetBaseAtkAndAddAtk();
        data.SetAtkSpeed();
    }

    /// <summary>The video bonus of a reward type, when it was taken today.</summary>
    private static Ads? ActiveAd(UserData data, int type)
    {
        Ads? ad = data.GetAds(type);
        return ad?.Name != null && data.GetData(ad.Name) != "0" ? ad : null;
    }

    public static float GetHpBase(UserData data, PlayerTalent t)
    {
        float hp = Trunc(PlayerTable.list![1].IniData * (1 + (double)t.HpTalent));
        if (ActiveAd(data, 11) is { } ad)
            hp = Trunc(hp * (1 + ad.Quantity / 100.0));
        return hp;
    }

    /// <summary>
    /// Truncation of a product of table percentages: the bonuses are single floats (2% is 0.0199999996), so a
    /// product that is whole in decimals lands a hair below it and plain truncation showed 509 for 500 + 2%.
    /// </summary>
    internal static long Trunc(double value) => (long)(value + 1e-4);

    public static float GetMoveSpeedBase(PlayerTalent t) =>
        (float)(PlayerTable.list![0].IniData * (1 + t.MoveSpeedTalent));

    /// <summary>The experience threshold: linear in the level, unlike the growth of level-ups.</summary>
    public static int GetPlayerExp(int level)
    {
        Player row = PlayerTable.list![2];
        return level <= 0 ? (int)row.IniData : (int)(row.IniData * (1 + (row.ExpK - 1) * level));
    }

    public static long GetAttackBase(UserData data, PlayerTalent t, Weapon w)
    {
        double atk = (1 + (double)t.AtkTalent) * w.Atk;
        if (ActiveAd(data, 9) is { } ad)
            atk *= 1 + ad.Quantity / 100.0;
        return Trunc(atk);
    }

    public static float GetCritBase(UserData data, PlayerTalent t, Weapon w)
    {
        double crit = t.CritTalent + w.PCritical;
        if (ActiveAd(data, 10) is { } ad)
            crit += ad.Quantity / 100.0;
        return (float)crit;
    }

    public static float GetSpeedAtkBase(PlayerTalent t, Weapon w) => (float)((1 + t.AtkRangeTalent) * w.Range);
}
