namespace Harrowdeep.Engine;

/// <summary>The live baked renderers that share a mesh, baked data and material: one instanced draw.</summary>
public sealed class BakedBatch
{
    internal readonly List<BakedMeshRenderer> Members = [];

    internal BakedBatch(Mesh mesh, BakedAnimation baked, Material? material)
    {
        Mesh = mesh;
        Baked = baked;
        Material = material;
    }

    public Mesh Mesh { get; }

    public BakedAnimation Baked { get; }

    public Material? Material { get; }

    /// <summary>The instances, in no particular order; may be empty.</summary>
    public IReadOnlyList<BakedMeshRenderer> Instances => Members;
}
