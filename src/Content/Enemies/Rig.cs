namespace Harrowdeep.Content;

/// <summary>
/// The bones of one enemy model (a tree of nodes in its bind pose) beside the mesh kit that binds each
/// part to a bone, and helpers for the keyframes of its clips.
/// </summary>
internal sealed class Rig
{
    private readonly Dictionary<string, Node> bones = [];
    private Dictionary<Node, int>? order;

    public Rig(string name)
    {
        Root = new Node(name);
        bones[""] = Root;
    }

    public Node Root { get; }

    public MeshKit Kit { get; } = new();

    /// <summary>Adds a bone under a parent (the root when empty) at an offset from it.</summary>
    public Rig Bone(string name, string parent, Vector3 offset)
    {
        bones[name] = new Node(name, bones[parent]) { LocalPosition = offset };
        order = null;
        return this;
    }

    /// <summary>The bone's place in the model's coordinates, as the bind pose has it.</summary>
    public Vector3 At(string name) => bones[name].Position - Root.Position;

    /// <summary>Parts added from now on move with this bone.</summary>
    public MeshKit On(string name)
    {
        if (order == null)
        {
            var list = new List<Node>();
            Root.CollectSubtree(list);
            order = [];
            for (int i = 0; i < list.Count; i++)
                order[list[i]] = i;
        }
        Kit.Bone = order[bones[name]];
        return Kit.Reset();
    }

    /// <summary>The bone's path from the root, as clips name it.</summary>
    public string Path(string name)
    {
        Node n = bones[name];
        string path = n.Name;
        for (Node? p = n.Parent; p != null && p != Root; p = p.Parent)
            path = p.Name + "/" + path;
        return path;
    }

    public Vector3 Offset(string name) => bones[name].LocalPosition;

    /// <summary>
    /// Keys of a smooth swing around a rest value over a clip's length, repeated a whole number of times in it
    /// so that a looping clip joins without a jump: rest + amp x sin(2 pi cycles (t / length) + phase).
    /// </summary>
    public static (float, Vector3)[] Swing(
        Vector3 amp,
        float length,
        float phase = 0,
        Vector3 rest = default,
        int cycles = 1
    )
    {
        int keys = 8 * cycles;
        var k = new (float, Vector3)[keys + 1];
        for (int i = 0; i <= keys; i++)
        {
            float t = length * i / keys;
            k[i] = (t, rest + amp * MathF.Sin(MathF.Tau * i / 8 + phase));
        }
        return k;
    }

    /// <summary>Keys of a wind-up: rest, drawn back by the end of the wind-up, the blow at its end, rest again.</summary>
    public static (float, Vector3)[] Blow(
        Vector3 rest,
        Vector3 drawn,
        Vector3 strike,
        float windup,
        float recover = 0.3f
    ) => [(0, rest), (windup * 0.8f, drawn), (windup, strike), (windup + recover, rest)];
}
