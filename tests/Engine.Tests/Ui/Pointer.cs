using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Ui;

/// <summary>Scripted pointer input, one frame per step.</summary>
internal static class Pointer
{
    public static void MoveTo(Vector2 p)
    {
        Input.SetPointerPosition(p);
        World.Tick(0.033f);
    }

    public static void Down(Vector2 p)
    {
        Input.SetPointerPosition(p);
        Input.SetButton(PointerButton.Left, true);
        World.Tick(0.033f);
    }

    public static void Up(Vector2 p)
    {
        Input.SetPointerPosition(p);
        Input.SetButton(PointerButton.Left, false);
        World.Tick(0.033f);
    }

    public static void Click(Vector2 p)
    {
        Down(p);
        Up(p);
    }

    /// <summary>Presses at a point, moves in steps to another and releases there.</summary>
    public static void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        Down(from);
        for (int i = 1; i <= steps; i++)
            MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        Up(to);
    }
}
