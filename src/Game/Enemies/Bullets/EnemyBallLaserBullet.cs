/*
 * Drives a pooled ball through three stages: Idle restores its look and starts it, Update counts
 * down its time, hurts the player at intervals and moves it, and Exit ends it. Bind must have run
 * first, since Idle and the fade both work from the materials and colours it collects. The isAwake
 * flag separates flight from fading: once Exit clears it, Update does nothing and only the tweens
 * still act on the ball.
 */
namespace Harrowdeep.Game;

/// <summary>An end-boss energy ball that hurts the player around it many times a second and fades at the end.</summary>
public sealed class EnemyBallLaserBullet : EnemyBullet
{
    private const string TintColor = "_TintColor";

    public float m_AtkRadius = 1.5f;
    public List<Color> m_ParticleColors = [];
    public List<Material> m_ParticleMaterials = [];
    public bool isAwake = true;
    public bool isGround;
    public float atkSpan = 0.08f;
    public float curAtkSpan;
    public bool isrun;

    private int life;

    public override void Bind()
    {
        base.Bind();
        var systems = new List<ParticleSystem>();
        gameObject.GetComponentsInChildren(systems, true);
        foreach (ParticleSystem ps in systems)
            if (ps.Material is { } m)
            {
                // The two lists grow together, so one index pairs a material with its starting
                // colour.
                m_ParticleMaterials.Add(m);
                m_ParticleColors.Add(m.GetColor(TintColor, Color.White));
            }
    }

    public override void Idle()
    {
        exit = false;
        AddUpdate();
        life++;
        take++;
        // Must come before the colour and scale resets, or a fade still running would overwrite
        // them.
        Tweens.Kill(this);
        isC = false;
        particle?.Play();
        for (int i = 0; i < m_ParticleMaterials.Count; i++)
            m_ParticleMaterials[i].SetColor(TintColor, m_ParticleColors[i]);
        transform.LocalScale = Vector3.One;
        isrun = true;
        isAwake = true;
        isGround = false;
    }

    public override void Update()
    {
        if (!isAwake)
            return;
        float dt = Time.FixedDeltaTime;
        lefttime -= dt;
        curAtkSpan -= dt;
        if (lefttime < 0)
        {
            Exit();
            return;
        }
        if (curAtkSpan <= 0)
        {
            // Adding the span keeps the overshoot: at -0.01 the next wait is 0.07, so hits average
            // 12.5 a second, with at most one per update.
            curAtkSpan += atkSpan;
            hitenemy();
        }
        if (isrun)
            CheckGrounded();
    }

    public void hitenemy()
    {
        // Without a player or character the radius counts as 0, leaving only the ball's own reach.
        float playerRadius = PlayerCtrl.playcontarl?.character?.WorldRadius ?? 0;
        if (Vector3.Distance(transform.Position, PlayerCtrl.GetRealPos()) < m_AtkRadius + playerRadius)
            PlayerCtrl.HurtPlayer(atkvalue);
    }

    public void CheckGrounded()
    {
        float step = Time.FixedDeltaTime * movespeed;
        Vector3 dir = _dir == Vector3.Zero ? transform.Forward : _dir;
        if (Physics.Raycast(transform.Position, dir, 0.8f + step, out _, ObjTag.Collide))
        {
            // Set before Exit, which reads it to skip the fade.
            isGround = true;
            Exit();
            return;
        }
        transform.Position += transform.Forward * step;
    }

    /// <summary>Leaves at once after hitting a wall; otherwise fades and shrinks for 1 s, hurting nobody, then leaves.</summary>
    public override void Exit()
    {
        if (exit)
            return;
        // A second exit during the fade (a run thrown away) leaves at once.
        bool fading = !isAwake;
        isrun = false;
        isAwake = false;
        if (isGround || fading)
        {
            base.Exit();
            return;
        }
        // Idle raises life, so a completion left over from an earlier take no longer matches and
        // cannot end the new one.
        int mine = life;
        for (int i = 0; i < m_ParticleMaterials.Count; i++)
        {
            Material m = m_ParticleMaterials[i];
            Color c = m_ParticleColors[i];
            Tweens
                .To(() => m.GetColor(TintColor, c), v => m.SetColor(TintColor, v), c with { A = 0.2f }, 1)
                .SetTarget(this);
        }
        transform
            .TweenScale(0.2f, 1)
            .SetTarget(this)
            .OnComplete(() =>
            {
                if (life == mine)
                    base.Exit();
            });
    }
}
