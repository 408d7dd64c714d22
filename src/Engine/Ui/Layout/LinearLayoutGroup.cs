namespace Harrowdeep.Engine;

/// <summary>
/// Lays its children in one row or one column with spacing. With control of a child size it sets the
/// children's sizes from their min, preferred and flexible sizes; with force-expand every child also
/// shares the space left over.
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    /// <summary>Space between neighbours.</summary>
    public float Spacing { get; set; }

    public bool ControlChildWidth { get; set; }

    public bool ControlChildHeight { get; set; }

    public bool ChildForceExpandWidth { get; set; }

    public bool ChildForceExpandHeight { get; set; }

    /// <summary>The axis children follow one another along: 0 for a row, 1 for a column.</summary>
    protected abstract int MainAxis { get; }

    private bool Controls(int axis) => axis == 0 ? ControlChildWidth : ControlChildHeight;

    private bool Expands(int axis) => axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;

    private void ChildSizes(RectTransform c, int axis, out float min, out float pref, out float flex)
    {
        if (Controls(axis))
        {
            min = Layout.GetMinSize(c.Node, axis);
            pref = Layout.GetPreferredSize(c.Node, axis);
            flex = Layout.GetFlexibleSize(c.Node, axis);
        }
        else
        {
            min = pref = CurrentSize(c, axis);
            flex = 0;
        }
        if (Expands(axis))
            flex = MathF.Max(flex, 1);
    }

    private float PaddingOn(int axis) => axis == 0 ? Padding.Horizontal : Padding.Vertical;

    private float Total(int axis, int which)
    {
        var kids = LaidOutChildren;
        bool along = axis == MainAxis;
        float sum = 0;
        for (int i = 0; i < kids.Count; i++)
        {
            ChildSizes(kids[i], axis, out float min, out float pref, out float flex);
            float v =
                which == 0 ? min
                : which == 1 ? pref
                : flex;
            sum = along ? sum + v : MathF.Max(sum, v);
        }
        if (which == 2)
            return sum;
        if (along && kids.Count > 1)
            sum += Spacing * (kids.Count - 1);
        return sum + PaddingOn(axis);
    }

    internal override float Min(int axis) => Total(axis, 0);

    internal override float Preferred(int axis) => MathF.Max(Total(axis, 0), Total(axis, 1));

    internal override float Flexible(int axis) => Total(axis, 2);

    internal override void Arrange(int axis)
    {
        var kids = LaidOutChildren;
        RectTransform own = Node.Rect!;
        float size = axis == 0 ? own.Width : own.Height;
        float start = axis == 0 ? Padding.Left : Padding.Top;
        float inner = size - PaddingOn(axis);
        float align = AlignmentOn(axis);
        bool control = Controls(axis);
        if (axis != MainAxis)
        {
            for (int i = 0; i < kids.Count; i++)
            {
                RectTransform c = kids[i];
                ChildSizes(c, axis, out float min, out float pref, out float flex);
                float s = control
                    ? (flex > 0 ? MathF.Max(inner, min) : Math.Clamp(inner, min, MathF.Max(min, pref)))
                    : CurrentSize(c, axis);
                Place(c, axis, start + (inner - s) * align, s, control);
            }
            return;
        }
        float totalMin = Min(axis) - PaddingOn(axis),
            totalPref = Preferred(axis) - PaddingOn(axis),
            totalFlex = Flexible(axis);
        // Between the summed min and preferred sizes children grow in proportion; beyond, flexible ones share.
        float minToPref = totalPref > totalMin ? Math.Clamp((inner - totalMin) / (totalPref - totalMin), 0, 1) : 1;
        float extra = inner > totalPref && totalFlex > 0 ? (inner - totalPref) / totalFlex : 0;
        float pos = start;
        if (totalFlex <= 0 || !control)
        {
            float used = totalPref;
            if (!control)
            {
                used = 0;
                for (int i = 0; i < kids.Count; i++)
                    used += CurrentSize(kids[i], axis);
                if (kids.Count > 1)
                    used += Spacing * (kids.Count - 1);
            }
            if (used < inner)
                pos += (inner - used) * align;
        }
        for (int i = 0; i < kids.Count; i++)
        {
            RectTransform c = kids[i];
            ChildSizes(c, axis, out float min, out float pref, out float flex);
            float s = control ? MathEx.Lerp(min, pref, minToPref) + flex * extra : CurrentSize(c, axis);
            if (!control && flex > 0 && extra > 0)
            {
                // Force-expand without size control spreads the children over the space instead.
                float cell = s + flex * extra;
                Place(c, axis, pos + (cell - s) * align, s, false);
                pos += cell + Spacing;
                continue;
            }
            Place(c, axis, pos, s, control);
            pos += s + Spacing;
        }
    }
}
