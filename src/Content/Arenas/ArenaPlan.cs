namespace Harrowdeep.Content;

/// <summary>
/// An arena's floor plan: the walkable square, its obstacles, where the trooper lands, and the spawn
/// network (the spawner takes the group whose anchor is nearest the trooper and sends in the points of
/// one of its linked groups). The navigation grid and the links are derived from it.
/// </summary>
public sealed class ArenaPlan
{
    /// <summary>A cell is a wall when its centre lies this close to an obstacle (the obstacle's edge is a wall too).</summary>
    public const float WallReach = 0.6f;

    /// <summary>Narrowest lane allowed between two obstacles, or an obstacle and the rim.</summary>
    public const float LaneWidth = 4f;

    private bool[,]? walkable;
    private List<List<int>>? links;

    public required string Name { get; init; }

    /// <summary>Walkable cells run from -HalfSize to HalfSize in x and z.</summary>
    public required int HalfSize { get; init; }

    public required Vector3 PlayerStart { get; init; }

    public required IReadOnlyList<ArenaObstacle> Obstacles { get; init; }

    public required IReadOnlyList<SpawnGroup> SpawnGroups { get; init; }

    /// <summary>Cells per side of the grid.</summary>
    public int Cells => HalfSize * 2 + 1;

    /// <summary>Walkable flags by grid index [x + HalfSize, z + HalfSize].</summary>
    public bool[,] Walkable => walkable ??= BuildWalkable();

    public bool IsWalkable(int x, int z) =>
        x >= -HalfSize && x <= HalfSize && z >= -HalfSize && z <= HalfSize && Walkable[x + HalfSize, z + HalfSize];

    /// <summary>For each group, the indexes of the groups it may send in (every point of them unseen).</summary>
    public IReadOnlyList<List<int>> Links => links ??= ArenaSpawns.Link(this);

    /// <summary>The group the spawner takes for a trooper position: the nearest anchor, earlier ones winning ties.</summary>
    public int RegionOf(Vector3 position)
    {
        int best = 0;
        float bestDistance = Vector3.Distance(SpawnGroups[0].Anchor, position);
        for (int i = 1; i < SpawnGroups.Count; i++)
        {
            float d = Vector3.Distance(SpawnGroups[i].Anchor, position);
            if (d < bestDistance)
            {
                best = i;
                bestDistance = d;
            }
        }
        return best;
    }

    private bool[,] BuildWalkable()
    {
        int n = Cells;
        var map = new bool[n, n];
        for (int i = 0; i < n; i++)
        for (int j = 0; j < n; j++)
        {
            float x = i - HalfSize,
                z = j - HalfSize;
            bool free = true;
            foreach (ArenaObstacle o in Obstacles)
                if (o.Distance(x, z) < WallReach)
                {
                    free = false;
                    break;
                }
            map[i, j] = free;
        }
        return map;
    }
}
