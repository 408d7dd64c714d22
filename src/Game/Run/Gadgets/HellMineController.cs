namespace Harrowdeep.Game;

/// <summary>
/// The stun mine gadget: once per cooldown it lays a mine on the ground near the player. Idle while the card is
/// not owned; the first mine comes one cooldown after the card is taken.
/// </summary>
public sealed class HellMineController : GadgetControl
{
    public float cdTime;
    public bool isCooling;
    public bool isInit;
    public Vector3 centerPos;
    public float rectOffsetRange = 3;

    protected override void Update()
    {
        if (!OwnerLive() || !LevelSmoething.IsGamePlay || RogueManager.m_HellMineCount <= 0)
            return;
        if (!isInit)
            Init();
        if (isCooling)
            Cooling();
    }

    public void Init()
    {
        isInit = true;
        StartCoolDown();
    }

    private void StartCoolDown()
    {
        isCooling = true;
        cdTime = RogueManager.m_HelMineCd;
    }

    private void Cooling()
    {
        cdTime -= Time.DeltaTime;
        if (cdTime <= 0)
            CoolDownEnd();
    }

    public void CoolDownEnd()
    {
        isCooling = false;
        StartSpawn();
    }

    private void StartSpawn()
    {
        float dx = Rand.Rules.Range(-rectOffsetRange, rectOffsetRange);
        float dz = Rand.Rules.Range(-rectOffsetRange, rectOffsetRange);
        Vector3 player = PlayerCtrl.GetRealPos();
        centerPos = new Vector3(player.X + dx, player.Y, player.Z + dz);
        SoundCore.Play(SoundEnum.rogue_voice_mine_set);
        if (PoolManager.GetObj(BaseObjType.roguePrefab, HellMine.PoolId) is HellMine mine)
            mine.transform.Position = centerPos;
        SpawnEnd();
    }

    public void SpawnEnd() => StartCoolDown();
}
