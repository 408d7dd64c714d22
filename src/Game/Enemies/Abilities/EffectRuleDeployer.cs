namespace Harrowdeep.Game;

/// <summary>
/// An area that an ability leaves at a point: it selects and applies at every span of its lifetime, and outlives
/// the enemy that left it; an area aimed at its own caster then has nobody left to act on.
/// </summary>
public sealed class EffectRuleDeployer : BaseEffectDeployer
{
    public Node targetPos;
    public float lifeTime;
    public float effectSpan;
    public float curEffectSpan;

    // Ended areas, for the next summon: a new one with its lists grown afresh at each would be garbage.
    private static readonly Stack<EffectRuleDeployer> Spare = [];

    // The caster's life this area belongs to: once it is over, the pooled caster object is not the caster any more.
    private int casterLife;

    internal bool ended;

    // The play of each held visual when the area took it over.
    private readonly List<int> fxPlays = [];

    public EffectRuleDeployer(EnemyObj _deployer, Node _target, Effect _effect, List<BaseEffectFx> _asyncEffectFxes)
    {
        targetPos = _target;
        Start(_deployer, _target, _effect, _asyncEffectFxes);
    }

    /// <summary>An area at a point that takes over the visuals given; an ended one is used again.</summary>
    public static EffectRuleDeployer Leave(
        EnemyObj _deployer,
        Node _target,
        Effect _effect,
        List<BaseEffectFx> _asyncEffectFxes
    )
    {
        if (!Spare.TryPop(out EffectRuleDeployer? area))
            return new EffectRuleDeployer(_deployer, _target, _effect, _asyncEffectFxes);
        area.Start(_deployer, _target, _effect, _asyncEffectFxes);
        return area;
    }

    private void Start(EnemyObj _deployer, Node _target, Effect _effect, List<BaseEffectFx> _asyncEffectFxes)
    {
        deployer = _deployer;
        effect = _effect;
        targetPos = _target;
        lifeTime = _effect.effectDur;
        effectSpan = _effect.effectSpan;
        curEffectSpan = 0;
        ended = false;
        isPlayerInRange = false;
        targets.Clear();
        // A list of its own: the caster clears the one it hands over.
        effectFxs.Clear();
        effectFxs.AddRange(_asyncEffectFxes);
        fxPlays.Clear();
        foreach (BaseEffectFx fx in effectFxs)
            fxPlays.Add(fx.PlayId);
        casterLife = _deployer.LifeId;
        _effect.selector?.Init(_target.Position, _target.Rotation, null, _effect.selectorData, _effect.selectorOffset);
    }

    public void Update()
    {
        float dt = Time.DeltaTime;
        lifeTime -= dt;
        curEffectSpan -= dt;
        if (lifeTime <= 0)
        {
            EndEffect();
            return;
        }
        if (curEffectSpan <= 0)
            SpanEffect();
    }

    public void SpanEffect()
    {
        curEffectSpan += effectSpan;
        SelectTarget();
        if ((EffectTarget)effect.target == EffectTarget.Self && deployer.LifeId != casterLife)
            targets.Clear();
        ModifyProperty();
    }

    public void EndEffect()
    {
        if (ended)
            return;
        ended = true;
        // A visual that ended by itself before the area may already show for another enemy.
        for (int i = 0; i < effectFxs.Count; i++)
            if (i < fxPlays.Count && effectFxs[i].IsPlay(fxPlays[i]))
                effectFxs[i].Exit();
        effectFxs.Clear();
        fxPlays.Clear();
        targets.Clear();
        WorldRule.RemoveRule(this);
        Spare.Push(this);
    }
}
