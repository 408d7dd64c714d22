/*
 * Turns the sizes of an area test into line segments. The methods ending in Draw take a centre,
 * rotation and offset, as the shape checkers pass them, work out the origin and either draw the
 * edges or hand over to Circle, Arc, Rectangle and Sector, which RangeCheckInEditMode also calls
 * directly. Two angle conventions meet here: headings are degrees from +z toward +x, while arc
 * angles are radians from +x toward +z. Circle and Arc draw nothing unless Config.isShowGM is set;
 * straight edges go to DebugLines without that test.
 */
namespace Harrowdeep.Game;

/// <summary>
/// Debug outlines of the ground-plane shapes, in red unless said, drawn through <see cref="DebugLines"/>; arcs are
/// chains of one-degree segments.
/// </summary>
public static class RangeOutlineDraw
{
    /// <summary>
    /// One degree in radians. Circle and Arc add it repeatedly, so a smaller value gives smoother
    /// curves at the cost of more lines per frame.
    /// </summary>
    public const float Step = 0.017453292f;
    public const float FullTurn = 6.2831855f;

    /// <summary>
    /// The height is fixed at 0 and offset.Y is not read, unlike the shapes that take their height
    /// from Origin.
    /// </summary>
    public static void CircleDraw(Vector3 centerPos, float distance, Vector3 offset) =>
        Circle(new Vector3(centerPos.X + offset.X, 0, centerPos.Z + offset.Z), distance, DebugLines.Red);

    public static void TriangleDraw(
        Vector3 centerPos,
        Quaternion rotation,
        float halfWidth,
        float distance,
        Vector3 offset
    )
    {
        Vector3 o = Origin(centerPos, offset);
        // The corners use the whole rotation rather than its heading, so a pitched or rolled
        // rotation tilts the triangle off the plane.
        Vector3 a = o + Vector3.Transform(-Vector3.UnitX, rotation) * halfWidth;
        Vector3 b = o + Vector3.Transform(Vector3.UnitZ, rotation) * distance;
        Vector3 c = o + Vector3.Transform(Vector3.UnitX, rotation) * halfWidth;
        DebugLines.Line(a, c, DebugLines.Red);
        DebugLines.Line(c, b, DebugLines.Red);
        DebugLines.Line(b, a, DebugLines.Red);
    }

    public static void FanshapedDraw(
        Vector3 centerPos,
        Quaternion rotation,
        float halfAngle,
        float distance,
        Vector3 offset
    )
    {
        Vector3 o = Origin(centerPos, offset);
        float yaw = Heading(rotation);
        // The heading is subtracted because it grows in the opposite direction to arc angles.
        // Facing +x is a heading of 90, so a half angle of 45 gives -45 to 45 degrees, centred on
        // the x axis.
        float from = (90 - halfAngle - yaw) * MathEx.Deg2Rad;
        float to = (90 + halfAngle - yaw) * MathEx.Deg2Rad;
        Arc(o, distance, from, to, DebugLines.Red);
        DebugLines.Line(o, OnCircle(o, distance, from), DebugLines.Red);
        DebugLines.Line(o, OnCircle(o, distance, to), DebugLines.Red);
    }

    public static void RectangleDraw(
        Vector3 centerPos,
        Quaternion rotation,
        float halfWidth,
        float distance,
        Vector3 offset
    )
    {
        Vector3 o = Origin(centerPos, offset);
        Rectangle(o, Heading(rotation), halfWidth, distance);
    }

    public static void SectorDraw(
        Vector3 centerPos,
        Quaternion rotation,
        float halfAngle,
        float nearDis,
        float farDis,
        Vector3 offset
    )
    {
        _ = rotation;
        Sector(Origin(centerPos, offset), halfAngle, nearDis, farDis);
    }

    public static void RingDraw(Vector3 centerPos, float nearDis, float farDis, Vector3 offset)
    {
        var o = new Vector3(centerPos.X + offset.X, 0, centerPos.Z + offset.Z);
        Circle(o, MathF.Min(nearDis, farDis), DebugLines.Red);
        Circle(o, MathF.Max(nearDis, farDis), DebugLines.Red);
    }

    /// <summary>A full circle on the plane of its centre's height.</summary>
    public static void Circle(Vector3 centre, float radius, Color color)
    {
        if (!Config.isShowGM)
            return;
        Vector3 last = OnCircle(centre, radius, 0);
        // The first point is already in last, so the loop starts one step on. Repeated float
        // addition does not land exactly on a full turn, so the line after the loop joins the last
        // point to the true start and closes the circle.
        for (float a = Step; a < FullTurn; a += Step)
        {
            Vector3 next = OnCircle(centre, radius, a);
            DebugLines.Line(last, next, color);
            last = next;
        }
        DebugLines.Line(last, OnCircle(centre, radius, 0), color);
    }

    /// <summary>An arc between two angles in radians, measured from the world x axis toward the world z axis.</summary>
    public static void Arc(Vector3 centre, float radius, float from, float to, Color color)
    {
        if (!Config.isShowGM)
            return;
        Vector3 last = OnCircle(centre, radius, from);
        // The line after the loop ends exactly on the closing angle, so the arc meets the straight
        // edges drawn to it. An arc narrower than one step skips the loop and becomes a single
        // line.
        for (float a = from + Step; a < to; a += Step)
        {
            Vector3 next = OnCircle(centre, radius, a);
            DebugLines.Line(last, next, color);
            last = next;
        }
        DebugLines.Line(last, OnCircle(centre, radius, to), color);
    }

    /// <summary>The open rectangle ahead of an origin along a heading: the two half-widths, both sides and the far edge.</summary>
    public static void Rectangle(Vector3 o, float yawDegrees, float halfWidth, float distance)
    {
        Quaternion q = MathEx.Yaw(yawDegrees);
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, q) * distance;
        Vector3 right = Vector3.Transform(Vector3.UnitX, q) * halfWidth;
        Vector3 nearLeft = o - right;
        Vector3 nearRight = o + right;
        // The near edge is drawn as two halves from the origin, which together span twice
        // halfWidth.
        DebugLines.Line(o, nearLeft, DebugLines.Red);
        DebugLines.Line(o, nearRight, DebugLines.Red);
        DebugLines.Line(nearLeft, nearLeft + forward, DebugLines.Red);
        DebugLines.Line(nearRight, nearRight + forward, DebugLines.Red);
        DebugLines.Line(nearLeft + forward, nearRight + forward, DebugLines.Red);
    }

    /// <summary>A band between two radii around the forward world axis, not turned by any heading.</summary>
    public static void Sector(Vector3 o, float halfAngle, float nearDis, float farDis)
    {
        // Centred on 90 degrees, the world z axis: a half angle of 45 spans 45 to 135 degrees.
        float from = (90 - halfAngle) * MathEx.Deg2Rad;
        float to = (90 + halfAngle) * MathEx.Deg2Rad;
        Arc(o, nearDis, from, to, DebugLines.Red);
        Arc(o, farDis, from, to, DebugLines.Red);
        DebugLines.Line(OnCircle(o, nearDis, from), OnCircle(o, farDis, from), DebugLines.Red);
        DebugLines.Line(OnCircle(o, nearDis, to), OnCircle(o, farDis, to), DebugLines.Red);
        // The blue lines run from the origin to the band's near corners. They show where the angle
        // opens and are not part of the red band.
        DebugLines.Line(o, OnCircle(o, nearDis, from), DebugLines.Blue);
        DebugLines.Line(o, OnCircle(o, nearDis, to), DebugLines.Blue);
    }

    /// <summary>The heading of a rotation in degrees, from +z toward +x.</summary>
    public static float Heading(Quaternion rotation)
    {
        // Only the x and z parts of the turned axis are used, so pitch does not count. A rotation
        // facing +x gives (1, 0, 0) and so 90, and one facing -x gives -90. Results lie between
        // -180 and 180.
        Vector3 f = Vector3.Transform(Vector3.UnitZ, rotation);
        return MathF.Atan2(f.X, f.Z) / MathEx.Deg2Rad;
    }

    /// <summary>
    /// The centre gives only x and z. The height is offset.Y alone, so an outline does not rise
    /// with its owner.
    /// </summary>
    private static Vector3 Origin(Vector3 centerPos, Vector3 offset) =>
        new(centerPos.X + offset.X, offset.Y, centerPos.Z + offset.Z);

    private static Vector3 OnCircle(Vector3 c, float r, float a) =>
        new(c.X + r * MathF.Cos(a), c.Y, c.Z + r * MathF.Sin(a));
}
