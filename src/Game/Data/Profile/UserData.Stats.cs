/*
 * Keeps the numbers of one run as base and added parts, and combines them into the values that
 * combat uses. The property setters here only store: unlike Gold and Diamond, they neither save
 * nor broadcast nor recompute. Range, crit, crit damage, reload, move speed and anger speed are
 * combined at each read, so a changed part counts at once. Attack and attack interval are cached
 * instead, so SetBaseAtkAndAddAtk or SetAtkSpeed must run after one of their inputs changes, the
 * life ratio included. RefreshPlayerProperty clears a run's values, caches too, so set-up has to
 * fill the parts and then call both methods.
 */
namespace Harrowdeep.Game;

// The current run's player statistics: filled by the player set-up, raised by cards, talents and video
// bonuses, read by weapons, projectiles, enemies and the HUD. Never saved.
public sealed partial class UserData
{
    /// <summary>
    /// Starts true and is set true again by the run-start reset, so the first run and later ones
    /// begin with the same flag.
    /// </summary>
    internal bool m_RefeshProperty = true;
    internal int m_PlayerExp;
    /// <summary>
    /// Not touched by RefreshPlayerProperty, so a new run begins with the previous threshold until
    /// a caller assigns another.
    /// </summary>
    internal int m_PlayerExpMax;
    internal int m_PlayerLevel;
    internal float m_ExpValue;
    internal float m_CurrentHp;
    internal float m_BaseHp;
    internal float m_AddHp;
    /// <summary>
    /// Life as a ratio, 1 being full; the low-life formulas use 1 minus this as the missing share.
    /// It is stored separately and not derived from m_CurrentHp, so code that changes life must
    /// update both.
    /// </summary>
    internal float m_PlayerHpValue = 1f;
    internal float m_RecoverHp;
    internal float m_SuckHp;
    internal float m_ReduceHurtValue;
    internal int m_ReduceHurtCount;
    internal float m_Dodge;
    internal long m_BaseAtk;
    internal long m_AddAtk;
    internal long m_LevelAddAtk;
    /// <summary>
    /// Share of the attack gained per percent of missing life: 0.01 adds 1 percent of attack for
    /// each percent lost.
    /// </summary>
    internal float m_HpAddAtkValue;
    /// <summary>
    /// Unsigned, so lowering it by more than it holds would wrap to a huge bonus in ordinary
    /// unchecked arithmetic. It is added when CurrentAtk is read and needs no recompute.
    /// </summary>
    internal uint m_ReloadAddAtk;
    internal float m_ReloadAddAtkTime;
    /// <summary>
    /// An interval, so smaller means faster; m_AddSpeedAtk is subtracted from it, not added.
    /// </summary>
    internal float m_BaseSpeedAtk;
    internal float m_AddSpeedAtk;
    internal float m_HpAddAtkSpeedValue;
    internal float m_BaseAtkRange;
    internal float m_AddAtkRange;
    internal float m_BaseCrit;
    internal float m_AddCrit;
    internal float m_BaseCritAtk;
    internal float m_AddCritAtk;
    internal float m_HpAddCritAtk;
    /// <summary>
    /// Starts at 1, not 0; the reset repeats this value, so the two places must be changed
    /// together.
    /// </summary>
    internal int m_BurstAtkCount = 1;
    internal int m_AtkSplitCount;
    /// <summary>
    /// Like the burst count, it starts at 1 and RefreshPlayerProperty writes the same 1 back.
    /// </summary>
    internal int m_AtkPenetrateCount = 1;
    internal int m_BaseAmmoCount;
    internal int m_AddAmmoCount;
    internal int m_CurrentAmmoCount;
    internal float m_BaseReload;
    internal float m_AddReload;
    internal float m_BaseMoveSpeed;
    internal float m_AddMoveSpeed;
    internal float m_ReloadAddMove;
    internal float m_ReloadAddMoveTime;
    internal int m_AngryMax;
    internal float m_BaseAngrySpeed;
    internal float m_AddAngrySpeed;
    internal int m_CurrentAngry;
    internal long m_EnemyBoomAtk;
    internal float m_AtkSpike;
    internal float m_EnemyPercentageAtk;
    internal long m_PoisoningAtk;
    internal float m_ReduceEnemyMoveSpeed;
    internal float m_DizValue;
    /// <summary>
    /// Cache written by SetBaseAtkAndAddAtk and cleared by the reset; it leaves out the reload
    /// bonus, which CurrentAtk adds on top.
    /// </summary>
    internal long m_MCurrentAtk;
    /// <summary>
    /// Cached interval; it goes stale when the base, the added part, the low-life factor or the
    /// life ratio changes without a call to SetAtkSpeed.
    /// </summary>
    internal float m_CurrentSpeedAtk;
    internal float m_CurrentCrit;
    internal float m_CurrentCritAtk;
    internal RougueLike? m_PoisoningRogue;

    /// <summary>No component reads it; kept at its first value across runs.</summary>
    internal float m_BurstReduceAtk = 0.8f;

    /// <summary>A split-shot factor that no component reads.</summary>
    internal float m_SplitReduceAtk = 0.7f;

    public bool RefeshProperty
    {
        get => m_RefeshProperty;
        set => m_RefeshProperty = value;
    }

    public int PlayerExp
    {
        get => m_PlayerExp;
        set => m_PlayerExp = value;
    }

    public int PlayerExpMax
    {
        get => m_PlayerExpMax;
        set => m_PlayerExpMax = value;
    }

    public int PlayerLevel
    {
        get => m_PlayerLevel;
        set => m_PlayerLevel = value;
    }

    public float ExpValue
    {
        get => m_ExpValue;
        set => m_ExpValue = value;
    }

    public float CurrentHp
    {
        get => m_CurrentHp;
        set => m_CurrentHp = value;
    }

    public float BaseHp
    {
        get => m_BaseHp;
        set => m_BaseHp = value;
    }

    public float AddHp
    {
        get => m_AddHp;
        set => m_AddHp = value;
    }

    /// <summary>
    /// Assigning this changes crit damage at the next read, but attack and attack interval keep
    /// their old low-life bonus until both recompute methods run.
    /// </summary>
    public float PlayerHpValue
    {
        get => m_PlayerHpValue;
        set => m_PlayerHpValue = value;
    }

    public float RecoverHp
    {
        get => m_RecoverHp;
        set => m_RecoverHp = value;
    }

    public float SuckHp
    {
        get => m_SuckHp;
        set => m_SuckHp = value;
    }

    public float ReduceHurtValue
    {
        get => m_ReduceHurtValue;
        set => m_ReduceHurtValue = value;
    }

    public int ReduceHurtCount
    {
        get => m_ReduceHurtCount;
        set => m_ReduceHurtCount = value;
    }

    public float Dodge
    {
        get => m_Dodge;
        set => m_Dodge = value;
    }

    /// <summary>
    /// CurrentAtk does not follow an assignment here until SetBaseAtkAndAddAtk is called; the same
    /// holds for AddAtk and HpAddAtkValue.
    /// </summary>
    public long BaseAtk
    {
        get => m_BaseAtk;
        set => m_BaseAtk = value;
    }

    public long AddAtk
    {
        get => m_AddAtk;
        set => m_AddAtk = value;
    }

    public long LevelAddAtk
    {
        get => m_LevelAddAtk;
        set => m_LevelAddAtk = value;
    }

    public float HpAddAtkValue
    {
        get => m_HpAddAtkValue;
        set => m_HpAddAtkValue = value;
    }

    public uint ReloadAddAtk
    {
        get => m_ReloadAddAtk;
        set => m_ReloadAddAtk = value;
    }

    public float ReloadAddAtkTime
    {
        get => m_ReloadAddAtkTime;
        set => m_ReloadAddAtkTime = value;
    }

    public float BaseSpeedAtk
    {
        get => m_BaseSpeedAtk;
        set => m_BaseSpeedAtk = value;
    }

    public float AddSpeedAtk
    {
        get => m_AddSpeedAtk;
        set => m_AddSpeedAtk = value;
    }

    public float HpAddAtkSpeedValue
    {
        get => m_HpAddAtkSpeedValue;
        set => m_HpAddAtkSpeedValue = value;
    }

    public float BaseAtkRange
    {
        get => m_BaseAtkRange;
        set => m_BaseAtkRange = value;
    }

    public float AddAtkRange
    {
        get => m_AddAtkRange;
        set => m_AddAtkRange = value;
    }

    public float BaseCrit
    {
        get => m_BaseCrit;
        set => m_BaseCrit = value;
    }

    public float AddCrit
    {
        get => m_AddCrit;
        set => m_AddCrit = value;
    }

    public float BaseCritAtk
    {
        get => m_BaseCritAtk;
        set => m_BaseCritAtk = value;
    }

    public float AddCritAtk
    {
        get => m_AddCritAtk;
        set => m_AddCritAtk = value;
    }

    public float HpAddCritAtk
    {
        get => m_HpAddCritAtk;
        set => m_HpAddCritAtk = value;
    }

    public int BurstAtkCount
    {
        get => m_BurstAtkCount;
        set => m_BurstAtkCount = value;
    }

    public int AtkSplitCount
    {
        get => m_AtkSplitCount;
        set => m_AtkSplitCount = value;
    }

    public int AtkPenetrateCount
    {
        get => m_AtkPenetrateCount;
        set => m_AtkPenetrateCount = value;
    }

    public int BaseAmmoCount
    {
        get => m_BaseAmmoCount;
        set => m_BaseAmmoCount = value;
    }

    public int AddAmmoCount
    {
        get => m_AddAmmoCount;
        set => m_AddAmmoCount = value;
    }

    public int CurrentAmmoCount
    {
        get => m_CurrentAmmoCount;
        set => m_CurrentAmmoCount = value;
    }

    public float BaseReload
    {
        get => m_BaseReload;
        set => m_BaseReload = value;
    }

    public float AddReload
    {
        get => m_AddReload;
        set => m_AddReload = value;
    }

    public float BaseMoveSpeed
    {
        get => m_BaseMoveSpeed;
        set => m_BaseMoveSpeed = value;
    }

    public float AddMoveSpeed
    {
        get => m_AddMoveSpeed;
        set => m_AddMoveSpeed = value;
    }

    public float ReloadAddMove
    {
        get => m_ReloadAddMove;
        set => m_ReloadAddMove = value;
    }

    public float ReloadAddMoveTime
    {
        get => m_ReloadAddMoveTime;
        set => m_ReloadAddMoveTime = value;
    }

    public int AngryMax
    {
        get => m_AngryMax;
        set => m_AngryMax = value;
    }

    public float BaseAngrySpeed
    {
        get => m_BaseAngrySpeed;
        set => m_BaseAngrySpeed = value;
    }

    public float AddAngrySpeed
    {
        get => m_AddAngrySpeed;
        set => m_AddAngrySpeed = value;
    }

    public int CurrentAngry
    {
        get => m_CurrentAngry;
        set => m_CurrentAngry = value;
    }

    public long EnemyBoomAtk
    {
        get => m_EnemyBoomAtk;
        set => m_EnemyBoomAtk = value;
    }

    public float AtkSpike
    {
        get => m_AtkSpike;
        set => m_AtkSpike = value;
    }

    public float EnemyPercentageAtk
    {
        get => m_EnemyPercentageAtk;
        set => m_EnemyPercentageAtk = value;
    }

    public long PoisoningAtk
    {
        get => m_PoisoningAtk;
        set => m_PoisoningAtk = value;
    }

    public float ReduceEnemyMoveSpeed
    {
        get => m_ReduceEnemyMoveSpeed;
        set => m_ReduceEnemyMoveSpeed = value;
    }

    public float DizValue
    {
        get => m_DizValue;
        set => m_DizValue = value;
    }

    public RougueLike? PoisoningRogue
    {
        get => m_PoisoningRogue;
        set => m_PoisoningRogue = value;
    }

    public float BurstReduceAtk
    {
        get => m_BurstReduceAtk;
        set => m_BurstReduceAtk = value;
    }

    /// <summary>The attack last computed by <see cref="SetBaseAtkAndAddAtk"/>.</summary>
    public long MCurrentAtk => m_MCurrentAtk;

    /// <summary>The attack that weapons use: the computed attack plus the bonus after a reload.</summary>
    public long CurrentAtk => m_MCurrentAtk + m_ReloadAddAtk;

    /// <summary>The attack interval last computed by <see cref="SetAtkSpeed"/>.</summary>
    public float CurrentSpeedAtk => m_CurrentSpeedAtk;

    /// <summary>
    /// Writes straight into the cache, bypassing the floor at 0; the next SetAtkSpeed call
    /// overwrites whatever was assigned.
    /// </summary>
    public float MCurrentSpeedAtk
    {
        get => m_CurrentSpeedAtk;
        set => m_CurrentSpeedAtk = value;
    }

    public float CurrentAtkRange => m_BaseAtkRange + m_AddAtkRange;

    public float CurrentCrit
    {
        get => m_BaseCrit + m_AddCrit;
        set => m_CurrentCrit = value;
    }

    /// <summary>Crit damage, with the low-life bonus below 30 percent life.</summary>
    public float CurrentCritAtk
    {
        get => GetCurrentCritAtk();
        set => m_CurrentCritAtk = value;
    }

    /// <summary>
    /// The added part shortens the reload: base 2 with 0.5 added gives 1.5. No floor is applied
    /// here, unlike in SetAtkSpeed, so an added part larger than the base gives a negative result.
    /// </summary>
    public float CurrentReload => m_BaseReload - m_AddReload;

    /// <summary>
    /// The reload bonus counts for as long as m_ReloadAddMove is not zero. m_ReloadAddMoveTime is
    /// not consulted here, so ending the bonus means setting the amount back.
    /// </summary>
    public float CurrentMoveSpeed => m_BaseMoveSpeed + m_AddMoveSpeed + m_ReloadAddMove;

    public float CurrentAngrySpeed => m_BaseAngrySpeed + m_AddAngrySpeed;

    /// <summary>
    /// The low-life bonus is a flat step, not scaled by missing life as in the attack formulas.
    /// With base 1.5, added 0.25 and bonus 0.5, the result is 1.75 at half life and 2.25 at a ratio
    /// of 0.2.
    /// </summary>
    public float GetCurrentCritAtk()
    {
        float value = m_BaseCritAtk + m_AddCritAtk;
        // Compared in double precision: a ratio of exactly 0.3f is just above 0.3 and gets no bonus.
        if (m_PlayerHpValue < 0.3)
            value += m_HpAddCritAtk;
        return value;
    }

    /// <summary>Recomputes the attack: base plus added, raised by the low-life bonus and the debug bonus.</summary>
    public void SetBaseAtkAndAddAtk()
    {
        long v = m_BaseAtk + m_AddAtk;
        // The factor 100 turns the missing share into percent. With v = 100, ratio 0.5 and
        // m_HpAddAtkValue 0.01, the inner product is 5000 and the bonus 50. The cast drops the
        // fraction, so a bonus below 1 becomes 0. At full life the bonus is 0. Only the bonus
        // passes through float, so a very large v loses precision there but not in the sum below.
        long bonus = (long)(m_HpAddAtkValue * ((1 - m_PlayerHpValue) * (float)v * 100));
        // Config.attackAdd joins after the bonus is computed, so missing life does not multiply
        // it.
        m_MCurrentAtk = v + bonus + Config.attackAdd;
    }

    /// <summary>Recomputes the attack interval: each percent of missing life shortens it; never below 0.</summary>
    public void SetAtkSpeed()
    {
        float d = m_BaseSpeedAtk - m_AddSpeedAtk;
        // The negative factor makes the life term shorten a positive interval. With base 1, added
        // 0.5, ratio 0.5 and m_HpAddAtkSpeedValue 0.01, d is 0.5, the term is -0.25 and the
        // interval 0.25.
        float value = d + m_HpAddAtkSpeedValue * (d * (1 - m_PlayerHpValue) * -100);
        // The floor is reachable: with d = 0.5, ratio 0.25 and a factor of 0.02, the sum is 0.5 -
        // 0.75 = -0.25, stored as 0. Readers of the interval must therefore cope with 0.
        m_CurrentSpeedAtk = Math.Max(value, 0);
    }

    /// <summary>The run-start reset: every statistic back to its start, the experience threshold kept.</summary>
    public void RefreshPlayerProperty()
    {
        m_RefeshProperty = true;
        m_PlayerExp = 0;
        m_PlayerLevel = 0;
        m_ExpValue = 0;
        m_CurrentHp = 0;
        m_BaseHp = 0;
        m_AddHp = 0;
        // Full life as a ratio although m_CurrentHp is 0 at this point; a 0 here would give the
        // next run's first recompute the largest low-life bonus.
        m_PlayerHpValue = 1f;
        m_RecoverHp = 0;
        m_SuckHp = 0;
        m_ReduceHurtValue = 0;
        m_ReduceHurtCount = 0;
        m_Dodge = 0;
        m_BaseAtk = 0;
        m_AddAtk = 0;
        m_LevelAddAtk = 0;
        m_HpAddAtkValue = 0;
        // Cleared along with the parts because CurrentAtk adds it at every read; left standing, it
        // would carry into the next run.
        m_ReloadAddAtk = 0;
        m_ReloadAddAtkTime = 0;
        m_BaseSpeedAtk = 0;
        m_AddSpeedAtk = 0;
        m_HpAddAtkSpeedValue = 0;
        m_BaseAtkRange = 0;
        m_AddAtkRange = 0;
        m_BaseCrit = 0;
        m_AddCrit = 0;
        m_BaseCritAtk = 0;
        m_AddCritAtk = 0;
        m_HpAddCritAtk = 0;
        m_BurstAtkCount = 1;
        m_AtkSplitCount = 0;
        m_AtkPenetrateCount = 1;
        m_BaseAmmoCount = 0;
        m_AddAmmoCount = 0;
        m_CurrentAmmoCount = 0;
        m_BaseReload = 0;
        m_AddReload = 0;
        m_BaseMoveSpeed = 0;
        m_AddMoveSpeed = 0;
        m_ReloadAddMove = 0;
        m_ReloadAddMoveTime = 0;
        m_AngryMax = 0;
        m_BaseAngrySpeed = 0;
        m_AddAngrySpeed = 0;
        m_CurrentAngry = 0;
        m_EnemyBoomAtk = 0;
        m_AtkSpike = 0;
        m_EnemyPercentageAtk = 0;
        m_PoisoningAtk = 0;
        m_ReduceEnemyMoveSpeed = 0;
        m_DizValue = 0;
        // Both caches drop to 0, so CurrentAtk and CurrentSpeedAtk read 0 until the recompute
        // methods run on the new base values.
        m_MCurrentAtk = 0;
        m_CurrentSpeedAtk = 0;
        m_CurrentCrit = 0;
        m_CurrentCritAtk = 0;
        m_PoisoningRogue = null;
        // SetLevelTime compares this same counter with the stored best time, so it has to run
        // before this reset; afterwards the finished run's seconds are gone.
        m_GameTime = 0;
    }
}
