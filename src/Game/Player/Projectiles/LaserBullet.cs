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

    public ParticleSystem? model;
    public Math_Ex.LineInfo line;
    public Math_Ex.LineInfo line2;
    public bool hit;

    public override void Bind() => throw new NotImplementedException();

    public override void Idle() => throw new NotImplementedException();

    public override void Update() => throw new NotImplementedException();

    public override void SetRange(float r, float m) => throw new NotImplementedException();

    /// <summary>The cosine of the ground-plane angle between two vectors.</summary>
    public static double getVector2Angle(Vector3 a, Vector3 b) => GameEnter.getVector2Angle(a, b);
}
