using System.Diagnostics.CodeAnalysis;

namespace Harrowdeep.Game;

/// <summary>
/// One timed bundle of changes on one enemy: applied when it arrives, undone when it ends, optionally shown
/// by a pooled visual on its owner.
/// </summary>
public sealed class EffectBuff
{
    public const int NoFx = -1;
    public const float Forever = -1;

    // A ranged ability's buff lands on every enemy in its reach at every span, so each row's cells are read once.
    private static readonly Dictionary<EffectBuffCfg, (List<int> Kinds, List<float> Values, Vector3 Offset)> Read = [];

    public IReadOnlyList<int> propertyModifier;
    public IReadOnlyList<float> modifierValue;
    public float modifierDur;
    public int effectBuffFx;
    public EnemyObj deployer;
    public EnemyObj owener;
    public BaseEffectFx? effctBuffFx;

    // The play of the visual that this buff started.
    private int fxPlay;
    public Vector3 effectBuffFxOffset;
    public int compositionType;
    public int id;

    public EffectBuff(EffectBuffCfg effectCfg, EnemyObj deployer, EnemyObj owener) => Set(effectCfg, deployer, owener);

    /// <summary>Makes this buff one of that row, from that caster on that owner, not yet applied.</summary>
    [MemberNotNull(nameof(propertyModifier), nameof(modifierValue), nameof(deployer), nameof(owener))]
    public void Set(EffectBuffCfg effectCfg, EnemyObj deployer, EnemyObj owener)
    {
        effctBuffFx = null;
        fxPlay = 0;
        if (!Read.TryGetValue(effectCfg, out var cells))
        {
            cells = (
                EffectCfgUtil.ConvertStrArrayToInt(EffectCfgUtil.Split(effectCfg.PropertyModifier)),
                EffectCfgUtil.ConvertStrArrayToFloat(EffectCfgUtil.Split(effectCfg.ModifierValue)),
                EffectCfgUtil.GetParticleOffset(effectCfg.EffectBuffFxOffset ?? EffectCfgUtil.NoneCell)
            );
            Read[effectCfg] = cells;
        }
        propertyModifier = cells.Kinds;
        modifierValue = cells.Values;
        modifierDur = (float)effectCfg.ModifierDur;
        effectBuffFx = effectCfg.EffectBuffFx;
        this.deployer = deployer;
        this.owener = owener;
        effectBuffFxOffset = cells.Offset;
        compositionType = effectCfg.CompositionType;
        id = effectCfg.Id;
    }

    /// <summary>Shows the buff's visual on its owner for the buff's duration (-1: until the buff ends).</summary>
    public void SetBuffFx()
    {
        if (effectBuffFx == NoFx)
            return;
        effctBuffFx = EffectFxPool.Take(effectBuffFx);
        if (effctBuffFx == null)
            return;
        effctBuffFx.transform.LocalScale = owener.transform.LocalScale;
        effctBuffFx.Play(modifierDur, owener.transform, effectBuffFxOffset);
        fxPlay = effctBuffFx.PlayId;
    }

    public void ModifyEnemyProperty(bool isPositive)
    {
        for (int i = 0; i < propertyModifier.Count; i++)
        {
            float v = modifierValue[i];
            PropertyModifier.ModifyEnemyProperty((ModifyType)propertyModifier[i], owener, isPositive ? v : -v);
        }
    }

    public void StartBuff()
    {
        SetBuffFx();
        ModifyEnemyProperty(true);
    }

    /// <summary>The buff's visual while it still shows for this buff; one that ended by itself may serve another.</summary>
    public BaseEffectFx? OwnFx => effctBuffFx != null && effctBuffFx.IsPlay(fxPlay) ? effctBuffFx : null;

    public void EndBuff()
    {
        OwnFx?.Exit();
        effctBuffFx = null;
        ModifyEnemyProperty(false);
    }

    public void ResetBuffLifeTime()
    {
        if (OwnFx is { } fx)
            fx.liftTime = modifierDur;
    }
}
