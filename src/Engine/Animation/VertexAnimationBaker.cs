namespace Harrowdeep.Engine;

/// <summary>
/// Turns clips of a boned model into a <see cref="BakedAnimation"/>: each vertex follows the bone node it is
/// bound to (<see cref="Mesh.Bones"/>), sampled at a fixed rate. The model's pose at the call is the bind
/// pose and is put back afterwards.
/// </summary>
public static class VertexAnimationBaker
{
    /// <param name="model">The model's root node; clips animate the nodes below it.</param>
    /// <param name="mesh">Vertices in the model root's coordinates, in the bind pose.</param>
    /// <param name="bones">The nodes that <see cref="Mesh.Bones"/> indexes; by default the model's nodes in depth-first order.</param>
    public static BakedAnimation Bake(
        Node model,
        Mesh mesh,
        IReadOnlyList<AnimationClip> clips,
        float fps = 30,
        IReadOnlyList<Node>? bones = null
    )
    {
        if (fps <= 0)
            throw new ArgumentOutOfRangeException(nameof(fps), "Frames per second must be positive.");
        var subtree = new List<Node>();
        model.CollectSubtree(subtree);
        bones ??= subtree;
        int vertexCount = mesh.VertexCount;
        int[] boneOf = new int[vertexCount];
        for (int v = 0; v < vertexCount; v++)
        {
            int b = v < mesh.Bones.Length ? mesh.Bones[v] : -1;
            boneOf[v] = b >= 0 && b < bones.Count ? b : -1;
        }

        // The bind pose: each bone's place in model space, inverted, and every node's local pose to restore.
        var saved = new (Vector3 P, Quaternion R, Vector3 S, bool A)[subtree.Count];
        for (int i = 0; i < subtree.Count; i++)
            saved[i] = (
                subtree[i].LocalPosition,
                subtree[i].LocalRotation,
                subtree[i].LocalScale,
                subtree[i].ActiveSelf
            );
        var inverseBind = new Matrix4x4[bones.Count];
        for (int b = 0; b < bones.Count; b++)
            Matrix4x4.Invert(ModelSpace(bones[b], model), out inverseBind[b]);

        var layout = new BakedClip[clips.Count];
        int total = 0;
        for (int c = 0; c < clips.Count; c++)
        {
            AnimationClip clip = clips[c];
            int frames = Math.Max(1, (int)MathF.Round(clip.Length * fps));
            // A looping clip's last frame is its first again, so it is not stored; a one-shot keeps its end.
            if (!clip.Loop && clip.Length > 0)
                frames++;
            layout[c] = new BakedClip(clip.Name, total, frames, clip.Length, clip.Loop);
            total += frames;
        }

        var positions = new Half[total * vertexCount * 4];
        var skin = new Matrix4x4[bones.Count];
        Vector3 min = new(float.MaxValue),
            max = new(float.MinValue);
        try
        {
            for (int c = 0; c < clips.Count; c++)
            {
                Restore(subtree, saved);
                ClipBinding binding = clips[c].Bind(model, withEvents: false);
                BakedClip bc = layout[c];
                for (int f = 0; f < bc.FrameCount; f++)
                {
                    float t = MathF.Min(f / fps, bc.Length);
                    binding.Apply(t, 1);
                    for (int b = 0; b < bones.Count; b++)
                        skin[b] = inverseBind[b] * ModelSpace(bones[b], model);
                    int row = (bc.FirstFrame + f) * vertexCount;
                    for (int v = 0; v < vertexCount; v++)
                    {
                        Vector3 p = mesh.Positions[v];
                        if (boneOf[v] >= 0)
                            p = Vector3.Transform(p, skin[boneOf[v]]);
                        int i = (row + v) * 4;
                        positions[i] = (Half)p.X;
                        positions[i + 1] = (Half)p.Y;
                        positions[i + 2] = (Half)p.Z;
                        positions[i + 3] = Half.One;
                        min = Vector3.Min(min, p);
                        max = Vector3.Max(max, p);
                    }
                }
            }
        }
        finally
        {
            Restore(subtree, saved);
        }
        if (total == 0 || vertexCount == 0)
            min = max = Vector3.Zero;
        return new BakedAnimation(mesh.Name, vertexCount, fps, layout, positions, min, max);
    }

    /// <summary>Bakes every clip of a controller's states.</summary>
    public static BakedAnimation Bake(Node model, Mesh mesh, AnimatorController controller, float fps = 30) =>
        Bake(model, mesh, controller.Clips(), fps);

    private static Matrix4x4 ModelSpace(Node bone, Node model)
    {
        Matrix4x4.Invert(model.WorldMatrix, out Matrix4x4 inv);
        return bone.WorldMatrix * inv;
    }

    private static void Restore(List<Node> nodes, (Vector3 P, Quaternion R, Vector3 S, bool A)[] saved)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            nodes[i].LocalPosition = saved[i].P;
            nodes[i].LocalRotation = saved[i].R;
            nodes[i].LocalScale = saved[i].S;
            nodes[i].SetActive(saved[i].A);
        }
    }
}
