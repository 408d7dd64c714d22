namespace Harrowdeep.Engine;

/// <summary>Point tests against the live 2D touch shapes; where several hold a point, the one drawn on top wins.</summary>
public static class Physics2D
{
    private static readonly List<Collider2D> All = [];

    /// <summary>
    /// Draw order of a root node (a canvas): higher draws on top. The interface toolkit supplies its sort order;
    /// by default a later root is on top.
    /// </summary>
    public static Func<Node, int>? RootOrder { get; set; }

    internal static void Register(Collider2D c)
    {
        if (c.Slot >= 0)
            return;
        c.Slot = All.Count;
        All.Add(c);
    }

    internal static void Unregister(Collider2D c)
    {
        if (c.Slot < 0)
            return;
        int last = All.Count - 1;
        All[c.Slot] = All[last];
        All[c.Slot].Slot = c.Slot;
        All.RemoveAt(last);
        c.Slot = -1;
    }

    /// <summary>The topmost shape that holds a point, or null. With a tag, only shapes on nodes of that tag count.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, string? tag = null, int layerMask = Physics.AllLayers)
    {
        Collider2D? best = null;
        for (int i = 0; i < All.Count; i++)
        {
            Collider2D c = All[i];
            Node n = c.Node;
            if (((1 << n.Layer) & layerMask) == 0 || (tag != null && n.Tag != tag) || !c.OverlapPoint(point))
                continue;
            if (best == null || IsAbove(n, best.Node))
                best = c;
        }
        return best;
    }

    /// <summary>Whether <paramref name="a"/> draws after (on top of) <paramref name="b"/>.</summary>
    internal static bool IsAbove(Node a, Node b)
    {
        if (a == b)
            return false;
        Node ra = a.Root,
            rb = b.Root;
        if (ra != rb)
        {
            int oa = RootOrder?.Invoke(ra) ?? IndexOfRoot(ra),
                ob = RootOrder?.Invoke(rb) ?? IndexOfRoot(rb);
            return oa != ob ? oa > ob : IndexOfRoot(ra) > IndexOfRoot(rb);
        }
        // A descendant draws over its ancestor; otherwise compare the branches where the paths part.
        if (a.IsChildOf(b))
            return true;
        if (b.IsChildOf(a))
            return false;
        int da = Depth(a),
            db = Depth(b);
        Node x = a,
            y = b;
        while (da > db)
        {
            x = x.Parent!;
            da--;
        }
        while (db > da)
        {
            y = y.Parent!;
            db--;
        }
        while (x.Parent != y.Parent)
        {
            x = x.Parent!;
            y = y.Parent!;
        }
        return x.SiblingIndex > y.SiblingIndex;
    }

    private static int Depth(Node n)
    {
        int d = 0;
        for (Node? p = n.Parent; p != null; p = p.Parent)
            d++;
        return d;
    }

    private static int IndexOfRoot(Node root)
    {
        IReadOnlyList<Node> roots = World.RootNodes;
        for (int i = 0; i < roots.Count; i++)
            if (roots[i] == root)
                return i;
        return -1;
    }
}
