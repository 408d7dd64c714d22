namespace Harrowdeep.Game;

/// <summary>The fixed-damage projectile of the card gadgets: lowers an enemy's life directly, once.</summary>
public sealed class CommonBullet : BaseObj
{
    public ParticleSystem? particle;
    public readonly List<EnemyObj> m_EnemyList = [];
    public bool Crit;
    public float CritValue = 1;

    /// <summary>Wall-ray and knock-back direction.</summary>
    public Vector3 dir;

    public float repel;
    public float movespeed = 12;
    public double lifetime;
    public float range;
    public int atk;
    public bool isrun;

    public override void Bind() => throw new NotImplementedException();

    public override void Idle() => throw new NotImplementedException();

    public override void Exit() => throw new NotImplementedException();

    public override void AddUpdate() => MonoBase.AddfixeUpdate(this);

    public override void Update() => throw new NotImplementedException();

    public void SetRange(float r, float m) => throw new NotImplementedException();

    public void SetDir(Vector3 d) => dir = d;

    public void SetRepel(float r) => repel = r;

    public void SetAtk(int atk) => this.atk = atk;

    public void SetPostion(Vector3 pos) => transform.Position = pos;

    public void hitenemy() => throw new NotImplementedException();

    public void CheckGrounded() => throw new NotImplementedException();

    public void PlayFx(Vector3 pos, int id) => throw new NotImplementedException();

    public void PlayWallFx(Vector3 pos, int id) => throw new NotImplementedException();
}
