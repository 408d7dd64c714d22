using Raylib_cs;

namespace Harrowdeep.Desktop;

/// <summary>
/// The program's window and its frame: poll input, tick the world, draw the 3D picture for the view and
/// then the canvases, at 30 frames a second with vsync off.
/// </summary>
internal sealed unsafe class DesktopApp : IDisposable
{
    private readonly FontSet fonts;
    private readonly SpriteRasterizer sprites;
    private readonly TextureCache textures;
    private readonly Renderer renderer;
    private readonly RaylibAudioOutput? audio;
    private readonly List<UiDrawList> canvases = [];
    private readonly List<UiDrawList> lists = [];
    private string? pendingShot;
    private int targetRate = Time.TargetFrameRate;
    private float smoothedFrame = 1f / 30;
    private bool unthrottled;
    private bool paced = true;
    private Task<byte[]?>? icon;

    private DesktopApp(FontSet fonts, SkiaTextMeasurer measurer, Task<byte[]?> icon, SpriteRasterizer sprites)
    {
        this.fonts = fonts;
        this.sprites = sprites;
        this.icon = icon;
        textures = new TextureCache(sprites, new TextRasterizer(fonts, measurer));
        renderer = new Renderer(textures);
        audio = RaylibAudioOutput.Open();
        AudioOutput.Current = audio;
    }

    public Renderer Renderer => renderer;

    /// <summary>Parses every sprite drawing now instead of one a frame (the benchmark's steady play).</summary>
    public void ParseAllSprites() => sprites.ParseAll();

    /// <summary>Milliseconds the last frame spent ticking and drawing, before waiting for the next.</summary>
    public double LastWorkMs { get; private set; }

    /// <summary>Milliseconds the last frame spent in the world's tick alone, without drawing.</summary>
    public double LastTickMs { get; private set; }

    /// <summary>
    /// When set, each frame advances the game by this many seconds however long it took, so that a slow
    /// screen (a virtual one) still shows every moment that a real one would.
    /// </summary>
    public float? FixedFrameSeconds { get; set; }

    /// <summary>
    /// Fixed frames that also follow each other without waiting, so a measurement sees the game's own pace
    /// at any speed of the machine.
    /// </summary>
    public float? FixedStep
    {
        get => unthrottled ? FixedFrameSeconds : null;
        set
        {
            FixedFrameSeconds = value;
            unthrottled = value != null;
            targetRate = -1;
        }
    }

    /// <summary>
    /// False while the game starts: frames then follow each other without waiting for the frame rate, so that
    /// the splash's share of preparation and the start-up steps, one a frame, are not held to 30 a second.
    /// </summary>
    public bool Paced
    {
        get => paced;
        set
        {
            paced = value;
            targetRate = -1;
        }
    }

    /// <summary>Puts the fonts found to use for text measurement, and says which they are.</summary>
    private static (FontSet Fonts, SkiaTextMeasurer Measurer) UseText(FontSet fonts)
    {
        var measurer = new SkiaTextMeasurer(fonts);
        TextMetrics.Measurer = measurer;
        Log.Info("Fonts: " + fonts.LatinFamily + ", " + (fonts.CjkFamily ?? "no Chinese font"));
        if (fonts.CjkFamily == null)
            Log.Warning("No Chinese font was found; Chinese text falls back to any font that has the characters.");
        return (fonts, measurer);
    }

    /// <summary>
    /// Opens the window; a reason it cannot is thrown as a <see cref="StartupException"/>. The drawings of
    /// <paramref name="firstSprites"/>, which the first frames show, are parsed on workers while it opens.
    /// </summary>
    public static DesktopApp Open(
        int width,
        int height,
        bool resizable = true,
        IEnumerable<string>? firstSprites = null
    )
    {
        NativeHeap.Apply();
        if (
            OperatingSystem.IsLinux()
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
        )
            throw new StartupException("No display is available: start the game from a desktop session.", 3);
        string? x11 = Environment.GetEnvironmentVariable("DISPLAY");
        if (
            OperatingSystem.IsLinux()
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            && !string.IsNullOrEmpty(x11)
            && !DisplayProbe.Reaches(x11)
        )
            throw new StartupException(
                "The display " + x11 + " does not answer: start the game from a desktop session.",
                3
            );
        // Drawn, and the system's fonts searched, while the window opens.
        Task<byte[]?> icon = WindowIcon.Start();
        Task<FontSet> found = Task.Run(() => new FontSet());
        var sprites = new SpriteRasterizer();
        sprites.ParseFirst(firstSprites ?? []);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        ConfigFlags flags = ConfigFlags.HighDpiWindow;
        if (resizable)
            flags |= ConfigFlags.ResizableWindow;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, "Harrowdeep");
        if (!Raylib.IsWindowReady())
        {
            sprites.Dispose();
            throw new StartupException("The window could not be opened: the game needs OpenGL 3.3.", 4);
        }
        StartMarks.Mark("window");
        (FontSet fonts, SkiaTextMeasurer measurer) = UseText(found.GetAwaiter().GetResult());
        Raylib.SetWindowMinSize(320, 240);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(Time.TargetFrameRate);
        Log.Info(
            "Window "
                + Raylib.GetScreenWidth()
                + "x"
                + Raylib.GetScreenHeight()
                + ", framebuffer "
                + Raylib.GetRenderWidth()
                + "x"
                + Raylib.GetRenderHeight()
        );
        Game.FirstUseCode.Enabled = true;
        try
        {
            var app = new DesktopApp(fonts, measurer, icon, sprites);
            StartMarks.Mark("renderer and audio");
            return app;
        }
        catch (InvalidOperationException e)
        {
            sprites.Dispose();
            Raylib.CloseWindow();
            throw new StartupException("The graphics driver refused the game's shaders (" + e.Message + ").", 4);
        }
    }

    /// <summary>The window's size in screen points.</summary>
    public (int W, int H) WindowSize => (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Asks for a new window size, as a player dragging its edge would; the game follows next frame.</summary>
    public static void ResizeWindow(int width, int height) => Raylib.SetWindowSize(width, height);

    /// <summary>The window was closed, or the game asked to quit.</summary>
    public bool CloseRequested => Raylib.WindowShouldClose() || Application.QuitRequested;

    /// <summary>One frame. <paramref name="afterInput"/> may add scripted input on top of the real one.</summary>
    public void Frame(Action? afterInput = null)
    {
        float dt = FixedFrameSeconds ?? Raylib.GetFrameTime();
        if (icon is { IsCompleted: true })
            ApplyIcon();
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        InputFeeder.Feed();
        afterInput?.Invoke();
        long tick = System.Diagnostics.Stopwatch.GetTimestamp();
        World.Tick(dt);
        LastTickMs = System.Diagnostics.Stopwatch.GetElapsedTime(tick).TotalMilliseconds;
        if (Time.TargetFrameRate != targetRate)
        {
            targetRate = Time.TargetFrameRate;
            Raylib.SetTargetFPS(unthrottled || !paced ? 0 : targetRate);
        }
        if (dt > 0)
            smoothedFrame += (dt - smoothedFrame) * 0.1f;

        canvases.Clear();
        IReadOnlyList<Canvas> sorted = Canvas.Sorted;
        for (int i = 0; i < sorted.Count; i++)
        {
            if (lists.Count == i)
                lists.Add(new UiDrawList());
            sorted[i].Fill(lists[i]);
            canvases.Add(lists[i]);
        }
        Raylib.BeginDrawing();
        renderer.Draw(canvases);
        LastWorkMs = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (pendingShot != null)
        {
            Capture(pendingShot);
            pendingShot = null;
        }
        Raylib.EndDrawing();
        StageClock.Mark("swap");
    }

    private void ApplyIcon()
    {
        Task<byte[]?> done = icon!;
        icon = null;
        if (done.IsCompletedSuccessfully && done.Result is { } pixels)
            WindowIcon.Apply(pixels);
        else if (done.Exception is { } e)
            Log.Warning("The window's icon could not be drawn: " + e.InnerException?.Message);
    }

    /// <summary>A line of frame statistics for the screen and the log.</summary>
    public string Describe()
    {
        (int w, int h) = renderer.SceneSize;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{LastWorkMs:F1} ms of work, {1 / smoothedFrame:F0} fps, {renderer.DrawCalls} draws, 3D at {w}x{h}"
        );
    }

    /// <summary>Writes the next frame's picture to a PNG file.</summary>
    public void ScreenshotNextFrame(string path) => pendingShot = path;

    /// <summary>True when the last screenshot showed one flat colour (nothing drawn).</summary>
    public bool LastShotUniform { get; private set; }

    private void Capture(string path)
    {
        Rlgl.DrawRenderBatchActive();
        Raylib_cs.Image image = Raylib.LoadImageFromScreen();
        LastShotUniform = IsUniform(image);
        string? dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir != null)
            Directory.CreateDirectory(dir);
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
    }

    private static bool IsUniform(Raylib_cs.Image image)
    {
        if (image.Format != PixelFormat.UncompressedR8G8B8A8 || image.Width <= 0 || image.Height <= 0)
            return true;
        byte* p = (byte*)image.Data;
        int lo = 255 * 3,
            hi = 0;
        for (int y = 0; y < image.Height; y += 7)
        for (int x = 0; x < image.Width; x += 7)
        {
            int i = (y * image.Width + x) * 4;
            int v = p[i] + p[i + 1] + p[i + 2];
            lo = Math.Min(lo, v);
            hi = Math.Max(hi, v);
        }
        return hi - lo < 24;
    }

    public void Dispose()
    {
        AudioOutput.Current = null;
        audio?.Dispose();
        renderer.Dispose();
        textures.Dispose();
        sprites.Dispose();
        Raylib.CloseWindow();
    }
}
