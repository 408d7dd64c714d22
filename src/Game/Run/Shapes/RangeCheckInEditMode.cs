/*
 * Runs the range tests by hand in a live scene. Each frame Update picks one check by currType, and
 * that check draws its outline through RangeOutlineDraw or DebugLines and then asks RangeCheck
 * whether the target is inside. The checks are static and keep no state, so they can also be
 * called with other nodes and sizes. Outlines are laid on height 0, while RangeCheck receives the
 * tester's position with its height. SimulateRectangleCheck answers the rectangle question from
 * four corners and cross products instead of RangeCheck.
 */
namespace Harrowdeep.Game;

/// <summary>
/// A hand-placed test aid: every frame it tests one object against another with the chosen shape at fixed sizes,
/// draws the shape in debug mode and logs a message when the target is inside. No rule uses it.
/// </summary>
public sealed class RangeCheckInEditMode : Component
{
    public const string FoundMessage = "检测到目标";

    /// <summary>The triangle's origin sits this far behind the tester, in world space.</summary>
    public static readonly Vector3 TriangleShift = new(0, 0, -3);

    public ShapeType currType;
    /// <summary>
    /// May stay null: Update then skips the facing line, and each check returns false before it
    /// draws or reads a position. The same holds for a null mTarget, except that the facing line is
    /// still drawn.
    /// </summary>
    public Node? mPalyer;
    public Node? mTarget;
    public bool mCheckOpen = true;

    protected override void Update()
    {
        if (!mCheckOpen)
            return;
        if (mPalyer != null)
            DebugLines.Line(mPalyer.Position, mPalyer.Position + mPalyer.Forward * 8, DebugLines.Yellow);
        // Widths and angles are halves: the rectangle is 4 wide and 8 long, and the fan opens 90
        // degrees in all. ShapeType.None falls to the last arm and finds nothing.
        bool found = currType switch
        {
            ShapeType.Rectangle => RectangleCheck(mPalyer, mTarget, 2, 8),
            ShapeType.Circle => CircleCheck(mPalyer, mTarget, 6),
            ShapeType.Triangle => TriangleCheck(mPalyer, mTarget, 1, 10),
            ShapeType.Fanshaped => FanshapedCheck(mPalyer, mTarget, 45, 5),
            ShapeType.Sector => SectorCheck(mPalyer, mTarget, 45, 5, 8),
            ShapeType.Ring => RingCheck(mPalyer, mTarget, 4, 8),
            _ => false,
        };
        // There is no memory of the last frame, so the message repeats each frame for as long as
        // the target stays inside.
        if (found)
            Log.Error(FoundMessage);
    }

    public static bool CircleCheck(Node? self, Node? target, float distance)
    {
        if (self == null || target == null)
            return false;
        RangeOutlineDraw.Circle(Ground(self.Position), distance, DebugLines.Red);
        return RangeCheck.CircleCheck(self.Position, target, distance, Vector3.Zero);
    }

    public static bool TriangleCheck(Node? self, Node? target, float halfWidth, float distance)
    {
        if (self == null || target == null)
            return false;
        // The shift is added after the position and is not turned by the rotation: a tester at (5,
        // 1, 5) gives an origin of (5, 0, 2) whichever way it faces. The call to RangeCheck below
        // adds the same shift, so change both together or the outline and the answer part ways.
        Vector3 o = Ground(self.Position) + TriangleShift;
        Quaternion r = self.Rotation;
        // a and c are the ends of the base and b is the apex. Unrotated with sizes 1 and 10, they
        // lie at x -1, z 10 and x +1 from the origin.
        Vector3 a = o + Vector3.Transform(-Vector3.UnitX, r) * halfWidth;
        Vector3 b = o + Vector3.Transform(Vector3.UnitZ, r) * distance;
        Vector3 c = o + Vector3.Transform(Vector3.UnitX, r) * halfWidth;
        DebugLines.Line(a, c, DebugLines.Red);
        DebugLines.Line(c, b, DebugLines.Red);
        DebugLines.Line(b, a, DebugLines.Red);
        return RangeCheck.TriangleCheck(self.Position + TriangleShift, r, target, halfWidth, distance, Vector3.Zero);
    }

    public static bool FanshapedCheck(Node? self, Node? target, float halfAngle, float distance)
    {
        if (self == null || target == null)
            return false;
        Vector3 o = Ground(self.Position);
        // Arc angles start at the world x axis, so 90 degrees is the world z axis. A half angle of
        // 45 gives an arc from 45 to 135 degrees.
        float from = (90 - halfAngle) * MathEx.Deg2Rad;
        float to = (90 + halfAngle) * MathEx.Deg2Rad;
        RangeOutlineDraw.Arc(o, distance, from, to, DebugLines.Red);
        DebugLines.Line(o, o + new Vector3(MathF.Cos(from), 0, MathF.Sin(from)) * distance, DebugLines.Red);
        DebugLines.Line(o, o + new Vector3(MathF.Cos(to), 0, MathF.Sin(to)) * distance, DebugLines.Red);
        return RangeCheck.FanshapedCheck(self.Position, self.Rotation, target, halfAngle, distance, Vector3.Zero);
    }

    public static bool RectangleCheck(Node? self, Node? target, float halfWidth, float distance)
    {
        if (self == null || target == null)
            return false;
        RangeOutlineDraw.Rectangle(Ground(self.Position), RangeOutlineDraw.Heading(self.Rotation), halfWidth, distance);
        return RangeCheck.RectangleCheck(self.Position, self.Rotation, target, halfWidth, distance, Vector3.Zero);
    }

    public static bool SectorCheck(Node? self, Node? target, float halfAngle, float nearDis, float farDis)
    {
        if (self == null || target == null)
            return false;
        RangeOutlineDraw.Sector(Ground(self.Position), halfAngle, nearDis, farDis);
        return RangeCheck.SectorCheck(self.Position, self.Rotation, target, halfAngle, nearDis, farDis, Vector3.Zero);
    }

    public static bool RingCheck(Node? self, Node? target, float nearDis, float farDis)
    {
        if (self == null || target == null)
            return false;
        Vector3 o = Ground(self.Position);
        // Swapped radii give the same two circles, the smaller drawn first. RangeCheck gets the
        // radii in the order the caller passed them.
        RangeOutlineDraw.Circle(o, MathF.Min(nearDis, farDis), DebugLines.Red);
        RangeOutlineDraw.Circle(o, MathF.Max(nearDis, farDis), DebugLines.Red);
        return RangeCheck.RingCheck(self.Position, target, nearDis, farDis, Vector3.Zero);
    }

    /// <summary>The rectangle test by its four corners, in order around it.</summary>
    public static bool SimulateRectangleCheck(Node? self, Node? target, float halfWidth, float distance)
    {
        if (self == null || target == null)
            return false;
        Vector3 o = Ground(self.Position);
        float yaw = RangeOutlineDraw.Heading(self.Rotation);
        RangeOutlineDraw.Rectangle(o, yaw, halfWidth, distance);
        // Rebuilding the turn from the heading alone gives the corner test the same flat rectangle
        // that was just drawn, even if the tester is pitched.
        Quaternion q = MathEx.Yaw(yaw);
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, q) * distance;
        Vector3 right = Vector3.Transform(Vector3.UnitX, q) * halfWidth;
        Vector3 t = target.Position;
        // The corners must go around the rectangle: near left, near right, far right, far left.
        // IsPointInRectangle pairs opposite edges by that order, and a crossed order would test
        // the diagonals.
        return IsPointInRectangle(
            Flat(o - right),
            Flat(o + right),
            Flat(o + right + forward),
            Flat(o - right + forward),
            new Vector2(t.X, t.Z)
        );
    }

    /// <summary>
    /// A point is inside when it lies on the same side of both edges of each opposite pair, which
    /// works for either winding. With corners (-2,0), (2,0), (2,8), (-2,8), the point (0,4) gives
    /// 16 * 16 for the first pair and passes. The point (0,9) gives 36 * -4 and fails. A product of
    /// zero passes, so points on the border count as inside.
    /// </summary>
    public static bool IsPointInRectangle(
        Vector2 point1,
        Vector2 point2,
        Vector2 point3,
        Vector2 point4,
        Vector2 point
    ) =>
        GetCross(point1, point2, point) * GetCross(point3, point4, point) >= 0
        && GetCross(point2, point3, point) * GetCross(point4, point1, point) >= 0;

    /// <summary>
    /// The sign tells on which side of the line from point1 to point2 the point lies, and zero
    /// means it is on that line. The size grows with the edge length, so only the sign is fit for
    /// comparing edges.
    /// </summary>
    public static float GetCross(Vector2 point1, Vector2 point2, Vector2 point) =>
        (point2.X - point1.X) * (point.Y - point1.Y) - (point2.Y - point1.Y) * (point.X - point1.X);

    public static Vector3 NormalizePosition(Vector3 position, float hight) =>
        RangeCheck.NormalizePosition(position, hight);

    public static bool IsPointInTriangle(Vector3 point1, Vector3 point2, Vector3 point3, Vector3 targetPoint) =>
        RangeCheck.IsPointInTriangle(point1, point2, point3, targetPoint);

    private static Vector3 Ground(Vector3 p) => new(p.X, 0, p.Z);

    /// <summary>
    /// World z becomes the Y of the flat point, so the cross products work on the ground plane and
    /// ignore height.
    /// </summary>
    private static Vector2 Flat(Vector3 p) => new(p.X, p.Z);
}
