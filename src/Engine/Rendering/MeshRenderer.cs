namespace Harrowdeep.Engine;

/// <summary>
/// Draws a mesh with a material at its node's transform. Renderers that share a mesh and a material are
/// drawn together in one instanced call; the tint gives each one its own colour within the batch.
/// </summary>
public sealed class MeshRenderer : Component
{
    private static readonly List<MeshRenderer> Live = [];
    private int slot = -1;

    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    /// <summary>Puts a soft blob shadow on the ground under the renderer.</summary>
    public bool CastShadow { get; set; } = true;

    /// <summary>Multiplies the material's colour for this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Per-renderer float properties (baked animation frames and the like), over the material's.</summary>
    public RendererProperties Properties { get; private set; } = new();

    /// <summary>Every enabled renderer on an active node, in the order they were enabled.</summary>
    public static IReadOnlyList<MeshRenderer> All => Live;

    protected internal override void OnEnable()
    {
        slot = Live.Count;
        Live.Add(this);
    }

    protected internal override void OnDisable()
    {
        if (slot < 0)
            return;
        // Swap-remove keeps disabling cheap with thousands of renderers.
        int last = Live.Count - 1;
        MeshRenderer moved = Live[last];
        Live[slot] = moved;
        moved.slot = slot;
        Live.RemoveAt(last);
        slot = -1;
    }

    internal override void OnCloned()
    {
        slot = -1;
        Properties = Properties.Copy();
    }
}
