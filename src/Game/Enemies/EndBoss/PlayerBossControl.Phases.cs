namespace Harrowdeep.Game;

// The boss's frame: bar filling, facing, the phase checks and transitions, movement, the attack
// dispatch by phase, and death.
public sealed partial class PlayerBossControl
{
    public const int RunStand = 0;
    public const int RunMove = 1;
    public const int RunDead = 3;
    public const int RunSwordWait = 20;
    public const int RunSword = 29;
    public const int RunBombCall = 99;
    public const int RunTransition = 100;

    private const int SwordWeapon = 6;
    private const float TurnRate = 10;

    public override void Update()
    {
        if (!LevelSmoething.IsGamePlay)
            return;
        if (IsAddHp)
            StartAddHp();
        if (die || !isStart || m_Invincible)
            return;
        if (m_AtkTypeCount is 1 or 4 or 5 or 6)
            TurnToPlayer(Time.DeltaTime * TurnRate);
        Poisoning();
        ReduceMove();
        ChageAtk();
        if (die || m_IsChangeTime)
            return;
        Move();
        ChageBossAtk();
    }

    /// <summary>Turns toward the player by a share of the way, on the ground plane.</summary>
    private void TurnToPlayer(float share)
    {
        Vector3 to = PlayerCtrl.GetRealPos() - transform.Position;
        to.Y = 0;
        if (to.LengthSquared() < 1e-8f)
            return;
        Quaternion look = MathEx.LookRotation(to, Vector3.UnitY);
        transform.Rotation = Quaternion.Slerp(transform.Rotation, look, Math.Clamp(share, 0, 1));
    }

    /// <summary>Tests the current phase's end only, so a strong hit walks through the phases one at a time.</summary>
    public void ChageAtk()
    {
        BOSSAI row = m_BossTable!;
        float ratio = maxlife > 0 ? life / maxlife : 0;
        switch (m_AtkTypeCount)
        {
            case 1 when ratio < 1 - m_HpValue1:
                m_UseWeaponId = row.weaponID2;
                ChangeAtkType(2);
                break;
            case 2 when ratio < 1 - m_HpValue2:
                m_UseWeaponId = row.weaponID3;
                ChangeAtkType(3);
                break;
            case 3 when ratio < 1 - m_HpValue3:
                m_UseWeaponId = row.weaponID4;
                ChangeAtkType(4);
                break;
            case 4 when life <= 0:
                m_UseWeaponId = row.weaponID5;
                isStart = false;
                IsAddHp = true;
                maxlife = row.hp5 + row.hp5;
                ChangeAtkType(5);
                m_AFx?.Node.SetActive(true);
                m_AFx?.Play();
                break;
            case 5 when ratio < 0.5f:
                m_UseWeaponId = row.weaponID6;
                ChangeAtkType(6);
                break;
            case 6 when life <= 0:
                Dead();
                break;
        }
    }

    /// <summary>A phase change: two invulnerable seconds without movement or attack, then the new weapon fights.</summary>
    public void ChangeAtkType(int index)
    {
        m_Invincible = true;
        m_AtkTypeCount = index;
        m_IsChangeTime = true;
        m_IsMove = false;
        Node? burst = Place("fx/skill3", transform.Position, Quaternion.Identity);
        if (burst != null)
            PlayFirstChild(burst);
        AtkAni(RunTransition);
        RunAni(RunTransition);
        SoundCore.Play(SoundEnum.voice_killmod);
        After(
            TransitionTime,
            () =>
            {
                if (burst != null)
                    Drop(burst);
                m_Invincible = false;
                m_IsMove = true;
                m_IsChangeTime = false;
            }
        );
        RefreshWeapon();
        RefreshProperty(index);
    }

    /// <summary>
    /// Closes in while the player is beyond the attack range and stands once the player is within half of
    /// it; with the sword it walks until the player is in swing range.
    /// </summary>
    public void Move()
    {
        if (!m_IsMove || (m_AtkTypeCount == 4 && !SkillEnd))
            return;
        float d = GetLookLen();
        if (m_UseWeaponId == SwordWeapon)
        {
            if (d > m_BossTable!.BossSkillRange6 && !StartWaitSkill6)
            {
                SetLayers(0, 1);
                RunAni(RunSword);
                AtkAni(RunSword);
                Step();
            }
            else
            {
                RunAni(RunSwordWait);
                SetLayers(0, 0);
            }
            return;
        }
        if (AtkRange < d)
        {
            IsAtk1 = false;
            StartMove = true;
            Walk();
        }
        else if (AtkRange * 0.5 > d)
        {
            IsAtk1 = true;
            StartMove = false;
            Stand();
        }
        else if (StartMove)
        {
            Walk();
        }
        else
        {
            Stand();
        }
    }

    private void Walk()
    {
        RunAni(RunMove);
        SetLayers(1, 0);
        Step();
    }

    private void Stand()
    {
        RunAni(RunStand);
        SetLayers(0, 0);
    }

    /// <summary>
    /// One step along the facing. It goes through the body's mover, so the boss slides along pylons and
    /// stones: walked straight into one it would stand inside it, where no shot of the player's can reach it.
    /// </summary>
    private void Step()
    {
        Vector3 step = transform.Forward * (vehicle.maxSpeed * Time.DeltaTime);
        if (character != null)
            character.Move(step);
        else
            transform.Position += step;
    }

    /// <summary>The attacks of the current phase, in the phase's order.</summary>
    public void ChageBossAtk()
    {
        switch (m_AtkTypeCount)
        {
            case 1:
                AtkType();
                AtkSkill1();
                break;
            case 2 or 3 or 6:
                AtkType();
                break;
            case 4 or 5:
                if (!SkillStart4)
                {
                    RunAni(RunBombCall);
                    m_Invincible = true;
                    SetLayers(0, 0);
                    BossAtk4();
                }
                if (!SkillEnd)
                    return;
                if (m_AtkTypeCount == 4)
                {
                    AtkType();
                    BossSkill4();
                }
                else
                {
                    AtkSkill1();
                    BossSkill4();
                    AtkType();
                }
                break;
        }
    }

    /// <summary>The weapon attack of the current weapon id; ids without one do nothing.</summary>
    public void AtkType()
    {
        switch (m_UseWeaponId)
        {
            case 1:
                BossAtk1();
                break;
            case 2:
                BossAtk2();
                break;
            case 3:
                BossAtk3();
                break;
            case 6:
                BossAtk6();
                break;
            case 7:
                BossAtk5();
                break;
        }
    }

    /// <summary>
    /// The boss falls: its death clip and "BossDie", once. No kill or reward of an ordinary enemy; the body
    /// stays, and nothing of its attacks goes on.
    /// </summary>
    private void Dead()
    {
        die = true;
        SoundCore.Play(SoundEnum.voice_dead);
        EndFight();
        SetLayers(0, 0);
        RunAni(RunDead);
        Msger.Broadcast(GMsg.BossDie);
    }
}
