namespace Harrowdeep.Game;

/// <summary>
/// The root of a level's spawn network: picks the node nearest the player, one of its sibling groups,
/// and a point of that group out of the player's sight.
/// </summary>
public sealed class EnemySpawnPosManager : Component
{
    public static SpawnPrimaryNode[] primaryNodes = [];
    public static float playerSightRadius = 15;
    public EnemySpawnPosManager? Instance;

    protected override void Awake() => throw new NotImplementedException();

    public static Node? SetSpawnPos() => throw new NotImplementedException();

    public static SpawnPrimaryNode? GetNearestPrimaryNode() => throw new NotImplementedException();

    public static bool TryGetRandomPos(List<Node> spawnPos, out Node? chosenPos) => throw new NotImplementedException();

    /// <summary>
    /// Lays a spawn network under a scene root: node k stands at nodes[k] with the points points[k], and
    /// uses the points of the nodes siblings[k] when it is the one nearest the player.
    /// </summary>
    public static EnemySpawnPosManager Build(
        Node sceneRoot,
        IReadOnlyList<Vector3> nodes,
        IReadOnlyList<IReadOnlyList<Vector3>> points,
        IReadOnlyList<IReadOnlyList<int>> siblings
    ) => throw new NotImplementedException();
}
