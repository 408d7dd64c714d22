namespace Harrowdeep.Game;

/// <summary>
/// The end boss's sword of phase 6: one spinning strike whose hits are spread over a second and a half,
/// each hurting the player inside the sword's circle around the boss.
/// </summary>
public sealed class EnemySwordWeapon : WeaponObj
{
    public const int TableId = 6;
    public const string SlashNode = "fx_weapon6_2_4";

    /// <summary>The axis of the sword's sector lies this many degrees left of the boss's facing.</summary>
    public const float AxisOffset = 30;

    public int AtkCount;
    public ParticleSystem? m_Particle4;
    public ParticleSystem? m_Particle4_2;
    public Weapon? m_Weapon;
    public Node? m_PlayerPos;

    private readonly PlayerBossControl owner;

    public EnemySwordWeapon(PlayerBossControl boss) => owner = boss;

    /// <summary>Binds the slash visual under the hand node, hidden, and the sword's row.</summary>
    public void Init(Node obj)
    {
        m_PlayerPos = obj.Parent;
        Node? holder = obj.FindDeep(SlashNode);
        m_Particle4_2 = holder is { ChildCount: > 0 } ? holder.GetChild(0).GetComponent<ParticleSystem>() : null;
        m_Particle4_2?.Node.SetActive(false);
        m_Weapon = WeaponTable.Find(TableId);
    }

    /// <summary>The strike: the slash spins around the boss, and its hit tests come evenly over 1.5 s, the first at once.</summary>
    public override void Fire()
    {
        firetime = Time.GameTime;
        SoundCore.PlayLock((int)SoundEnum.voice_Dsword_4, 1);
        if (m_Particle4_2 != null && m_PlayerPos != null)
        {
            m_Particle4_2.Node.SetParent(m_PlayerPos, true);
            m_Particle4_2.Node.SetActive(true);
            m_Particle4_2.Play();
        }
        int n = m_Weapon?.AtkSeg is { Count: > 3 } seg ? seg[3] : 1;
        for (int j = 0; j < n; j++)
            owner.SwordTimer(PlayerBossControl.SwordStrikeTime / n * j, HitTest);
    }

    /// <summary>True when the player stands within the boss's sword reach and inside the sword's sector.</summary>
    public bool InReach()
    {
        if (m_PlayerPos == null || m_PlayerPos.IsDestroyed)
            return false;
        BOSSAI? row = BOSSAITable.Find(1);
        if (row == null)
            return false;
        Vector3 e = m_PlayerPos.Euler;
        Vector3 axis = Vector3.Transform(Vector3.UnitZ, MathEx.FromEuler(e.X, e.Y - AxisOffset, e.Z));
        Vector3 p = PlayerCtrl.GetRealPos();
        Vector3 at = m_PlayerPos.Position;
        var v = new Vector3(p.X - at.X, p.Y, p.Z - at.Z);
        int r = (int)row.BossHurtRange6;
        float half = (float)(m_Weapon?.SwordAngel is { Count: > 3 } a ? a[3] : 360) / 2;
        return v.LengthSquared() <= r * r && MathEx.Angle(axis, v) <= half;
    }

    private void HitTest()
    {
        if (InReach() && BOSSAITable.Find(1) is { } row)
            PlayerCtrl.HurtPlayer(row.Atk6);
    }

    /// <summary>The fight is over: the slash stops and hides.</summary>
    public override void Release()
    {
        if (m_Particle4_2 == null || m_Particle4_2.IsDestroyed)
            return;
        m_Particle4_2.Stop();
        m_Particle4_2.Clear();
        m_Particle4_2.Node.SetActive(false);
    }
}
