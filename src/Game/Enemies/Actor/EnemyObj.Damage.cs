/*
 * Lowers an enemy's life and leaves behind the state that its Update then works off frame by
 * frame. Hurt applies a blow and, if the enemy survives it, the card effects: percentage damage,
 * spike, stun, poison and slow; BeatBack adds the knock-back. Their flags and countdowns are
 * shared with Update, which counts stuns and knock-back down itself and calls Poisoning and
 * ReduceMove for the rest. Hurt doesn't kill: Update finds life at or below zero and calls Die, or
 * leaves that to a death ability. Die pays out the rewards before Exit returns the enemy to the
 * pool.
 */
namespace Harrowdeep.Game;

/// <summary>The enemy's damage, knock-back, stuns, poison, slows and death with its rewards.</summary>
public partial class EnemyObj
{
    public const int StunStatus = 2;
    public const float CardStunTime = 1.5f;
    public const float SlowTime = 3;
    public const int SpikeDamage = 99999;
    /// <summary>
    /// The square of 1.2, so that Boom can compare squared lengths without taking a root.
    /// </summary>
    public const float BoomRadiusSquared = 1.44f;
    public const int BoomCard = 14;

    /// <summary>
    /// These match the _id of the weapon object, not the weapon's index in PlayerCtrl.weaponObjs.
    /// </summary>
    private const int SwordObjId = 5;
    private const int BallLaserObjId = 6;
    private const int FlamethrowerObjId = 3;

    /// <summary>
    /// May be null; the card values read through it then fall back to 0, which turns their effects
    /// off.
    /// </summary>
    private static UserData? Profile => UserData.instance;

    /// <summary>
    /// Takes damage; critical marks the combat text, boom an explosion (no sound, no after-hit effects),
    /// hasSound plays the weapon's hit sound. Returns whether life is gone; a refused hit changes nothing.
    /// </summary>
    public bool Hurt(long h, bool pc, bool boom, bool hasSound)
    {
        // A refused hit on an enemy whose life is already gone still returns true, so true doesn't
        // mean that this hit felled it.
        if (!LevelSmoething.IsGamePlay || PlayerCtrl.m_PlayerDie || m_Invincible || life <= 0)
            return life <= 0;
        PlayerCtrl.HurtEnmy(h);
        if (!boom && hasSound)
            PlayHitSound();
        life -= h;
        UserData? profile = Profile;
        // Explosions and felling blows skip the card effects, so those act on survivors of direct
        // hits.
        if (life > 0 && !boom && profile != null)
        {
            if (profile.m_PoisoningAtk != 0)
                m_PoisonT = true;
            // Each such hit restarts the full slow time instead of adding to what is left.
            m_ReduceMoveTime = SlowTime;
            m_ReduceMoveT = true;
            double share = profile.m_EnemyPercentageAtk;
            if (isPlayerBoss)
                share *= SomethingTable.list?[0].BossKillCard ?? 1;
            // The share is taken from the life left after the blow and cut to a whole number;
            // below 2 it is dropped. With life 100, a hit of 40 and a share of 0.05, 60 * 0.05
            // takes 3 more and leaves 57; a share of 0.02 gives 1 and takes nothing.
            long p = (long)(life * share);
            if (p >= 2)
            {
                life -= p;
                ShowText(p, false, null);
            }
            // The percentage damage may have used up the life, so it is tested again before the
            // spike roll.
            if (life > 0)
                Spike();
            Diz(-1);
        }
        if (h >= 1)
        {
            hurtcount += h;
            pcritical = pc;
            ShowHurt();
        }
        // Spike and percentage damage can overshoot; the boss bars below must not receive a
        // negative life.
        if (life < 0)
            life = 0;
        if (isPlayerBoss && profile != null)
        {
            profile.PlayerBossHpValue = maxlife > 0 ? life / maxlife : 0;
            Msger.Broadcast(GMsg.PlayerBossHpRefresh);
        }
        else if (IsWaveBoss)
        {
            BossEnemyCore.SetBossInfo(this);
        }
        return life <= 0;
    }

    private static void PlayHitSound()
    {
        int weapon = PlayerCtrl.m_UseWeaponId;
        // An index outside the list gives -1, which matches no weapon and ends in the common
        // sound.
        int objId = weapon >= 0 && weapon < PlayerCtrl.weaponObjs.Count ? PlayerCtrl.weaponObjs[weapon]._id : -1;
        switch (objId)
        {
            case SwordObjId:
                SoundCore.PlayLock((int)SoundEnum.voice_behit_sword, 1);
                break;
            case BallLaserObjId:
                SoundCore.PlayLock((int)SoundEnum.voice_balllaser_behit, 1);
                break;
            case FlamethrowerObjId:
                break;
            default:
                SoundCore.PlayLock((int)SoundEnum.common_behit, 1);
                break;
        }
    }

    private void ShowText(long amount, bool critical, string? kind) =>
        HudView.hitTextPanel?.ShowText(transform.Position, amount, critical, kind);

    private void ShowHurt()
    {
        ShowText(hurtcount, pcritical, null);
        hurtcount = 0;
    }

    private void Spike()
    {
        // The draw must fall below m_AtkSpike: with 0.1, a draw of 0.05 strikes and 0.1 does not.
        if (Rand.Rules.Value() >= (Profile?.m_AtkSpike ?? 0))
            return;
        if (isPlayerBoss)
            life -= (int)((SomethingTable.Find(1)?.BossDeadCard ?? 1) * SpikeDamage);
        else
            life -= SpikeDamage;
        ShowText(SpikeDamage, false, HitTextPanel.Dead);
    }

    /// <summary>Knocks the enemy back along dir; bosses and kinds without tenacity stand firm.</summary>
    public void BeatBack(Vector3 dir, float repel)
    {
        if (repel <= 0 || isboss || !enemydata.TenacityOr)
            return;
        // Must run before a new attack can set atkeffect, or the shot of the interrupted attack
        // would stay in view.
        ClearAtkEffect();
        _atk = false;
        _isrepel = true;
        // Update moves the enemy by _repel for this whole time, so TenacityTime lengthens the path
        // as well as the pause. With beatbtime 0.1, repel 0.5, Tenacity 0.2 and a unit dir, k is
        // 0.4 and the speed 4; a TenacityTime of 0.1 makes that last 0.2 seconds, about 0.8 in
        // distance.
        _repeltime = beatbtime + (float)enemydata.TenacityTime;
        float k = MathF.Max(1 - (float)enemydata.Tenacity, 0) * repel;
        _repel = new Vector3(k * dir.X / beatbtime, 0, k * dir.Z / beatbtime);
        // Clearing run makes Update start the run clip again once the enemy is free to chase; a
        // cast keeps its own state.
        if (!isCasting)
            run = false;
        PlayWaitAni();
        transform.HoldLocalY(transform.LocalPosition.Y, _repeltime);
    }

    /// <summary>Stuns for time seconds; -1 rolls the card stun.</summary>
    public void Diz(float time)
    {
        if (isPlayerBoss)
            return;
        if (time == -1)
        {
            if (Rand.Rules.Value() < (Profile?.m_DizValue ?? 0))
                SetStatus(StunStatus, CardStunTime);
            return;
        }
        SetStatus(StunStatus, time);
    }

    public void SetStatus(int status, double time)
    {
        if (status <= 0 || isPlayerBoss)
            return;
        _status = status;
        _atk = false;
        // A new status replaces the time left, even with a shorter one. m_ReduceTime is 1 minus
        // the kind's Reduce, so a Reduce of 0.4 turns 1.5 seconds into 0.9.
        _statustime = m_ReduceTime * time;
        ClearAtkEffect();
        if (!isCasting)
            run = false;
        PlayWaitAni();
        // A look already showing is kept, so renewing a stun doesn't borrow a second one from the
        // pool.
        if (statusFx == null)
            ShowStatusFx(status);
    }

    /// <summary>The look of a status at the enemy's head; statuses without a look show nothing.</summary>
    private void ShowStatusFx(int status)
    {
        if (!PoolManager.skillstatuspool.ContainsKey(status))
            return;
        if (PoolManager.GetObj(BaseObjType.skillstatus, status) is not SkillStatusFx fx)
            return;
        statusFx = fx;
        fx.transform.Position = transform.Position;
        if (bloodtran != null)
            fx.transform.Position = bloodtran.Position;
        fx.transform.LocalScale = transform.LocalScale;
        fx.gameObject.SetActive(true);
        fx.particle?.Play();
    }

    public void ClearStatus()
    {
        _status = 0;
        statusFx?.Exit();
        statusFx = null;
    }

    /// <summary>
    /// The enemy's whole radius must lie inside the range, unlike CheckClider, where touching is
    /// enough: with radius 1 and range 3, a distance of 1.9 is hit and 2 is not.
    /// </summary>
    public bool SkillHurt(Vector3 pos, double range) => GroundDistance(pos, transform.Position) + radius < range;

    public void AddHp(int addHp)
    {
        life = MathF.Min(maxlife, life + addHp);
        if (IsWaveBoss)
            BossEnemyCore.SetBossInfo(this);
    }

    /// <summary>A wave boss, whose life the boss bar follows; the end boss has a bar of its own.</summary>
    private bool IsWaveBoss => isboss && !isPlayerBoss;

    /// <summary>Hands a buff to this enemy's buffs, unless its life is already gone.</summary>
    public void AddEffectBuff(EffectBuffCfg effectCfg, EnemyObj deployer)
    {
        if (life <= 0)
            return;
        m_EffectBuffManager.AddEffectBuff(effectCfg, deployer, this);
    }

    /// <summary>
    /// Called by Update just before its life check, so poison can kill in the same frame. Once set
    /// by a hit, m_PoisonT holds until SetPotion places the object again.
    /// </summary>
    public void Poisoning()
    {
        long poison = Profile?.m_PoisoningAtk ?? 0;
        if (poison == 0 || !m_PoisonT)
            return;
        m_PoisonTime -= Time.DeltaTime;
        if (m_PoisonTime > 0)
            return;
        // Set, not added to, so a long frame costs one dose at most.
        m_PoisonTime = 1;
        life -= poison;
        ShowText(poison, false, HitTextPanel.Por);
        if (IsWaveBoss)
            BossEnemyCore.SetBossInfo(this);
    }

    public void ReduceMove()
    {
        float slow = Profile?.m_ReduceEnemyMoveSpeed ?? 0;
        if (isPlayerBoss || slow == 0 || !m_ReduceMoveT)
            return;
        m_ReduceMoveTime -= Time.DeltaTime;
        if (m_ReduceMoveTime <= 0)
        {
            vehicle.maxSpeed = m_MoveSpeed;
            m_ReduceMoveT = false;
        }
        else
        {
            // Worked out from m_MoveSpeed each frame, so the slow never compounds. The cap keeps
            // some speed: at m_MoveSpeed 3, a slow of 0.3 gives 2.1 and one of 1.5 gives 0.03.
            vehicle.maxSpeed = m_MoveSpeed * (1 - MathF.Min(slow, 0.99f));
        }
    }

    /// <summary>Dies once: counters, the card explosion, drops, experience, the kill, the return to the pool.</summary>
    public void Die()
    {
        if (die)
            return;
        ChestCore.Instance.SetChestDropPos(this);
        TaskAdd();
        Boom();
        DropMedKit();
        DropExpBox();
        if (isboss)
        {
            PlayerCtrl.AddExp(enemydata.AsBoss);
            if (!HellRun)
                DropBossChest();
        }
        else
            PlayerCtrl.AddExp(HellRun ? enemydata.AsNormal2 : enemydata.AsNormal);
        die = true;
        if (!isCasting)
            run = false;
        // One death voice a frame: a sweep that fells a pack at once would otherwise stack dozens.
        GameSound.EnemyDead(_id);
        EnemyDeathBurst.Play(transform.Position, transform.LocalScale.X);
        PlayerCtrl.AddKill(this);
        // The steps above need the enemy's position, scale and boss state, so they come before it
        // leaves play; ChargeSkills reads just enemydata, which belongs to the kind and outlasts
        // the life.
        Exit();
        ChargeSkills();
    }

    /// <summary>A kill charges the player's skills by the kind's power, more with the skill talent.</summary>
    private void ChargeSkills()
    {
        if (enemydata.Skill is not { } skills || enemydata.SPower is not { } power)
            return;
        float talent = PlayerCtrl.playertalent.SkillTalent + 1;
        // Skill ids in the table start at 1 and SkillCore's at 0. Entries without a partner in the
        // other list are ignored.
        for (int i = 0; i < skills.Count && i < power.Count; i++)
            SkillCore.AddPower(skills[i] - 1, power[i] * talent);
    }

    private void TaskAdd()
    {
        UserData? profile = Profile;
        if (profile == null)
            return;
        Dictionary<string, int> tasks = profile.PlayerTask.TaskDic ??= [];
        // Each kill counts twice, under 0 and under the enemy's own id.
        Count(tasks, TaskKeys.Of(1, 0));
        Count(tasks, TaskKeys.Of(1, m_id));
        profile.TaskShow();
    }

    private static void Count(Dictionary<string, int> tasks, string key)
    {
        // A missing key leaves n at 0, so the first kill stores 1.
        tasks.TryGetValue(key, out int n);
        tasks[key] = n + 1;
    }

    /// <summary>The explosion card: a burst at the enemy and damage to every enemy within 1.2, itself included.</summary>
    private void Boom()
    {
        long atk = Profile?.m_EnemyBoomAtk ?? 0;
        if (atk == 0)
            return;
        boomfx = PoolManager.GetObj(BaseObjType.enemyboom, 0);
        if (boomfx != null)
        {
            BaseObj fx = boomfx;
            fx.gameObject.SetActive(true);
            if (fx.gameObject.ChildCount > 0)
                fx.gameObject.GetChild(0).GetComponent<ParticleSystem>()?.Play();
            fx.transform.Position = transform.Position;
            fx.transform.ScaleThen(transform.LocalScale, 1, fx.ExitNow);
        }
        Vector3 at = transform.Position;
        List<EnemyObj> all = EnemyManager.enemieslist;
        // Lowers life directly, without Hurt, so no card effects follow. Neighbours brought to
        // zero fall in their own Update, and their Die can set off further explosions.
        for (int i = all.Count - 1; i >= 0; i--)
        {
            EnemyObj e = all[i];
            Vector3 p = e.transform.Position;
            var offset = new Vector3(p.X - at.X, p.Y, p.Z - at.Z);
            if (offset.LengthSquared() > BoomRadiusSquared)
                continue;
            e.life -= atk;
            RogueManager.SetAtk(BoomCard, (uint)atk);
            ShowText(atk, false, HitTextPanel.Frie);
        }
    }

    private void DropMedKit()
    {
        RougueLike? card = RogueManager.m_MedKitRogueData;
        if (card == null || RogueManager.GetRogueCount(card.Id) <= 0)
            return;
        // The drop rate is in percent: 5 drops a kit in about 5 of 100 kills.
        if (Rand.Rules.Range(0f, 100f) <= RogueManager.m_MedKitDropPr)
            ItemCore.SpwnItem(0, transform.Position);
    }

    private void DropExpBox() => ExpBoxManager.CheckDropExpBox(this);

    /// <summary>Outside hell mode a fallen boss leaves a chest on its spot, with nothing to do at its end.</summary>
    private void DropBossChest() => ChestCore.Instance.DropChest(null, transform.Position);
}
