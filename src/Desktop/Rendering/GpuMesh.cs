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
    private uint instances;
    private int instanceCapacity;
    private int vertexCount;
    private int[]? uploadedIndices;

    public GpuMesh(Mesh mesh)
    {
        Source = mesh;
        Upload();
    }

    public Mesh Source { get; }

    public int UploadedVersion { get; private set; }

    public int IndexCount { get; private set; }

    /// <summary>Bytes of the vertex, index and instance buffers, for the benchmark.</summary>
    public long Bytes => vertexCount * 16L + IndexCount * 2L + (long)instanceCapacity * InstanceData.Stride;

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
        AllocateInstances(64);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Makes the per-instance buffer; the vertex array must be bound.</summary>
    private void AllocateInstances(int capacity)
    {
        if (instances != 0)
            Rlgl.UnloadVertexBuffer(instances);
        instanceCapacity = capacity;
        instances = Rlgl.LoadVertexBuffer(null, capacity * InstanceData.Stride, true);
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
        if (data.Length > instanceCapacity)
        {
            int cap = instanceCapacity;
            while (cap < data.Length)
                cap *= 2;
            AllocateInstances(cap);
        }
        fixed (InstanceData* p = data)
            Rlgl.UpdateVertexBuffer(instances, p, data.Length * InstanceData.Stride, 0);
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
        Rlgl.UnloadVertexBuffer(instances);
        vao = positions = colors = indices = instances = 0;
        instanceCapacity = 0;
    }

    public void Dispose() => Release();
}
