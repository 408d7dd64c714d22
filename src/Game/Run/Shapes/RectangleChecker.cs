namespace Harrowdeep.Game;

/// <summary>A rectangle of a length ahead of the origin and a full width across it.</summary>
public sealed class RectangleChecker : BaseShapeChecker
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
        RangeOutlineDraw.RectangleDraw(centerPos, rotation, halfWidth, distance, offset);

    public override void Check() =>
        checkOutCome = RangeCheck.RectangleCheck(centerPos, rotation, target, halfWidth, distance, offset);
}
