namespace Harrowdeep.Game;

/// <summary>
/// The burning ground a hellfire meteor leaves: at a fixed rate it takes its damage straight off the life of
/// every enemy within its radius, and it burns out when its controller is gone.
/// </summary>
public sealed class HellFireAtk : Component
{
    public int m_Atk;
    public float m_AtkTime;

    /// <summary>The gadget that made this patch; the patch ends with it.</summary>
    public HellFireControl? m_Control;

    protected override void Update()
    {
        if (m_Control != null && m_Control.IsDestroyed)
        {
            Node.Destroy();
            return;
        }
        if (!LevelSmoething.IsGamePlay || RogueManager.m_HellfireCount <= 0)
            return;
        m_AtkTime -= Time.DeltaTime;
        if (m_AtkTime > 0)
            return;
        AtkF();
    }

    /// <summary>One damage tick.</summary>
    public void AtkF()
    {
        RougueLike? row = RogueManager.m_HellfireRogueData;
        if (row == null)
            return;
        m_Atk = RogueManager.m_HellFireAtk;
        float range = (float)row.FireHurtRange;
        float rangeSq = range * range;
        Vector3 o = Node.Position;
        List<EnemyObj> enemies = EnemyManager.enemieslist;
        for (int i = enemies.Count - 1; i >= 0; i--)
        {
            EnemyObj e = enemies[i];
            Vector3 p = e.transform.Position;
            var d = new Vector3(p.X - o.X, p.Y, p.Z - o.Z);
            if (d.LengthSquared() > rangeSq)
                continue;
            e.life -= m_Atk;
            RogueManager.SetAtk(row.Id, (uint)m_Atk);
            HudView.hitTextPanel?.ShowText(e.transform.LocalPosition, m_Atk, false, HitTextPanel.Frie);
        }
        m_AtkTime = 1 / (float)row.FireTime;
    }
}
