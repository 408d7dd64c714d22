namespace Harrowdeep.Game;

/// <summary>
/// Applies one change of a <see cref="ModifyType"/> to an enemy's live values or to the player's life. A
/// negative multiplier divides by its magnitude, so the same kind with the value negated undoes a change.
/// </summary>
public static class PropertyModifier
{
    public static void ModifyEnemyProperty(ModifyType type, EnemyObj enemy, float modifyValue)
    {
        float v = modifyValue;
        switch (type)
        {
            case ModifyType.MultAtkRange:
                enemy.AtkRange = v >= 0 ? enemy.AtkRange * v : enemy.AtkRange / Math.Abs((double)v);
                break;
            case ModifyType.MultAtkTime:
                EMultAtkTime(enemy, v);
                break;
            case ModifyType.MultMoveSpeed:
                EMultMoveSpeed(enemy, v);
                break;
            case ModifyType.AddAtkRange:
                enemy.AtkRange += v;
                break;
            case ModifyType.AddAtkTime:
                enemy.atkspeed += v;
                break;
            case ModifyType.AddMoveSpeed:
                enemy.vehicle.maxSpeed += v;
                break;
            case ModifyType.AddHp:
                enemy.AddHp((int)v);
                break;
            case ModifyType.Die:
                enemy.Die();
                break;
        }
    }

    /// <summary>Only life reaches the player; every other kind leaves it alone.</summary>
    public static void ModifyPlayerProperty(ModifyType type, float modifyValue)
    {
        if (type == ModifyType.AddHp)
            PAddHp(modifyValue);
    }

    /// <summary>Heals for a positive and hurts for a negative value, through the player's own guards.</summary>
    public static void PAddHp(float add) => PlayerCtrl.playcontarl?.AddHP(add);

    public static void EMultAtkTime(EnemyObj enemy, float mul)
    {
        float f = Factor(mul);
        enemy.atkspeed = mul >= 0 ? enemy.atkspeed * mul : enemy.atkspeed / Math.Abs(mul);
        enemy.atkAcc = f;
        enemy.m_AtkAccRatio *= f;
    }

    public static void EMultMoveSpeed(EnemyObj enemy, float mul)
    {
        float f = Factor(mul);
        enemy.vehicle.maxSpeed = mul >= 0 ? enemy.vehicle.maxSpeed * mul : enemy.vehicle.maxSpeed / Math.Abs(mul);
        enemy.moveAcc = f;
    }

    public static void EMultAtkRange(EnemyObj enemy, float mul) =>
        ModifyEnemyProperty(ModifyType.MultAtkRange, enemy, mul);

    public static void EAddAtkRange(EnemyObj enemy, float add) => enemy.AtkRange += add;

    public static void EAddAtkTime(EnemyObj enemy, float add) => enemy.atkspeed += add;

    public static void EAddMoveSpeed(EnemyObj enemy, float add) => enemy.vehicle.maxSpeed += add;

    public static void EAddHp(EnemyObj enemy, float add) => enemy.AddHp((int)add);

    public static void EDie(EnemyObj enemy) => enemy.Die();

    private static float Factor(float mul) => mul >= 0 ? mul : 1 / Math.Abs(mul);
}
