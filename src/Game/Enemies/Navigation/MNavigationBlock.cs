namespace Harrowdeep.Game;

/// <summary>
/// One cell of the navigation grid: its eight neighbours, its place in the heat-map wave, the direction
/// the flow leaves it by, and the enemy standing in it.
/// </summary>
public sealed class MNavigationBlock : Component
{
    /// <summary>Which neighbour to step to for each flow direction, best first.</summary>
    public static readonly DirType[][] blockDirOrders =
    [
        [DirType.Top, DirType.LeftTop, DirType.RightTop, DirType.Left, DirType.Right],
        [DirType.Bot, DirType.LeftBot, DirType.RightBot, DirType.Left, DirType.Right],
        [DirType.Left, DirType.LeftTop, DirType.LeftBot, DirType.Top, DirType.Bot],
        [DirType.Right, DirType.RightTop, DirType.RightBot, DirType.Top, DirType.Bot],
        [DirType.LeftTop, DirType.Left, DirType.Top],
        [DirType.LeftBot, DirType.Left, DirType.Bot],
        [DirType.RightTop, DirType.Right, DirType.Top],
        [DirType.RightBot, DirType.Right, DirType.Bot],
    ];

    private static readonly List<Collider> Overlaps = [];

    /// <summary>The neighbour in each direction, indexed by <see cref="DirType"/>; null where there is none.</summary>
    public MNavigationBlock?[] NearbyBlocks = new MNavigationBlock?[8];

    public List<MNavigationBlock?> Reach = [];
    public Vector3 Size = new(1, 0, 1);
    public int HeatMapValue;
    public bool flowFieldTag = MNavigation.flowFieldTag;
    public DirType FlowDirType;
    public BaseObj? obstacle;
    public bool HasGameObstacle;

    /// <summary>The cell's local x and z in the grid.</summary>
    public Vector2 Position => new(Node.LocalPosition.X, Node.LocalPosition.Z);

    protected override void Awake()
    {
        obstacle = null;
        HasGameObstacle = false;
        Reach.RemoveAll(static b => b == null);
        MeshRenderer? marker = Node.GetComponent<MeshRenderer>();
        if (marker?.Mesh is { } mesh)
        {
            Vector3 min = new(float.MaxValue),
                max = new(float.MinValue);
            foreach (Vector3 p in mesh.Positions)
            {
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
            if (mesh.Positions.Length > 0)
                Size = max - min;
        }
        marker?.Destroy();
    }

    /// <summary>The cell to step to next: the first existing neighbour in the order of the flow direction, else this one.</summary>
    public MNavigationBlock GetFlowDirBlock()
    {
        DirType[] order = blockDirOrders[(int)FlowDirType];
        for (int i = 0; i < order.Length; i++)
        {
            MNavigationBlock? next = NearbyBlocks[(int)order[i]];
            if (next != null)
                return next;
        }
        return this;
    }

    public void SetHeatMapValue(int parentValue, bool tag)
    {
        HeatMapValue = parentValue + 1;
        flowFieldTag = tag;
    }

    /// <summary>Turns the flow toward the side neighbour with the lower heat; equal heat keeps the old direction.</summary>
    public void SetFlowDirType()
    {
        int own = HeatMapValue;
        int top = NearbyBlocks[(int)DirType.Top]?.HeatMapValue ?? own;
        int bot = NearbyBlocks[(int)DirType.Bot]?.HeatMapValue ?? own;
        int left = NearbyBlocks[(int)DirType.Left]?.HeatMapValue ?? own;
        int right = NearbyBlocks[(int)DirType.Right]?.HeatMapValue ?? own;
        int dz = top - bot;
        int dx = left - right;
        if (dx == 0)
        {
            if (dz < 0)
                FlowDirType = DirType.Top;
            else if (dz > 0)
                FlowDirType = DirType.Bot;
        }
        else if (dx < 0)
        {
            FlowDirType =
                dz == 0 ? DirType.Left
                : dz < 0 ? DirType.LeftTop
                : DirType.LeftBot;
        }
        else
        {
            FlowDirType =
                dz == 0 ? DirType.Right
                : dz < 0 ? DirType.RightTop
                : DirType.RightBot;
        }
    }

    /// <summary>True when nothing but the colliders of <paramref name="except"/> overlaps the cell.</summary>
    public bool IsAccessible(Node? except)
    {
        float r = (MathF.Sqrt(2) - 0.2f) / 2;
        Physics.OverlapSphere(Node.LocalPosition, r, Overlaps);
        for (int i = 0; i < Overlaps.Count; i++)
            if (except == null || !Overlaps[i].Node.IsChildOf(except))
                return false;
        return true;
    }

    public void AddNearbyBlock(MNavigationBlock block) =>
        NearbyBlocks[(int)SetDirType(block.Node.LocalPosition)] = block;

    /// <summary>The direction in which a local position lies seen from this cell.</summary>
    public DirType SetDirType(Vector3 localPosition)
    {
        Vector3 own = Node.LocalPosition;
        float dx = localPosition.X - own.X;
        float dz = localPosition.Z - own.Z;
        if (dx == 0)
            return dz < 0 ? DirType.Bot : DirType.Top;
        if (dz == 0)
            return dx < 0 ? DirType.Left : DirType.Right;
        if (dx < 0)
            return dz > 0 ? DirType.LeftTop : DirType.LeftBot;
        return dz > 0 ? DirType.RightTop : DirType.RightBot;
    }
}
