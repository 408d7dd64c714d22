namespace Harrowdeep.Game;

/// <summary>Conversions between world points, window pixels and canvas units with the origin at the canvas centre.</summary>
public static class Utils
{
    /// <summary>A world point through the battle camera into canvas units, origin at the canvas centre.</summary>
    public static Vector2 WorldToScreenPos(Canvas canvas, Vector3 pos)
    {
        Camera camera = Camera.Main ?? throw new InvalidOperationException("No camera to look through.");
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
    /// The x and y of a point taken as a window point, in the local space of the canvas's rectangle; a
    /// camera on the canvas's node, when there is one, places the canvas in the world first.
    /// </summary>
    public static Vector2 WorldToCanvasPos(Canvas canvas, Vector3 world)
    {
        Vector2 screen = new(world.X, world.Y);
        if (canvas.Node.GetComponent<Camera>() is { } camera)
        {
            Vector3 sp = camera.WorldToScreenPoint(world);
            screen = new Vector2(sp.X, sp.Y);
        }
        return canvas.ScreenToLocal(canvas.Node, screen);
    }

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
