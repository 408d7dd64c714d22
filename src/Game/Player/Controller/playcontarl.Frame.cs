namespace Harrowdeep.Game;

#pragma warning disable IDE1006, CS8981
// The frame loop: timers, the one-second tick, rage upkeep, facing, movement, the fire cadence and the
// HUD position messages.
public sealed partial class playcontarl
{
    protected override void Update()
    {
        if (!LevelSmoething.IsGamePlay)
            return;
        UserData? data = UserData.instance;
        if (data == null)
            return;
        float dt = Time.DeltaTime;
        BuildSetFasle();
        if (data.m_CurrentHp <= 0)
        {
            animator?.SetInteger("Run", 3);
            Weapon?.CeaseFire();
            return;
        }
        m_RevivalTime -= dt;
        ReloadAddAtkTime();
        m_RecoverTime += dt;
        if (m_RecoverTime >= 1)
        {
            m_RecoverTime -= 1;
            OneSecondTick(data);
        }
        if (PlayerCtrl.inAngry)
        {
            PlayerCtrl.CheckHurt();
            if (Time.GameTime >= _angrytime + 1)
                AngryModReduce();
        }
        m_SwordAtkTime -= dt;
        wfire -= dt;
        if (!m_IsMove)
            return;
        UpdateFaceDir();
        UpdateMove();
        UpdateFire();
        ItemCore.Update(Node.Position);
        m_AuroraHulkManager?.Update();
        Msger.Broadcast(GMsg.RefreshChestIndicator);
        Msger.Broadcast(GMsg.RefreshPlayerUIPos);
    }

    private void OneSecondTick(UserData data)
    {
        if (Config.curGameDiffiLevel != 2)
        {
            data.m_GameTime++;
            SetEnemyData.RefreshEnemyIdList();
        }
        Msger.Broadcast(GMsg.GameRefreshTime);
        RecoverHp();
    }

    /// <summary>Camera follow, the move step through the character mover, the walk pose and the fire trigger.</summary>
    public void UpdateMove()
    {
        UserData? data = UserData.instance;
        if (data == null)
            return;
        float dt = Time.DeltaTime;
        float speed = data.CurrentMoveSpeed;
        if (_camera != null)
        {
            Node cam = _camera.Node;
            float k = Math.Clamp(dt * speed, 0, 1);
            cam.LocalPosition = Vector3.Lerp(cam.LocalPosition, Node.LocalPosition + _cameralerp, k);
        }
        float h = JoystickCore.GetAxisHorizontal();
        float v = JoystickCore.GetAxisVertical();
        if (MathF.Abs(h) == 1 && MathF.Abs(v) == 1)
        {
            h *= MathF.Sqrt(0.5f);
            v *= MathF.Sqrt(0.5f);
        }
        horAxis = h;
        veAxis = v;
        bool sword = Weapon?._id == 5;
        if (h == 0 && v == 0)
        {
            SetLayer("Atk", 0);
            SetLayer("Weapon5", 0);
            animator?.SetInteger("Run", sword ? 20 : 0);
        }
        else
        {
            SetLayer("Atk", sword ? 0 : 1);
            SetLayer("Weapon5", sword ? 1 : 0);
            if (sword)
            {
                animator?.SetInteger("Run", 29);
                animator?.SetInteger("Atk", 29);
            }
            else
            {
                animator?.SetInteger("Run", 1);
            }
            movepos = new Vector3(h * speed * dt, 0, v * speed * dt);
            if (character != null)
                character.Move(movepos);
            else
                Node.Position += movepos;
            Vector3 p = Node.Position;
            if (p.Y != 0)
                Node.Position = new Vector3(p.X, 0, p.Z);
        }
        SeedFlowField();
        walksmoke?.SetActive(h != 0 || v != 0);
        WeaponObj? weapon = Weapon;
        if (weapon != null && weapon.CanFire() && wfire2 <= 0 && PlayerCtrl.OnFire)
            Fire();
    }

    private void SeedFlowField()
    {
        MNavigation? nav = MNavigation.Instance;
        if (nav == null)
            return;
        block = nav.LocateBlock(Node.Position);
        if (block != null)
            nav.StartSetFlowFieldHeatMap(block);
    }

    private void SetLayer(string layer, float weight) => animator?.SetLayerWeight(layer, weight);

    /// <summary>Faces the aim stick, the auto-aim target, or the move direction, by fire mode.</summary>
    public void UpdateFaceDir()
    {
        if (FireCore.FireMode == FireMode.ManualAim)
        {
            rhorAxis = TouchPanel.rhdir;
            rveAxis = TouchPanel.rvdir;
            if (rhorAxis != 0 || rveAxis != 0)
                FaceDir(rhorAxis, rveAxis);
            return;
        }
        EnemyObj? target = AutoAim.Instance.m_CurTarget;
        // The end boss keeps its pooled exit flag set through its fight, so it counts as present while it fights.
        if (target != null && (!target.exit || target.isPlayerBoss))
        {
            ControlAutoFaceDir(target);
            return;
        }
        horAxis = JoystickCore.GetAxisHorizontal();
        veAxis = JoystickCore.GetAxisVertical();
        if (horAxis != 0 || veAxis != 0)
            FaceDir(horAxis, veAxis);
    }

    /// <summary>Turns toward the target over 0.2 s; the facing vector is left as it was.</summary>
    public void ControlAutoFaceDir(EnemyObj target)
    {
        Vector3 d = target.transform.Position - Node.Position;
        if (d.LengthSquared() < 1e-12f)
            return;
        Vector3 e = MathEx.ToEuler(MathEx.LookRotation(Vector3.Normalize(d), Vector3.UnitY));
        Node.TurnLocalRotation(new Vector3(e.X, e.Y + 28, e.Z), 0.2f);
    }

    /// <summary>Faces a ground direction: the model turns 30 degrees past it, as the weapon pose needs.</summary>
    public void FaceDir(float dx, float dz)
    {
        pos0 = new Vector3(dx, 0, dz);
        PlayerCtrl.playdir = pos0;
        Tweens.Kill(Node);
        Node.LocalEuler = new Vector3(0, Heading(dx, dz) + 30, 0);
    }

    /// <summary>The heading in degrees from +z toward +x.</summary>
    public static float Heading(float dx, float dz)
    {
        if (dz > 0 && dx != 0)
            return MathF.Atan(dx / dz) * MathEx.Rad2Deg;
        if (dz < 0 && dx != 0)
            return MathF.Atan(dx / dz) * MathEx.Rad2Deg + 180;
        if (dx == 0 && dz > 0)
            return 0;
        if (dx == 0 && dz < 0)
            return 180;
        return dx > 0 ? 90 : 270;
    }

    /// <summary>The trigger: a plain shot now, or the wind-up of the laser and the energy ball.</summary>
    public void Fire()
    {
        WeaponObj? weapon = Weapon;
        UserData? data = UserData.instance;
        if (weapon == null || data == null)
            return;
        int id = weapon._id;
        if (id is 2 or 6)
        {
            animator?.SetInteger("Atk", 0);
            weapon.PlayFX();
        }
        else if (id != 5)
        {
            weapon.Fire();
            Msger.Broadcast(GMsg.Refreshpinfo);
        }
        wfire = 0;
        needfire = true;
        float ratio = data.m_BaseSpeedAtk > 0 ? data.m_CurrentSpeedAtk / data.m_BaseSpeedAtk : 1;
        wfire2 = firewait[id] * ratio;
        m_AuroraHulkManager?.PlayerAtk();
    }

    /// <summary>The deferred weapon step: the wound-up shot, or the shot pose.</summary>
    public void UpdateFire()
    {
        wfire2 -= Time.DeltaTime;
        if (wfire2 > 0 || !needfire || !m_IsMove)
            return;
        needfire = false;
        WeaponObj? weapon = Weapon;
        if (weapon == null)
            return;
        switch (weapon._id)
        {
            case 2:
            case 6:
                weapon.Fire();
                Msger.Broadcast(GMsg.Refreshpinfo);
                break;
            case 3:
                break;
            case 5:
                SwordAni();
                break;
            default:
                if (horAxis == 0 && veAxis == 0)
                    animator?.SetInteger("Run", 10);
                else
                    animator?.SetInteger("Atk", 1);
                break;
        }
    }

    /// <summary>
    /// The sword combo: the step after the last unless its window has passed, then the swing; the fourth
    /// step, only in rage, spins the trooper unhurt for a second and a half.
    /// </summary>
    public void SwordAni()
    {
        SwordWeapon? sword = PlayerCtrl.m_SwordWeapon;
        if (sword == null)
            return;
        // The spin is rage's own step: a combo left at it when rage ended starts over instead.
        if (m_SwordAtkTime <= 0 || (!PlayerCtrl.inAngry && sword.AtkCount >= 3))
            sword.AtkCount = 0;
        sword.Fire();
        Node? clock = sword.m_Particle1?.Node;
        if (sword.AtkCount == 3)
        {
            m_Mesh?.SetActive(false);
            m_SwordInvincible = true;
            m_IsMove = false;
            sword.gameObject?.SetActive(false);
            if (clock != null)
                clock.TweenLocalX(clock.LocalPosition.X, 1.5f).OnComplete(EndSpin);
            else
                EndSpin();
        }
        else
        {
            animator?.SetInteger("Atk", sword.AtkCount + 21);
            clock?.TweenLocalX(clock.LocalPosition.X, 0.2f).OnComplete(SwordPoseBack);
        }
        List<double>? windows = sword.m_Weapon?.AtkMaxTimde;
        m_SwordAtkTime = windows is { Count: > 0 } ? (float)windows[Math.Min(sword.AtkCount, windows.Count - 1)] : 0;
        sword.AtkCount++;
        if (sword.AtkCount >= (PlayerCtrl.inAngry ? 4 : 3))
            sword.AtkCount = 0;
    }

    private void EndSpin()
    {
        if (IsDestroyed)
            return;
        PlayerCtrl.m_SwordWeapon?.gameObject?.SetActive(true);
        m_Mesh?.SetActive(true);
        m_SwordInvincible = false;
        m_IsMove = true;
    }

    private void SwordPoseBack()
    {
        if (!IsDestroyed)
            animator?.SetInteger("Atk", 20);
    }

    /// <summary>Counts the reload perks down and drops them when their time is out.</summary>
    public void ReloadAddAtkTime()
    {
        UserData? data = UserData.instance;
        if (data == null || (data.m_ReloadAddAtkTime < 0 && data.m_ReloadAddMoveTime < 0))
            return;
        float dt = Time.DeltaTime;
        data.m_ReloadAddAtkTime -= dt;
        data.m_ReloadAddMoveTime -= dt;
        if (data.m_ReloadAddAtkTime < 0)
            data.m_ReloadAddAtk = 0;
        if (data.m_ReloadAddMoveTime < 0)
            data.m_ReloadAddMove = 0;
        Msger.Broadcast(GMsg.Refreshpinfo);
    }
}
