namespace Harrowdeep.Game;

/// <summary>
/// Debug lines for one frame, kept only while the game runs in debug mode (<see cref="Config.isShowGM"/>): each
/// line asked for during a frame is drawn by <see cref="DebugLineRenderer"/> at the frame's end, then forgotten.
/// </summary>
public static class DebugLines
{
    public static readonly Color Red = new(1, 0.2f, 0.2f);
    public static readonly Color Blue = new(0.25f, 0.45f, 1);
    public static readonly Color Yellow = new(1, 0.9f, 0.2f);

    /// <summary>The lines of the current frame: start, end and colour.</summary>
    public static readonly List<(Vector3 From, Vector3 To, Color Color)> Pending = new(512);

    public static void Line(Vector3 from, Vector3 to, Color color)
    {
        // Past the drawer's limit a frame's further lines are dropped.
        if (!Config.isShowGM || Pending.Count >= DebugLineRenderer.MaxLines)
            return;
        DebugLineRenderer.Ensure();
        Pending.Add((from, to, color));
    }
}
