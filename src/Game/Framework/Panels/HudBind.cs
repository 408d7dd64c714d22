namespace Harrowdeep.Game;

/// <summary>Node maps of objects by node name, for panels and models that look their parts up by name.</summary>
public static class HudBind
{
    /// <summary>Type names that the binding generator leaves unrenamed.</summary>
    public static readonly List<string> filter_type_list =
    [
        "String",
        "float",
        "int",
        "Boolean",
        "Int64",
        "Single",
        "Sprite",
    ];

    public static Dictionary<string, Node> nodedic = [];

    /// <summary>Binds a built panel to the scene; the type is not needed for that.</summary>
    public static void Bind(Node obj, Type type) => BindCamera(obj);

    public static void Bind(Node gobj, object obj) => Bind(gobj, obj.GetType());

    /// <summary>
    /// A canvas on the object renders with the main camera of this moment. The binding is not renewed: once
    /// that camera is gone the canvas fills the window again.
    /// </summary>
    public static void BindCamera(Node obj)
    {
        if (obj.GetComponent<Canvas>() is { } canvas)
            canvas.WorldCamera = Camera.Main;
    }

    /// <summary>
    /// Every node of the object, itself and inactive ones included, by name in depth-first order; the last
    /// node of a name wins. The map is also kept in <see cref="nodedic"/>.
    /// </summary>
    public static Dictionary<string, Node> Search(Node obj)
    {
        nodedic = Map(obj);
        return nodedic;
    }

    /// <summary>The same map in a new holder, leaving <see cref="nodedic"/> alone.</summary>
    public static HudDictionary SearchDic(Node obj) => new() { nodedic = Map(obj) };

    public static Node? Find(string name) => nodedic.TryGetValue(name, out Node? node) ? node : null;

    public static T? Find<T>(string name)
        where T : class => Part<T>(Find(name));

    public static void Remove(string key) => nodedic.Remove(key);

    /// <summary>True when the name contains one of the filtered type names.</summary>
    public static bool Filter(string name)
    {
        foreach (string type in filter_type_list)
            if (name.Contains(type, StringComparison.Ordinal))
                return true;
        return false;
    }

    internal static T? Part<T>(Node? node)
        where T : class
    {
        if (node == null)
            return null;
        if (node is T self)
            return self;
        if (node.Rect is T rect)
            return rect;
        return node.GetComponent<T>();
    }

    private static Dictionary<string, Node> Map(Node obj)
    {
        var all = new List<Node>();
        obj.CollectSubtree(all);
        var map = new Dictionary<string, Node>(all.Count, StringComparer.Ordinal);
        foreach (Node n in all)
            map[n.Name] = n;
        return map;
    }
}
