namespace Harrowdeep.Game;

// The game's names pair a field and an operation that differ only by case.
#pragma warning disable CA1708
/// <summary>
/// Every ordinary enemy and wave boss of a run: a pooled object that finds its navigation cell, chases
/// the player over the flow field, attacks in reach, takes damage, is knocked back and stunned, and dies.
/// </summary>
public partial class EnemyObj : BaseObj
{
    /// <summary>Attack wind-up per pool id.</summary>
    public static readonly List<float> atkpadding =
    [
        0.66f,
        0.6f,
        0.73f,
        0.375f,
        0.5f,
        0.73f,
        0.66f,
        0.73f,
        0.5f,
        0.73f,
        0.73f,
        0.73f,
        0.73f,
        1.0f,
        0.73f,
        0.73f,
        0.6f,
        0.6f,
        0.5f,
        0.73f,
        0.73f,
        0.5f,
    ];

    public Enemy enemydata = null!;
    public Node? bloodtran;
    public GpuAnimator? gpuAnimator;
    public float life;
    public float maxlife;
    public bool m_Invincible;
    public bool die;
    public bool run;
    public bool _atk;
    public float m_ReduceTime;
    public int m_id;
    public bool isPlayerBoss;
    public long atkvalue;
    public double AtkRange;
    public bool isboss;
    public float radius;
    public float atktime;
    public CharacterMover? character;
    public int atktype;
    public float atkspeed;
    public int BossRim;
    public bool isStart;
    public float m_MoveSpeed;
    public int m_EffectIndex;
    public float m_AtkAccRatio = 1;
    public float m_DisPlayer;
    public Node? m_AttractObj;
    public Vehicle vehicle = new();
    public float atkAcc = 1;
    public float moveAcc = 1;
    public bool isCasting;
    public bool _isrepel;
    public float _repeltime;
    public Vector3 _repel;
    public float beatbtime = 0.1f;
    public long hurtcount;
    public bool pcritical;
    public BaseObj? boomfx;
    public float m_PoisonTime;
    public bool m_PoisonT;
    public float m_ReduceMoveTime;
    public bool m_ReduceMoveT;
    public int _status;
    public double _statustime;
    public EnemyBullet? atkeffect;
    public MNavigationBlock? curBlock;
    public float lentoEnd;

    public bool isalive => life > 0;

    public override void Bind() => throw new NotImplementedException();

    public override void Idle() => throw new NotImplementedException();

    public void SetPotion(Vector3 pos) => throw new NotImplementedException();

    public void SetVehicle() => throw new NotImplementedException();

    public virtual void SetBoss() => throw new NotImplementedException();

    public override void AddUpdate() => throw new NotImplementedException();

    public override void Update() => throw new NotImplementedException();

    public override void Exit() => throw new NotImplementedException();

    public bool Hurt(long h, bool pc, bool boom, bool hasSound) => throw new NotImplementedException();

    public void BeatBack(Vector3 dir, float repel) => throw new NotImplementedException();

    public void Diz(float time) => throw new NotImplementedException();

    public void SetStatus(int status, double time) => throw new NotImplementedException();

    public void ClearStatus() => throw new NotImplementedException();

    public bool SkillHurt(Vector3 pos, double range) => throw new NotImplementedException();

    public void AddHp(int addHp) => throw new NotImplementedException();

    public void Die() => throw new NotImplementedException();

    public float GetLookLen() => throw new NotImplementedException();

    public void CastPrepare(string motion) => throw new NotImplementedException();

    public void CastStart(string motion) => throw new NotImplementedException();

    public void CastEnd() => throw new NotImplementedException();

    public void PlayWaitAni() => throw new NotImplementedException();

    public void PlayRunAni(bool r) => throw new NotImplementedException();

    public void PlayAtkAni() => throw new NotImplementedException();

    public void PlayOtherAni(string name) => throw new NotImplementedException();
}
