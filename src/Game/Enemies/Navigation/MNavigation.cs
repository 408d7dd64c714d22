namespace Harrowdeep.Game;

/// <summary>
/// The navigation grid of a level scene: square cells one unit apart, walls where no cell is, and a
/// heat-map wave from the player's cell that spreads a few rings per frame and gives every cell a flow
/// direction toward the player.
/// </summary>
public sealed class MNavigation : Component
{
    public static MNavigation? Instance;

    /// <summary>The mark of the running wave; a cell the wave has reached carries the same value.</summary>
    public static bool flowFieldTag;

    /// <summary>The nearest-cell search's neighbourhood, in search order.</summary>
    public static readonly (int I, int J)[] offsetIndex =
    [
        (1, 0),
        (-1, 0),
        (0, 1),
        (0, -1),
        (1, 1),
        (1, -1),
        (-1, 1),
        (-1, -1),
    ];

    public static readonly DirType[] FlowChildDir =
    [
        DirType.Bot,
        DirType.Top,
        DirType.Right,
        DirType.Left,
        DirType.RightBot,
        DirType.RightTop,
        DirType.LeftBot,
        DirType.LeftTop,
    ];

    private static readonly DirType[] SideDirs = [DirType.Top, DirType.Bot, DirType.Left, DirType.Right];

    public int row;
    public int column;
    public int halfRow;
    public int halfColumn;
    public MNavigationBlock?[,] blocks = new MNavigationBlock?[0, 0];
    public List<MNavigationBlock> openList = [];
    public List<MNavigationBlock> closedList = [];
    public int defaulRounds = 8;
    public int curRounds;
    public int defaultSetFlowDirFrame = 3;
    public int curSetFlowDirFrame;
    public List<(int I, int J)> openIndexList = [];
    public List<(int I, int J)> closedIndexList = [];

    private readonly List<MNavigationBlock> cells = [];
    private int[,] searchMark = new int[0, 0];
    private int searchStamp;
    private bool _isVisible = true;

    /// <summary>Shows or hides every mesh under the grid (a debugging aid).</summary>
    public bool IsVisible
    {
        get => _isVisible;
        set
        {
            _isVisible = value;
            var renderers = new List<MeshRenderer>();
            Node.GetComponentsInChildren(renderers, true);
            foreach (MeshRenderer r in renderers)
                r.Enabled = value;
        }
    }

    /// <summary>Every cell of the grid, in index order.</summary>
    public IReadOnlyList<MNavigationBlock> Cells => cells;

    protected override void Awake()
    {
        Instance = this;
        blocks = new MNavigationBlock?[row, column];
        searchMark = new int[row, column];
        var found = new List<MNavigationBlock>();
        Node.GetComponentsInChildren(found);
        foreach (MNavigationBlock b in found)
        {
            Vector3 p = b.Node.LocalPosition;
            int i = (int)(p.X + halfRow);
            int j = (int)(p.Z + halfColumn);
            if (i < 0 || j < 0 || i >= row || j >= column)
            {
                Log.Warning("Navigation cell outside the grid: " + b.Node.Name);
                continue;
            }
            blocks[i, j] = b;
        }
        for (int i = 0; i < row; i++)
        for (int j = 0; j < column; j++)
            if (blocks[i, j] is { } b)
                cells.Add(b);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>The cell of a world position, or the nearest existing one; null only on a grid without cells.</summary>
    public MNavigationBlock? LocateBlock(Vector3 position)
    {
        if (cells.Count == 0)
            return null;
        Vector3 local = Node.InverseTransformPoint(position);
        int i = Math.Clamp(halfRow + (int)MathF.Round(local.X, MidpointRounding.ToEven), 0, row - 1);
        int j = Math.Clamp(halfColumn + (int)MathF.Round(local.Z, MidpointRounding.ToEven), 0, column - 1);
        if (blocks[i, j] is { } direct)
            return direct;
        return SearchNearest(i, j);
    }

    // Square rings of the 8-neighbourhood; within a ring the first cell in insertion order wins.
    private MNavigationBlock? SearchNearest(int i, int j)
    {
        searchStamp++;
        openIndexList.Clear();
        closedIndexList.Clear();
        openIndexList.Add((i, j));
        searchMark[i, j] = searchStamp;
        while (openIndexList.Count > 0)
        {
            for (int k = 0; k < openIndexList.Count; k++)
            {
                (int a, int b) = openIndexList[k];
                closedIndexList.Add((a, b));
                if (blocks[a, b] is { } cell)
                    return cell;
            }
            int count = openIndexList.Count;
            for (int k = 0; k < count; k++)
            {
                (int a, int b) = openIndexList[k];
                for (int o = 0; o < offsetIndex.Length; o++)
                {
                    int na = a + offsetIndex[o].I,
                        nb = b + offsetIndex[o].J;
                    if (na < 0 || nb < 0 || na >= row || nb >= column || searchMark[na, nb] == searchStamp)
                        continue;
                    searchMark[na, nb] = searchStamp;
                    openIndexList.Add((na, nb));
                }
            }
            openIndexList.RemoveRange(0, count);
        }
        return null;
    }

    /// <summary>
    /// A widening search over index triples around (i, j), clamped to the grid, growing the offset by one
    /// per pass; the first existing cell, or null when the grid has none.
    /// </summary>
    public MNavigationBlock? TryLocateBlock(Vector3 position, int i, int j, int offset)
    {
        if (cells.Count == 0)
            return null;
        Span<int> ii = stackalloc int[3];
        Span<int> jj = stackalloc int[3];
        while (true)
        {
            ii[0] = i;
            ii[1] = i - offset;
            ii[2] = i + offset;
            jj[0] = j;
            jj[1] = j - offset;
            jj[2] = j + offset;
            for (int a = 0; a < 3; a++)
            for (int b = 0; b < 3; b++)
            {
                int x = Math.Clamp(ii[a], 0, row - 1),
                    z = Math.Clamp(jj[b], 0, column - 1);
                if (blocks[x, z] is { } cell)
                    return cell;
            }
            offset++;
        }
    }

    /// <summary>Seeds the wave at a cell (heat 0), expands at most nine rings, and turns the flow every fourth call.</summary>
    public void StartSetFlowFieldHeatMap(MNavigationBlock origin)
    {
        origin.HeatMapValue = 0;
        curRounds = 0;
        if (openList.Count == 0)
        {
            flowFieldTag = !flowFieldTag;
            origin.flowFieldTag = flowFieldTag;
            openList.Add(origin);
        }
        do
        {
            (closedList, openList) = (openList, closedList);
            openList.Clear();
            curRounds++;
            for (int c = 0; c < closedList.Count; c++)
            {
                MNavigationBlock cell = closedList[c];
                for (int d = 0; d < SideDirs.Length; d++)
                {
                    MNavigationBlock? n = cell.NearbyBlocks[(int)SideDirs[d]];
                    if (n == null || n.flowFieldTag == flowFieldTag)
                        continue;
                    openList.Add(n);
                    n.SetHeatMapValue(cell.HeatMapValue, flowFieldTag);
                }
            }
        } while (openList.Count > 0 && curRounds <= defaulRounds);

        curSetFlowDirFrame++;
        if (curSetFlowDirFrame > defaultSetFlowDirFrame)
        {
            curSetFlowDirFrame = 0;
            for (int i = 0; i < row; i++)
            for (int j = 0; j < column; j++)
                blocks[i, j]?.SetFlowDirType();
        }
    }

    /// <summary>The world position of grid index (i, j), whether or not a cell is there.</summary>
    public Vector3 GetBlockWorldPos(int i, int j) => Node.TransformPoint(new Vector3(i - halfRow, 0, j - halfColumn));

    /// <summary>
    /// Lays a grid over a world rectangle (x across, y of the rectangle as world z) under a scene root: a
    /// cell at every whole-number point that is not blocked, linked to its eight neighbours.
    /// </summary>
    public static MNavigation Build(Node sceneRoot, RectF area, Func<Vector3, bool> blocked)
    {
        int minX = (int)MathF.Ceiling(area.X),
            maxX = (int)MathF.Floor(area.XMax);
        int minZ = (int)MathF.Ceiling(area.Y),
            maxZ = (int)MathF.Floor(area.YMax);
        int rows = Math.Max(0, maxX - minX + 1),
            cols = Math.Max(0, maxZ - minZ + 1);
        int cx = minX + rows / 2,
            cz = minZ + cols / 2;
        using (World.Hold())
        {
            var gridNode = new Node("Navigation", sceneRoot) { LocalPosition = Vector3.Zero };
            gridNode.Position = new Vector3(cx, 0, cz);
            var grid = new MNavigationBlock?[rows, cols];
            for (int i = 0; i < rows; i++)
            for (int j = 0; j < cols; j++)
            {
                var world = new Vector3(minX + i, 0, minZ + j);
                if (blocked(world))
                    continue;
                var cellNode = new Node("cell", gridNode)
                {
                    LocalPosition = new Vector3(i - rows / 2, 0, j - cols / 2),
                };
                grid[i, j] = cellNode.AddComponent<MNavigationBlock>();
            }
            for (int i = 0; i < rows; i++)
            for (int j = 0; j < cols; j++)
            {
                if (grid[i, j] is not { } cell)
                    continue;
                for (int di = -1; di <= 1; di++)
                for (int dj = -1; dj <= 1; dj++)
                {
                    int ni = i + di,
                        nj = j + dj;
                    if ((di != 0 || dj != 0) && ni >= 0 && nj >= 0 && ni < rows && nj < cols && grid[ni, nj] is { } n)
                        cell.AddNearbyBlock(n);
                }
            }
            var nav = new MNavigation
            {
                row = rows,
                column = cols,
                halfRow = rows / 2,
                halfColumn = cols / 2,
            };
            gridNode.AddComponent(nav);
            return nav;
        }
    }
}
