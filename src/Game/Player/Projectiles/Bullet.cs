namespace Harrowdeep.Game;

/// <summary>
/// The player's pooled straight-flying projectile (rifle, shotgun, grenade gun, and the drone gadget):
/// each physics step it counts its lifetime down, hits enemies by ground distance, checks one step ahead
/// for walls and moves along its forward axis.
/// </summary>
public class Bullet : BaseObj
{
    /// <summary>The grenade gun's table id: its bullets explode.</summary>
    public const int GrenadeId = 5;

    public float movespeed = 12;
    public double lifetime;
    public ParticleSystem? particle;
    public float range;
    public int m_AtkPenetrateCount = 1;
    public Weapon? weapontable;
    public float repel;

    /// <summary>Knock-back direction given to enemies.</summary>
    public Vector3 _dir;

    public bool Crit;
    public float CritValue = 1;
    public readonly List<EnemyObj> m_EnemyList = [];
    public bool isrun;

    /// <summary>Direction of the wall ray.</summary>
    public Vector3 dir;

    private static RaycastHit wallHit;

    private bool IsGrenade => weapontable?.Id == GrenadeId;

    public override void Bind()
    {
        weapontable = WeaponTable.list is { } rows && _id >= 0 && _id < rows.Count ? rows[_id] : null;
        particle = ParticleOf(gameObject);
    }

    /// <summary>The object's own particle system, or that of its first child.</summary>
    internal static ParticleSystem? ParticleOf(Node node) =>
        node.GetComponent<ParticleSystem>()
        ?? (node.ChildCount > 0 ? node.GetChild(0).GetComponent<ParticleSystem>() : null);

    public override void Idle()
    {
        base.Idle();
        particle?.Play();
        isrun = true;
        dir = MathEx.SafeNormalize(new Vector3(PlayerCtrl.playdir.X, 0, PlayerCtrl.playdir.Z));
        m_AtkPenetrateCount = UserData.instance?.m_AtkPenetrateCount ?? 1;
        m_EnemyList.Clear();
        Crit = false;
        // The weapons set their multiplier after taking; a gadget that sets none must not inherit the
        // critical multiplier of the pooled object's last shot.
        CritValue = 1;
    }

    public override void Exit()
    {
        bool wasOut = exit;
        base.Exit();
        isrun = false;
        if (!wasOut)
            MonoBase.RemovefixeUpdate(this);
    }

    public override void AddUpdate() => MonoBase.AddfixeUpdate(this);

    public override void Update()
    {
        lifetime -= Time.FixedDeltaTime;
        if (lifetime < 0)
        {
            if (IsGrenade)
                Grenade2();
            else
                Exit();
        }
        else if (IsGrenade)
        {
            GrenadeProximity();
        }
        else
        {
            hitenemy();
        }
        if (isrun)
            CheckGrounded();
    }

    /// <summary>Flight range and speed; the lifetime is range / speed.</summary>
    public virtual void SetRange(float r, float m)
    {
        movespeed = m;
        range = r;
        lifetime = m > 0 ? r / m : 0;
    }

    /// <summary>The knock-back direction.</summary>
    public virtual void SetDir(Vector3 d) => _dir = d;

    public void SetRepel(float r) => repel = r;

    public void SetPostion(Vector3 pos) => transform.Position = pos;

    /// <summary>
    /// One step ahead along the bullet's own flight (not the player's facing, which auto-aim leaves
    /// elsewhere): an obstacle ends the flight; otherwise the bullet moves on.
    /// </summary>
    public virtual void CheckGrounded()
    {
        float step = Time.FixedDeltaTime * movespeed;
        dir = FlightDir();
        if (Physics.Raycast(transform.Position, dir, step, out wallHit) && wallHit.Node.Tag == ObjTag.Collide)
        {
            PlayWallFx(transform.Position, 0);
            if (IsGrenade)
                Grenade2();
            Exit();
        }
        transform.Position += transform.Forward * step;
    }

    /// <summary>The flight direction on the ground plane.</summary>
    protected Vector3 FlightDir()
    {
        Vector3 f = transform.Forward;
        return MathEx.SafeNormalize(new Vector3(f.X, 0, f.Z));
    }

    /// <summary>Hits every enemy it overlaps on the ground plane that it has not hit yet.</summary>
    public virtual void hitenemy()
    {
        List<EnemyObj> enemies = EnemyManager.enemieslist;
        Vector3 p = transform.Position;
        for (int i = enemies.Count - 1; i >= 0; i--)
        {
            if (i >= enemies.Count)
                continue;
            EnemyObj e = enemies[i];
            if (GroundDistance(p, e.transform.Position) >= e.radius || m_EnemyList.Contains(e))
                continue;
            e.BeatBack(_dir, repel);
            HurtWithCrit(e, true);
            PlayFx(p);
            m_AtkPenetrateCount--;
            m_EnemyList.Add(e);
            if (m_AtkPenetrateCount <= 0)
                Exit();
        }
    }

    /// <summary>The shot's damage with life steal of the same amount.</summary>
    protected void HurtWithCrit(EnemyObj e, bool stealFull)
    {
        long atk = UserData.instance?.CurrentAtk ?? 0;
        long damage = (long)(CritValue * (float)atk);
        PlayerCtrl.playcontarl?.SuckHp(stealFull ? damage : atk);
        e.Hurt(damage, Crit, false, true);
    }

    public static float GroundDistance(Vector3 a, Vector3 b)
    {
        float dx = a.X - b.X;
        float dz = a.Z - b.Z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    private void GrenadeProximity()
    {
        List<EnemyObj> enemies = EnemyManager.enemieslist;
        Vector3 p = transform.Position;
        for (int i = enemies.Count - 1; i >= 0; i--)
        {
            EnemyObj e = enemies[i];
            if (GroundDistance(p, e.transform.Position) < e.radius)
            {
                Grenade2();
                return;
            }
        }
    }

    /// <summary>The blast: every enemy within the grenade row's radius of its ground point.</summary>
    public void Grenade2()
    {
        if (exit)
            return;
        List<EnemyObj> enemies = EnemyManager.enemieslist;
        Vector3 p = transform.Position;
        Vector3 ground = new(p.X, 0, p.Z);
        double r = weapontable?.Angel ?? 0;
        for (int i = enemies.Count - 1; i >= 0; i--)
        {
            if (i >= enemies.Count)
                continue;
            EnemyObj e = enemies[i];
            if ((e.transform.Position - ground).LengthSquared() > r * r)
                continue;
            e.BeatBack(_dir, repel);
            HurtWithCrit(e, true);
        }
        SoundCore.PlayLock((int)SoundEnum.voice_GrenadeGun_2, 1);
        PlayFx(p);
        Exit();
    }

    /// <summary>The hit effect of the bullet's weapon at a point.</summary>
    public virtual void PlayFx(Vector3 pos)
    {
        BulletFx? fx = BulletFxCore.GetObj(_id);
        if (fx != null)
            fx.transform.Position = pos;
    }

    public virtual void PlayWallFx(Vector3 pos, int id)
    {
        SoundCore.Play(SoundEnum.voice_wallhit);
        BulletFxCore.GetWallFx(id).transform.Position = pos;
    }
}
