namespace Harrowdeep.Game;

/// <summary>
/// The pooled energy ball: it circles the player for the wind-up, then dashes at the nearest enemy and
/// dashes again at whoever is nearest then, hitting every enemy it touches at most once per dash.
/// Its damage is fixed at launch.
/// </summary>
public sealed class BallObj : BaseObj
{
    public RogueAuroraHulkBallCfg ballCfg = null!;
    public Tween? moveTween;
    public bool isAtking;
    public readonly List<EnemyObj> attckedEnemies = [];
    public float curStrightDis;
    public float curMoveDur;
    public int curAtk;

    /// <summary>The visible ball: the object's first child.</summary>
    public Node ball = null!;

    /// <summary>The object's own transform, the centre of the orbit.</summary>
    public Node ballPar = null!;
    public bool isPreMove;
    public Action<BallObj>? exitAct;
    public float atkTime;

    private Action? firstDashDone;

    public override void Bind()
    {
        ballPar = transform;
        ball = gameObject.ChildCount > 0 ? gameObject.GetChild(0) : gameObject;
        firstDashDone = FirstDashDone;
    }

    public void Init(int atk, RogueAuroraHulkBallCfg cfg, Action<BallObj> exitAct)
    {
        ballCfg = cfg;
        this.exitAct = exitAct;
        curMoveDur = cfg.preDeployDur;
        isPreMove = true;
        ball.LocalPosition = new Vector3(0, 0.5f, -1);
        Node? player = Player();
        if (player != null)
        {
            ballPar.Position = player.Position;
            ballPar.Rotation = player.Rotation;
        }
        isAtking = false;
        curAtk = atk;
    }

    public override void Update()
    {
        UpdateAtk();
        if (!exit)
            UpdateMove();
    }

    /// <summary>The orbit: half a turn a second around the player, keeping its heading.</summary>
    public void UpdateMove()
    {
        if (!isPreMove)
            return;
        float dt = Time.DeltaTime;
        curMoveDur -= dt;
        if (curMoveDur <= 0)
        {
            isPreMove = false;
            StartAtk();
        }
        Node? player = Player();
        if (player == null)
            return;
        Vector3 centre = player.Position;
        ballPar.Position = centre;
        Vector3 arm = ball.Position - centre;
        ball.Position = centre + Vector3.Transform(arm, MathEx.Yaw(dt * 180));
        ball.Rotation = player.Rotation;
    }

    public void StartAtk()
    {
        curStrightDis = ballCfg.straightDis;
        curMoveDur = ballCfg.atkDur;
        atkTime = ballCfg.atkDur + ballCfg.backAtkDur;
        BallAtk(true);
        isAtking = true;
    }

    /// <summary>A dash along the ground toward the enemy nearest the player; none when nobody lives.</summary>
    public void BallAtk(bool isFirstTime)
    {
        attckedEnemies.Clear();
        EnemyObj? target = GetTraget();
        if (target == null)
            return;
        Vector3 to = target.transform.Position - ball.Position;
        to.Y = 0;
        Vector3 d = MathEx.SafeNormalize(to);
        ball.LookAt(ball.Position + d);
        SoundCore.Play(isFirstTime ? SoundEnum.rogue_voice_ball_step1 : SoundEnum.rogue_voice_ball_step2);
        moveTween = AuroraEase.MovePosition(ball, ball.Position + d * curStrightDis, curMoveDur);
        if (isFirstTime)
            moveTween.OnComplete(firstDashDone);
    }

    private void FirstDashDone()
    {
        curStrightDis = ballCfg.backStraightDis;
        curMoveDur = ballCfg.backAtkDur;
        BallAtk(false);
    }

    public void UpdateAtk()
    {
        if (!isAtking)
            return;
        atkTime -= Time.DeltaTime;
        if (atkTime <= 0)
        {
            Exit();
            return;
        }
        Vector3 b = ball.Position with { Y = 0 };
        List<EnemyObj> live = EnemyManager.enemieslist;
        for (int i = 0; i < live.Count; i++)
        {
            EnemyObj enemy = live[i];
            if (Vector3.Distance(enemy.transform.Position, b) >= ballCfg.atkRadius || attckedEnemies.Contains(enemy))
                continue;
            attckedEnemies.Add(enemy);
            BaseAuroraHulk.Strike(enemy, curAtk, ballCfg.id);
        }
    }

    public EnemyObj? GetTraget() => EnemyManager.enemieslist.Count > 0 ? EnemyManager.enemieslist[0] : null;

    /// <summary>Ends the ball once: its dash stops and the ability forgets it.</summary>
    public override void Exit()
    {
        if (exit)
            return;
        isAtking = false;
        isPreMove = false;
        moveTween?.Kill();
        moveTween = null;
        base.Exit();
        Action<BallObj>? done = exitAct;
        exitAct = null;
        done?.Invoke(this);
    }

    public void Pause() => moveTween?.Pause();

    public void Resume() => moveTween?.Play();

    public void AtkEnd() => Exit();

    private static Node? Player()
    {
        playcontarl? p = PlayerCtrl.playcontarl;
        return p == null || p.IsDestroyed ? null : p.Node;
    }
}
