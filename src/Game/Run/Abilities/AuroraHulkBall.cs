namespace Harrowdeep.Game;

/// <summary>The energy ball (slot 2): each firing launches a pooled ball that circles the player, then makes two dashes at the nearest enemy.</summary>
public sealed class AuroraHulkBall : CDAuroraHulk
{
    public RogueAuroraHulkBallCfg ballCfg;
    private readonly Action<BallObj> ballEnd;

    public AuroraHulkBall(int id)
        : base(id)
    {
        ballCfg =
            commonRogueCfg as RogueAuroraHulkBallCfg
            ?? throw new InvalidOperationException("The ball's asset is not a ball asset.");
        ballEnd = BallAtkEnd;
    }

    public override void Upgrade() { }

    /// <summary>Launches a ball in place of a wind-up effect.</summary>
    public override void PreDeployEffect()
    {
        if (PoolManager.GetObj(BaseObjType.roguePrefab, 0) is not BallObj ball)
            return;
        baseObjs.Add(ball);
        ball.Init(curAtk, ballCfg, ballEnd);
    }

    public void BallAtkEnd(BallObj ballObj) => baseObjs.Remove(ballObj);

    public override void Update()
    {
        base.Update();
        for (int i = 0; i < baseObjs.Count; i++)
        {
            int before = baseObjs.Count;
            baseObjs[i].Update();
            if (baseObjs.Count < before)
                i--;
        }
    }

    /// <summary>Ends every ball in flight at once.</summary>
    public override void Reset()
    {
        base.Reset();
        for (int n = baseObjs.Count; n > 0 && baseObjs.Count > 0; n--)
            baseObjs[0].Exit();
        baseObjs.Clear();
    }

    public override void GamePaused()
    {
        for (int i = 0; i < baseObjs.Count; i++)
            (baseObjs[i] as BallObj)?.Pause();
    }

    public override void GameResumed()
    {
        for (int i = 0; i < baseObjs.Count; i++)
            (baseObjs[i] as BallObj)?.Resume();
    }
}
