namespace Harrowdeep.Game;

/// <summary>Maps world points through the battle camera onto a panel's canvas, about its centre.</summary>
public static class HudScreen
{
    /// <summary>The battle camera: the player's when there is one.</summary>
    public static Camera? BattleCamera => PlayerCtrl.playcontarl?.camera ?? Camera.Main;

    /// <summary>The canvas size of a panel root, the reference size until it has been laid out.</summary>
    public static Vector2 CanvasSize(Node? panel) =>
        panel?.GetComponent<Canvas>() is { } c ? c.Size : new Vector2(1920, 1080);

    /// <summary>The screen point of a world position in canvas units about the canvas centre.</summary>
    public static Vector3 WorldToScreenPos(Node? panel, Vector3 world)
    {
        Camera? cam = BattleCamera;
        if (cam == null)
            return Vector3.Zero;
        Vector3 s = cam.WorldToScreenPoint(world);
        return ScreenToCanvas(panel, new Vector2(s.X, s.Y));
    }

    /// <summary>A window point in pixels as canvas units about the canvas centre.</summary>
    public static Vector3 ScreenToCanvas(Node? panel, Vector2 pixels)
    {
        Vector2 size = CanvasSize(panel);
        float sw = Math.Max(1, Screen.Width),
            sh = Math.Max(1, Screen.Height);
        return new Vector3(pixels.X * size.X / sw - size.X / 2, pixels.Y * size.Y / sh - size.Y / 2, 0);
    }
}
