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
        Node meteor = m_Ani1.Clone(null);
        meteor.SetActive(true);
        meteor.Position = impact + FallFrom;
        meteor.TweenPosition(impact, (float)row.FireFlyTime).OnComplete(() => Land(meteor, impact, row));
    }

    private void Land(Node meteor, Vector3 impact, RougueLike row)
    {
        meteor.Destroy();
        // A meteor of a player that is gone lands without a patch.
        if (IsDestroyed || m_Owner != PlayerCtrl.playcontarl || m_Ani2 == null)
            return;
        SoundCore.Play(SoundEnum.rogue_voice_hellfire_ground);
        Msger.Broadcast(GMsg.HeavyExplosion);
        Node ground = m_Ani2.Clone(null);
        ground.Position = impact;
        if (ground.GetComponent<HellFireAtk>() is HellFireAtk atk)
            atk.m_Control = this;
        ground.SetActive(true);
        TimeUtil.DelayInvoke(ground.Destroy, (float)row.FireTime).SetTarget(ground);
    }
}
