namespace Harrowdeep.Game;

/// <summary>The energy ball: flies on through enemies, burning each one near it once per flight.</summary>
public sealed class BallLaserBullet : Bullet
{
    public float m_AtkRadius = 1.5f;
    public readonly List<EnemyObj> m_AtkedEnemy = [];
    public readonly List<Color> m_ParticleColors = [];
    public readonly List<Material> m_ParticleMaterials = [];
    public bool isAwake = true;
    public bool isGround;
    public float atkSpan = 0.08f;
    public float curAtkSpan;

    public override void Bind() => throw new NotImplementedException();

    public override void Idle() => throw new NotImplementedException();

    public override void Exit() => throw new NotImplementedException();

    public override void Update() => throw new NotImplementedException();

    public override void CheckGrounded() => throw new NotImplementedException();

    public override void hitenemy() => throw new NotImplementedException();
}
