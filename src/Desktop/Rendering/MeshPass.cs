using Raylib_cs;
using BlendMode = Harrowdeep.Engine.BlendMode;
using Material = Harrowdeep.Engine.Material;
using Mesh = Harrowdeep.Engine.Mesh;

namespace Harrowdeep.Desktop;

/// <summary>
/// Draws mesh renderers and baked-animation renderers: opaque ones batched by mesh and material into one
/// instanced call each, then a soft blob shadow under every caster, then see-through ones (plain meshes far
/// to near), then additive ones. A baked batch is one instanced call that reads its animation's texture.
/// </summary>
internal sealed class MeshPass : IDisposable
{
    private readonly ShaderProgram lit = new(Shaders.LitVertex(false), Shaders.LitFragment);
    private readonly ShaderProgram bakedLit = new(Shaders.LitVertex(true), Shaders.LitFragment);
    private readonly ShaderProgram shadow = new(Shaders.ShadowVertex, Shaders.ShadowFragment);
    private readonly Dictionary<BakedAnimation, BakedTexture> bakes = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<BakedBatch> misfits = new(ReferenceEqualityComparer.Instance);
    private readonly Material bakedDefault = new("lit") { Name = "baked default" };
    private InstanceData[] bakedInstances = new InstanceData[64];
    private Node? bakedRoot;
    private int bakedLayers;
    private readonly Dictionary<Mesh, GpuMesh> uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(Mesh, Material), Batch> batches = [];
    private readonly List<Batch> opaque = [];
    private readonly List<Batch> additive = [];
    private readonly List<(float Distance, MeshRenderer Renderer)> transparent = [];
    private readonly GpuMesh shadowQuad;
    private InstanceData[] shadows = new InstanceData[256];
    private int shadowCount;
    private InstanceData[] run = new InstanceData[16];

    public MeshPass()
    {
        var quad = new Mesh("shadow")
        {
            Positions = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
        shadowQuad = new GpuMesh(quad);
    }

    /// <summary>Draw calls issued by the last <see cref="Draw"/>, for the benchmark.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Bytes of the meshes on the card, for the benchmark.</summary>
    public long MeshBytes
    {
        get
        {
            long sum = shadowQuad.Bytes;
            foreach (GpuMesh g in uploaded.Values)
                sum += g.Bytes;
            return sum;
        }
    }

    /// <summary>Bytes of the baked animations' textures, for the benchmark.</summary>
    public long BakedTextureBytes
    {
        get
        {
            long sum = 0;
            foreach (BakedTexture t in bakes.Values)
                sum += t.Width * (long)t.Height * 8;
            return sum;
        }
    }

    private sealed class Batch(GpuMesh mesh, Material material)
    {
        public readonly GpuMesh Mesh = mesh;
        public readonly Material Material = material;
        public InstanceData[] Instances = new InstanceData[16];
        public int Count;

        public void Add(in InstanceData d)
        {
            if (Count == Instances.Length)
                Array.Resize(ref Instances, Count * 2);
            Instances[Count++] = d;
        }
    }

    /// <summary>True when a node belongs to an interface canvas, whose 3D parts are drawn with the canvas.</summary>
    public static bool InCanvas(Node node)
    {
        for (Node? n = node; n != null; n = n.Parent)
            if (n.Rect != null)
                return true;
        return false;
    }

    /// <summary>
    /// Draws the renderers given on the layers given; with worldOnly, those inside canvases are left out.
    /// Baked renderers come from <see cref="BakedMeshRenderer.Live"/>: those below <paramref name="canvasRoot"/>
    /// when it is given, else those outside every canvas.
    /// </summary>
    public void Draw(
        in ViewSetup view,
        IReadOnlyList<MeshRenderer> renderers,
        bool worldOnly,
        bool shadowsOn,
        int layers = ~0,
        Node? canvasRoot = null
    )
    {
        DrawCalls = 0;
        bakedRoot = canvasRoot;
        bakedLayers = layers;
        opaque.Clear();
        additive.Clear();
        transparent.Clear();
        shadowCount = 0;
        foreach (Batch b in batches.Values)
            b.Count = 0;

        for (int i = 0; i < renderers.Count; i++)
        {
            MeshRenderer r = renderers[i];
            if (r.Mesh is not { } mesh || r.Material is not { } mat || r.IsDestroyed || !r.Node.ActiveInHierarchy)
                continue;
            if ((layers & (1 << (r.Node.Layer & 31))) == 0 || (worldOnly && InCanvas(r.Node)))
                continue;
            if (mesh.Indices.Length == 0)
                continue;
            Matrix4x4 world = r.Node.WorldMatrix;
            if (mat.Blend == BlendMode.Transparent)
            {
                float d = Vector3.DistanceSquared(world.Translation, view.Eye);
                transparent.Add((view.Ortho ? Vector3.Dot(world.Translation, view.Forward) : d, r));
                continue;
            }
            Batch batch = BatchOf(mesh, mat);
            if (batch.Count == 0)
                (mat.Blend == BlendMode.Additive ? additive : opaque).Add(batch);
            batch.Add(Instance(r, world));
            if (shadowsOn && r.CastShadow && mat.Blend == BlendMode.Opaque)
                AddShadow(mesh.Bounds, world);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        // Front faces wind clockwise on screen (engine space is left-handed), so the front side is culled
        // in OpenGL's terms.
        Rlgl.SetCullFace(0);
        lit.Use();
        SetFrame(lit, view);
        foreach (Batch b in opaque)
            DrawBatch(b);
        DrawBaked(view, BlendMode.Opaque, shadowsOn);

        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        Rlgl.DisableDepthMask();
        if (shadowCount > 0)
        {
            Rlgl.DisableBackfaceCulling();
            shadow.Use();
            shadow.Set("uViewProj", view.ViewProjection);
            shadowQuad.Draw(shadows.AsSpan(0, shadowCount));
            DrawCalls++;
        }

        lit.Use();
        transparent.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        // Neighbours in the order that share a mesh and a material are one instanced call: instances draw in
        // order, and a software driver stalls each time one mesh's instance buffer is rewritten in a frame.
        for (int i = 0; i < transparent.Count; )
        {
            MeshRenderer first = transparent[i].Renderer;
            int n = 0;
            for (; i < transparent.Count; i++)
            {
                MeshRenderer r = transparent[i].Renderer;
                if (r.Mesh != first.Mesh || r.Material != first.Material)
                    break;
                if (n == run.Length)
                    Array.Resize(ref run, n * 2);
                run[n++] = Instance(r, r.Node.WorldMatrix);
            }
            SetMaterial(lit, first.Material!);
            Upload(first.Mesh!).Draw(run.AsSpan(0, n));
            DrawCalls++;
        }
        DrawBaked(view, BlendMode.Transparent, false);

        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Additive);
        Rlgl.SetBlendFactors(1, 1, 0x8006);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Custom);
        // The blend change above unbinds the program.
        lit.Use();
        foreach (Batch b in additive)
            DrawBatch(b);
        DrawBaked(view, BlendMode.Additive, false);

        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        Rlgl.SetCullFace(1);
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableShader();
    }

    private Batch BatchOf(Mesh mesh, Material mat)
    {
        if (!batches.TryGetValue((mesh, mat), out Batch? b))
        {
            b = new Batch(Upload(mesh), mat);
            batches[(mesh, mat)] = b;
        }
        return b;
    }

    private GpuMesh Upload(Mesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out GpuMesh? g))
        {
            g = new GpuMesh(mesh);
            uploaded[mesh] = g;
        }
        else
            g.Refresh();
        return g;
    }

    private static InstanceData Instance(MeshRenderer r, Matrix4x4 world) =>
        new() { World = world, Tint = r.Tint.ToVector4() };

    /// <summary>Draws the live baked batches whose material blends as given, one instanced call each.</summary>
    private void DrawBaked(in ViewSetup view, BlendMode blend, bool shadowsOn)
    {
        IReadOnlyList<BakedBatch> live = BakedMeshRenderer.Live;
        bool framed = false;
        for (int i = 0; i < live.Count; i++)
        {
            BakedBatch b = live[i];
            Material mat = b.Material ?? bakedDefault;
            if (mat.Blend != blend || !Fits(b))
                continue;
            int n = 0;
            (Vector3, Vector3) bounds = (b.Baked.BoundsMin, b.Baked.BoundsMax);
            IReadOnlyList<BakedMeshRenderer> members = b.Instances;
            for (int k = 0; k < members.Count; k++)
            {
                BakedMeshRenderer r = members[k];
                Node node = r.Node;
                if (r.IsDestroyed || !node.ActiveInHierarchy || (bakedLayers & (1 << (node.Layer & 31))) == 0)
                    continue;
                if (bakedRoot != null ? !node.IsChildOf(bakedRoot) : InCanvas(node))
                    continue;
                r.GetFrame(out int frame, out int next, out float t);
                Matrix4x4 world = node.WorldMatrix;
                if (n == bakedInstances.Length)
                    Array.Resize(ref bakedInstances, n * 2);
                bakedInstances[n++] = new InstanceData
                {
                    World = world,
                    Tint = r.Tint.ToVector4(),
                    Extra = new Vector4(frame, next, t, 0),
                };
                if (shadowsOn)
                    AddShadow(bounds, world);
            }
            if (n == 0)
                continue;
            if (!framed)
            {
                bakedLit.Use();
                SetFrame(bakedLit, view);
                framed = true;
            }
            BakedTexture tex = BakeOf(b.Baked);
            SetMaterial(bakedLit, mat);
            bakedLit.SetTexture("uBake", tex.Id, 1);
            bakedLit.Set("uBakeWidth", tex.Width);
            bakedLit.Set("uBakeVerts", b.Baked.VertexCount);
            Upload(b.Mesh).Draw(bakedInstances.AsSpan(0, n));
            DrawCalls++;
        }
        if (framed)
            lit.Use();
    }

    /// <summary>False, with one warning per batch, when the mesh and its baked data do not belong together.</summary>
    private bool Fits(BakedBatch b)
    {
        if (b.Mesh.VertexCount == b.Baked.VertexCount && b.Baked.FrameCount > 0 && b.Mesh.Indices.Length > 0)
            return true;
        if (misfits.Add(b))
            Log.Warning(
                "Baked animation "
                    + b.Baked.Name
                    + " has "
                    + b.Baked.VertexCount
                    + " vertices and "
                    + b.Baked.FrameCount
                    + " frames but its mesh "
                    + b.Mesh.Name
                    + " has "
                    + b.Mesh.VertexCount
                    + "; it is not drawn."
            );
        return false;
    }

    private BakedTexture BakeOf(BakedAnimation baked)
    {
        if (!bakes.TryGetValue(baked, out BakedTexture? t))
        {
            t = new BakedTexture(baked);
            bakes[baked] = t;
        }
        return t;
    }

    private void AddShadow((Vector3 Min, Vector3 Max) bounds, Matrix4x4 world)
    {
        (Vector3 min, Vector3 max) = bounds;
        Vector3 centre = Vector3.Transform((min + max) * 0.5f, world);
        Vector3 bottom = Vector3.Transform(new Vector3((min.X + max.X) * 0.5f, min.Y, (min.Z + max.Z) * 0.5f), world);
        float sx = new Vector3(world.M11, world.M12, world.M13).Length();
        float sz = new Vector3(world.M31, world.M32, world.M33).Length();
        float radius = MathF.Max((max.X - min.X) * sx, (max.Z - min.Z) * sz) * 0.6f;
        if (radius <= 0.01f)
            return;
        float height = bottom.Y - Lighting.GroundHeight;
        // A caster fades its shadow as it rises; one below the ground casts none.
        float strength = Lighting.ShadowStrength * MathEx.Clamp01(1 - height / (radius * 3 + 1));
        if (height < -radius || strength <= 0.01f)
            return;
        if (shadowCount == shadows.Length)
            Array.Resize(ref shadows, shadowCount * 2);
        shadows[shadowCount++] = new InstanceData
        {
            World =
                Matrix4x4.CreateScale(radius, 1, radius)
                * Matrix4x4.CreateTranslation(centre.X, Lighting.GroundHeight + 0.02f, centre.Z),
            Tint = new Vector4(0, 0, 0, strength),
        };
    }

    private static void SetFrame(ShaderProgram p, in ViewSetup view)
    {
        p.Set("uViewProj", view.ViewProjection);
        p.Set("uEye", view.Eye);
        p.Set("uViewDir", view.Forward);
        p.Set("uOrtho", view.Ortho ? 1f : 0f);
        p.Set("uKeyDir", Vector3.Normalize(Lighting.KeyDirection));
        p.Set("uKeyColor", Lighting.KeyColor);
        p.Set("uFillDir", Vector3.Normalize(Lighting.FillDirection));
        p.Set("uFillColor", Lighting.FillColor);
        p.Set("uRimColor", Lighting.RimColor);
        p.Set("uRim", Lighting.RimStrength);
        p.Set("uSky", Lighting.AmbientSky);
        p.Set("uGround", Lighting.AmbientGround);
        p.Set("uFogColor", Lighting.FogColor);
        p.Set("uFog", new Vector2(Lighting.FogStart, Lighting.FogEnd));
    }

    private static void SetMaterial(ShaderProgram p, Material m)
    {
        p.Set("uColor", m.Color.ToVector4());
        p.Set("uUnlit", m.Shader == "unlit" || m.Blend == BlendMode.Additive ? 1f : 0f);
        p.Set("uEmission", m.GetFloat("_Emission"));
        if (m.DoubleSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
    }

    private void DrawBatch(Batch b)
    {
        SetMaterial(lit, b.Material);
        b.Mesh.Refresh();
        b.Mesh.Draw(b.Instances.AsSpan(0, b.Count));
        DrawCalls++;
    }

    public void Dispose()
    {
        foreach (GpuMesh g in uploaded.Values)
            g.Dispose();
        foreach (BakedTexture t in bakes.Values)
            t.Dispose();
        bakedLit.Dispose();
        shadowQuad.Dispose();
        lit.Dispose();
        shadow.Dispose();
    }
}
