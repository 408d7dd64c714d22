namespace Harrowdeep.Game;

/// <summary>Takes the visuals of enemy abilities and buffs from their pools; an id without a visual gives none.</summary>
internal static class EffectFxPool
{
    public static BaseEffectFx? Take(int id) =>
        PoolManager.enemyEfftcFxPool.ContainsKey(id)
            ? PoolManager.GetObj(BaseObjType.enemyEffectFx, id) as BaseEffectFx
            : null;
}
