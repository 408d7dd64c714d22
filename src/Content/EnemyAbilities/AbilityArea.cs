using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The ground area of the ability that names a visual, read from the ability rows, so that a warning or an
/// area visual covers exactly the shape that the ability tests. Ids no row names keep a default of their own.
/// </summary>
internal readonly record struct AbilityArea(ShapeType Shape, float Length, float Width, float Seconds)
{
    /// <summary>Circle radius, fan radius, or rectangle and triangle length.</summary>
    public float Reach => Length;

    /// <summary>The area of the first ability row that shows this visual as a warning (or as its cast, when alert is false).</summary>
    public static AbilityArea Of(int fxId, bool alert, AbilityArea fallback)
    {
        foreach (EffectCfg row in EffectCfgTable.list ?? [])
        {
            List<int> ids = EffectCfgUtil.ConvertStrArrayToInt(EffectCfgUtil.Split(alert ? row.AlertFx : row.EffectFx));
            int at = ids.IndexOf(fxId);
            if (at < 0)
                continue;
            List<float> sizes = EffectCfgUtil.ConvertStrArrayToFloat(EffectCfgUtil.Split(row.SelectorData));
            float seconds = (float)row.PreCastDur;
            if (!alert)
            {
                List<float> durs = EffectCfgUtil.ConvertStrArrayToFloat(EffectCfgUtil.Split(row.EffectFxDur));
                seconds = at < durs.Count ? durs[at] : fallback.Seconds;
            }
            var shape = (ShapeType)row.RangeSelector;
            return shape switch
            {
                ShapeType.Circle when sizes.Count >= 1 => new AbilityArea(shape, sizes[0], 0, seconds),
                ShapeType.Rectangle or ShapeType.Triangle or ShapeType.Fanshaped when sizes.Count >= 2 =>
                    new AbilityArea(shape, sizes[0], sizes[1], seconds),
                _ => fallback with { Seconds = seconds },
            };
        }
        return fallback;
    }

    /// <summary>The outline of the area on the ground, in the caster's frame (+z ahead), as a convex polygon.</summary>
    public Vector3[] Outline(int segments = 40)
    {
        switch (Shape)
        {
            case ShapeType.Rectangle:
                float hw = Width / 2;
                return [new(-hw, 0, 0), new(-hw, 0, Length), new(hw, 0, Length), new(hw, 0, 0)];
            case ShapeType.Triangle:
                return [new(-Width / 2, 0, 0), new(0, 0, Length), new(Width / 2, 0, 0)];
            case ShapeType.Fanshaped:
            {
                float half = Width / 2 * MathF.PI / 180;
                var points = new Vector3[segments + 2];
                points[0] = Vector3.Zero;
                for (int i = 0; i <= segments; i++)
                {
                    float a = -half + 2 * half * i / segments;
                    points[i + 1] = new Vector3(MathF.Sin(a), 0, MathF.Cos(a)) * Length;
                }
                return points;
            }
            default:
            {
                var points = new Vector3[segments];
                for (int i = 0; i < segments; i++)
                {
                    float a = MathF.Tau * i / segments;
                    points[i] = new Vector3(MathF.Sin(a), 0, MathF.Cos(a)) * Length;
                }
                return points;
            }
        }
    }
}
