/*
 * Carries a projectile through enemies, burning them at intervals, until a wall or its lifetime
 * ends the flight. Bind gives the object its own particle materials, and Idle restores their tint,
 * the scale and the flags for a new flight. Update counts down, scans for enemies and moves the
 * ball through CheckGrounded. Once Exit clears isAwake, Update does nothing more, so a fading ball
 * neither moves nor hits.
 */
namespace Harrowdeep.Game;

/// <summary>The energy ball: flies on through enemies, burning each one near it once per flight.</summary>
public sealed class BallLaserBullet : Bullet
{
    public float m_AtkRadius = 1.5f;
    public readonly List<EnemyObj> m_AtkedEnemy = [];
    /// <summary>
    /// Runs parallel to m_ParticleMaterials: entry i is the tint material i had at Bind, which Idle
    /// puts back and Exit fades from.
    /// </summary>
    public readonly List<Color> m_ParticleColors = [];
    public readonly List<Material> m_ParticleMaterials = [];
    public bool isAwake = true;
    public bool isGround;
    public float atkSpan = 0.08f;
    public float curAtkSpan;

    private static RaycastHit wallHit;

    public override void Bind()
    {
        base.Bind();
        var systems = new List<ParticleSystem>();
        gameObject.GetComponentsInChildren(systems, true);
        foreach (ParticleSystem ps in systems)
        {
            if (ps.Material == null)
                continue;
            // Each ball fades its own materials.
            Material m = ps.Material.Clone();
            ps.Material = m;
            m_ParticleMaterials.Add(m);
            m_ParticleColors.Add(m.GetColor("_TintColor", m.Color));
        }
    }

    public override void Idle()
    {
        base.Idle();
        m_AtkedEnemy.Clear();
        for (int i = 0; i < m_ParticleMaterials.Count; i++)
            m_ParticleMaterials[i].SetColor("_TintColor", m_ParticleColors[i]);
        gameObject.LocalScale = Vector3.One;
        isAwake = true;
        isGround = false;
    }

    /// <summary>After a wall the ball leaves at once; after its lifetime it fades for a second first.</summary>
    public override void Exit()
    {
        // isAwake refuses a second call during the fade, when base.Exit has not run yet; otherwise
        // another set of tweens would start.
        if (exit || !isAwake)
            return;
        isAwake = false;
        if (isGround)
        {
            base.Exit();
            return;
        }
        for (int i = 0; i < m_ParticleMaterials.Count; i++)
        {
            Material m = m_ParticleMaterials[i];
            Color from = m_ParticleColors[i];
            Tweens
                .To(() => m.GetColor("_TintColor", from), c => m.SetColor("_TintColor", c), from.WithAlpha(0.2f), 1)
                .SetTarget(gameObject);
        }
        // Only when the shrink ends does base.Exit take the ball off the fixed update.
        gameObject.TweenScale(0.2f, 1).OnComplete(base.Exit);
    }

    public override void Update()
    {
        if (!isAwake)
            return;
        lifetime -= Time.FixedDeltaTime;
        curAtkSpan -= Time.FixedDeltaTime;
        if (lifetime < 0)
        {
            Exit();
            return;
        }
        if (curAtkSpan <= 0)
        {
            // Adding the span keeps the overshoot: from -0.01 the next wait is 0.07, not 0.08.
            curAtkSpan += atkSpan;
            hitenemy();
        }
        if (isrun)
            CheckGrounded();
    }

    public override void CheckGrounded()
    {
        float step = Time.FixedDeltaTime * movespeed;
        dir = FlightDir();
        if (Physics.Raycast(transform.Position, dir, 0.8f + step, out wallHit) && wallHit.Node.Tag == ObjTag.Collide)
        {
            isrun = false;
            PlayWallFx(transform.Position, 2);
            // Must be set before Exit, which reads it to skip the fade.
            isGround = true;
            Exit();
            return;
        }
        transform.Position += transform.Forward * step;
    }

    /// <summary>Burns each enemy within reach once per flight.</summary>
    public override void hitenemy()
    {
        List<EnemyObj> enemies = EnemyManager.enemieslist;
        Vector3 p = transform.Position;
        for (int i = enemies.Count - 1; i >= 0; i--)
        {
            if (i >= enemies.Count)
                continue;
            EnemyObj e = enemies[i];
            if (m_AtkedEnemy.Contains(e))
                continue;
            Vector3 q = e.transform.Position;
            // Height counts in this distance: with an enemy radius of 0.5 the ball hits below 2.0,
            // not at it.
            if (Vector3.Distance(p, q) >= m_AtkRadius + e.radius)
                continue;
            e.BeatBack(_dir, repel);
            // With false, life steal ignores the multiplier: at attack 100 and CritValue 2 the
            // enemy takes 200 and SuckHp gets 100.
            HurtWithCrit(e, false);
            PlayFx(new Vector3(q.X, 1, q.Z));
            m_AtkedEnemy.Add(e);
        }
    }
}
