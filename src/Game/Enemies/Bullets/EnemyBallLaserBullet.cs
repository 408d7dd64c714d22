namespace Harrowdeep.Game;

/// <summary>An end-boss energy ball that hurts the player around it many times a second and fades at the end.</summary>
public sealed class EnemyBallLaserBullet : EnemyBullet
{
    public float m_AtkRadius = 1.5f;
    public List<Color> m_ParticleColors = [];
    public List<Material> m_ParticleMaterials = [];
    public bool isAwake = true;
    public bool isGround;
    public float atkSpan = 0.08f;
    public float curAtkSpan;
    public bool isrun;

    public override void Bind() => throw new NotImplementedException();

    public override void Idle() => throw new NotImplementedException();

    public override void Update() => throw new NotImplementedException();

    public override void Exit() => throw new NotImplementedException();

    public void hitenemy() => throw new NotImplementedException();

    public void CheckGrounded() => throw new NotImplementedException();
}
