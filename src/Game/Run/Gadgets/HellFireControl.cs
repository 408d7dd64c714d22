namespace Harrowdeep.Game;

/// <summary>
/// The hellfire gadget: once per cooldown a meteor falls on a random point near the player and leaves a patch of
/// burning ground there. Idle while the card is not owned.
/// </summary>
public sealed class HellFireControl : GadgetControl
{
    /// <summary>Where the meteor starts, relative to its impact point: high up and off to one side.</summary>
    public static readonly Vector3 FallFrom = new(5, 20, 5);

    /// <summary>The meteor template.</summary>
    public Node? m_Ani1;

    /// <summary>The burning-ground template; it carries a <see cref="HellFireAtk"/>.</summary>
    public Node? m_Ani2;

    public float m_Cd;

    // Meteors and burnt-out patches wait here for the next fall: a fresh copy of each, particle arrays and
    // all, at every fall would be garbage.
    private readonly Stack<Node> meteors = [];
    private readonly Stack<Node> grounds = [];

    protected override void Update()
    {
        if (!OwnerLive() || !LevelSmoething.IsGamePlay || RogueManager.m_HellfireCount <= 0)
            return;
        m_Cd -= Time.DeltaTime;
        if (m_Cd > 0)
            return;
        m_Cd = RogueManager.m_HellFireCd;
        Launch();
    }

    private void Launch()
    {
        RougueLike? row = RogueManager.m_HellfireRogueData;
        if (row == null || m_Ani1 == null)
            return;
        float range = (float)row.FireRange;
        float dx = Rand.Rules.Range(-range, range);
        float dz = Rand.Rules.Range(-range, range);
        Vector3 player = PlayerCtrl.GetRealPos();
        var impact = new Vector3(player.X + dx, 0, player.Z + dz);
        Node meteor = Take(meteors, m_Ani1);
        meteor.SetActive(true);
        meteor.Position = impact + FallFrom;
        meteor.TweenPosition(impact, (float)row.FireFlyTime).OnComplete(() => Land(meteor, impact, row));
    }

    private void Land(Node meteor, Vector3 impact, RougueLike row)
    {
        // A meteor of a player that is gone lands without a patch.
        if (IsDestroyed || m_Owner != PlayerCtrl.playcontarl || m_Ani2 == null)
        {
            meteor.Destroy();
            return;
        }
        Park(meteors, meteor);
        SoundCore.Play(SoundEnum.rogue_voice_hellfire_ground);
        Msger.Broadcast(GMsg.HeavyExplosion);
        Node ground = Take(grounds, m_Ani2);
        ground.Position = impact;
        if (ground.GetComponent<HellFireAtk>() is HellFireAtk atk)
        {
            atk.m_Control = this;
            // A patch used before starts its damage ticks as a fresh one does.
            atk.m_AtkTime = m_Ani2.GetComponent<HellFireAtk>()?.m_AtkTime ?? 0;
        }
        ground.SetActive(true);
        TimeUtil.DelayInvoke(() => BurnOut(ground), (float)row.FireTime).SetTarget(ground);
    }

    private void BurnOut(Node ground)
    {
        if (IsDestroyed)
            ground.Destroy();
        else
            Park(grounds, ground);
    }

    /// <summary>A parked copy of the template, or a new one when none is left.</summary>
    private static Node Take(Stack<Node> parked, Node template)
    {
        while (parked.TryPop(out Node? n))
            if (!n.IsDestroyed)
                return n;
        return template.Clone(null);
    }

    private static void Park(Stack<Node> parked, Node n)
    {
        if (n.IsDestroyed)
            return;
        n.SetActive(false);
        parked.Push(n);
    }

    protected override void OnDestroy()
    {
        // The parked copies are roots of their own; they go with the gadget.
        while (meteors.TryPop(out Node? m))
            m.Destroy();
        while (grounds.TryPop(out Node? g))
            g.Destroy();
    }
}
