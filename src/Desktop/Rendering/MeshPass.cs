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
    private readonly ShaderProgram unlit = new(Shaders.LitVertex(false), Shaders.UnlitFragment);
    private ShaderProgram? bound;
    private readonly ShaderProgram bakedLit = new(Shaders.LitVertex(true), Shaders.LitFragment);
    private readonly ShaderProgram shadow = new(Shaders.ShadowVertex, Shaders.ShadowFragment);
    private readonly Dictionary<BakedAnimation, BakedTexture> bakes = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<BakedBatch> misfits = new(ReferenceEqualityComparer.Instance);
    private readonly Material bakedDefault = new("lit") { Name = "baked default" };
    private InstanceData[] bakedInstances = new InstanceData[64];
    private Node? bakedRoot;
    private int bakedLayers;
    private bool cull;
    private readonly Dictionary<Mesh, GpuMesh> uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(Mesh, Material), Batch> batches = [];
    private readonly List<Batch> opaque = [];
    private readonly List<Batch> additive = [];
    private readonly List<(float Distance, int MeshId, int Order, MeshRenderer Renderer)> transparent = [];
    private readonly GpuMesh shadowQuad;
    private InstanceData[] shadows = new InstanceData[256];
    private int shadowCount;
    private InstanceData[] run = new InstanceData[16];

    // The frame's opaque and additive instances in the order met, with their batches, then laid out by batch.
    private (Batch Batch, InstanceData Data)[] met = new (Batch, InstanceData)[256];
    private int metCount;
    private InstanceData[] instances = new InstanceData[256];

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

    // A batch's instances this frame are its share of the pass's one instance array, from First on. Effects
    // that build their own mesh or material make a batch at every copy, so a batch holds no array of its own.
    private sealed class Batch(GpuMesh mesh, Material material)
    {
        public readonly GpuMesh Mesh = mesh;
        public readonly Material Material = material;
        public int First;
        public int Count;
        public int LastUsed;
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
        // The world's picture leaves out what it cannot show; a canvas's few models are all drawn.
        cull = worldOnly;
        bakedRoot = canvasRoot;
        bakedLayers = layers;
        opaque.Clear();
        additive.Clear();
        transparent.Clear();
        shadowCount = 0;
        metCount = 0;
        if (worldOnly)
            Sweep();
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
            // What lies wholly outside the picture is not sent, but its shadow may still fall inside it.
            bool seen = !cull || Visible(mesh.Bounds, world * view.ViewProjection);
            if (mat.Blend == BlendMode.Transparent)
            {
                float d = Vector3.DistanceSquared(world.Translation, view.Eye);
                if (seen)
                    transparent.Add(
                        (
                            view.Ortho ? Vector3.Dot(world.Translation, view.Forward) : d,
                            Upload(mesh).Id,
                            transparent.Count,
                            r
                        )
                    );
                continue;
            }
            if (shadowsOn && r.CastShadow && mat.Blend == BlendMode.Opaque)
                AddShadow(mesh.Bounds, world);
            if (!seen)
                continue;
            Batch batch = BatchOf(mesh, mat);
            if (batch.Count == 0)
                (mat.Blend == BlendMode.Additive ? additive : opaque).Add(batch);
            batch.Count++;
            if (metCount == met.Length)
                Array.Resize(ref met, metCount * 2);
            met[metCount++] = (batch, Instance(r, world));
        }
        LayOut();

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        // Front faces wind clockwise on screen (engine space is left-handed), so the front side is culled
        // in OpenGL's terms.
        Rlgl.SetCullFace(0);
        SetFrames(view);
        foreach (Batch b in opaque)
            DrawBatch(b);
        DrawBaked(view, BlendMode.Opaque, shadowsOn);
        if (worldOnly)
        {
            StageClock.Mark("opaque meshes");
            DriverQueue.Hand();
        }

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
        if (worldOnly)
            StageClock.Mark("shadows");

        bound = null;
        transparent.Sort(FarFirst);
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
            SetMaterial(first.Material!);
            Upload(first.Mesh!).Draw(run.AsSpan(0, n));
            DrawCalls++;
        }
        DrawBaked(view, BlendMode.Transparent, false);
        if (worldOnly)
            StageClock.Mark("see-through meshes");

        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Additive);
        Rlgl.SetBlendFactors(1, 1, 0x8006);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Custom);
        // The blend change above unbinds the program.
        bound = null;
        foreach (Batch b in additive)
            DrawBatch(b);
        DrawBaked(view, BlendMode.Additive, false);
        if (worldOnly)
            StageClock.Mark("additive meshes");

        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        Rlgl.SetCullFace(1);
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableShader();
    }

    /// <summary>
    /// Far to near; at one distance, where the order was never fixed, those of one mesh side by side so that
    /// they go out in one call, else in the order met, so that the picture is the same every run.
    /// </summary>
    private static readonly Comparison<(float Distance, int MeshId, int Order, MeshRenderer Renderer)> FarFirst =
        static (a, b) =>
        {
            int c = b.Distance.CompareTo(a.Distance);
            if (c == 0)
                c = a.MeshId.CompareTo(b.MeshId);
            return c != 0 ? c : a.Order.CompareTo(b.Order);
        };

    /// <summary>Gives each batch met its run of the instance array, its instances in the order met.</summary>
    private void LayOut()
    {
        if (instances.Length < metCount)
            Array.Resize(ref instances, Math.Max(metCount, instances.Length * 2));
        int next = 0;
        foreach (Batch b in opaque)
            next = Place(b, next);
        foreach (Batch b in additive)
            next = Place(b, next);
        for (int i = 0; i < metCount; i++)
        {
            Batch b = met[i].Batch;
            instances[b.First + b.Count++] = met[i].Data;
        }
        // The list holds no batch past the frame, so one swept away is not kept alive by it.
        Array.Clear(met, 0, metCount);

        static int Place(Batch b, int first)
        {
            b.First = first;
            first += b.Count;
            b.Count = 0;
            return first;
        }
    }

    private Batch BatchOf(Mesh mesh, Material mat)
    {
        if (!batches.TryGetValue((mesh, mat), out Batch? b))
        {
            b = new Batch(Upload(mesh), mat);
            batches[(mesh, mat)] = b;
        }
        b.LastUsed = b.Mesh.LastUsed = GpuMesh.Frame;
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
        g.LastUsed = GpuMesh.Frame;
        return g;
    }

    /// <summary>Frames a mesh may go undrawn before its buffers are given back; a second, at 30 frames, is 30.</summary>
    public const int KeepFrames = 900;

    // Frames between sweeps for meshes long undrawn.
    private const int SweepEvery = 150;

    private readonly List<Mesh> staleMeshes = [];
    private readonly List<(Mesh, Material)> staleBatches = [];

    /// <summary>True when a mesh last drawn at <paramref name="lastUsed"/> has gone undrawn too long by <paramref name="frame"/>.</summary>
    internal static bool Stale(int lastUsed, int frame) => frame - lastUsed > KeepFrames;

    /// <summary>
    /// Gives back the buffers of meshes long undrawn, and forgets batches long unused. Effects build their own
    /// mesh or material at every copy; without this each copy's buffers stayed on the card, and its batch in
    /// the frame's walk, as long as the game ran.
    /// </summary>
    private void Sweep()
    {
        int frame = GpuMesh.Frame;
        if (frame % SweepEvery != 0)
            return;
        // A batch goes with its mesh or its material: copies of effects may carry a material of their own.
        staleBatches.Clear();
        foreach (((Mesh, Material) key, Batch b) in batches)
            if (Stale(b.LastUsed, frame))
                staleBatches.Add(key);
        staleMeshes.Clear();
        foreach ((Mesh mesh, GpuMesh g) in uploaded)
            if (Stale(g.LastUsed, frame))
                staleMeshes.Add(mesh);
        foreach ((Mesh, Material) key in staleBatches)
            batches.Remove(key);
        foreach (Mesh mesh in staleMeshes)
        {
            uploaded[mesh].Dispose();
            uploaded.Remove(mesh);
        }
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
                Matrix4x4 world = node.WorldMatrix;
                if (shadowsOn)
                    AddShadow(bounds, world);
                if (cull && !Visible(bounds, world * view.ViewProjection))
                    continue;
                r.GetFrame(out int frame, out int next, out float t);
                if (n == bakedInstances.Length)
                    Array.Resize(ref bakedInstances, n * 2);
                bakedInstances[n++] = new InstanceData
                {
                    World = world,
                    Tint = r.Tint.ToVector4(),
                    Extra = new Vector4(frame, next, t, 0),
                };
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
            bound = null;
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

    /// <summary>
    /// False when a box, carried to clip space by the matrix, lies wholly outside one side of the picture's
    /// view volume: all eight corners beyond the same plane. A box across a corner of the view counts as seen.
    /// </summary>
    internal static bool Visible((Vector3 Min, Vector3 Max) box, in Matrix4x4 toClip)
    {
        (Vector3 min, Vector3 max) = box;
        int outside = 0b11_1111;
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector4(
                (i & 1) == 0 ? min.X : max.X,
                (i & 2) == 0 ? min.Y : max.Y,
                (i & 4) == 0 ? min.Z : max.Z,
                1
            );
            outside &= ViewSetup.Outside(Vector4.Transform(corner, toClip));
            if (outside == 0)
                return true;
        }
        return false;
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

    /// <summary>The view and lights into both plain programs, leaving neither bound.</summary>
    private void SetFrames(in ViewSetup view)
    {
        unlit.Use();
        unlit.Set("uViewProj", view.ViewProjection);
        unlit.Set("uEye", view.Eye);
        unlit.Set("uOrtho", view.Ortho ? 1f : 0f);
        unlit.Set("uFogColor", Lighting.FogColor);
        unlit.Set("uFog", new Vector2(Lighting.FogStart, Lighting.FogEnd));
        lit.Use();
        SetFrame(lit, view);
        lit.Set("uUnlit", 0f);
        bound = lit;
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

    private static bool Unlit(Material m) => m.Shader == "unlit" || m.Blend == BlendMode.Additive;

    /// <summary>Binds the plain program the material wants, if not bound already, and sets the material into it.</summary>
    private void SetMaterial(Material m)
    {
        ShaderProgram p = Unlit(m) ? unlit : lit;
        if (bound != p)
        {
            p.Use();
            bound = p;
        }
        p.Set("uColor", m.Color.ToVector4());
        if (p == lit)
            p.Set("uEmission", m.GetFloat("_Emission"));
        SetCulling(m);
    }

    private static void SetMaterial(ShaderProgram p, Material m)
    {
        p.Set("uColor", m.Color.ToVector4());
        p.Set("uUnlit", Unlit(m) ? 1f : 0f);
        p.Set("uEmission", m.GetFloat("_Emission"));
        SetCulling(m);
    }

    private static void SetCulling(Material m)
    {
        if (m.DoubleSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
    }

    private void DrawBatch(Batch b)
    {
        SetMaterial(b.Material);
        b.Mesh.Refresh();
        b.Mesh.Draw(instances.AsSpan(b.First, b.Count));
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
        unlit.Dispose();
        shadow.Dispose();
    }
}
