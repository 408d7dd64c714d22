namespace Harrowdeep.Game;

/// <summary>Conversions between world points, window pixels and canvas units with the origin at the canvas centre.</summary>
public static class Utils
{
    /// <summary>A world point through the player's camera into canvas units, origin at the canvas centre.</summary>
    public static Vector2 WorldToScreenPos(Canvas canvas, Vector3 pos)
    {
        Camera camera =
            PlayerCtrl.playcontarl?.camera ?? throw new InvalidOperationException("No player camera to look through.");
        Vector3 sp = camera.WorldToScreenPoint(pos);
        Vector2 size = SizeOf(canvas);
        return new Vector2(sp.X * size.X / Screen.Width - size.X / 2, sp.Y * size.Y / Screen.Height - size.Y / 2);
    }

    /// <summary>A window point in canvas units, origin at the canvas centre.</summary>
    public static Vector2 ScreenToCanvasPos(Canvas canvas, Vector2 screenPoint)
    {
        Vector2 size = SizeOf(canvas);
        return new Vector2(
            (screenPoint.X - Screen.Width / 2f) / Screen.Width * size.X,
            (screenPoint.Y - Screen.Height / 2f) / Screen.Height * size.Y
        );
    }

    /// <summary>
    /// The x and y of a point taken as a window point, in the local space of the canvas's rectangle (the
    /// canvas converts through the camera it renders with, if any).
    /// </summary>
    public static Vector2 WorldToCanvasPos(Canvas canvas, Vector3 world) =>
        canvas.ScreenToLocal(canvas.Node, new Vector2(world.X, world.Y));

    public static Vector2 CenterScreenToCanvasPos(Canvas canvas, Vector2 screenPoint)
    {
        Vector2 size = SizeOf(canvas);
        return new Vector2(screenPoint.X / Screen.Width * size.X, screenPoint.Y / Screen.Height * size.Y);
    }

    /// <summary>A window point measured from the window's centre, taken in whole pixels.</summary>
    public static Vector2 ScreenPosToCenterScreenPos(Vector2 sp) =>
        new(sp.X - Screen.Width / 2, sp.Y - Screen.Height / 2);

    private static Vector2 SizeOf(Canvas canvas) => canvas.Node.Rect?.Size ?? canvas.Size;
}
