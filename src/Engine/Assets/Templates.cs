namespace Harrowdeep.Engine;

/// <summary>
/// Object templates by resource path. A template is a function that builds a node tree; instantiating it
/// builds the tree whole and only then wakes its components.
/// </summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<Node>> Builders = new(StringComparer.Ordinal);

    public static void Register(string path, Func<Node> build) => Builders[path] = build;

    public static bool Has(string path) => Builders.ContainsKey(path);

    public static IEnumerable<string> Paths => Builders.Keys;

    /// <summary>Builds a copy of a template under a parent, or null (with an error logged) when there is none.</summary>
    public static Node? Instantiate(string path, Node? parent = null)
    {
        if (!Builders.TryGetValue(path, out Func<Node>? build))
        {
            Log.Error("No template at " + path);
            return null;
        }
        Node node;
        using (World.Hold())
        {
            node = build();
            if (parent != null)
                node.SetParent(parent, false);
        }
        return node;
    }

    /// <summary>Builds a template and places it in world space.</summary>
    public static Node? Instantiate(string path, Vector3 position, Quaternion rotation, Node? parent = null)
    {
        Node? node;
        using (World.Hold())
        {
            node = Instantiate(path, parent);
            if (node != null)
            {
                node.Position = position;
                node.Rotation = rotation;
            }
        }
        return node;
    }
}
