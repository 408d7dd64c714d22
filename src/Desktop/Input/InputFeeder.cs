using Raylib_cs;

namespace Harrowdeep.Desktop;

/// <summary>
/// Passes the window's keyboard and mouse to the engine's input each frame. A desktop has no touch
/// screen, so the left mouse button stands for a touch; pointer positions go in framebuffer pixels with
/// the origin at the bottom left.
/// </summary>
internal static class InputFeeder
{
    private static readonly (Key Key, KeyboardKey Raw)[] Map = BuildMap();
    private static readonly System.Text.StringBuilder Typed = new();
    private static bool focused = true;

    private static (Key, KeyboardKey)[] BuildMap()
    {
        var map = new List<(Key, KeyboardKey)>();
        for (int i = 0; i < 26; i++)
            map.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++)
            map.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++)
            map.Add((Key.F1 + i, KeyboardKey.F1 + i));
        map.AddRange([
            (Key.Space, KeyboardKey.Space),
            (Key.Enter, KeyboardKey.Enter),
            (Key.Escape, KeyboardKey.Escape),
            (Key.Backspace, KeyboardKey.Backspace),
            (Key.Tab, KeyboardKey.Tab),
            (Key.Delete, KeyboardKey.Delete),
            (Key.Left, KeyboardKey.Left),
            (Key.Right, KeyboardKey.Right),
            (Key.Up, KeyboardKey.Up),
            (Key.Down, KeyboardKey.Down),
            (Key.LeftShift, KeyboardKey.LeftShift),
            (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl),
            (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt),
            (Key.RightAlt, KeyboardKey.RightAlt),
            (Key.Home, KeyboardKey.Home),
            (Key.End, KeyboardKey.End),
            (Key.PageUp, KeyboardKey.PageUp),
            (Key.PageDown, KeyboardKey.PageDown),
        ]);
        return [.. map];
    }

    /// <summary>Reads the window's input state into the engine; call once per frame before the tick.</summary>
    public static void Feed()
    {
        bool f = Raylib.IsWindowFocused();
        if (f != focused)
        {
            focused = f;
            Engine.Input.SetFocus(f);
        }
        Screen.Width = Math.Max(1, Raylib.GetRenderWidth());
        Screen.Height = Math.Max(1, Raylib.GetRenderHeight());
        Screen.Density = Raylib.GetWindowScaleDPI().X;

        foreach (var (key, raw) in Map)
            Engine.Input.SetKey(key, Raylib.IsKeyDown(raw));

        // Mouse positions come in window points with y down; the engine wants pixels with y up.
        Vector2 m = Raylib.GetMousePosition();
        float sx = Screen.Width / (float)Math.Max(1, Raylib.GetScreenWidth());
        float sy = Screen.Height / (float)Math.Max(1, Raylib.GetScreenHeight());
        Engine.Input.SetPointerPosition(PointerPixels(m, sx, sy, Screen.Height));
        Engine.Input.SetButton(PointerButton.Left, Raylib.IsMouseButtonDown(MouseButton.Left));
        Engine.Input.SetButton(PointerButton.Right, Raylib.IsMouseButtonDown(MouseButton.Right));
        Engine.Input.SetButton(PointerButton.Middle, Raylib.IsMouseButtonDown(MouseButton.Middle));
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0)
            Engine.Input.AddWheel(wheel);

        int c;
        while ((c = Raylib.GetCharPressed()) != 0)
            Typed.Append(char.ConvertFromUtf32(c));
        if (Typed.Length > 0)
        {
            Engine.Input.AddText(Typed.ToString());
            Typed.Clear();
        }
    }

    /// <summary>A window point (y down) as framebuffer pixels with the origin at the bottom left.</summary>
    public static Vector2 PointerPixels(Vector2 point, float scaleX, float scaleY, int heightPixels) =>
        new(point.X * scaleX, heightPixels - point.Y * scaleY);
}
