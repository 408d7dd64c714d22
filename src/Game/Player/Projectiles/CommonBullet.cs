/*
 * Flies a pooled shot whose damage is set by its launcher instead of being taken from the player's
 * attack. Each fixed step Update counts the lifetime down, tests for enemies, then checks for a
 * wall and moves. Exit clears isrun, so a step that hits an enemy does not go on to the wall
 * check.
 */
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

    private static RaycastHit wallHit;

    public override void Bind() => particle = Bullet.ParticleOf(gameObject);

    /// <summary>
    /// Leaves lifetime, dir, repel and atk as the last flight had them, so the setters have to
    /// supply them for each launch.
    /// </summary>
    public override void Idle()
    {
        base.Idle();
        particle?.Play();
        isrun = true;
        m_EnemyList.Clear();
        Crit = false;
    }

    public override void Exit()
    {
        // Read before base.Exit so that a bullet already out is not unregistered again.
        bool wasOut = exit;
        base.Exit();
        isrun = false;
        if (!wasOut)
            MonoBase.RemovefixeUpdate(this);
    }

    public override void AddUpdate() => MonoBase.AddfixeUpdate(this);

    public override void Update()
    {
        lifetime -= Time.FixedDeltaTime;
        if (lifetime < 0)
        {
            Exit();
            return;
        }
        hitenemy();
        if (isrun)
            CheckGrounded();
    }

    public void SetRange(float r, float m)
    {
        movespeed = m;
        range = r;
        // Range 6 at speed 12 gives 0.5 s; speed 0 gives 0, and the next Update ends the flight
        // before any hit test.
        lifetime = m > 0 ? r / m : 0;
    }

    public void SetDir(Vector3 d) => dir = d;

    public void SetRepel(float r) => repel = r;

    public void SetAtk(int atk) => this.atk = atk;

    public void SetPostion(Vector3 pos) => transform.Position = pos;

    /// <summary>Below height 1, the first enemy it overlaps and has not hit loses its damage.</summary>
    public void hitenemy()
    {
        Vector3 p = transform.Position;
        if (p.Y >= 1)
            return;
        List<EnemyObj> enemies = EnemyManager.enemieslist;
        for (int i = enemies.Count - 1; i >= 0; i--)
        {
            // Guards the index in case the shared enemy list has become shorter during the loop.
            if (i >= enemies.Count)
                continue;
            EnemyObj e = enemies[i];
            if (Bullet.GroundDistance(p, e.transform.Position) >= e.radius || m_EnemyList.Contains(e))
                continue;
            e.BeatBack(dir, repel);
            // Bypasses Hurt and HurtWithCrit, so neither life steal nor CritValue plays a part.
            e.life -= atk;
            HudView.hitTextPanel?.ShowText(e.transform.LocalPosition, atk, false, "YeFrie");
            PlayFx(p, 0);
            m_EnemyList.Add(e);
            Exit();
        }
    }

    public void CheckGrounded()
    {
        float step = Time.FixedDeltaTime * movespeed;
        // The ray follows dir but the move below follows transform.Forward, so SetDir must agree
        // with the way the object faces.
        if (Physics.Raycast(transform.Position, dir, step, out wallHit) && wallHit.Node.Tag == ObjTag.Collide)
        {
            PlayWallFx(transform.Position, 0);
            Exit();
        }
        transform.Position += transform.Forward * step;
    }

    public void PlayFx(Vector3 pos, int id)
    {
        BulletFx? fx = BulletFxCore.GetObj(id);
        if (fx != null)
            fx.transform.Position = pos;
    }

    public void PlayWallFx(Vector3 pos, int id)
    {
        SoundCore.Play(SoundEnum.voice_wallhit);
        BulletFxCore.GetWallFx(id).transform.Position = pos;
    }
}
