namespace Harrowdeep.Game;

/// <summary>The laser's standing beam: two edge lines a unit apart, hitting once 0.1 s after it is laid.</summary>
public sealed class LaserBullet : Bullet
{
    public Node? startpos0;
    public Node? startpos1;
    public Node? endpos0;
    public Node? endpos1;

    /// <summary>Half-width of the beam.</summary>
    public float size = 0.5f;

    /// <summary>The beam's particle system "fx", stretched to the beam's length.</summary>
    public ParticleSystem? model;

    public Math_Ex.LineInfo line;
    public Math_Ex.LineInfo line2;
    public bool hit;

    public override void Bind()
    {
        base.Bind();
        startpos0 = gameObject.FindDeep("startpos0");
        startpos1 = gameObject.FindDeep("startpos1");
        endpos0 = gameObject.FindDeep("endpos0");
        endpos1 = gameObject.FindDeep("endpos1");
        model = (particle?.Node ?? gameObject).FindDeep("fx")?.GetComponent<ParticleSystem>();
        Stretch(range + 2);
    }

    /// <summary>The beam's look runs along its length: its "fx" node is scaled in z.</summary>
    private void Stretch(float length)
    {
        if (model != null)
            model.Node.LocalScale = new Vector3(1, 1, MathF.Max(length, 0.01f));
    }

    public override void Idle()
    {
        base.Idle();
        lifetime = 1.0;
        hit = false;
    }

    public override void SetRange(float r, float m)
    {
        range = r;
        Stretch(r + 2);
        if (startpos0 != null)
            startpos0.LocalPosition = new Vector3(-size, 0, 0);
        if (endpos0 != null)
            endpos0.LocalPosition = new Vector3(-size, 0, r);
        if (startpos1 != null)
            startpos1.LocalPosition = new Vector3(size, 0, 0);
        if (endpos1 != null)
            endpos1.LocalPosition = new Vector3(size, 0, r);
    }

    public override void Update()
    {
        lifetime -= Time.FixedDeltaTime;
        if (lifetime < 0)
        {
            Exit();
            return;
        }
        if (lifetime < 0.9 && !hit)
        {
            hit = true;
            hitenemy();
        }
    }

    /// <summary>Hits every enemy ahead within range whose ground distance to an edge line is below its radius.</summary>
    public override void hitenemy()
    {
        if (startpos0 == null || startpos1 == null || endpos0 == null || endpos1 == null)
            return;
        Vector3 s0 = startpos0.Position;
        line = new Math_Ex.LineInfo(s0, endpos0.Position);
        line2 = new Math_Ex.LineInfo(startpos1.Position, endpos1.Position);
        Vector3 axis = line.p2 - line.p1;
        List<EnemyObj> enemies = EnemyManager.enemieslist;
        for (int i = enemies.Count - 1; i >= 0; i--)
        {
            if (i >= enemies.Count)
                continue;
            EnemyObj e = enemies[i];
            Vector3 p = e.transform.Position;
            if (GroundDistance(s0, p) > range || !(getVector2Angle(axis, p - s0) > 0))
                continue;
            if (!(Math_Ex.GetDist(p, line) < e.radius) && !(Math_Ex.GetDist(p, line2) < e.radius))
                continue;
            e.BeatBack(_dir, repel);
            HurtWithCrit(e, false);
            PlayFx(new Vector3(p.X, 1, p.Z));
        }
    }

    /// <summary>The cosine of the ground-plane angle between two vectors.</summary>
    public static double getVector2Angle(Vector3 a, Vector3 b) => GameEnter.getVector2Angle(a, b);
}
