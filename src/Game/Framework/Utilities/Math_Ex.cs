namespace Harrowdeep.Game;

/// <summary>Geometry on the ground plane.</summary>
public static partial class Math_Ex
{
    /// <summary>
    /// The distance on the ground plane (x and z) from a point to the infinite line through l's points, by
    /// Heron's formula. A line whose points coincide gives the distance to that point, and a product under
    /// the root that rounding makes negative counts as 0, so the result is never NaN.
    /// </summary>
    public static double GetDist(Vector3 p, LineInfo l)
    {
        double a = Math.Sqrt(Flat(p, l.p1));
        double b = Math.Sqrt(Flat(p, l.p2));
        double c = Math.Sqrt(Flat(l.p1, l.p2));
        if (c == 0)
            return a;
        double s = (a + b + c) / 2;
        double product = s * (s - a) * (s - b) * (s - c);
        double area = product > 0 ? Math.Sqrt(product) : 0;
        return 2 * area / c;
    }

    private static float Flat(Vector3 u, Vector3 v)
    {
        float dx = u.X - v.X;
        float dz = u.Z - v.Z;
        return dx * dx + dz * dz;
    }
}
