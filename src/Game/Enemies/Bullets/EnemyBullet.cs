namespace Harrowdeep.Game;

/// <summary>
/// An enemy attack that leaves the enemy: a projectile that flies at the player (attack type 2) or a
/// short-lived visual beside a melee attack. Ticked on the physics step; it leaves by itself.
/// </summary>
public class EnemyBullet : BaseObj
{
    public float movespeed;
    public ParticleSystem? particle;
    public float range;
    public bool isC;
    public int atktype;
    public long atkvalue;
    public float spwantime;
    public float lefttime = 2;
    public Vector3 _dir;

    public override void Bind() => throw new NotImplementedException();

    public override void Idle() => throw new NotImplementedException();

    public override void AddUpdate() => throw new NotImplementedException();

    public void SetMoveSpeed(int at, double speed, long atk) => throw new NotImplementedException();

    public override void Update() => throw new NotImplementedException();

    public override void Exit() => throw new NotImplementedException();

    public void Push() => throw new NotImplementedException();

    public float Hitdirenemy(Vector3 p) => throw new NotImplementedException();

    public void SetDir(Vector3 d) => _dir = d;
}
