namespace Harrowdeep.Game;

/// <summary>
/// Picks the player's target in the automatic fire mode: each played frame, the nearest live enemy within
/// the attack range that no obstacle hides, announced as "ShowFireTargetSym" or "HideFireTargetSym".
/// </summary>
public sealed class AutoAim
{
    private static AutoAim? instance;

    public EnemyObj? m_CurTarget;
    public float m_CurDis = 1000;
    public int m_FrameFre = 2;
    public int m_CurFrame;
    public bool m_EnableLineCast = true;
    public RaycastHit hitInfo;

    /// <summary>The attack range while an operation guide runs.</summary>
    public const float GuideRange = 6;

    public static AutoAim Instance => instance ??= new AutoAim();

    /// <summary>The per-frame tick, from the frame driver.</summary>
    public void Update()
    {
        if (!LevelSmoething.IsGamePlay)
            return;
        List<EnemyObj> enemies = EnemyManager.enemieslist;
        if (FireCore.FireMode == FireMode.AutoAim)
        {
            if (enemies.Count == 0)
            {
                m_CurTarget = null;
                ChangeFireTargetsSym(false);
                return;
            }
            playcontarl? player = PlayerCtrl.playcontarl;
            if (PlayerCtrl.m_PlayerDie || player == null || player.IsDestroyed)
                return;
            ChangeFireTargetsSym(SearchTarget(player.Node, enemies));
        }
        CheckAttackGuideResume();
    }

    /// <summary>A guide waiting at its attack pause goes on once there is a target; manual aim searches for one first.</summary>
    public void CheckAttackGuideResume()
    {
        if (!GuideCore.IsOpeAttackGuidePause)
            return;
        if (FireCore.FireMode == FireMode.ManualAim)
        {
            playcontarl? player = PlayerCtrl.playcontarl;
            if (player == null || player.IsDestroyed)
                return;
            SearchTarget(player.Node, EnemyManager.enemieslist);
        }
        if (m_CurTarget != null)
            AttackGuideResume();
    }

    public void AttackGuideResume()
    {
        GuideCore.IsOpeAttackGuidePause = false;
        GuideCore.SetOpeGuideInfo(GuideCore.OpeGuideInfo?.nextStepId ?? -1, null);
    }

    /// <summary>The first enemy of the nearest-first list within range that is not hidden; ties keep the earlier.</summary>
    public bool SearchTarget(Node searcher, List<EnemyObj> targets)
    {
        m_CurTarget = null;
        m_CurDis = 1000;
        // The guide keeps its first fights close.
        float range = GuideCore.IsOpeGuideStart ? GuideRange : UserData.instance?.CurrentAtkRange ?? 0;
        float best = 1000;
        EnemyObj? found = null;
        Vector3 from = searcher.Position;
        for (int i = 0; i < targets.Count; i++)
        {
            EnemyObj e = targets[i];
            Vector3 to = e.transform.Position;
            float d = Vector3.Distance(from, to);
            if (!(range >= d) || !(d < best))
                continue;
            if (m_EnableLineCast && IsBlock(from, to))
                continue;
            best = d;
            found = e;
        }
        if (found == null)
            return false;
        m_CurTarget = found;
        m_CurDis = best;
        return true;
    }

    /// <summary>Whether the first collider between the points is an obstacle.</summary>
    public bool IsBlock(Vector3 startPos, Vector3 endPos, int layer = 0) =>
        Physics.Linecast(startPos, endPos, out hitInfo) && hitInfo.Node.Tag == ObjTag.Collide;

    public void ChangeFireTargetsSym(bool hasTarget) =>
        Msger.Broadcast(hasTarget ? GMsg.ShowFireTargetSym : GMsg.HideFireTargetSym);
}
