/*
 * Works in two halves: SelectTarget records who is hit, and ModifyProperty later applies the
 * ability to that record. Enemies are kept in targets and the player in isPlayerInRange, so both
 * halves branch on the ability's target kind. A cast selects once when its casting step begins and
 * may apply at many ticks, while an area selects anew at each span. Subclasses set deployer and
 * effect before calling in; the cast also overrides the range methods to move the shape to the
 * caster first.
 */
namespace Harrowdeep.Game;

/// <summary>
/// What a cast and a summoned area share: choosing the targets of an ability and applying its changes and
/// buffs to them.
/// </summary>
public class BaseEffectDeployer
{
    public EnemyObj deployer = null!;
    public Effect effect = null!;
    public readonly List<EnemyObj> targets = [];
    public bool isPlayerInRange;
    public List<BaseEffectFx> effectFxs = [];

    /// <summary>
    /// Adds to targets without clearing, so SelectTarget empties the list first; an ability without
    /// a shape finds nobody.
    /// </summary>
    public virtual void SelectTargetInRange()
    {
        BaseShapeChecker? checker = effect.selector;
        if (checker == null)
            return;
        List<EnemyObj> all = EnemyManager.enemieslist;
        for (int i = 0; i < all.Count; i++)
        {
            checker.target = all[i].transform;
            if (checker.ShapeRangeCheck())
                targets.Add(all[i]);
        }
    }

    public virtual void SelectPlayerInRange()
    {
        // Reset before the early return, so an ability without a shape cannot keep a hit from an
        // earlier selection.
        isPlayerInRange = false;
        BaseShapeChecker? checker = effect.selector;
        if (checker == null)
            return;
        checker.target = PlayerCtrl.playcontarl?.Node;
        isPlayerInRange = checker.ShapeRangeCheck();
    }

    public void SelectTarget()
    {
        targets.Clear();
        switch ((EffectTarget)effect.target)
        {
            case EffectTarget.Self:
                targets.Add(deployer);
                break;
            case EffectTarget.RangeTeammate:
                SelectTargetInRange();
                break;
            case EffectTarget.Player:
                SelectPlayerInRange();
                break;
            case EffectTarget.AllTeammate:
                // Copies the references, so later spawns or removals in the shared list do not
                // change this selection.
                targets.AddRange(EnemyManager.enemieslist);
                break;
        }
    }

    public void ModifyProperty()
    {
        if ((EffectTarget)effect.target == EffectTarget.Player)
        {
            if (isPlayerInRange)
                ModifyPlayerProperty(true);
            // Buffs go to enemies only, so a player ability ends here.
            return;
        }
        for (int i = 0; i < targets.Count; i++)
        {
            ModifyEnemyProperty(targets[i], true);
            AddEffectBuff(targets[i]);
        }
    }

    public void ModifyCasterProperty()
    {
        // Kinds and values pair up by position, the second kind taking the second value, so the
        // value list must be at least as long.
        List<int> kinds = effect.selfPropertyModifier;
        for (int i = 0; i < kinds.Count; i++)
            PropertyModifier.ModifyEnemyProperty((ModifyType)kinds[i], deployer, effect.selfModifierValue[i]);
    }

    public void ModifyEnemyProperty(EnemyObj target, bool isPositive)
    {
        List<int> kinds = effect.targetPropertyModifier;
        for (int i = 0; i < kinds.Count; i++)
        {
            float v = effect.targetModifierValue[i];
            PropertyModifier.ModifyEnemyProperty((ModifyType)kinds[i], target, isPositive ? v : -v);
        }
    }

    public void ModifyPlayerProperty(bool isPositive)
    {
        List<int> kinds = effect.targetPropertyModifier;
        for (int i = 0; i < kinds.Count; i++)
        {
            float v = effect.targetModifierValue[i];
            PropertyModifier.ModifyPlayerProperty((ModifyType)kinds[i], isPositive ? v : -v);
        }
    }

    public void AddEffectBuff(EnemyObj target)
    {
        List<int> ids = effect.addEffectBuff;
        for (int i = 0; i < ids.Count; i++)
        {
            // An id without a row is skipped and the remaining ids still apply.
            EffectBuffCfg? row = EffectBuffCfgTable.Find(ids[i]);
            if (row != null)
                target.AddEffectBuff(row, deployer);
        }
    }
}
