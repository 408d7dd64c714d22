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

    // The caster's life this area belongs to: once it is over, the pooled caster object is not the caster any more.
    private readonly int casterLife;

    internal bool ended;

    // The play of each held visual when the area took it over.
    private readonly List<int> fxPlays = [];

    public EffectRuleDeployer(EnemyObj _deployer, Node _target, Effect _effect, List<BaseEffectFx> _asyncEffectFxes)
    {
        deployer = _deployer;
        effect = _effect;
        targetPos = _target;
        lifeTime = _effect.effectDur;
        effectSpan = _effect.effectSpan;
        curEffectSpan = 0;
        effectFxs = [.. _asyncEffectFxes];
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
        ended = true;
        // A visual that ended by itself before the area may already show for another enemy.
        for (int i = 0; i < effectFxs.Count; i++)
            if (i < fxPlays.Count && effectFxs[i].IsPlay(fxPlays[i]))
                effectFxs[i].Exit();
        effectFxs.Clear();
        fxPlays.Clear();
        WorldRule.RemoveRule(this);
    }
}
