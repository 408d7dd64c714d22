namespace Harrowdeep.Game;

/// <summary>Tests the triggers of an ability against its caster; all of them must hold.</summary>
public static class TriggerManager
{
    /// <summary>True when the list is not empty and every trigger holds with the value at its index.</summary>
    public static bool Trigger(EnemyObj enemy, List<int> triggerIds, List<int> triggerValues)
    {
        if (triggerIds.Count == 0)
            return false;
        for (int i = 0; i < triggerIds.Count; i++)
            if (!CheckTrigger(enemy, (TriggerType)triggerIds[i], triggerValues[i]))
                return false;
        return true;
    }

    public static bool CheckTrigger(EnemyObj enemy, TriggerType triggerId, int triggerValue) =>
        triggerId switch
        {
            TriggerType.LowHpPercent => LowHpPercentTrigger(enemy, triggerValue),
            TriggerType.InAttackRange => enemy.GetLookLen() < triggerValue,
            TriggerType.Death => DeathTrigger(enemy),
            _ => false,
        };

    public static bool LowHpPercentTrigger(EnemyObj enemy, int triggerValue) =>
        enemy.life / enemy.maxlife <= triggerValue / 100f;

    public static bool InAttackRangeTrigger(EnemyObj enemy, int triggerValue) => enemy.GetLookLen() < triggerValue;

    /// <summary>True once life is gone; the enemy then vanishes from view while its death ability plays.</summary>
    public static bool DeathTrigger(EnemyObj enemy)
    {
        if (enemy.life > 0)
            return false;
        enemy.gameObject.SetActive(false);
        return true;
    }
}
