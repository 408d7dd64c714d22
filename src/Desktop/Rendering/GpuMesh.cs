using Raylib_cs;
using Material = Harrowdeep.Engine.Material;
using Mesh = Harrowdeep.Engine.Mesh;

namespace Harrowdeep.Desktop;

/// <summary>
/// A mesh on the graphics card: positions, colours and 16-bit indices in one vertex array, with a
/// per-instance buffer so that every copy of the mesh goes out in one instanced draw.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int GlFloat = 0x1406;
    private const int GlUnsignedByte = 0x1401;

    // Conversion buffers shared by every mesh and grown once, so a mesh rebuilt every frame (a bolt, a
    // tracer) costs no garbage.
    private static float[] posScratch = [];
    private static byte[] colScratch = [];
    private static ushort[] idxScratch = [];

    private uint vao;
    private uint positions;
    private uint colors;
    private uint indices;

    // Instance buffers taken in turn by the draws of one frame: a software driver finishes every draw still
    // queued before it lets a buffer in use be rewritten, so a mesh drawn twice in a frame (two runs of
    // see-through copies, the world and a canvas) would stall the frame with one buffer.
    private const int MaxInstanceBuffers = 8;
    private readonly uint[] instanceBuffers = new uint[MaxInstanceBuffers];
    private readonly int[] instanceCapacities = new int[MaxInstanceBuffers];
    private int instanceBufferCount;
    private int drawsThisFrame;
    private int frameDrawn = -1;

    // The buffer the vertex array's instance inputs point at.
    private int pointedSlot;

    /// <summary>Counts frames, so that each mesh's first draw of a frame takes its first instance buffer.</summary>
    public static int Frame { get; private set; }

    public static void NextFrame() => Frame++;

    private int vertexCount;
    private int[]? uploadedIndices;

    private static int made;

    public GpuMesh(Mesh mesh)
    {
        Id = ++made;
        Source = mesh;
        Upload();
    }

    public Mesh Source { get; }

    /// <summary>Numbers meshes in the order they first went up, to group copies by.</summary>
    public int Id { get; }

    public int UploadedVersion { get; private set; }

    /// <summary>The last frame the mesh was asked for, so that one long undrawn can be given back.</summary>
    public int LastUsed { get; set; }

    public int IndexCount { get; private set; }

    /// <summary>Bytes of the vertex, index and instance buffers, for the benchmark.</summary>
    public long Bytes
    {
        get
        {
            long sum = vertexCount * 16L + IndexCount * 2L;
            for (int i = 0; i < instanceBufferCount; i++)
                sum += (long)instanceCapacities[i] * InstanceData.Stride;
            return sum;
        }
    }

    /// <summary>
    /// Sends the mesh again when it changed since the last upload: in place when only its positions and
    /// colours moved (the same vertex count and index array), else as new buffers.
    /// </summary>
    public void Refresh()
    {
        if (UploadedVersion == Source.Version)
            return;
        Mesh m = Source;
        if (vao != 0 && m.VertexCount == vertexCount && ReferenceEquals(m.Indices, uploadedIndices))
        {
            UploadedVersion = m.Version;
            int bytes = Convert(m);
            fixed (float* p = posScratch)
                Rlgl.UpdateVertexBuffer(positions, p, vertexCount * 12, 0);
            fixed (byte* p = colScratch)
                Rlgl.UpdateVertexBuffer(colors, p, bytes, 0);
            return;
        }
        Release();
        Upload();
    }

    /// <summary>Fills the scratch buffers with the mesh's positions and colours; the byte length of the colours.</summary>
    private static int Convert(Mesh m)
    {
        int n = m.VertexCount;
        Grow(ref posScratch, n * 3);
        Grow(ref colScratch, Math.Max(n * 4, 4));
        float[] pos = posScratch;
        byte[] col = colScratch;
        for (int i = 0; i < n; i++)
        {
            pos[i * 3] = m.Positions[i].X;
            pos[i * 3 + 1] = m.Positions[i].Y;
            pos[i * 3 + 2] = m.Positions[i].Z;
        }
        for (int i = 0; i < n; i++)
        {
            Engine.Color c = i < m.Colors.Length ? m.Colors[i] : Engine.Color.White;
            col[i * 4] = ToByte(c.R);
            col[i * 4 + 1] = ToByte(c.G);
            col[i * 4 + 2] = ToByte(c.B);
            col[i * 4 + 3] = ToByte(c.A);
        }
        return Math.Max(n * 4, 4);
    }

    private static void Grow<T>(ref T[] buffer, int length)
    {
        if (buffer.Length < length)
            buffer = new T[Math.Max(length, buffer.Length * 2)];
    }

    private void Upload()
    {
        Mesh m = Source;
        UploadedVersion = m.Version;
        int n = m.VertexCount;
        if (n > ushort.MaxValue)
            throw new InvalidOperationException("Mesh " + m.Name + " has more than 65535 vertices.");
        int colBytes = Convert(m);
        int[] source = m.Indices;
        Grow(ref idxScratch, Math.Max(source.Length, 1));
        ushort[] idx = idxScratch;
        for (int i = 0; i < source.Length; i++)
            idx[i] = (ushort)source[i];
        IndexCount = source.Length;
        vertexCount = n;
        uploadedIndices = source;

        // A mesh that has changed before is one that changes: its buffers are made for updates.
        bool dynamic = m.Version > 0;
        vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vao);
        fixed (float* p = posScratch)
            positions = Rlgl.LoadVertexBuffer(p, n * 12, dynamic);
        Rlgl.SetVertexAttribute(Shaders.Position, 3, GlFloat, false, 12, 0);
        Rlgl.EnableVertexAttribute(Shaders.Position);
        fixed (byte* p = colScratch)
            colors = Rlgl.LoadVertexBuffer(p, colBytes, dynamic);
        Rlgl.SetVertexAttribute(Shaders.ColorSlot, 4, GlUnsignedByte, true, 4, 0);
        Rlgl.EnableVertexAttribute(Shaders.ColorSlot);
        fixed (ushort* p = idx)
            indices = Rlgl.LoadVertexBufferElement(p, Math.Max(source.Length * 2, 2), false);
        AllocateInstances(0, 64);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Makes instance buffer <paramref name="slot"/> and points the instance inputs at it; the vertex array must be bound.</summary>
    private void AllocateInstances(int slot, int capacity)
    {
        if (instanceBuffers[slot] != 0)
            Rlgl.UnloadVertexBuffer(instanceBuffers[slot]);
        instanceCapacities[slot] = capacity;
        instanceBuffers[slot] = Rlgl.LoadVertexBuffer(null, capacity * InstanceData.Stride, true);
        instanceBufferCount = Math.Max(instanceBufferCount, slot + 1);
        PointInstances();
        pointedSlot = slot;
    }

    /// <summary>Points the instance inputs at the bound buffer; the vertex array must be bound.</summary>
    private static void PointInstances()
    {
        for (int i = 0; i < 4; i++)
        {
            uint slot = (uint)(Shaders.InstanceMatrix + i);
            Rlgl.SetVertexAttribute(slot, 4, GlFloat, false, InstanceData.Stride, i * 16);
            Rlgl.EnableVertexAttribute(slot);
            Rlgl.SetVertexAttributeDivisor(slot, 1);
        }
        Rlgl.SetVertexAttribute(Shaders.InstanceTint, 4, GlFloat, false, InstanceData.Stride, 64);
        Rlgl.EnableVertexAttribute(Shaders.InstanceTint);
        Rlgl.SetVertexAttributeDivisor(Shaders.InstanceTint, 1);
        Rlgl.SetVertexAttribute(Shaders.InstanceExtra, 4, GlFloat, false, InstanceData.Stride, 80);
        Rlgl.EnableVertexAttribute(Shaders.InstanceExtra);
        Rlgl.SetVertexAttributeDivisor(Shaders.InstanceExtra, 1);
    }

    /// <summary>Draws every instance given in one call; the program and its uniforms must be set.</summary>
    public void Draw(ReadOnlySpan<InstanceData> data)
    {
        if (data.Length == 0 || IndexCount == 0)
            return;
        Rlgl.EnableVertexArray(vao);
        if (frameDrawn != Frame)
        {
            frameDrawn = Frame;
            drawsThisFrame = 0;
        }
        int slot = drawsThisFrame++ % MaxInstanceBuffers;
        if (slot >= instanceBufferCount || data.Length > instanceCapacities[slot])
        {
            int cap = Math.Max(instanceCapacities[slot], 64);
            while (cap < data.Length)
                cap *= 2;
            AllocateInstances(slot, cap);
        }
        else if (slot != pointedSlot)
        {
            Rlgl.EnableVertexBuffer(instanceBuffers[slot]);
            PointInstances();
            pointedSlot = slot;
        }
        fixed (InstanceData* p = data)
            Rlgl.UpdateVertexBuffer(instanceBuffers[slot], p, data.Length * InstanceData.Stride, 0);
        Rlgl.DrawVertexArrayElementsInstanced(0, IndexCount, null, data.Length);
        Rlgl.DisableVertexArray();
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    private void Release()
    {
        if (vao == 0)
            return;
        Rlgl.UnloadVertexArray(vao);
        Rlgl.UnloadVertexBuffer(positions);
        Rlgl.UnloadVertexBuffer(colors);
        Rlgl.UnloadVertexBuffer(indices);
        for (int i = 0; i < instanceBufferCount; i++)
            Rlgl.UnloadVertexBuffer(instanceBuffers[i]);
        Array.Clear(instanceBuffers);
        Array.Clear(instanceCapacities);
        instanceBufferCount = 0;
        frameDrawn = -1;
        pointedSlot = 0;
        vao = positions = colors = indices = 0;
    }

    public void Dispose() => Release();
}
