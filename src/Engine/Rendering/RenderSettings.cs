namespace Harrowdeep.Engine;

/// <summary>
/// How finely the 3D picture is drawn. It is rendered at a fraction of the window's pixels and scaled up,
/// which is what keeps a software rasteriser at frame rate; the interface is always drawn at full size.
/// </summary>
public static class RenderSettings
{
    public const float MinScale = 0.25f;

    /// <summary>Fraction of the window's width and height the 3D picture is drawn at, 0.25 to 1.</summary>
    public static float RenderScale
    {
        get => renderScale;
        set => renderScale = float.IsNaN(value) ? 1 : Math.Clamp(value, MinScale, 1f);
    }

    /// <summary>Smooths the 3D picture's polygon edges in the full-screen pass.</summary>
    public static bool SmoothEdges { get; set; } = true;

    /// <summary>The size in pixels the 3D picture is drawn at for a window size; never below one pixel.</summary>
    public static (int Width, int Height) SceneSize(int windowWidth, int windowHeight) =>
        (
            Math.Max(1, (int)MathF.Round(windowWidth * renderScale)),
            Math.Max(1, (int)MathF.Round(windowHeight * renderScale))
        );

    private static float renderScale = 0.75f;
}
