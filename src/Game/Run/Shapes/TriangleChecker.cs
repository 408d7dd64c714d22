namespace Harrowdeep.Game;

/// <summary>A triangle whose base runs across the origin and whose apex lies a distance ahead.</summary>
public sealed class TriangleChecker : BaseShapeChecker
{
    public float distance;
    public float halfWidth;

    public override void InitShapeData()
    {
        if (!HasSizes(2))
            return;
        distance = selectorData![0];
        halfWidth = selectorData[1] * 0.5f;
    }

    public override void DrawOutLine() =>
        RangeOutlineDraw.TriangleDraw(centerPos, rotation, halfWidth, distance, offset);

    public override void Check() =>
        checkOutCome = RangeCheck.TriangleCheck(centerPos, rotation, target, halfWidth, distance, offset);
}
