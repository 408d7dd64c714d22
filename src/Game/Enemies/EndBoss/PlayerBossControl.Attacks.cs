namespace Harrowdeep.Game;

// The boss's attacks: single shots, the barrage, the fan, the sweeping lasers, the bombs, the energy
// balls and the sword, each with its warning marker.
public sealed partial class PlayerBossControl
{
    public const string BarrageMarker = "enemy/PlayerBossAtk1";
    public const string FanMarker = "enemy/PlayerBossAtk2";
    public const string LaserMarker = "enemy/PlayerBossAtk3";
    public const string BombCall = "enemy/enemyBossBullets_skill4";
    public const string BombWarning = "enemy/enemyBossBullets_skill4_1";
    public const string BombBlast = "enemy/enemyBossBullets_skill4_2";
    public const string SwordArea = "enemy/PlayerBossAtk6";

    /// <summary>The barrage shots start from this node under the marker's first child.</summary>
    public const string BarrageOrigin = "jiantou_di";

    public const float MarkerLife = 10;
    public const float BarrageDelay = 1;
    public const float BarrageRange = 1000;
    public const float BarrageSpread = 1;
    public const float LaserRange = 1_000_000;
    public const float BombCallTime = 2;
    public const float BombSpread = 3;

    /// <summary>Squared reach of a bomb, measured with the player's own height.</summary>
    public const float BombReachSquared = 2.25f;

    public const float SwordStrikeTime = 1.5f;

    private const int ShotId = 0;
    private const int FanShotId = 1;
    private const int LaserId = 2;
    private const int BallId = 6;

    /// <summary>Yaw offset in degrees of fan shot i: -2.5, then pairs at ±3, ±9, ±15 around it.</summary>
    public static float FanYaw(int i)
    {
        if (i == 0)
            return -2.5f;
        return i % 2 == 1 ? 3 * i - 2.5f : 0.5f - 3 * i;
    }

    /// <summary>Yaw offset in degrees of laser i, the beams spaced by the given angle.</summary>
    public static float LaserYaw(int i, float spacing)
    {
        float a = i * spacing;
        return i >= 2 && i % 2 == 0 ? -a - 2.5f : a - 2.5f;
    }

    private Vector3 Muzzle => m_BullPos?.Position ?? transform.Position;

    private void Flash()
    {
        if (m_WeaponFx != null && m_UseWeaponId != SwordWeapon)
            m_WeaponFx.Play();
    }

    /// <summary>A boss shot from its pool, or null when the pool has none of that id.</summary>
    private static EnemyBullet? Shot(int id) =>
        PoolManager.enemyBossbulletpool.ContainsKey(id)
            ? PoolManager.GetObj(BaseObjType.enemyBossBullet, id) as EnemyBullet
            : null;

    /// <summary>Weapon 1: a single shot every interval while the player is close enough.</summary>
    public void BossAtk1() => SingleShot((int)SoundEnum.voice_rifle, ShotId);

    /// <summary>Weapon 7: an energy ball every interval, as the single shots.</summary>
    public void BossAtk5() => SingleShot((int)SoundEnum.voice_balllaser_fire, BallId);

    private void SingleShot(int sound, int id)
    {
        m_CurrentAtkSpeed -= Time.DeltaTime;
        if (m_CurrentAtkSpeed > 0 || !IsAtk1)
            return;
        m_CurrentAtkSpeed = atkspeed;
        AtkAni(1);
        if (m_WeaponFx != null && m_UseWeaponId != SwordWeapon)
        {
            SoundCore.Play(sound);
            m_WeaponFx.Play();
        }
        if (Shot(id) is not { } shot)
            return;
        shot.transform.Position = Muzzle;
        shot.transform.LocalScale = transform.LocalScale;
        shot.transform.Rotation = transform.Rotation;
        shot.range = (float)AtkRange;
        shot._dir = transform.Forward;
        shot.SetMoveSpeed(EnemyBullet.Ranged, m_BulltMoveSpeed, atkvalue);
    }

    /// <summary>
    /// The barrage: every few seconds a marker on the player at a random heading, and a second later a
    /// stream of shots across it, through any obstacle.
    /// </summary>
    public void AtkSkill1()
    {
        BOSSAI row = m_BossTable!;
        m_PlayerAtkSkill1 -= Time.DeltaTime;
        if (m_PlayerAtkSkill1 > 0)
            return;
        m_PlayerAtkSkill1 = (float)row.firetime1;
        Quaternion heading = MathEx.Yaw(Rand.Rules.Range(0, 360));
        Node? marker = Place(BarrageMarker, PlayerCtrl.GetRealPos(), heading);
        if (marker == null)
            return;
        if (marker.ChildCount > 0)
        {
            Node first = marker.GetChild(0);
            for (int i = 0; i < first.ChildCount; i++)
                if (first.GetChild(i).GetComponent<ParticleSystem>() is { } ps)
                {
                    ps.StartLifetime = ps.StartLifetime.Scaled((float)row.alerttime1);
                    ps.Play();
                }
            first.GetComponent<ParticleSystem>()?.Play();
        }
        DropAfter(marker, MarkerLife);
        CreateBu(marker);
    }

    /// <summary>Schedules the barrage's shots: the first a second after the marker, evenly over the fire time.</summary>
    public void CreateBu(Node obj)
    {
        BOSSAI row = m_BossTable!;
        Node origin = obj.FindDeep(BarrageOrigin) ?? obj;
        After(
            BarrageDelay,
            () =>
            {
                SoundCore.Play(SoundEnum.voice_BOSS_fire);
                float step = (float)(row.firetime1 / row.firequantity);
                for (int k = 0; k < row.firequantity; k++)
                    After((k + 1) * step, () => BarrageShot(obj, origin));
            }
        );
    }

    private void BarrageShot(Node marker, Node origin)
    {
        if (marker.IsDestroyed || Shot(ShotId) is not { } shot)
            return;
        BOSSAI row = m_BossTable!;
        shot.transform.Position = origin.Position + new Vector3(Rand.Rules.Range(-BarrageSpread, BarrageSpread), 0, 0);
        shot.transform.LocalScale = transform.LocalScale;
        shot.transform.Rotation = marker.Rotation;
        shot.range = BarrageRange;
        shot.isC = true;
        shot._dir = marker.Forward;
        shot.SetMoveSpeed(EnemyBullet.Ranged, row.firespeed, (long)row.fireharm1);
    }

    /// <summary>
    /// Weapon 2: a cone warning in front, then volleys of a fan of shots for the fire time while the boss
    /// slowly follows the player; the next warning follows while the player stays close.
    /// </summary>
    public void BossAtk2()
    {
        BOSSAI row = m_BossTable!;
        float dt = Time.DeltaTime;
        m_CurrentAtkSpeed -= dt;
        AtkTime2 -= dt;
        WaitTime2 -= dt;
        if (AtkTime2 < 0)
        {
            m_IsMove = true;
            TurnToPlayer(dt * TurnRate);
            if (!IsAtk1)
                return;
            Node? marker = Place(FanMarker, transform.Position, transform.Rotation);
            if (marker != null)
            {
                if (marker.ChildCount > 0)
                {
                    Node first = marker.GetChild(0);
                    float size = (float)(AtkRange / 3);
                    if (first.FindDeep("glow")?.GetComponent<ParticleSystem>() is { } glow)
                        glow.StartSize = size;
                    if (first.FindDeep("di")?.GetComponent<ParticleSystem>() is { } di)
                        di.StartSize = size;
                    first.GetComponent<ParticleSystem>()?.Play();
                }
                DropAfter(marker, (float)row.alerttime2);
            }
            AtkTime2 = (float)row.firetime2;
            WaitTime2 = (float)row.alerttime2;
            return;
        }
        m_IsMove = false;
        RunAni(RunStand);
        if (WaitTime2 > 0)
            return;
        TurnToPlayer(dt * (float)row.fireAngelChange);
        if (m_CurrentAtkSpeed >= 0)
            return;
        SoundCore.Play(SoundEnum.voice_BOSS_shotgun);
        m_CurrentAtkSpeed = atkspeed;
        AtkAni(1);
        Flash();
        Vector3 euler = transform.LocalEuler;
        for (int i = 0; i < row.atktrajectory2; i++)
        {
            if (Shot(FanShotId) is not { } shot)
                continue;
            shot.transform.LocalEuler = new Vector3(euler.X, euler.Y + FanYaw(i), euler.Z);
            shot.transform.Position = Muzzle;
            shot.transform.LocalScale = Vector3.One;
            shot.range = (float)AtkRange;
            shot._dir = transform.Forward;
            shot.SetMoveSpeed(EnemyBullet.Ranged, m_BulltMoveSpeed, atkvalue);
        }
    }

    /// <summary>
    /// Weapon 3: the boss faces the player and shows where its beams will lie; after the warning the beams
    /// appear, grow, sweep right then left, and go out; then it rests.
    /// </summary>
    public void BossAtk3()
    {
        BOSSAI row = m_BossTable!;
        float dt = Time.DeltaTime;
        StopTime3 -= dt;
        WaitTime3 -= dt;
        if (StopTime3 >= 0)
            return;
        if (!StartAtk3)
        {
            Vector3 to = PlayerCtrl.GetRealPos() - transform.Position;
            to.Y = 0;
            if (to.LengthSquared() > 1e-8f)
                transform.Rotation = MathEx.LookRotation(to, Vector3.UnitY);
            StartAtk3 = true;
            CreateAtk3 = true;
            WaitTime3 = (float)row.alerttime3;
            CreateWaitFx();
        }
        if (WaitTime3 < 0 && CreateAtk3)
        {
            m_Invincible = true;
            CreateAtk3 = false;
            CreateLaserBullet();
            sweepFx?.SetActive(true);
            m_AtkFx3?.Play();
        }
    }

    /// <summary>The warning lines, one along each beam to come.</summary>
    public void CreateWaitFx()
    {
        BOSSAI row = m_BossTable!;
        SoundCore.Play(SoundEnum.voice_BOSS_Laser);
        Vector3 euler = transform.LocalEuler;
        for (int i = 0; i < row.laserquantity; i++)
        {
            float yaw = euler.Y + LaserYaw(i, (float)row.laserangel);
            Node? line = Place(LaserMarker, Muzzle, MathEx.FromEuler(euler.X, yaw, euler.Z));
            if (line == null)
                continue;
            PlayFirstChild(line);
            DropAfter(line, MarkerLife);
        }
    }

    /// <summary>The beams, hung under the boss so that they turn with it.</summary>
    public void CreateLaserBullet()
    {
        BOSSAI row = m_BossTable!;
        PlayerCtrl.laserblist.Clear();
        Vector3 euler = transform.LocalEuler;
        for (int i = 0; i < row.laserquantity; i++)
        {
            if (Shot(LaserId) is not EnemyLaserBullet beam)
                continue;
            beam.transform.SetParent(GameEnter.gamebase, false);
            beam.transform.Position = Muzzle;
            beam.transform.Rotation = MathEx.FromEuler(euler.X, euler.Y + LaserYaw(i, (float)row.laserangel), euler.Z);
            beam.transform.SetParent(transform, true);
            beam.range = LaserRange;
            beam._dir = transform.Forward;
            beam.SetMoveSpeed(EnemyBullet.Ranged, m_BulltMoveSpeed, atkvalue);
            PlayerCtrl.laserblist.Add(beam);
        }
        LaserAni();
    }

    /// <summary>The sweep: after the beams have grown, to the right, then past the start to the left, then rest.</summary>
    public void LaserAni()
    {
        BOSSAI row = m_BossTable!;
        float y = transform.LocalEuler.Y;
        var right = new Vector3(0, y + (float)row.Rangel, 0);
        var left = new Vector3(0, y - (float)row.Langel, 0);
        float toRight = (float)(row.Rangel / row.Rangelspeed);
        float toLeft = toRight + (float)(row.Langel / row.Langelspeed);
        After(
            (float)row.waittime,
            () =>
                transform
                    .TweenLocalRotation(right, toRight)
                    .OnComplete(
                        Guard(() => transform.TweenLocalRotation(left, toLeft).OnComplete(Guard(() => EndSweep(row))))
                    )
        );
    }

    private void EndSweep(BOSSAI row)
    {
        m_Invincible = false;
        StartAtk3 = false;
        StopTime3 = (float)row.dizztime;
        ClearLasers();
        sweepFx?.SetActive(false);
    }

    /// <summary>The bomb call: the boss stands still and invulnerable for two seconds before the bombs fall.</summary>
    public void BossAtk4()
    {
        SoundCore.Stop(SoundEnum.voice_BOSS_Laser);
        SoundCore.Play(SoundEnum.voice_BOSS_plane);
        SkillStart4 = true;
        Node? call = Place(BombCall, transform.Position, transform.Rotation);
        if (call == null)
        {
            After(BombCallTime, EndBombCall);
            return;
        }
        PlayFirstChild(call);
        call.TweenScale(Vector3.One, BombCallTime).OnComplete(Guard(EndBombCall));
    }

    private void EndBombCall()
    {
        SkillEnd = true;
        m_Invincible = false;
    }

    /// <summary>A bomb every bomb time: a warning near the player that explodes when it has grown.</summary>
    public void BossSkill4()
    {
        BOSSAI row = m_BossTable!;
        SkillTime4 -= Time.DeltaTime;
        if (SkillTime4 >= 0)
            return;
        SkillTime4 = (float)row.bombtime;
        Vector3 at =
            PlayerCtrl.GetRealPos()
            + new Vector3(Rand.Rules.Range(-BombSpread, BombSpread), 0, Rand.Rules.Range(-BombSpread, BombSpread));
        Node? warning = Place(BombWarning, at, Quaternion.Identity);
        if (warning == null)
            return;
        PlayFirstChild(warning);
        warning.TweenScale(Vector3.One, (float)row.alerttime4).OnComplete(Guard(() => Explode(warning)));
    }

    private void Explode(Node warning)
    {
        SoundCore.Play(boomSounds[Rand.Rules.Range(0, boomSounds.Length)]);
        Vector3 at = warning.Position;
        if (Place(BombBlast, at, Quaternion.Identity) is { } blast)
        {
            blast.GetComponent<ParticleSystem>()?.Play();
            DropAfter(blast, 2);
        }
        Vector3 p = PlayerCtrl.GetRealPos();
        var v = new Vector3(p.X - at.X, p.Y, p.Z - at.Z);
        if (v.LengthSquared() <= BombReachSquared)
            PlayerCtrl.HurtPlayer(atkvalue);
        Drop(warning);
    }

    /// <summary>
    /// Weapon 6: with the player in swing range the boss stops and marks the area around it; when the
    /// wind-up is over it spins with the sword, invulnerable, hitting several times.
    /// </summary>
    public void BossAtk6()
    {
        BOSSAI row = m_BossTable!;
        WaitSkillTime -= Time.DeltaTime;
        float d = GetLookLen();
        if (d < row.BossSkillRange6 && !StartWaitSkill6 && !StartAtk)
        {
            StartWaitSkill6 = true;
            StartAtk = false;
            m_IsMove = false;
            RunAni(RunSwordWait);
            SetLayers(0, 0);
            WaitSkillTime = (float)row.alerttime6;
            if (Place(SwordArea, transform.Position, transform.Rotation) is { } area && area.ChildCount > 0)
            {
                Node first = area.GetChild(0);
                first.GetComponent<ParticleSystem>()?.Play();
                var size = new Vector3((float)row.BossHurtRange6 * 1.5f, 0, (float)row.BossHurtRange6);
                first.TweenScale(size, (float)row.alerttime6 * 1.5f).OnComplete(() => Drop(area));
            }
        }
        if (WaitSkillTime < 0 && StartWaitSkill6 && !StartAtk)
        {
            SetBodyVisible(false);
            m_Invincible = true;
            m_IsMove = false;
            StartAtk = true;
            m_SwordWeapon?.Fire();
            Node? model = CurrentWeaponModel();
            model?.SetActive(false);
            After(
                SwordStrikeTime,
                () =>
                {
                    model?.SetActive(true);
                    SetBodyVisible(true);
                    StartWaitSkill6 = false;
                    StartAtk = false;
                    m_Invincible = false;
                    m_IsMove = true;
                }
            );
        }
    }

    private Node? CurrentWeaponModel() =>
        m_WeaponList != null && m_UseWeaponId > 0 && m_UseWeaponId < m_WeaponList.ChildCount
            ? m_WeaponList.GetChild(m_UseWeaponId)
            : null;

    /// <summary>A timer of the sword's strike, which belongs to the boss's fight.</summary>
    internal void SwordTimer(float seconds, Action then) => After(seconds, then);
}
