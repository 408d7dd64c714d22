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

    protected override void Awake()
    {
        Instance = this;
        var found = new List<SpawnPrimaryNode>();
        Node.GetComponentsInChildren(found, true);
        primaryNodes = [.. found];
        DestroyMeshRender();
    }

    protected override void OnDestroy()
    {
        if (primaryNodes.Length > 0 && primaryNodes[0].Node.IsChildOf(Node))
            primaryNodes = [];
    }

    /// <summary>Removes the markers that show the network while it is laid out.</summary>
    public void DestroyMeshRender()
    {
        var renderers = new List<MeshRenderer>();
        Node.GetComponentsInChildren(renderers, true);
        foreach (MeshRenderer r in renderers)
            r.Destroy();
    }

    private static readonly List<Node> Candidates = [];

    /// <summary>The spawn point for the next enemy, or null when the scene has no network.</summary>
    public static Node? SetSpawnPos()
    {
        SpawnPrimaryNode? nearest = GetNearestPrimaryNode();
        if (nearest == null || nearest.slibingNode.Count == 0)
            return null;
        SpawnPrimaryNode sibling = nearest.slibingNode[Rand.Rules.Range(0, nearest.slibingNode.Count)];
        if (sibling.childNode.Count == 0)
            return null;
        // The draw strikes candidates off a copy; the copy is kept, since a fight spawns every few frames.
        List<Node> candidates = Candidates;
        candidates.Clear();
        candidates.AddRange(sibling.childNode);
        Node? chosen;
        while (!TryGetRandomPos(candidates, out chosen)) { }
        return chosen;
    }

    /// <summary>The node nearest the player; on a tie the earlier one.</summary>
    public static SpawnPrimaryNode? GetNearestPrimaryNode()
    {
        if (primaryNodes.Length == 0)
            return null;
        Vector3 player = PlayerCtrl.GetRealPos();
        SpawnPrimaryNode best = primaryNodes[0];
        float bestDist = Vector3.Distance(best.Node.Position, player);
        for (int i = 1; i < primaryNodes.Length; i++)
        {
            float d = Vector3.Distance(primaryNodes[i].Node.Position, player);
            if (d < bestDist)
            {
                best = primaryNodes[i];
                bestDist = d;
            }
        }
        return best;
    }

    /// <summary>
    /// One draw: the last candidate is taken untested; otherwise a random one out of sight is taken, and
    /// one in sight is struck off. False when nothing was chosen yet.
    /// </summary>
    public static bool TryGetRandomPos(List<Node> spawnPos, out Node? chosenPos)
    {
        chosenPos = null;
        if (spawnPos.Count == 0)
            return true;
        if (spawnPos.Count == 1)
        {
            chosenPos = spawnPos[0];
            return true;
        }
        int k = Rand.Rules.Range(0, spawnPos.Count);
        if (Vector3.Distance(spawnPos[k].Position, PlayerCtrl.GetRealPos()) > playerSightRadius)
        {
            chosenPos = spawnPos[k];
            return true;
        }
        spawnPos.RemoveAt(k);
        return false;
    }

    /// <summary>
    /// Lays a spawn network under a scene root: node k stands at nodes[k] with the points points[k], and
    /// uses the points of the nodes siblings[k] when it is the one nearest the player.
    /// </summary>
    public static EnemySpawnPosManager Build(
        Node sceneRoot,
        IReadOnlyList<Vector3> nodes,
        IReadOnlyList<IReadOnlyList<Vector3>> points,
        IReadOnlyList<IReadOnlyList<int>> siblings
    )
    {
        using (World.Hold())
        {
            var root = new Node("SpawnNetwork", sceneRoot);
            var made = new SpawnPrimaryNode[nodes.Count];
            for (int k = 0; k < nodes.Count; k++)
            {
                var n = new Node("SpawnNode" + k.ToString(CultureInfo.InvariantCulture), root);
                n.Position = nodes[k];
                made[k] = n.AddComponent<SpawnPrimaryNode>();
                IReadOnlyList<Vector3> pts = k < points.Count ? points[k] : [];
                for (int p = 0; p < pts.Count; p++)
                {
                    var pt = new Node("Point" + p.ToString(CultureInfo.InvariantCulture), n);
                    pt.Position = pts[p];
                    made[k].childNode.Add(pt);
                }
            }
            for (int k = 0; k < made.Length; k++)
            {
                IReadOnlyList<int> sib = k < siblings.Count ? siblings[k] : [k];
                foreach (int s in sib)
                    if (s >= 0 && s < made.Length)
                        made[k].slibingNode.Add(made[s]);
            }
            return root.AddComponent<EnemySpawnPosManager>();
        }
    }
}
