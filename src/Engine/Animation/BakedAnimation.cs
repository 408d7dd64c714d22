namespace Harrowdeep.Engine;

/// <summary>
/// Every frame of a model's clips as vertex positions, laid out like a texture one vertex wide per texel and
/// one frame per row (four half floats a texel: x, y, z and 1), clips one after another. Half floats keep a
/// model's millimetres at half the memory of floats, here and in the texture the renderer uploads once and
/// moves the vertices by reading the current row. No normals are kept: the surfaces are shaded flat, one
/// normal per triangle from the drawn surface itself.
/// </summary>
public sealed class BakedAnimation
{
    internal BakedAnimation(
        string name,
        int vertexCount,
        float fps,
        BakedClip[] clips,
        Half[] positions,
        Vector3 min,
        Vector3 max
    )
    {
        Name = name;
        VertexCount = vertexCount;
        Fps = fps;
        Clips = clips;
        Positions = positions;
        BoundsMin = min;
        BoundsMax = max;
        FrameCount = clips.Length == 0 ? 0 : clips[^1].FirstFrame + clips[^1].FrameCount;
    }

    public string Name { get; }

    public int VertexCount { get; }

    /// <summary>Frames sampled per second of clip.</summary>
    public float Fps { get; }

    public IReadOnlyList<BakedClip> Clips { get; }

    /// <summary>Rows of all clips together.</summary>
    public int FrameCount { get; }

    public int TextureWidth => VertexCount;

    public int TextureHeight => FrameCount;

    /// <summary>
    /// Positions, row after row: index (frame * VertexCount + vertex) * 4. Empty once the program has put them
    /// on the graphics card (<see cref="ReleasePositions"/>).
    /// </summary>
    public Half[] Positions { get; private set; }

    /// <summary>True once the positions live on the graphics card alone.</summary>
    public bool PositionsReleased { get; private set; }

    /// <summary>
    /// Lets go of the positions once the card holds them: the card draws from its own copy, and keeping this
    /// one too doubled the bakes' memory.
    /// </summary>
    public void ReleasePositions()
    {
        Positions = [];
        PositionsReleased = true;
    }

    /// <summary>The box around every baked position.</summary>
    public Vector3 BoundsMin { get; }

    public Vector3 BoundsMax { get; }

    /// <summary>Index of a clip by name, or -1.</summary>
    public int ClipIndex(string name)
    {
        for (int i = 0; i < Clips.Count; i++)
            if (Clips[i].Name == name)
                return i;
        return -1;
    }

    /// <summary>The clip whose rows hold a frame, or -1.</summary>
    public int ClipAtFrame(int frame)
    {
        for (int i = 0; i < Clips.Count; i++)
            if (frame >= Clips[i].FirstFrame && frame <= Clips[i].LastFrame)
                return i;
        return -1;
    }

    public Vector3 Position(int frame, int vertex)
    {
        int i = (frame * VertexCount + vertex) * 4;
        return new Vector3((float)Positions[i], (float)Positions[i + 1], (float)Positions[i + 2]);
    }
}
