namespace Harrowdeep.Game;

/// <summary>
/// An enemy attack that leaves the enemy: a projectile that flies at the player (attack type 2) or a
/// short-lived visual beside a melee attack. Ticked on the physics step; it leaves by itself.
/// </summary>
public class EnemyBullet : BaseObj
{
    /// <summary>Attack type of a projectile; any other type is a visual.</summary>
    public const int Ranged = 2;

    /// <summary>Ground distance at which a projectile meets the player.</summary>
    public const float HitDistance = 0.5f;

    /// <summary>Obstacle rays run this high above the shot's ground point, where the shot is drawn.</summary>
    public const float RayHeight = 0.8f;

    private static readonly Vector3 Away = new(1000, 1000, 1000);

    public float movespeed;
    public ParticleSystem? particle;
    public float range;
    public bool isC;
    public int atktype;
    public long atkvalue;
    public float spwantime;
    public float lefttime = 2;
    public Vector3 _dir;

    /// <summary>Counts the takes from the pool, so that a former owner can tell its shot from a reused one.</summary>
    public int take;

    public override void Bind() =>
        particle =
            gameObject.GetComponent<ParticleSystem>()
            ?? (gameObject.ChildCount > 0 ? gameObject.GetChild(0).GetComponent<ParticleSystem>() : null);

    public override void Idle()
    {
        base.Idle();
        take++;
        isC = false;
        _dir = Vector3.Zero;
    }

    public override void AddUpdate()
    {
        base.AddUpdate();
        MonoBase.AddfixeUpdate(this);
    }

    /// <summary>Arms the object placed by its owner: its kind, damage and speed; a projectile lives range / speed seconds.</summary>
    public void SetMoveSpeed(int at, double speed, long atk)
    {
        atktype = at;
        atkvalue = atk;
        spwantime = Time.GameTime;
        movespeed = (float)speed;
        lefttime = movespeed == 0 ? 1 : range / movespeed;
    }

    public override void Update()
    {
        float dt = Time.FixedDeltaTime;
        if (atktype != Ranged)
        {
            if (Time.GameTime - spwantime > lefttime)
                Exit();
            return;
        }
        lefttime -= dt;
        if (lefttime < 0)
        {
            Exit();
            return;
        }
        if (Hitdirenemy(PlayerCtrl.GetRealPos()) < HitDistance)
        {
            PlayerCtrl.HurtPlayer(atkvalue);
            Exit();
            return;
        }
        float step = dt * movespeed;
        // The ray follows the shot's own flight unless its owner gave it a direction.
        Vector3 dir = _dir == Vector3.Zero ? transform.Forward : _dir;
        if (
            !isC
            && step > 0
            && Physics.Raycast(transform.Position + new Vector3(0, RayHeight, 0), dir, step, out _, ObjTag.Collide)
        )
        {
            Exit();
            return;
        }
        transform.Position += transform.Forward * step;
    }

    public override void Exit()
    {
        base.Exit();
        MonoBase.RemovefixeUpdate(this);
    }

    /// <summary>Hides an interrupted attack far away; it keeps ticking and leaves when its time is up.</summary>
    public void Push()
    {
        particle?.Stop();
        transform.Position = Away;
    }

    public float Hitdirenemy(Vector3 p)
    {
        Vector3 o = transform.Position;
        float dx = p.X - o.X,
            dz = p.Z - o.Z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    public void SetDir(Vector3 d) => _dir = d;
}
