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

    public static AutoAim Instance => instance ??= new AutoAim();

    /// <summary>The per-frame tick, from the frame driver.</summary>
    public void Update() => throw new NotImplementedException();

    public bool SearchTarget(Node searcher, List<EnemyObj> targets) => throw new NotImplementedException();

    /// <summary>Whether the first collider between the points is an obstacle.</summary>
    public bool IsBlock(Vector3 startPos, Vector3 endPos, int layer = 0) => throw new NotImplementedException();

    public void ChangeFireTargetsSym(bool hasTarget) => throw new NotImplementedException();

    public void CheckAttackGuideResume() => throw new NotImplementedException();

    public void AttackGuideResume() => throw new NotImplementedException();
}
