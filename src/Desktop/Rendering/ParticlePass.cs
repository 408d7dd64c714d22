using System.Runtime.InteropServices;
using Raylib_cs;
using BlendMode = Harrowdeep.Engine.BlendMode;
using Material = Harrowdeep.Engine.Material;

namespace Harrowdeep.Desktop;

/// <summary>
/// Draws particle systems as quads built on the processor: facing the camera, stretched along their motion,
/// or flat on the ground. The quads of all the systems drawn together go up in one buffer upload, then each
/// system is one draw call into it: a software driver finishes every draw still queued before it lets a
/// buffer in use be rewritten, so an upload per system would stall the frame hundreds of times.
/// </summary>
internal sealed unsafe class ParticlePass : IDisposable
{
    private const int GlFloat = 0x1406;
    private const int GlUnsignedByte = 0x1401;
    private const int MaxQuads = 16384;

    [StructLayout(LayoutKind.Sequential)]
    private struct Vertex
    {
        public Vector3 Position;
        public Vector2 Uv;
        public uint Color;
    }

    private readonly ShaderProgram program = new(Shaders.ParticleVertex, Shaders.ParticleFragment);
    private readonly TextureCache textures;
    private readonly uint vao;
    private readonly uint indices;
    private uint vertices;
    private int capacity;

    // Room for the most quads one upload holds, kept outside the managed heap: as effects pile up, the
    // frame's quads reach new highs, and a growing array left garbage behind at each one.
    private readonly Vertex* scratch = (Vertex*)NativeMemory.Alloc(MaxQuads * 4, (nuint)sizeof(Vertex));
    private readonly List<(Look Look, bool Additive, int FirstQuad, int Quads)> runs = [];
    private readonly List<ParticleSystem> drawn = [];
    private readonly List<(bool Glowing, Look Look)> looks = [];
    private readonly List<int> order = [];
    private readonly List<(Look Look, int Index)> stretch = [];
    private int quads;

    public ParticlePass(TextureCache textures)
    {
        this.textures = textures;
        var idx = new ushort[MaxQuads * 6];
        for (int q = 0; q < MaxQuads; q++)
        {
            int v = q * 4;
            idx[q * 6] = (ushort)v;
            idx[q * 6 + 1] = (ushort)(v + 1);
            idx[q * 6 + 2] = (ushort)(v + 2);
            idx[q * 6 + 3] = (ushort)v;
            idx[q * 6 + 4] = (ushort)(v + 2);
            idx[q * 6 + 5] = (ushort)(v + 3);
        }
        vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vao);
        Allocate(1024);
        fixed (ushort* p = idx)
            indices = Rlgl.LoadVertexBufferElement(p, idx.Length * 2, false);
        Rlgl.DisableVertexArray();
    }

    public int DrawCalls { get; private set; }

    private void Allocate(int quads)
    {
        if (vertices != 0)
            Rlgl.UnloadVertexBuffer(vertices);
        capacity = quads;
        vertices = Rlgl.LoadVertexBuffer(null, quads * 4 * sizeof(Vertex), true);
        Rlgl.SetVertexAttribute(Shaders.Position, 3, GlFloat, false, sizeof(Vertex), 0);
        Rlgl.EnableVertexAttribute(Shaders.Position);
        Rlgl.SetVertexAttribute(Shaders.UvSlot, 2, GlFloat, false, sizeof(Vertex), 12);
        Rlgl.EnableVertexAttribute(Shaders.UvSlot);
        Rlgl.SetVertexAttribute(Shaders.ColorSlot, 4, GlUnsignedByte, true, sizeof(Vertex), 20);
        Rlgl.EnableVertexAttribute(Shaders.ColorSlot);
    }

    /// <summary>Draws the systems given; with worldOnly, those inside canvases are left out.</summary>
    public void Draw(in ViewSetup view, IReadOnlyList<ParticleSystem> systems, bool worldOnly)
    {
        DrawCalls = 0;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        runs.Clear();
        quads = 0;
        for (int i = 0; i < systems.Count; i++)
        {
            ParticleSystem s = systems[i];
            if (s.ParticleCount == 0 || s.IsDestroyed || !s.Node.ActiveInHierarchy)
                continue;
            if (worldOnly && MeshPass.InCanvas(s.Node))
                continue;
            if (Math.Min(s.Particles.Length, MaxQuads) == 0)
                continue;
            Material? m = s.Material;
            drawn.Add(s);
            looks.Add((m == null || m.Blend == BlendMode.Additive, LookOf(m)));
        }
        Arrange(looks, order, stretch);
        foreach (int k in order)
            Emit(view, drawn[k], looks[k].Look, looks[k].Glowing);
        drawn.Clear();
        looks.Clear();
        Flush(view);
        if (worldOnly)
            StageClock.Mark("particles");
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableShader();
    }

    /// <summary>What a system's draw sets: its texture, colour and mask.</summary>
    internal readonly record struct Look(uint Texture, Vector4 Color, bool Masked, Vector4 Area);

    private Look LookOf(Material? m)
    {
        string? tex = m?.GetTexture("_MainTex");
        bool masked = IsMasked(m);
        return new Look(
            tex == null ? 0 : textures.SpriteTexture(tex, 128, 128),
            m?.Color.ToVector4() ?? Vector4.One,
            masked,
            masked ? m!.GetVector(AreaProperty) : default
        );
    }

    private static int Compare(Vector4 a, Vector4 b)
    {
        int c = a.X.CompareTo(b.X);
        if (c == 0)
            c = a.Y.CompareTo(b.Y);
        if (c == 0)
            c = a.Z.CompareTo(b.Z);
        return c != 0 ? c : a.W.CompareTo(b.W);
    }

    // Glowing systems by look, then in their order: those of one look go out in one draw.
    private static readonly Comparison<(Look Look, int Index)> ByLook = static (a, b) =>
    {
        int c = a.Look.Texture.CompareTo(b.Look.Texture);
        if (c == 0)
            c = Compare(a.Look.Color, b.Look.Color);
        if (c == 0)
            c = a.Look.Masked.CompareTo(b.Look.Masked);
        if (c == 0)
            c = Compare(a.Look.Area, b.Look.Area);
        return c != 0 ? c : a.Index.CompareTo(b.Index);
    };

    /// <summary>
    /// The order the systems are drawn in: the glowing ones between two blended ones grouped by look, the
    /// blended ones where they stand. Glow adds to the picture and writes no depth, so the order of glowing
    /// systems cannot show, but a blended one covers what came before it; the copies of an effect on a horde
    /// (a frozen glow on every enemy) are then one draw instead of one each.
    /// </summary>
    internal static void Arrange(
        IReadOnlyList<(bool Glowing, Look Look)> systems,
        List<int> order,
        List<(Look Look, int Index)> stretch
    )
    {
        order.Clear();
        stretch.Clear();
        for (int i = 0; i <= systems.Count; i++)
        {
            if (i < systems.Count && systems[i].Glowing)
            {
                stretch.Add((systems[i].Look, i));
                continue;
            }
            stretch.Sort(ByLook);
            foreach ((_, int k) in stretch)
                order.Add(k);
            stretch.Clear();
            if (i < systems.Count)
                order.Add(i);
        }
    }

    private void Emit(in ViewSetup view, ParticleSystem s, Look look, bool additive)
    {
        int count = Math.Min(s.Particles.Length, MaxQuads);
        if (quads + count > MaxQuads)
            Flush(view);
        int n = Build(view, s, count);
        // Quads of one look straight after the last run's go out with them.
        if (runs.Count > 0 && runs[^1].Look == look && runs[^1].Additive == additive)
            runs[^1] = runs[^1] with { Quads = runs[^1].Quads + n };
        else
            runs.Add((look, additive, quads, n));
        quads += n;
    }

    /// <summary>Adds the quads of a system's first <paramref name="n"/> particles after those already built; gives their number.</summary>
    private int Build(in ViewSetup view, ParticleSystem s, int n)
    {
        ReadOnlySpan<Particle> ps = s.Particles;
        int v = quads * 4;
        bool local = s.SimulationSpace == ParticleSpace.Local;
        Matrix4x4 toWorld = local ? s.Node.WorldMatrix : Matrix4x4.Identity;
        float stretch = MathF.Max(0, s.StretchFactor);
        Matrix4x4 toClip = view.ViewProjection;
        for (int i = 0; i < n; i++)
        {
            ref readonly Particle p = ref ps[i];
            Vector3 pos = local ? Vector3.Transform(p.Position, toWorld) : p.Position;
            float h = p.Size * 0.5f;
            Vector3 a,
                b;
            switch (s.RenderMode)
            {
                case ParticleRenderMode.Stretched:
                {
                    Vector3 vel = local ? Vector3.TransformNormal(p.Velocity, toWorld) : p.Velocity;
                    Vector3 toEye = view.Ortho ? -view.Forward : MathEx.SafeNormalize(view.Eye - pos);
                    Vector3 along = vel - Vector3.Dot(vel, toEye) * toEye;
                    float speed = along.Length();
                    along = speed > 1e-4f ? along / speed : view.Up;
                    Vector3 side = MathEx.SafeNormalize(Vector3.Cross(along, toEye));
                    a = side * h;
                    // Stretch factor sizes of length per unit of speed, never shorter than the particle is wide.
                    b = along * MathF.Max(h, h * stretch * speed);
                    break;
                }
                case ParticleRenderMode.Horizontal:
                {
                    (float sin, float cos) = MathF.SinCos(p.Rotation * MathEx.Deg2Rad);
                    a = new Vector3(cos, 0, -sin) * h;
                    b = new Vector3(sin, 0, cos) * h;
                    break;
                }
                default:
                {
                    (float sin, float cos) = MathF.SinCos(p.Rotation * MathEx.Deg2Rad);
                    a = (view.Right * cos + view.Up * sin) * h;
                    b = (view.Up * cos - view.Right * sin) * h;
                    break;
                }
            }
            if (!Seen(pos, a, b, toClip))
                continue;
            uint c = Pack(p.Color);
            scratch[v] = new Vertex
            {
                Position = pos - a - b,
                Uv = new(0, 1),
                Color = c,
            };
            scratch[v + 1] = new Vertex
            {
                Position = pos - a + b,
                Uv = new(0, 0),
                Color = c,
            };
            scratch[v + 2] = new Vertex
            {
                Position = pos + a + b,
                Uv = new(1, 0),
                Color = c,
            };
            scratch[v + 3] = new Vertex
            {
                Position = pos + a - b,
                Uv = new(1, 1),
                Color = c,
            };
            v += 4;
        }
        return v / 4 - quads;
    }

    /// <summary>
    /// False when the quad about <paramref name="pos"/> with half-sides <paramref name="a"/> and
    /// <paramref name="b"/> lies wholly beyond one side of the view: the driver would shade its corners and
    /// clip it away whole. A horde's effects off screen (flames, trails, sparks over pick-ups) are a fifth or
    /// more of the frame's quads.
    /// </summary>
    internal static bool Seen(Vector3 pos, Vector3 a, Vector3 b, in Matrix4x4 toClip)
    {
        int outside = ViewSetup.Outside(Vector4.Transform(new Vector4(pos - a - b, 1), toClip));
        if (outside == 0)
            return true;
        outside &= ViewSetup.Outside(Vector4.Transform(new Vector4(pos - a + b, 1), toClip));
        if (outside == 0)
            return true;
        outside &= ViewSetup.Outside(Vector4.Transform(new Vector4(pos + a + b, 1), toClip));
        if (outside == 0)
            return true;
        return (outside & ViewSetup.Outside(Vector4.Transform(new Vector4(pos + a - b, 1), toClip))) == 0;
    }

    /// <summary>Uploads the quads built so far at once, then draws each system's share in order.</summary>
    private void Flush(in ViewSetup view)
    {
        if (quads == 0)
            return;
        Rlgl.EnableVertexArray(vao);
        if (quads > capacity)
        {
            int cap = capacity;
            while (cap < quads)
                cap *= 2;
            Allocate(Math.Min(cap, MaxQuads));
        }
        Rlgl.UpdateVertexBuffer(vertices, scratch, quads * 4 * sizeof(Vertex), 0);
        Rlgl.DisableVertexArray();
        foreach ((Look look, bool additive, int firstQuad, int n) in runs)
            DrawRun(view, look, additive, firstQuad, n);
        runs.Clear();
        quads = 0;
    }

    private void DrawRun(in ViewSetup view, Look look, bool additive, int firstQuad, int n)
    {
        if (additive)
        {
            Rlgl.SetBlendFactors(1, 1, 0x8006);
            Rlgl.SetBlendMode(Raylib_cs.BlendMode.Custom);
        }
        else
            Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        // A change of blend mode flushes the window library's batch, which leaves no program bound: bind after.
        program.Use();
        program.Set("uViewProj", view.ViewProjection);
        program.Set("uAdditive", additive ? 1f : 0f);
        program.Set("uColor", look.Color);
        program.Set("uMasked", look.Masked ? 1f : 0f);
        if (look.Masked)
            program.Set("uArea", look.Area);
        program.Set("uHasTex", look.Texture != 0 ? 1f : 0f);
        if (look.Texture != 0)
            program.SetTexture("uTex", look.Texture, 1);

        Rlgl.EnableVertexArray(vao);
        // The index buffer numbers every quad's corners from the start of the vertex buffer.
        Rlgl.DrawVertexArrayElements(firstQuad * 6, n * 6, null);
        Rlgl.DisableVertexArray();
        DrawCalls++;
    }

    /// <summary>Masked variants are named after their shader plus this; they clip to <see cref="AreaProperty"/>.</summary>
    public const string MaskSuffix = " Mask";

    public const string AreaProperty = "_Area";

    private static bool IsMasked(Material? m) => m != null && m.Shader.EndsWith(MaskSuffix, StringComparison.Ordinal);

    private static uint Pack(Engine.Color c) =>
        (uint)Math.Clamp((int)(c.R * 255 + 0.5f), 0, 255)
        | (uint)Math.Clamp((int)(c.G * 255 + 0.5f), 0, 255) << 8
        | (uint)Math.Clamp((int)(c.B * 255 + 0.5f), 0, 255) << 16
        | (uint)Math.Clamp((int)(c.A * 255 + 0.5f), 0, 255) << 24;

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vao);
        Rlgl.UnloadVertexBuffer(vertices);
        Rlgl.UnloadVertexBuffer(indices);
        NativeMemory.Free(scratch);
        program.Dispose();
    }
}
