namespace Harrowdeep.Game;

/// <summary>
/// The gun bot gadget: hovers beside the player, turns its turret toward the enemy nearest the player among those
/// within reach of the bot, and once per cooldown fires a pooled bullet at it. Hidden while the card is not owned.
/// </summary>
public sealed class BulletsFireControl : GadgetControl
{
    public const int BulletId = 4;
    public const float TurnTime = 0.1f;
    public const float BulletRange = 40;
    public const float BulletSpeed = 30;

    /// <summary>Where the bot hovers, from the player.</summary>
    public static readonly Vector3 HoverOffset = new(-2, 2, 0);

    public Node? m_Top;
    public Node? m_Down;
    public Node? m_Tra;
    public ParticleSystem? m_MuzzleFx;
    public float m_AtkTime;
    public EnemyObj? m_EnemyObj;
    public float m_AtkDis = 8;
    public bool m_CanFire;
    private Action? turned;

    protected override void Awake()
    {
        base.Awake();
        m_Top?.SetActive(false);
        m_Down?.SetActive(false);
    }

    protected override void Update()
    {
        if (!OwnerLive())
            return;
        if (RogueManager.m_BulletsFireCount > 0)
        {
            m_Top?.SetActive(true);
            m_Down?.SetActive(true);
        }
        if (!LevelSmoething.IsGamePlay || RogueManager.m_BulletsFireCount <= 0)
            return;
        m_EnemyObj = GetTarget();
        UpdateFaceDir();
        Node.Position = PlayerCtrl.GetRealPos() + HoverOffset;
        // It hangs under the tilted camera but flies level.
        Node.Rotation = Quaternion.Identity;
        m_AtkTime -= Time.DeltaTime;
        if (m_AtkTime > 0 || !m_CanFire || m_EnemyObj == null)
            return;
        Fire(m_EnemyObj);
    }

    /// <summary>The first enemy of the list (nearest the player first) within reach of the bot on the ground plane.</summary>
    public EnemyObj? GetTarget()
    {
        Vector3 me = Node.Position;
        float reachSq = m_AtkDis * m_AtkDis;
        List<EnemyObj> enemies = EnemyManager.enemieslist;
        for (int i = 0; i < enemies.Count; i++)
        {
            Vector3 p = enemies[i].transform.Position;
            float dx = p.X - me.X;
            float dz = p.Z - me.Z;
            if (dx * dx + dz * dz <= reachSq)
                return enemies[i];
        }
        return null;
    }

    public void UpdateFaceDir()
    {
        if (m_Down == null)
            return;
        if (m_EnemyObj != null)
        {
            AxisLookAt(m_Down, m_EnemyObj.transform.Position);
            return;
        }
        // Turns still under way toward a lost target would turn the turret back and let it fire.
        Tweens.Kill(m_Down);
        m_CanFire = false;
        m_Down.Euler = new Vector3(0, 180, 0);
    }

    /// <summary>Starts a short turn of a part toward a point; the bot may fire once a turn has finished.</summary>
    public void AxisLookAt(Node tr_self, Vector3 lookPos)
    {
        Vector3 dir = lookPos - tr_self.Position;
        if (dir.LengthSquared() < 1e-8f)
            return;
        Quaternion to = MathEx.LookRotation(Vector3.Normalize(dir), Vector3.UnitY);
        // One handler a bot, made once; a copied bot gets its own, as the copy keeps the original's.
        if (turned?.Target != this)
            turned = Turned;
        tr_self.TurnRotation(to, TurnTime, turned);
    }

    private void Turned() => m_CanFire = true;

    private void Fire(EnemyObj target)
    {
        m_MuzzleFx?.Simulate(0);
        m_MuzzleFx?.Play();
        m_AtkTime = RogueManager.m_BulletsFireAtkCd;
        SoundCore.Play(SoundEnum.rogue_voice_drone_fire);
        if (
            !PoolManager.roguePrefabPool.ContainsKey(BulletId)
            || PoolManager.GetObj(BaseObjType.roguePrefab, BulletId) is not CommonBullet bullet
        )
            return;
        if (m_Down != null)
            bullet.transform.Rotation = m_Down.Rotation;
        bullet.transform.Position = (m_Tra ?? Node).Position;
        bullet.Crit = false;
        bullet.transform.LocalScale = Vector3.One;
        Vector3 aim = target.transform.Position - bullet.transform.Position;
        bullet.SetDir(aim.LengthSquared() > 0 ? Vector3.Normalize(aim) : Vector3.UnitZ);
        bullet.SetRepel(0);
        bullet.SetRange(BulletRange, BulletSpeed);
        bullet.SetAtk(RogueManager.m_BulletsFireAtk);
    }

    /// <summary>Turns the bot about the vertical axis toward a heading 30 degrees past the way from one point to the next.</summary>
    public void Rote(Vector3 next, Vector3 now)
    {
        Vector3 way = next - now;
        way.Y = 0;
        if (way.LengthSquared() < 1e-8f)
            return;
        Vector3 dir = Vector3.Transform(Vector3.Normalize(way), MathEx.Yaw(30));
        Node.Rotation = MathEx.LookRotation(dir, Vector3.UnitY);
        PlayerCtrl.playdir = dir;
    }
}
