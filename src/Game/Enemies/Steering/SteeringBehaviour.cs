namespace Harrowdeep.Game;

/// <summary>
/// Turns an enemy's wish to reach the next flow cell into smooth motion on the ground: a seek force, a
/// separation force from walls and from enemies in nearby cells, and an integration with per-axis limits.
/// </summary>
public static class SteeringBehaviour
{
    public const float flowForceRatio = 1.1f;

    /// <summary>Keeps the sign of v and caps its magnitude at m.</summary>
    public static float Limit(float v, float m) => (v < 0 ? -1 : 1) * MathF.Min(MathF.Abs(v), m);

    public static Vector3 LimitFAndV(Vector3 speed, float maxSpeed) =>
        new(Limit(speed.X, maxSpeed), speed.Y, Limit(speed.Z, maxSpeed));

    public static void applyForce(Vehicle vehicle, Vector3 force) => vehicle.acceleration += force;

    /// <summary>Adds the seek force toward the target's position.</summary>
    public static void FollowFlowFiled(Vehicle vehicle, Node target) => Seek(vehicle, target.Position);

    public static void Seek(Vehicle vehicle, Vector3 target)
    {
        Vector3 d = MathEx.SafeNormalize(target - vehicle.location);
        Vector3 steer = d * vehicle.maxSpeed - vehicle.velocity;
        vehicle.acceleration.X += Limit(steer.X, vehicle.maxForce) * flowForceRatio;
        vehicle.acceleration.Z += Limit(steer.Z, vehicle.maxForce) * flowForceRatio;
        vehicle.acceleration.Y += steer.Y * flowForceRatio;
    }

    /// <summary>
    /// Adds the push away from walls within 1 and from occupants of other cells within 2 of the 5 by 5
    /// block around the enemy's cell, each weighted by 1 / distance and averaged. A wall or occupant at
    /// distance 0 gives no direction and is left out.
    /// </summary>
    public static void Separate(Vehicle vehicle, EnemyObj enemy)
    {
        MNavigation? nav = MNavigation.Instance;
        MNavigationBlock? own = enemy.curBlock;
        if (nav == null || own == null)
            return;
        Vector2 cell = own.Position;
        int ci = nav.halfRow + (int)cell.X;
        int cj = nav.halfColumn + (int)cell.Y;
        Vector3 sum = Vector3.Zero;
        int count = 0;
        for (int i = ci - 2; i <= ci + 2; i++)
        for (int j = cj - 2; j <= cj + 2; j++)
        {
            if (i <= 0 || j <= 0 || i >= nav.row || j >= nav.column)
                continue;
            MNavigationBlock? b = nav.blocks[i, j];
            if (b == null)
            {
                Vector3 w = nav.GetBlockWorldPos(i, j);
                float dist = Vector3.Distance(vehicle.location, w);
                if (dist < 1 && dist > 1e-6f)
                {
                    sum += (vehicle.location - w) / dist / dist;
                    count++;
                }
            }
            else if (b != own && b.obstacle is { } other)
            {
                Vector3 p = other.transform.Position;
                float dist = Vector3.Distance(vehicle.location, p);
                if (dist < 2 && dist > 1e-6f)
                {
                    sum += (vehicle.location - p) / dist / dist;
                    count++;
                }
            }
        }
        if (count == 0)
            return;
        Vector3 dir = MathEx.SafeNormalize(sum / count);
        if (dir == Vector3.Zero)
            return;
        Vector3 steer = dir * vehicle.maxSpeed - vehicle.velocity;
        vehicle.acceleration.X += Limit(steer.X, vehicle.maxForce);
        vehicle.acceleration.Z += Limit(steer.Z, vehicle.maxForce);
        vehicle.acceleration.Y += steer.Y;
    }

    /// <summary>Integrates one frame: velocity from the collected force, capped per axis, then the location on the ground.</summary>
    public static void UpdateSteeringData(Vehicle vehicle)
    {
        float dt = Time.DeltaTime;
        vehicle.velocity += vehicle.acceleration * dt;
        vehicle.velocity.Z = Limit(vehicle.velocity.Z, vehicle.maxSpeed);
        vehicle.velocity.X = Limit(vehicle.velocity.X, vehicle.maxSpeed);
        vehicle.location.Y = 0;
        vehicle.location.X += vehicle.velocity.X * dt;
        vehicle.location.Z += vehicle.velocity.Z * dt;
        vehicle.acceleration = Vector3.Zero;
    }
}
