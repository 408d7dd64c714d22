namespace Harrowdeep.Game;

/// <summary>
/// One pooled stun mine: it arms after a short delay, waits for an enemy to come close, and a moment later
/// explodes, stunning and damaging every enemy within its blast radius. Ticks in the physics step of play.
/// </summary>
public sealed class HellMine : BaseObj
{
    /// <summary>Its id in the card gadget pool, and the id of its explosion in the card effect pool.</summary>
    public const int PoolId = 3;

    public const int ExplosionFx = 3;
    public const float ExplosionLife = 1;
    public static readonly Vector3 ExplosionOffset = new(0, 1, 0);

    public bool isActive;
    public bool isSearching;
    public bool isExploding;
    public float curActiveDur = 1;
    public float leftExpodeDur;
    public HellMineComplementCfg complementCfg = HellMineComplementCfg.Load();

    // Looks only: the light that shows the mine is armed, and the ring over its blast area while it counts down.
    private Node? armedLight;
    private Node? blastRing;

    public override void Bind()
    {
        armedLight = transform.FindDeep("armed");
        blastRing = transform.FindDeep("blast");
    }

    public override void Idle()
    {
        base.Idle();
        isActive = false;
        isSearching = false;
        curActiveDur = complementCfg.inActiveDur;
        armedLight?.SetActive(false);
        blastRing?.SetActive(false);
    }

    public override void AddUpdate() => MonoBase.AddfixeUpdate(this);

    public override void Exit()
    {
        base.Exit();
        MonoBase.RemovefixeUpdate(this);
    }

    public override void Update()
    {
        if (!isActive)
            UpdateActiving();
        else if (isSearching)
            UpdateSearching();
        else if (isExploding)
        {
            leftExpodeDur -= Time.FixedDeltaTime;
            if (leftExpodeDur <= 0)
                Explode();
        }
    }

    /// <summary>The arming countdown; the search starts on the step after it runs out.</summary>
    public void UpdateActiving()
    {
        curActiveDur -= Time.FixedDeltaTime;
        if (curActiveDur > 0)
            return;
        isActive = true;
        isSearching = true;
        armedLight?.SetActive(true);
    }

    public void UpdateSearching()
    {
        List<EnemyObj> enemies = EnemyManager.enemieslist;
        for (int i = 0; i < enemies.Count; i++)
        {
            if (GetDis(enemies[i].transform.Position) < complementCfg.triggerRadius)
            {
                isSearching = false;
                PreExplode();
                return;
            }
        }
    }

    public void PreExplode()
    {
        isExploding = true;
        leftExpodeDur = complementCfg.explodeDelayDur;
        blastRing?.SetActive(true);
    }

    public void Explode()
    {
        if (PoolManager.rogueEfftcFxPool.ContainsKey(ExplosionFx))
            (PoolManager.GetObj(BaseObjType.rogueEffectFx, ExplosionFx) as BaseEffectFx)?.Play(
                ExplosionLife,
                transform,
                ExplosionOffset
            );
        Msger.Broadcast(GMsg.SlightExplosion);
        SoundCore.Play(SoundEnum.rogue_voice_mine_explosion);
        int atk = RogueManager.m_HelMineAtk;
        float stun = complementCfg.vertigoDur + RogueManager.m_HelMineVertigoDurPlus;
        int id = RogueManager.m_HellMineRogueData?.Id ?? 0;
        List<EnemyObj> enemies = EnemyManager.enemieslist;
        for (int i = 0; i < enemies.Count; i++)
        {
            EnemyObj e = enemies[i];
            if (GetDis(e.transform.Position) >= complementCfg.atkRadius)
                continue;
            e.Diz(stun);
            e.life -= atk;
            RogueManager.SetAtk(id, (uint)atk);
            HudView.hitTextPanel?.ShowText(e.transform.LocalPosition, atk, false, HitTextPanel.Frie);
        }
        isExploding = false;
        Exit();
    }

    /// <summary>The distance on the ground plane from the mine.</summary>
    public float GetDis(Vector3 pos)
    {
        Vector3 m = transform.Position;
        float dx = pos.X - m.X;
        float dz = pos.Z - m.Z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }
}
