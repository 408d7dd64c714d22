/*
 * Turns one table row into the form the ability code reads: text cells become number lists and
 * doubles become floats. EffectManager builds one per ability of an enemy and passes it to
 * StartDeploy, and the cast hands the same object to each area it leaves. It holds no timers;
 * running time lives in the manager, the cast and the area. The deployers read its values and move
 * only its selector.
 */
namespace Harrowdeep.Game;

/// <summary>
/// One ability of one caster, read from its row: triggers, step durations, targets, changes, visuals and the
/// shape checker that every cast and every area left by this ability shares.
/// </summary>
public sealed class Effect
{
    public string? name;
    public int effectType;
    public int target;
    public int targetNum;
    public float preCastDur;
    public float castingDur;
    /// <summary>
    /// The first tick comes in the frame that enters the casting step, since the span counter
    /// starts at 0. With short frames, castingDur 0.8 and span 0.5 give two ticks; span 0 ticks
    /// every frame.
    /// </summary>
    public float castingSpan;
    public float aftCastDur;
    public float effectDur;
    /// <summary>
    /// An area checks its lifetime before its span, so with short frames effectDur 1 and span 0.4
    /// tick near 0, 0.4 and 0.8, with none at the end.
    /// </summary>
    public float effectSpan;
    public float effectCD;
    public List<int> addEffectBuff;
    public List<int> alertFx;
    /// <summary>
    /// Indexed by the place in alertFx, where id 0 uses no offset but still takes a place: ids 0
    /// and 7 read the second offset for 7.
    /// </summary>
    public List<Vector3> alertFxOffset;
    public List<int> effctFx;
    public List<Vector3> effectFxOffset;
    public int effectPos;
    public List<float> effectFxDur;
    public string? preCastMotion;
    public string? castMotion;
    public List<int> triggers;
    public List<int> triggerValues;
    public List<int> selfPropertyModifier;
    public List<float> selfModifierValue;
    public List<int> targetPropertyModifier;
    public List<float> targetModifierValue;
    public int rangeSelector;
    public List<float> selectorData;
    public Vector3 selectorOffset;
    public EnemyObj deployer;
    /// <summary>
    /// Null for a shape number without a checker; range selection then finds nobody, while Self and
    /// AllTeammate still work.
    /// </summary>
    public BaseShapeChecker? selector;

    public Effect(EffectCfg effectCfg, EnemyObj deployer)
    {
        name = effectCfg.Name;
        effectType = effectCfg.EffectType;
        target = effectCfg.Target;
        targetNum = effectCfg.TargetNum;
        preCastDur = (float)effectCfg.PreCastDur;
        castingDur = (float)effectCfg.CastingDur;
        castingSpan = (float)effectCfg.CastingSpan;
        aftCastDur = (float)effectCfg.AftCastDur;
        effectDur = (float)effectCfg.EffectDur;
        effectSpan = (float)effectCfg.EffectSpan;
        effectCD = (float)effectCfg.EffectCD;
        addEffectBuff = Ints(effectCfg.AddEffectBuff);
        alertFx = Ints(effectCfg.AlertFx);
        alertFxOffset = EffectCfgUtil.GetParticleOffsets(effectCfg.AlertFxOffset ?? "");
        effctFx = Ints(effectCfg.EffectFx);
        effectFxOffset = EffectCfgUtil.GetParticleOffsets(effectCfg.EffectFxOffset ?? "");
        effectPos = effectCfg.EffectPos;
        effectFxDur = Floats(effectCfg.EffectFxDur);
        preCastMotion = effectCfg.PreCastMotion;
        castMotion = effectCfg.CastMotion;
        triggers = Ints(effectCfg.Triggers);
        triggerValues = Ints(effectCfg.TriggerValues);
        selfPropertyModifier = Ints(effectCfg.SelfPropertyModifier);
        selfModifierValue = Floats(effectCfg.SelfModifierValue);
        targetPropertyModifier = Ints(effectCfg.TargetPropertyModifier);
        targetModifierValue = Floats(effectCfg.TargetModifierValue);
        rangeSelector = effectCfg.RangeSelector;
        selectorData = Floats(effectCfg.SelectorData);
        selectorOffset = EffectCfgUtil.GetSelectorOffset(EffectCfgUtil.Split(effectCfg.SelectorOffset));
        this.deployer = deployer;
        // Comes last because it reads the deployer, shape number, data and offset set above.
        SetRangeSelector();
    }

    public bool HasTrigger(TriggerType trigger) => triggers.Contains((int)trigger);

    /// <summary>Makes the checker of the row's shape number and puts it at the caster.</summary>
    public void SetRangeSelector()
    {
        selector = (ShapeType)rangeSelector switch
        {
            ShapeType.Rectangle => new RectangleChecker(),
            ShapeType.Circle => new CircleChecker(),
            ShapeType.Triangle => new TriangleChecker(),
            ShapeType.Fanshaped => new FanshapedChecker(),
            _ => null,
        };
        // The caster needs its transform by now; casts and areas place the checker again before
        // they use it.
        selector?.Init(deployer.transform.Position, deployer.transform.Rotation, null, selectorData, selectorOffset);
    }

    private static List<int> Ints(string? cell) => EffectCfgUtil.ConvertStrArrayToInt(EffectCfgUtil.Split(cell));

    private static List<float> Floats(string? cell) => EffectCfgUtil.ConvertStrArrayToFloat(EffectCfgUtil.Split(cell));
}
