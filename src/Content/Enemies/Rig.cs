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
        Kit.Bone = Order()[bones[name]];
        return Kit.Reset();
    }

    private Dictionary<Node, int> Order()
    {
        if (order == null)
        {
            var list = new List<Node>();
            Root.CollectSubtree(list);
            order = [];
            for (int i = 0; i < list.Count; i++)
                order[list[i]] = i;
        }
        return order;
    }

    public bool Has(string name) => bones.ContainsKey(name);

    /// <summary>
    /// Reshapes the parts already built on a bone through a matrix in model coordinates. With
    /// <paramref name="wholeLimb"/> the bone's children go through it too (a leg stretched from the hip);
    /// without it they only follow where their joint moved (a torso widened carries its arms out).
    /// </summary>
    public void Reshape(string name, Matrix4x4 matrix, bool wholeLimb)
    {
        Dictionary<Node, int> ids = Order();
        Node bone = bones[name];
        var subtree = new List<Node>();
        bone.CollectSubtree(subtree);
        var before = new Vector3[subtree.Count];
        for (int i = 0; i < subtree.Count; i++)
            before[i] = subtree[i].Position - Root.Position;
        int own = ids[bone];
        Kit.Reshape(b => b == own, matrix);
        var after = new Vector3[subtree.Count];
        after[0] = Vector3.Transform(before[0], matrix);
        for (int i = 1; i < subtree.Count; i++)
        {
            if (wholeLimb)
            {
                after[i] = Vector3.Transform(before[i], matrix);
                continue;
            }
            // A child rides rigidly on its joint, which moves as the parent's parts do.
            int top = i;
            while (subtree[top].Parent != bone)
                top = subtree.IndexOf(subtree[top].Parent!);
            after[i] = before[i] + Vector3.Transform(before[top], matrix) - before[top];
        }
        for (int i = 1; i < subtree.Count; i++)
        {
            int b = ids[subtree[i]];
            Vector3 shift = after[i] - before[i];
            Kit.Reshape(x => x == b, wholeLimb ? matrix : Matrix4x4.CreateTranslation(shift));
        }
        for (int i = subtree.Count - 1; i >= 0; i--)
        {
            Node? parent = subtree[i].Parent;
            int p = parent == null ? -1 : subtree.IndexOf(parent);
            Vector3 parentAt = p >= 0 ? after[p] : (parent == null ? Vector3.Zero : parent.Position - Root.Position);
            subtree[i].LocalPosition = after[i] - parentAt;
        }
    }

    /// <summary>The height of the lowest point built on any of these bones or below them.</summary>
    public float Lowest(IReadOnlyList<string> names)
    {
        Dictionary<Node, int> ids = Order();
        var set = new HashSet<int>();
        var subtree = new List<Node>();
        foreach (string name in names)
        {
            subtree.Clear();
            bones[name].CollectSubtree(subtree);
            foreach (Node n in subtree)
                set.Add(ids[n]);
        }
        return Kit.Lowest(set.Contains);
    }

    /// <summary>A matrix that scales about a point.</summary>
    public static Matrix4x4 ScaleAbout(Vector3 pivot, Vector3 scale) =>
        Matrix4x4.CreateTranslation(-pivot) * Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(pivot);

    /// <summary>A matrix that turns by Euler degrees about a point.</summary>
    public static Matrix4x4 TurnAbout(Vector3 pivot, Vector3 euler) =>
        Matrix4x4.CreateTranslation(-pivot)
        * Matrix4x4.CreateFromQuaternion(MathEx.FromEuler(euler))
        * Matrix4x4.CreateTranslation(pivot);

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
