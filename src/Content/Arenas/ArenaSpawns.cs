namespace Harrowdeep.Content;

/// <summary>
/// Which groups each spawn node may send in: a group is linked to a node only when none of its points,
/// grown by an enemy's size, shows in the battle camera's view from any walkable cell nearest that node, in the
/// widest window the game supports. So an enemy never pops into sight; it walks in.
/// </summary>
public static class ArenaSpawns
{
    /// <summary>The widest window the canvases fit (21:9).</summary>
    public const float WidestAspect = 21f / 9f;

    /// <summary>How far around a point an enemy's body reaches, sideways and up.</summary>
    public const float EnemyReach = 1.5f;

    public const float EnemyHeight = 3f;

    /// <summary>Extra screen fraction kept clear around the view, for the camera's follow lag.</summary>
    public const float ViewMargin = 0.04f;

    public static List<List<int>> Link(ArenaPlan plan)
    {
        var links = new List<List<int>>(plan.SpawnGroups.Count);
        var seen = new bool[plan.SpawnGroups.Count, plan.SpawnGroups.Count];
        for (int x = -plan.HalfSize; x <= plan.HalfSize; x++)
        for (int z = -plan.HalfSize; z <= plan.HalfSize; z++)
        {
            if (!plan.IsWalkable(x, z))
                continue;
            var stand = new Vector3(x, 0, z);
            int region = plan.RegionOf(stand);
            Matrix4x4 view = ViewProjection(stand, WidestAspect);
            for (int g = 0; g < plan.SpawnGroups.Count; g++)
                if (!seen[region, g] && AnyInView(view, plan.SpawnGroups[g].Points))
                    seen[region, g] = true;
        }
        for (int r = 0; r < plan.SpawnGroups.Count; r++)
        {
            var list = new List<int>();
            for (int g = 0; g < plan.SpawnGroups.Count; g++)
                if (!seen[r, g])
                    list.Add(g);
            links.Add(list);
        }
        return links;
    }

    /// <summary>The battle camera's view-projection with the trooper standing at a ground point.</summary>
    public static Matrix4x4 ViewProjection(Vector3 stand, float aspect)
    {
        Vector3 eye = stand + ArenaCamera.Offset;
        Matrix4x4 pose =
            Matrix4x4.CreateFromQuaternion(MathEx.FromEuler(new Vector3(ArenaCamera.Pitch, 0, 0)))
            * Matrix4x4.CreateTranslation(eye);
        Matrix4x4.Invert(pose, out Matrix4x4 view);
        Matrix4x4 projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            ArenaCamera.FieldOfView * MathEx.Deg2Rad,
            aspect,
            ArenaCamera.NearClip,
            ArenaCamera.FarClip
        );
        return view * projection;
    }

    /// <summary>True when a world point falls inside the view, grown by the margin.</summary>
    public static bool InView(Matrix4x4 viewProjection, Vector3 world, float margin = ViewMargin)
    {
        Vector4 clip = Vector4.Transform(new Vector4(world, 1), viewProjection);
        if (clip.W <= 0)
            return false;
        float vx = (clip.X / clip.W + 1) * 0.5f,
            vy = (clip.Y / clip.W + 1) * 0.5f;
        return vx >= -margin && vx <= 1 + margin && vy >= -margin && vy <= 1 + margin;
    }

    private static bool AnyInView(Matrix4x4 viewProjection, IReadOnlyList<Vector3> points)
    {
        foreach (Vector3 p in points)
            for (int dx = -1; dx <= 1; dx += 2)
            for (int dz = -1; dz <= 1; dz += 2)
            for (int up = 0; up <= 1; up++)
            {
                var corner = new Vector3(p.X + dx * EnemyReach, up * EnemyHeight, p.Z + dz * EnemyReach);
                if (InView(viewProjection, corner))
                    return true;
            }
        return false;
    }
}
