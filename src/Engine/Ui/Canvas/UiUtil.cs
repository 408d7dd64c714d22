namespace Harrowdeep.Engine;

/// <summary>Small allocation-free helpers shared by the interface code.</summary>
internal static class UiUtil
{
    /// <summary>The first component of a type on a node that is awake, active and enabled.</summary>
    public static T? Enabled<T>(Node node)
        where T : class
    {
        var comps = node.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is T t && comps[i].IsActiveAndEnabled)
                return t;
        return null;
    }

    public static Vector2 Map(Vector2 p, in Matrix4x4 m)
    {
        Vector3 v = Vector3.Transform(new Vector3(p, 0), m);
        return new Vector2(v.X, v.Y);
    }

    /// <summary>The axis-aligned bounds of a local rectangle after a transform.</summary>
    public static RectF Bounds(RectF r, in Matrix4x4 m)
    {
        Vector2 a = Map(r.Min, m),
            b = Map(new Vector2(r.X, r.YMax), m),
            c = Map(r.Max, m),
            d = Map(new Vector2(r.XMax, r.Y), m);
        float x0 = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        float x1 = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float y0 = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        float y1 = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return new RectF(x0, y0, x1 - x0, y1 - y0);
    }
}
