/*
 * Shows the backpack model while any of three card counts is above zero, and runs the orbiter
 * attack as a two-state cycle switched by m_StartRot. While it is false, Update counts m_Cd down
 * and then calls Launch, which hides the model and fills the orbiter list. While it is true,
 * Update ticks the orbiters until all report their end, which restarts the cooldown.
 */
namespace Harrowdeep.Game;

/// <summary>
/// The backpack orbiter gadget: once per cooldown a ring of orbiters flies out of the backpack, circles the
/// player twice hitting and knocking back what it touches, and vanishes; the controller ticks its orbiters itself.
/// </summary>
public sealed class BackPackControl : GadgetControl
{
    public Node? m_PlayerBackPack;
    public float m_Cd;
    public bool m_StartRot;
    public readonly List<HellFireBackPack> hellFireBackPacks = [];

    protected override void Awake()
    {
        base.Awake();
        Node? back = m_Owner?.m_Pos;
        if (back == null)
            return;
        m_PlayerBackPack = back.ChildCount > 0 ? back.GetChild(0) : null;
        Node.Position = back.Position;
    }

    protected override void Update()
    {
        if (!OwnerLive())
            return;
        if (
            (RogueManager.m_BackpackCount > 0 || RogueManager.m_HellfireCount > 0 || RogueManager.m_HellGunCount > 0)
            && m_PlayerBackPack != null
            && !m_PlayerBackPack.IsDestroyed
            && !m_StartRot
        )
            m_PlayerBackPack.SetActive(true);
        if (!LevelSmoething.IsGamePlay || RogueManager.m_BackpackCount <= 0)
            return;
        if (m_StartRot)
        {
            for (int i = 0; i < hellFireBackPacks.Count; i++)
                hellFireBackPacks[i].Update();
            // Checked after the ticks, so an orbiter that ends in this frame is already counted.
            CheckRotateEnd();
            return;
        }
        m_Cd -= Time.DeltaTime;
        if (m_Cd > 0)
            return;
        Launch();
    }

    private void Launch()
    {
        if (m_PlayerBackPack != null && !m_PlayerBackPack.IsDestroyed)
            m_PlayerBackPack.SetActive(false);
        ClearHellFireBackPack();
        // At least one, which also keeps the division below from dividing by zero.
        int count = Math.Max(1, RogueManager.m_BackpackNum);
        // Whole degrees: 3 orbiters stand at 0, 120 and 240; with 7 the step is 51, so the last
        // gap is 54.
        int step = 360 / count;
        for (int index = 0; index < count; index++)
        {
            // A failed fetch leaves a gap in the ring, since the others keep the angle of their
            // index.
            if (PoolManager.GetObj(BaseObjType.roguePrefab, HellFireBackPack.PoolId) is not HellFireBackPack orbiter)
                continue;
            orbiter.StartRotate(index, step);
            hellFireBackPacks.Add(orbiter);
        }
        m_StartRot = true;
    }

    private void CheckRotateEnd()
    {
        // An empty list counts as ended, so a launch that got no orbiters goes back to cooldown on
        // the next active update.
        for (int i = 0; i < hellFireBackPacks.Count; i++)
            if (!hellFireBackPacks[i].m_IsRotateEnd)
                return;
        m_StartRot = false;
        m_Cd = RogueManager.m_BackpackCd;
    }

    private void ClearHellFireBackPack()
    {
        for (int i = 0; i < hellFireBackPacks.Count; i++)
            hellFireBackPacks[i].Exit();
        hellFireBackPacks.Clear();
    }

    protected override void OnDestroy() => ClearHellFireBackPack();
}
