/*
 * Health, experience and rage work on the shared UserData and announce changes by message for
 * other code to redraw. Damage passes the guards in AddHP; at zero health Die marks the player
 * dead and schedules AfterDeath, which offers a revival or shows the result. Revival refills
 * health and the rage gauge, then goes through RefreshAngry, which reads PlayerCtrl.inAngry, so
 * the flag must be set first. While rage lasts, the frame loop calls AngryModReduce until the
 * gauge is empty.
 */
namespace Harrowdeep.Game;

#pragma warning disable IDE1006, CS8981
// Health (guards, low-health reduction, dodge, hurt voices, death), regeneration and life steal,
// revival, experience with the level-up, and the rage switch.
public sealed partial class playcontarl
{
    /// <summary>Changes health by h: damage below 0, healing above.</summary>
    public void AddHP(float h)
    {
        UserData? data = UserData.instance;
        if (data == null)
            return;
        // Healing is let through while the player cannot be hurt: a med kit is spent either way.
        if (h < 0 && (Config.isGod || m_SwordInvincible || !LevelSmoething.IsGamePlay || m_RevivalTime >= 0))
            return;
        // The reductions compound: with a value of 0.2 and a count of 2, a hit of -100 becomes
        // -80, then -64.
        if (h < 0 && data.m_ReduceHurtCount != 0 && data.m_PlayerHpValue < 0.3f)
            for (int i = 0; i < data.m_ReduceHurtCount; i++)
                h -= h * data.m_ReduceHurtValue;
        // The roll is drawn for healing too, so moving it under the damage test would change how
        // many Rand.Rules values are used.
        float r = Rand.Rules.Value();
        if (h < 0 && r < data.m_Dodge)
        {
            HudView.hitTextPanel?.ShowText(Node.LocalPosition, 0, false, "Miss");
            return;
        }
        // A player already at zero is neither healed here nor sent through Die a second time.
        if (data.m_CurrentHp <= 0)
        {
            SetLayer("Atk", 0);
            return;
        }
        // Wrapping before use keeps the index within the first three hurt voices; healing advances
        // it as well.
        if (soundIndex >= 3)
            soundIndex = 0;
        if (h < 0)
        {
            SoundCore.Play(hurtSounds[soundIndex]);
            StopNoHarmCounter();
        }
        soundIndex++;
        data.m_CurrentHp = Math.Min(data.m_CurrentHp + h, data.m_BaseHp + data.m_AddHp);
        data.SetBaseAtkAndAddAtk();
        data.SetAtkSpeed();
        if (data.m_CurrentHp <= 0)
            Die(data);
        Msger.Broadcast(GMsg.Refreshpinfo);
    }

    private void Die(UserData data)
    {
        data.m_CurrentHp = 0;
        PlayerCtrl.m_PlayerDie = true;
        LocalData.PlayDie();
        SoundCore.Play(SoundEnum.voice_dead);
        animator?.SetInteger("Run", 3);
        Tweens.DelayedCall(2, AfterDeath).SetTarget(this);
        Msger.Broadcast(GMsg.Playerdie);
    }

    /// <summary>Two seconds after a death: the revival offer while revivals remain, else the result.</summary>
    private void AfterDeath()
    {
        // Two seconds on, this player may be destroyed or replaced, and must not open a panel for
        // its successor.
        if (IsDestroyed || PlayerCtrl.playcontarl != this)
            return;
        if (Config.curRevivalTimes >= 1)
        {
            // With play off, the frame loop stops and AddHP refuses damage while the offer is
            // open.
            LevelSmoething.SetGamePlay(false);
            HudCore.Show("RevivalPanel", HudOpenType.AddOpen);
            MusicManager.StopAllAudio();
            return;
        }
        LevelSmoething.SetGamePlay(true);
        HudCore.Show("DeadPanel", HudOpenType.AddOpen);
    }

    /// <summary>The per-second regeneration, without the guards of <see cref="AddHP"/>.</summary>
    public void RecoverHp()
    {
        UserData? data = UserData.instance;
        if (data == null)
            return;
        // The frame loop returns before its one-second tick at zero health, so the tick does not
        // revive a dead player.
        data.m_CurrentHp = Math.Min(data.m_CurrentHp + data.m_RecoverHp, data.m_BaseHp + data.m_AddHp);
        data.SetBaseAtkAndAddAtk();
        data.SetAtkSpeed();
        Msger.Broadcast(GMsg.Refreshpinfo);
    }

    /// <summary>Life steal on damage dealt.</summary>
    public void SuckHp(long atk)
    {
        UserData? data = UserData.instance;
        if (data == null || PlayerCtrl.m_PlayerDie)
            return;
        data.m_CurrentHp = Math.Min(data.m_CurrentHp + data.m_SuckHp * atk, data.m_BaseHp + data.m_AddHp);
        Msger.Broadcast(GMsg.Refreshpinfo);
    }

    /// <summary>Brings the dead player back at full health, in rage and briefly invulnerable.</summary>
    public void Revival()
    {
        UserData? data = UserData.instance;
        if (data == null)
            return;
        data.m_CurrentHp = data.m_BaseHp + data.m_AddHp;
        Msger.Broadcast(GMsg.Refreshpinfo);
        data.SetBaseAtkAndAddAtk();
        data.SetAtkSpeed();
        // AddHP ignores damage while this is at or above 0, and the frame loop counts it down.
        m_RevivalTime = 3;
        PlayerCtrl._Angry = data.m_AngryMax;
        PlayerCtrl.inAngry = true;
        PlayerCtrl.m_PlayerDie = false;
        RefreshAngry();
        SkillCore.SkillFire(SkillCore.RageSkill);
        SkillCore.SkillFire(1);
    }

    /// <summary>Adds experience; one level at most per call.</summary>
    public void Addexp(int exp)
    {
        UserData? data = UserData.instance;
        if (data == null || Config.isUnBlocked || data.m_CurrentHp <= 0)
            return;
        // Both parts are truncated separately: 15 experience with 0.1 from each bonus gives 16 + 1
        // = 17, not 18.
        data.m_PlayerExp += (int)((1 + PlayerCtrl.playertalent.ExpTalent) * exp) + (int)(data.m_ExpValue * exp);
        if (data.m_PlayerExp >= data.m_PlayerExpMax)
        {
            data.m_PlayerLevel++;
            PlayerBuffFx.PlayLevelUp(Node.Position);
            if (fx_levelup != null)
            {
                fx_levelup.Node.SetActive(true);
                fx_levelup.Restart();
            }
            // The old threshold is taken off before it grows: 130 of 100 with ExpK 1.5 leaves 30
            // of 150. A remainder still above the new threshold waits for the next call.
            data.m_PlayerExp -= data.m_PlayerExpMax;
            data.m_PlayerExpMax = (int)(PlayerTable.list![2].ExpK * data.m_PlayerExpMax);
            data.m_AddAtk += data.m_LevelAddAtk;
            HudCore.Show("RoguelikePanel", HudOpenType.AddOpen);
            Msger.Broadcast(GMsg.Refreshpinfo);
            AuroraHulkManager.Instance.PlayerUpgrade();
            RogueManager.PlayerUpgrade();
        }
        Msger.Broadcast(GMsg.InitKillAndExp);
    }

    /// <summary>The rage switch: the burst when rage starts, the way back when it ends.</summary>
    public void RefreshAngry()
    {
        for (int i = 0; i < PlayerCtrl.weaponObjs.Count; i++)
        {
            PlayerCtrl.weaponObjs[i].angry = PlayerCtrl.inAngry;
            PlayerCtrl.weaponObjs[i].Refreshinfo();
        }
        if (!PlayerCtrl.inAngry)
        {
            SoundCore.Play(SoundEnum.voice_killover);
            breakoutfx?.Node.SetActive(false);
            GameSound.StopPlayKillMod();
            return;
        }
        SoundCore.Play(SoundEnum.voice_killmod);
        GameSound.PlayKillMod();
        WeaponObj? weapon = Weapon;
        weapon?.gameObject?.SetActive(false);
        // Delays the first drain only, which comes one second after _angrytime: 1.1 s or 2.25 s
        // from here. The burst itself lasts 1.25 s either way.
        float w = Preferences.GetInt("playerpower") < 1 ? 0.1f : 1.25f;
        wfire = w;
        // Holds facing, movement and firing in the frame loop until EndBurst sets it again.
        m_IsMove = false;
        m_RevivalTime = 3;
        _angrytime = Time.GameTime + w;
        animator?.SetInteger("Atk", 100);
        animator?.SetInteger("Run", 100);
        SoundCore.PlayLock((int)SoundEnum.voice_player_anger, 1);
        if (breakoutfx != null)
        {
            breakoutfx.Node.SetActive(true);
            breakoutfx.Restart();
        }
        Tweens.DelayedCall(1.25f, EndBurst).SetTarget(this);
        weapon?.CeaseFire();
    }

    private void EndBurst()
    {
        if (IsDestroyed)
            return;
        m_IsMove = true;
        // The weapon is read afresh, so the pose and the model shown belong to the one held now;
        // 20 and 0 match the standing poses in UpdateMove.
        bool sword = Weapon?._id == 5;
        animator?.SetInteger("Run", sword ? 20 : 0);
        animator?.SetInteger("Atk", sword ? 20 : 0);
        Weapon?.gameObject?.SetActive(true);
    }

    /// <summary>The drain, once a second in rage; an empty gauge ends rage.</summary>
    public void AngryModReduce()
    {
        _angrytime = Time.GameTime;
        // ModReduce is added, so it must be negative to drain. The cast drops fractions, -2.5
        // taking 2, and without killmod the gauge stays put.
        PlayerCtrl._Angry += (int)(killmod?.ModReduce ?? 0);
        if (PlayerCtrl._Angry <= 0)
            PlayerCtrl.CloseAngry();
        else
            Msger.Broadcast(GMsg.Refreshpinfo);
    }
}
