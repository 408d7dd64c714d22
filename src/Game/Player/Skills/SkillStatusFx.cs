namespace Harrowdeep.Game;

/// <summary>The pooled effect that shows a skill's status on an enemy it froze or stunned.</summary>
public sealed class SkillStatusFx : BaseObj
{
    /// <summary>The statuses that have a look: 1 frozen, 2 stunned.</summary>
    public static readonly int[] StatusIds = [1, 2];

    public const int PoolSize = 20;

    public ParticleSystem? particle;

    /// <summary>Start-up: one pool per status look, filled over a few frames.</summary>
    public static void InitPools()
    {
        for (int i = 0; i < StatusIds.Length; i++)
        {
            int id = StatusIds[i];
            var pool = new ObjPool();
            pool.Init(
                BaseObjType.skillstatus,
                id,
                "fx/" + BaseObjType.skillstatuss + id.ToString(CultureInfo.InvariantCulture),
                PoolSize
            );
            PoolManager.skillstatuspool[id] = pool;
        }
    }

    public override void Bind()
    {
        base.Bind();
        particle = gameObject.GetComponentInChildren<ParticleSystem>(true);
    }

    public override void Idle()
    {
        base.Idle();
        particle?.Restart();
    }
}
