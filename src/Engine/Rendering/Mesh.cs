namespace Harrowdeep.Engine;

/// <summary>
/// Triangles with per-vertex colours, made by code. Bone indices (one bone per vertex) let a model be
/// posed by its nodes and baked into vertex animation. The renderer uploads a mesh once and again after
/// <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name) => Name = name;

    public string Name { get; }

    public Vector3[] Positions { get; set; } = [];

    public Vector3[] Normals { get; set; } = [];

    public Color[] Colors { get; set; } = [];

    /// <summary>Texture coordinates; empty for vertex-coloured meshes.</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>The bone (node index of the model) that moves each vertex; empty when rigid.</summary>
    public int[] Bones { get; set; } = [];

    public int[] Indices { get; set; } = [];

    public int VertexCount => Positions.Length;

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Bumped by every change so the renderer knows to upload again.</summary>
    public int Version { get; private set; }

    public void MarkChanged()
    {
        Version++;
        bounds = null;
    }

    private (Vector3 Min, Vector3 Max)? bounds;

    public (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            if (bounds != null)
                return bounds.Value;
            Vector3 min = new(float.MaxValue),
                max = new(float.MinValue);
            foreach (Vector3 p in Positions)
            {
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
            if (Positions.Length == 0)
                min = max = Vector3.Zero;
            bounds = (min, max);
            return bounds.Value;
        }
    }
}
