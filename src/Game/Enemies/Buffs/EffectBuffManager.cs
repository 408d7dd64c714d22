namespace Harrowdeep.Game;

/// <summary>
/// The buffs of one enemy with their remaining times: counts them down, ends them on time and decides what a
/// second arrival of the same buff does.
/// </summary>
public sealed class EffectBuffManager
{
    public const int Refresh = 1;

    public readonly List<float> effectBuffDurs = [];
    public readonly List<EffectBuff> effectBuffs = [];
    public readonly List<float> tempBuffDurs = [];
    public readonly List<EffectBuff> tempBuffs = [];

    // Ended buffs, for the next arrival: a ranged ability lands a buff on every enemy in its reach at every
    // span, and a new one for each was garbage.
    private readonly Stack<EffectBuff> ended = new();

    public void AddEffectBuff(EffectBuffCfg effectCfg, EnemyObj deployer, EnemyObj owener)
    {
        int index = FindSameEffectBuff(effectCfg);
        if (index >= 0)
        {
            HandleSameEffectBuff(effectCfg, index);
            return;
        }
        EffectBuff buff;
        if (ended.TryPop(out EffectBuff? spare))
        {
            buff = spare;
            buff.Set(effectCfg, deployer, owener);
        }
        else
            buff = new EffectBuff(effectCfg, deployer, owener);
        buff.SetBuffFx();
        buff.ModifyEnemyProperty(true);
        effectBuffs.Add(buff);
        effectBuffDurs.Add(buff.modifierDur);
    }

    public int FindSameEffectBuff(EffectBuffCfg effectCfg)
    {
        for (int i = 0; i < effectBuffs.Count; i++)
            if (effectBuffs[i].id == effectCfg.Id)
                return i;
        return -1;
    }

    /// <summary>A refreshing buff gets its full time back (and its visual with it); any other arrival is dropped.</summary>
    public void HandleSameEffectBuff(EffectBuffCfg effectCfg, int index)
    {
        if (effectCfg.CompositionType != Refresh)
            return;
        effectBuffDurs[index] = (float)effectCfg.ModifierDur;
        effectBuffs[index].ResetBuffLifeTime();
    }

    public void Update()
    {
        UpdateDur();
        RemoveEffectBuff();
    }

    public void UpdateDur()
    {
        float dt = Time.DeltaTime;
        for (int i = 0; i < effectBuffDurs.Count; i++)
        {
            float left = effectBuffDurs[i];
            if (left == EffectBuff.Forever)
                continue;
            effectBuffDurs[i] = MathF.Max(0, left - dt);
        }
    }

    public void RemoveEffectBuff()
    {
        tempBuffDurs.Clear();
        tempBuffs.Clear();
        int count = effectBuffs.Count;
        int removed = 0;
        for (int i = 0; i < count; i++)
        {
            int at = i - removed;
            float left = effectBuffDurs[at];
            if (left == EffectBuff.Forever || left > 0)
                continue;
            EffectBuff buff = effectBuffs[at];
            effectBuffDurs.RemoveAt(at);
            buff.EndBuff();
            effectBuffs.RemoveAt(at);
            ended.Push(buff);
            removed++;
        }
    }

    /// <summary>Ends every buff, permanent ones included; done when the owner is taken from its pool and when it leaves play.</summary>
    public void ClearEffectBuff()
    {
        effectBuffDurs.Clear();
        for (int i = 0; i < effectBuffs.Count; i++)
        {
            effectBuffs[i].EndBuff();
            ended.Push(effectBuffs[i]);
        }
        effectBuffs.Clear();
    }
}
