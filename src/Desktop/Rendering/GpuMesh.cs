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

    private uint vao;
    private uint positions;
    private uint colors;
    private uint indices;
    private uint instances;
    private int instanceCapacity;

    public GpuMesh(Mesh mesh)
    {
        Source = mesh;
        Upload();
    }

    public Mesh Source { get; }

    public int UploadedVersion { get; private set; }

    public int IndexCount { get; private set; }

    /// <summary>Sends the mesh again when it changed since the last upload.</summary>
    public void Refresh()
    {
        if (UploadedVersion != Source.Version)
        {
            Release();
            Upload();
        }
    }

    private void Upload()
    {
        Mesh m = Source;
        UploadedVersion = m.Version;
        int n = m.VertexCount;
        if (n > ushort.MaxValue)
            throw new InvalidOperationException("Mesh " + m.Name + " has more than 65535 vertices.");
        var pos = new float[n * 3];
        for (int i = 0; i < n; i++)
        {
            pos[i * 3] = m.Positions[i].X;
            pos[i * 3 + 1] = m.Positions[i].Y;
            pos[i * 3 + 2] = m.Positions[i].Z;
        }
        var col = new byte[n * 4];
        for (int i = 0; i < n; i++)
        {
            Engine.Color c = i < m.Colors.Length ? m.Colors[i] : Engine.Color.White;
            col[i * 4] = ToByte(c.R);
            col[i * 4 + 1] = ToByte(c.G);
            col[i * 4 + 2] = ToByte(c.B);
            col[i * 4 + 3] = ToByte(c.A);
        }
        var idx = new ushort[m.Indices.Length];
        for (int i = 0; i < idx.Length; i++)
            idx[i] = (ushort)m.Indices[i];
        IndexCount = idx.Length;

        vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vao);
        fixed (float* p = pos)
            positions = Rlgl.LoadVertexBuffer(p, pos.Length * 4, false);
        Rlgl.SetVertexAttribute(Shaders.Position, 3, GlFloat, false, 12, 0);
        Rlgl.EnableVertexAttribute(Shaders.Position);
        fixed (byte* p = col)
            colors = Rlgl.LoadVertexBuffer(p, Math.Max(col.Length, 4), false);
        Rlgl.SetVertexAttribute(Shaders.ColorSlot, 4, GlUnsignedByte, true, 4, 0);
        Rlgl.EnableVertexAttribute(Shaders.ColorSlot);
        fixed (ushort* p = idx)
            indices = Rlgl.LoadVertexBufferElement(p, Math.Max(idx.Length * 2, 2), false);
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
