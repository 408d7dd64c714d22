namespace Harrowdeep.Game;

/// <summary>Chooses where a summoned area goes: at the enemy with the lowest life ratio, the caster winning ties.</summary>
public static class SpecialTragetSelector
{
    public static Node ChooseLowHpTarget(EnemyObj deployer)
    {
        EnemyObj candidate = deployer;
        List<EnemyObj> all = EnemyManager.enemieslist;
        for (int i = 0; i < all.Count; i++)
        {
            EnemyObj e = all[i];
            if (candidate.life / candidate.maxlife > e.life / e.maxlife)
                candidate = e;
        }
        return candidate.transform;
    }
}
