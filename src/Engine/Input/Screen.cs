namespace Harrowdeep.Engine;

/// <summary>The size of the window's drawing area in pixels; the program keeps it current.</summary>
public static class Screen
{
    public static int Width { get; set; } = 1280;

    public static int Height { get; set; } = 720;

    /// <summary>Pixels per logical point of the display (2 on a high-density screen).</summary>
    public static float Density { get; set; } = 1;

    public static Vector2 Size => new(Width, Height);
}
