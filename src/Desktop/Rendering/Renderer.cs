using Raylib_cs;

namespace Harrowdeep.Desktop;

/// <summary>
/// Draws a frame: the 3D picture of the world into an offscreen target at the render scale, the
/// full-screen pass that scales it to the window with edge smoothing and the lens effects, then every
/// canvas in order at the window's full resolution.
/// </summary>
internal sealed class Renderer : IDisposable
{
    private readonly RotatingBatch batch = new();
    private readonly MeshPass meshes = new();
    private readonly ParticlePass particles;
    private readonly ShaderProgram post = new(null, Shaders.PostFragment);
    private readonly UiRenderer ui;
    private readonly List<MeshRenderer> subtreeRenderers = [];
    private readonly List<ParticleSystem> subtreeParticles = [];
    private readonly List<(string, float, float)> wantedSprites = [];
    private readonly List<(TextLine, float)> wantedText = [];
    private RenderTexture2D scene;

    public Renderer(TextureCache textures)
    {
        Textures = textures;
        particles = new ParticlePass(textures);
        ui = new UiRenderer(textures, batch, DrawScene3D);
    }

    public TextureCache Textures { get; }

    /// <summary>Draw calls of the last frame, for the benchmark.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Bytes of the meshes on the card, for the benchmark.</summary>
    public long MeshBytes => meshes.MeshBytes;

    /// <summary>Bytes of the baked animations' textures, for the benchmark.</summary>
    public long BakedTextureBytes => meshes.BakedTextureBytes;

    /// <summary>Bytes of the offscreen 3D picture with its depth, for the benchmark.</summary>
    public long TargetBytes => scene.Texture.Width * (long)scene.Texture.Height * 8;

    /// <summary>Size of the 3D picture of the last frame.</summary>
    public (int Width, int Height) SceneSize => (scene.Texture.Width, scene.Texture.Height);

    /// <summary>Draws everything; the caller wraps this in the window's begin and end of drawing.</summary>
    public void Draw(IReadOnlyList<UiDrawList> canvases)
    {
        int fw = Math.Max(1, Raylib.GetRenderWidth());
        int fh = Math.Max(1, Raylib.GetRenderHeight());
        (int sw, int sh) = RenderSettings.SceneSize(fw, fh);
        EnsureTarget(sw, sh);

        StageClock.BeginFrame();
        GpuMesh.NextFrame();
        batch.BeginFrame();
        IReadOnlyList<Camera> cameras = Camera.All;
        DrawCalls = 0;
        if (cameras.Count > 0)
            DrawWorld(cameras, sw, sh);
        else
        {
            // Without a camera the 3D picture is its background colour alone, which the post pass leaves as
            // it is: the window is cleared to it directly, sparing two passes over the whole screen (most of
            // a start-up frame's drawing on a software driver).
            Raylib.ClearBackground(ToRl(Lighting.Background));
            StageClock.Mark("clear");
        }
        StageClock.Mark("post pass");
        DriverQueue.Hand();

        // The sprites and lines that the canvases show for the first time are drawn together, side by side.
        wantedSprites.Clear();
        wantedText.Clear();
        for (int i = 0; i < canvases.Count; i++)
            UiRenderer.Collect(canvases[i], fw, fh, wantedSprites, wantedText);
        Textures.Prepare(wantedSprites, wantedText);
        StageClock.Mark("sprites prepared");
        for (int i = 0; i < canvases.Count; i++)
        {
            ui.Draw(canvases[i], fw, fh);
            if (StageClock.On)
                StageClock.Mark("canvas " + i);
        }
        DrawCalls += canvases.Count;
        Textures.EndFrame();
    }

    /// <summary>The cameras' views into the 3D picture, then the picture onto the window through the post pass.</summary>
    private void DrawWorld(IReadOnlyList<Camera> cameras, int sw, int sh)
    {
        Raylib.BeginTextureMode(scene);
        Raylib.ClearBackground(ToRl(cameras.Count > 0 ? cameras[0].ClearColor : Lighting.Background));
        StageClock.Mark("clear");
        for (int i = 0; i < cameras.Count; i++)
        {
            Camera cam = cameras[i];
            RectF r = cam.Rect;
            // The viewport may reach past the picture (a shaking camera); what falls outside is cut off.
            int vx = (int)MathF.Round(r.X * sw),
                vy = (int)MathF.Round(r.Y * sh);
            int vw = Math.Max(1, (int)MathF.Round(r.Width * sw)),
                vh = Math.Max(1, (int)MathF.Round(r.Height * sh));
            Rlgl.DrawRenderBatchActive();
            Rlgl.Viewport(vx, vy, vw, vh);
            ViewSetup view = ViewSetup.Of(cam, vw / (float)vh);
            meshes.Draw(view, MeshRenderer.All, worldOnly: true, shadowsOn: true, cam.CullingMask);
            particles.Draw(view, ParticleSystem.Live, worldOnly: true);
            DrawCalls += meshes.DrawCalls + particles.DrawCalls;
        }
        Rlgl.Viewport(0, 0, sw, sh);
        Raylib.EndTextureMode();

        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.BeginShaderMode(post.Shader);
        // Uniforms go to the bound program; shader mode alone binds it only when the batch is drawn.
        post.Use();
        post.Set("uTexel", new Vector2(1f / sw, 1f / sh));
        post.Set("uDistort", PostEffects.EffectiveLensDistortion);
        post.Set("uAberration", PostEffects.EffectiveChromaticAberration);
        post.Set("uFast", PostEffects.ChromaticAberrationFastMode ? 1f : 0f);
        post.Set("uSmooth", RenderSettings.SmoothEdges ? 1f : 0f);
        batch.Claim();
        // Render targets hold their rows bottom first: a negative source height turns the picture upright.
        Raylib.DrawTexturePro(
            scene.Texture,
            new Rectangle(0, 0, sw, -sh),
            new Rectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()),
            Vector2.Zero,
            0,
            Raylib_cs.Color.White
        );
        Raylib.EndShaderMode();
    }

    /// <summary>Draws a canvas's 3D subtree with an orthographic view of canvas units.</summary>
    private void DrawScene3D(Node root, Vector2 canvas, RectF? clip, Matrix4x4 toCanvas)
    {
        subtreeRenderers.Clear();
        root.GetComponentsInChildren(subtreeRenderers);
        subtreeParticles.Clear();
        IReadOnlyList<ParticleSystem> live = ParticleSystem.Live;
        for (int i = 0; i < live.Count; i++)
            if (live[i].Node.IsChildOf(root))
                subtreeParticles.Add(live[i]);
        var view = new ViewSetup(
            new Vector3(canvas.X / 2, canvas.Y / 2, -2000),
            Quaternion.Identity,
            ViewMath.Orthographic(canvas.X, canvas.Y, 1, 4000),
            true,
            toCanvas
        );
        if (clip is { } c)
        {
            float sx = Raylib.GetRenderWidth() / canvas.X,
                sy = Raylib.GetRenderHeight() / canvas.Y;
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(
                (int)(c.X * sx),
                (int)(c.Y * sy),
                (int)MathF.Ceiling(c.Width * sx),
                (int)MathF.Ceiling(c.Height * sy)
            );
        }
        meshes.Draw(view, subtreeRenderers, worldOnly: false, shadowsOn: false, canvasRoot: root);
        particles.Draw(view, subtreeParticles, worldOnly: false);
        Rlgl.DisableDepthTest();
    }

    private void EnsureTarget(int w, int h)
    {
        if (scene.Id != 0 && scene.Texture.Width == w && scene.Texture.Height == h)
            return;
        if (scene.Id != 0)
            Raylib.UnloadRenderTexture(scene);
        scene = Raylib.LoadRenderTexture(w, h);
        Raylib.SetTextureFilter(scene.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(scene.Texture, TextureWrap.Clamp);
    }

    public static Raylib_cs.Color ToRl(Engine.Color c) =>
        new(
            (byte)Math.Clamp((int)(c.R * 255 + 0.5f), 0, 255),
            (byte)Math.Clamp((int)(c.G * 255 + 0.5f), 0, 255),
            (byte)Math.Clamp((int)(c.B * 255 + 0.5f), 0, 255),
            (byte)Math.Clamp((int)(c.A * 255 + 0.5f), 0, 255)
        );

    public void Dispose()
    {
        if (scene.Id != 0)
            Raylib.UnloadRenderTexture(scene);
        meshes.Dispose();
        particles.Dispose();
        post.Dispose();
        batch.Dispose();
    }
}
