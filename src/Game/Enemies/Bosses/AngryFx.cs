namespace Harrowdeep.Game;

/// <summary>
/// A pooled rage spark that flies to the player over a second and vanishes when it arrives; its pool is
/// kept ready, though nothing spends it yet.
/// </summary>
public sealed class AngryFx : BaseObj
{
    /// <summary>How fast the spark closes the distance: this share of what is left, per second.</summary>
    public const float Homing = 6;

    /// <summary>Ground distance at which the spark has reached the player.</summary>
    public const float ReachDistance = 0.5f;

    public const float LifeTime = 1;

    public ParticleSystem? particle;

    /// <summary>Seconds left.</summary>
    public float lifttime;

    public override void Bind()
    {
        base.Bind();
        particle = gameObject.GetComponentInChildren<ParticleSystem>(true);
    }

    public override void Idle()
    {
        base.Idle();
        particle?.Play();
        MonoBase.AddUpdate(this);
        lifttime = LifeTime;
    }

    public override void Update()
    {
        lifttime -= Time.DeltaTime;
        Vector3 at = transform.Position;
        Vector3 target = PlayerCtrl.GetRealPos();
        transform.Position = at + (target - at) * Math.Clamp(Time.DeltaTime * Homing, 0, 1);
        if (lifttime <= 0 || InPlay())
            Exit();
    }

    public override void Exit()
    {
        base.Exit();
        particle?.Pause();
        MonoBase.RemoveUpdate(this);
    }

    /// <summary>True once the spark is within reach of the player on the ground plane.</summary>
    public bool InPlay()
    {
        Vector3 a = transform.Position;
        Vector3 b = PlayerCtrl.GetRealPos();
        float dx = a.X - b.X,
            dz = a.Z - b.Z;
        return MathF.Sqrt(dx * dx + dz * dz) < ReachDistance;
    }
}
