namespace Harrowdeep.Game;

/// <summary>
/// A drone that trails the player at a height, keeps the player's heading and fires player bullets at a fixed
/// delay. Nothing in the game places one; it works when added to a scene object.
/// </summary>
public sealed class DroneAI : Component
{
    public Node? target;
    public Vector3 padingpos;
    public float hight = 3;
    public float speed = 2;
    public float firedelay = 0.5f;
    public float _firedelay;
    public Vector3 euler = new(15, -30, 0);
    public float bulletmove = 15;

    protected override void Awake()
    {
        target = PlayerCtrl.playcontarl?.Node;
        padingpos.Y = hight;
    }

    protected override void Update()
    {
        _firedelay -= Time.DeltaTime;
        if (target == null || target.IsDestroyed)
            return;
        float k = Math.Clamp(Time.DeltaTime * speed, 0, 1);
        Node.Position = Vector3.Lerp(Node.Position, target.Position + padingpos, k);
        Node.LocalEuler = target.LocalEuler;
        if (_firedelay >= 0)
            return;
        _firedelay = firedelay;
        Fire();
    }

    private void Fire()
    {
        if (!PoolManager.bulletpool.ContainsKey(0) || PoolManager.GetObj(BaseObjType.bullet, 0) is not Bullet bullet)
            return;
        bullet.transform.LocalEuler = Node.LocalEuler + euler;
        bullet.transform.Position = Node.Position;
        bullet.transform.LocalScale = Vector3.One;
        Vector3 away = bullet.transform.Position - PlayerCtrl.GetRealPos();
        bullet.SetDir(away.LengthSquared() > 0 ? Vector3.Normalize(away) : Vector3.UnitZ);
        bullet.SetRepel(0);
        bullet.SetRange(hight + 20, bulletmove);
    }

    /// <summary>Puts the drone back at its height.</summary>
    public void Firepos(Vector3 dir)
    {
        _ = dir;
        padingpos.Y = hight;
    }
}
