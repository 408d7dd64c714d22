/*
 * Solves the geometry behind the queries: nearest points on segments, the entry distance of a ray
 * into a ball or capsule, and the stretch of a ray inside a box. The methods keep no state, and
 * RayCapsule builds on ClosestOnSegment and RaySphere. The ball and capsule formulas hold only for
 * a direction of length 1, since they leave its square out.
 */
namespace Harrowdeep.Engine;

/// <summary>Closest points and ray intersections shared by the collider shapes.</summary>
internal static class PhysicsMath
{
    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        Vector3 ab = b - a;
        float len2 = ab.LengthSquared();
        if (len2 < 1e-12f)
            return a;
        // t is the projection of p as a fraction of the segment; clamping sends points beyond an
        // end to that end.
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>
    /// Finds fractions s and t along the two segments. For (0,0,0) to (4,0,0) and (1,2,0) to
    /// (1,5,0), s is 0.25 and t about -0.67; t becomes 0, s is solved again as 0.25, and the points
    /// are (1,0,0) and (1,2,0).
    /// </summary>
    public static void ClosestBetweenSegments(
        Vector3 p1,
        Vector3 q1,
        Vector3 p2,
        Vector3 q2,
        out Vector3 c1,
        out Vector3 c2
    )
    {
        Vector3 d1 = q1 - p1,
            d2 = q2 - p2,
            r = p1 - p2;
        float a = d1.LengthSquared(),
            e = d2.LengthSquared(),
            f = Vector3.Dot(d2, r);
        float s,
            t;
        if (a < 1e-12f && e < 1e-12f)
        {
            c1 = p1;
            c2 = p2;
            return;
        }
        if (a < 1e-12f)
        {
            s = 0;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e < 1e-12f)
            {
                t = 0;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denom = a * e - b * b;
                // Parallel segments make denom vanish, so s starts at 0 and t follows from it.
                s = denom > 1e-12f ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0;
                t = (b * s + f) / e;
                // Moving t to an end makes the old s wrong, so s is solved again for that end.
                if (t < 0)
                {
                    t = 0;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1)
                {
                    t = 1;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    /// <summary>Entry distance of a unit ray into a sphere; false when it misses or starts inside.</summary>
    public static bool RaySphere(Vector3 origin, Vector3 dir, Vector3 center, float radius, out float t)
    {
        Vector3 oc = origin - center;
        float c = oc.LengthSquared() - radius * radius;
        t = 0;
        if (c <= 0)
            return false;
        float b = Vector3.Dot(oc, dir);
        // From 5 away, aimed at the centre of a ball of radius 1: b is -5, c is 24, h is 1 and t
        // is 4. A positive b points away from the centre; a negative h passes beside the ball.
        float h = b * b - c;
        if (b > 0 || h < 0)
            return false;
        t = -b - MathF.Sqrt(h);
        return t >= 0;
    }

    /// <summary>Entry distance of a unit ray into a capsule; false when it misses or starts inside.</summary>
    public static bool RayCapsule(Vector3 origin, Vector3 dir, Vector3 a, Vector3 b, float radius, out float t)
    {
        t = 0;
        if ((origin - ClosestOnSegment(a, b, origin)).LengthSquared() <= radius * radius)
            return false;
        float best = float.PositiveInfinity;
        Vector3 ba = b - a,
            oa = origin - a;
        float baba = Vector3.Dot(ba, ba);
        if (baba > 1e-12f)
        {
            float bard = Vector3.Dot(ba, dir),
                baoa = Vector3.Dot(ba, oa),
                rdoa = Vector3.Dot(dir, oa),
                oaoa = Vector3.Dot(oa, oa);
            // These solve for an endless cylinder around the axis. qa nears zero when the ray runs
            // along the axis, where only the end balls can be entered.
            float qa = baba - bard * bard,
                qb = baba * rdoa - baoa * bard,
                qc = baba * oaoa - baoa * baoa - radius * radius * baba;
            float h = qb * qb - qa * qc;
            if (qa > 1e-12f && h >= 0)
            {
                float tb = (-qb - MathF.Sqrt(h)) / qa;
                // y runs from 0 at a to baba at b. Outside that range the cylinder hit is beyond
                // the straight part, and the end balls decide.
                float y = baoa + tb * bard;
                if (tb >= 0 && y > 0 && y < baba)
                    best = tb;
            }
        }
        if (RaySphere(origin, dir, a, radius, out float ta))
            best = MathF.Min(best, ta);
        if (RaySphere(origin, dir, b, radius, out float tc))
            best = MathF.Min(best, tc);
        if (float.IsPositiveInfinity(best))
            return false;
        t = best;
        return true;
    }

    /// <summary>Where a unit ray enters a box, clamped to [0, max]; false when it misses the box.</summary>
    public static bool ClipToBox(
        Vector3 origin,
        Vector3 dir,
        float max,
        Vector3 min,
        Vector3 boxMax,
        out float t0,
        out float t1
    )
    {
        t0 = 0;
        t1 = max;
        for (int i = 0; i < 3; i++)
        {
            float o = origin[i],
                d = dir[i];
            // The ray runs parallel to these two faces, so it must already lie between them; this
            // also avoids dividing by zero.
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < min[i] || o > boxMax[i])
                    return false;
                continue;
            }
            float a = (min[i] - o) / d,
                b = (boxMax[i] - o) / d;
            if (a > b)
                (a, b) = (b, a);
            t0 = MathF.Max(t0, a);
            t1 = MathF.Min(t1, b);
            if (t0 > t1)
                return false;
        }
        return true;
    }
}
