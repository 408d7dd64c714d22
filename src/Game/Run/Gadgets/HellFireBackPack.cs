namespace Harrowdeep.Game;

/// <summary>
/// One pooled backpack orbiter: circles the player's back point twice at the card's radius, spinning as it goes,
/// and at the card's rate hits and knocks back every enemy within its hit radius.
/// </summary>
public sealed class HellFireBackPack : BaseObj
{
    /// <summary>Its id in the card gadget pool.</summary>
    public const int PoolId = 5;

    /// <summary>Degrees a second the visible orbiter spins about its own axis.</summary>
    public const float SpinSpeed = 1440;

    public int m_Atk;
    public float m_Speed;
    public float rot;
    public float m_AtkTime;
    public bool m_IsRotateEnd;
    public Node? m_RotateObj;

    public override void Bind() => m_RotateObj = transform.ChildCount > 0 ? transform.GetChild(0) : null;

    public override void Exit()
    {
        base.Exit();
        m_IsRotateEnd = true;
    }

    public override void Update()
    {
        base.Update();
        UpdateRotate();
    }

    public void StartRotate(int index, int angle)
    {
        rot = 0;
        m_IsRotateEnd = false;
        RougueLike? row = RogueManager.m_BackPackRogueData;
        m_Speed = row == null ? 0 : (float)row.BackpackSpeed;
        transform.Position = PlayerCtrl.GetRealPos();
        if (m_RotateObj == null)
            return;
        Vector3 back = BackPoint();
        m_RotateObj.Position = back - new Vector3(0, 0, row == null ? 0 : (float)row.BackpackRange);
        RotateAround(m_RotateObj, back, angle * index);
    }

    public void UpdateRotate()
    {
        float dt = Time.DeltaTime;
        if (PlayerCtrl.playcontarl != null)
        {
            transform.Position = PlayerCtrl.GetRealPos();
            if (m_RotateObj != null)
                RotateAround(m_RotateObj, BackPoint(), m_Speed * 360 * dt);
        }
        if (m_RotateObj != null)
            m_RotateObj.Rotation = Quaternion.Concatenate(
                Quaternion.CreateFromAxisAngle(Vector3.UnitZ, dt * SpinSpeed * MathEx.Deg2Rad),
                m_RotateObj.Rotation
            );
        rot += m_Speed * 360 * dt;
        UpdateAtk();
        if (rot >= 720)
        {
            rot = 0;
            Exit();
        }
    }

    public void UpdateAtk()
    {
        m_AtkTime -= Time.DeltaTime;
        if (m_AtkTime > 0)
            return;
        RougueLike? row = RogueManager.m_BackPackRogueData;
        if (row == null || m_RotateObj == null)
            return;
        m_Atk = RogueManager.m_BackpackAtk;
        float size = (float)row.BoxSize;
        float sizeSq = size * size;
        float repel = (float)row.Repel;
        Vector3 o = m_RotateObj.Position;
        List<EnemyObj> enemies = EnemyManager.enemieslist;
        for (int i = enemies.Count - 1; i >= 0; i--)
        {
            EnemyObj e = enemies[i];
            Vector3 p = e.transform.Position;
            var d = new Vector3(p.X - o.X, p.Y, p.Z - o.Z);
            if (d.LengthSquared() > sizeSq)
                continue;
            Vector3 away = p - o;
            e.BeatBack(away.LengthSquared() > 0 ? Vector3.Normalize(away) : Vector3.Zero, repel);
            e.life -= m_Atk;
            RogueManager.SetAtk(row.Id, (uint)m_Atk);
            HudView.hitTextPanel?.ShowText(e.transform.LocalPosition, m_Atk, false, HitTextPanel.Frie);
        }
        m_AtkTime = 1 / (float)row.HurtTimes;
    }

    /// <summary>The player's back point, or the player's own position when the model has none.</summary>
    private static Vector3 BackPoint()
    {
        playcontarl? p = PlayerCtrl.playcontarl;
        if (p?.m_Pos is Node back && !back.IsDestroyed)
            return back.Position;
        return PlayerCtrl.GetRealPos();
    }

    /// <summary>Turns a node about the world up axis through a point, as its pose and its place.</summary>
    private static void RotateAround(Node n, Vector3 pivot, float degrees)
    {
        var q = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathEx.Deg2Rad);
        n.Position = pivot + Vector3.Transform(n.Position - pivot, q);
        n.Rotation = Quaternion.Concatenate(n.Rotation, q);
    }
}
