namespace Harrowdeep.Game;

/// <summary>
/// An area that an ability leaves at a point: it selects and applies at every span of its lifetime, and ends
/// early when the life of the enemy that left it is over.
/// </summary>
public sealed class EffectRuleDeployer : BaseEffectDeployer
{
    public Node targetPos;
    public float lifeTime;
    public float effectSpan;
    public float curEffectSpan;

    // The caster's life this area belongs to; a dead or reused caster leaves nothing acting in its name.
    private readonly int casterLife;

    internal bool ended;

    public EffectRuleDeployer(EnemyObj _deployer, Node _target, Effect _effect, List<BaseEffectFx> _asyncEffectFxes)
    {
        deployer = _deployer;
        effect = _effect;
        targetPos = _target;
        lifeTime = _effect.effectDur;
        effectSpan = _effect.effectSpan;
        curEffectSpan = 0;
        effectFxs = [.. _asyncEffectFxes];
        casterLife = _deployer.LifeId;
        _effect.selector?.Init(_target.Position, _target.Rotation, null, _effect.selectorData, _effect.selectorOffset);
    }

    public void Update()
    {
        if (deployer.LifeId != casterLife)
        {
            EndEffect();
            return;
        }
        float dt = Time.DeltaTime;
        lifeTime -= dt;
        curEffectSpan -= dt;
        if (lifeTime <= 0)
        {
            EndEffect();
            return;
        }
        if (curEffectSpan <= 0)
        {
            curEffectSpan += effectSpan;
            SelectTarget();
            ModifyProperty();
        }
    }

    public void SpanEffect()
    {
        curEffectSpan += effectSpan;
        SelectTarget();
        ModifyProperty();
    }

    public void EndEffect()
    {
        ended = true;
        for (int i = 0; i < effectFxs.Count; i++)
            effectFxs[i].Exit();
        effectFxs.Clear();
        WorldRule.RemoveRule(this);
    }
}
