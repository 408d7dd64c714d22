/*
 * Closes a share of the gap to the target's position and heading each frame, starting where the
 * base Play put the visual.
 */
namespace Harrowdeep.Game;

/// <summary>An effect visual that follows its target transform (plus a world offset) while it plays.</summary>
public sealed class SyncEffectFx : BaseEffectFx
{
    public Node? target;
    public Vector3 offset;

    public override void Play(float lifeTime, Node? target, Vector3 offset)
    {
        base.Play(lifeTime, target, offset);
        this.target = target;
        this.offset = offset;
    }

    public override void Exit()
    {
        base.Exit();
        // The position overload of Play doesn't set this field, so a leftover target would pull
        // that play off its spot.
        target = null;
    }

    public override void Update()
    {
        if (!isStart)
            return;
        bool over = CountDown();
        if (target != null && !target.IsDestroyed)
        {
            float dt = Time.DeltaTime;
            // At dt 0.01 this closes half the gap; from 0.02 up it is 1 and lands on the goal.
            float k = MathEx.Clamp01(dt * 50);
            transform.Position = Vector3.Lerp(transform.Position, target.Position + offset, k);
            Vector3 own = transform.Euler;
            Quaternion goal = MathEx.FromEuler(own.X, target.Euler.Y, own.Z);
            transform.Rotation = Quaternion.Slerp(transform.Rotation, goal, MathF.Min(1, dt * 50));
        }
        if (over)
            Exit();
    }
}
