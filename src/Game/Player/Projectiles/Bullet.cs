namespace Harrowdeep.Game;

/// <summary>
/// The player's pooled straight-flying projectile (rifle, shotgun, grenade gun, and the drone gadget):
/// each physics step it counts its lifetime down, hits enemies by ground distance, checks one step ahead
/// for walls and moves along its forward axis.
/// </summary>
public class Bullet : BaseObj
{
    public float movespeed = 12;
    public double lifetime;
    public ParticleSystem? particle;
    public float range;
    public int m_AtkPenetrateCount = 1;
    public Weapon? weapontable;
    public float repel;

    /// <summary>Knock-back direction given to enemies.</summary>
    public Vector3 _dir;

    public bool Crit;
    public float CritValue = 1;
    public readonly List<EnemyObj> m_EnemyList = [];
    public bool isrun;

    /// <summary>Direction of the wall ray.</summary>
    public Vector3 dir;

    public override void Bind() => throw new NotImplementedException();

    public override void Idle() => throw new NotImplementedException();

    public override void Exit() => throw new NotImplementedException();

    public override void AddUpdate() => MonoBase.AddfixeUpdate(this);

    public override void Update() => throw new NotImplementedException();

    /// <summary>Flight range and speed; the lifetime is range / speed.</summary>
    public virtual void SetRange(float r, float m) => throw new NotImplementedException();

    /// <summary>The knock-back direction.</summary>
    public virtual void SetDir(Vector3 d) => _dir = d;

    public void SetRepel(float r) => repel = r;

    public void SetPostion(Vector3 pos) => transform.Position = pos;

    public virtual void CheckGrounded() => throw new NotImplementedException();

    public virtual void hitenemy() => throw new NotImplementedException();

    public virtual void PlayFx(Vector3 pos) => throw new NotImplementedException();

    public virtual void PlayWallFx(Vector3 pos, int id) => throw new NotImplementedException();
}
