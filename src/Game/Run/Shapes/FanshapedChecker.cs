namespace Harrowdeep.Game;

/// <summary>A fan of a radius and a full opening angle in degrees, centred on the forward axis.</summary>
public sealed class FanshapedChecker : BaseShapeChecker
{
    public float distance;
    public float halfAngle;

    public override void InitShapeData()
    {
        if (!HasSizes(2))
            return;
        distance = selectorData![0];
        halfAngle = selectorData[1] * 0.5f;
    }

    public override void DrawOutLine() =>
        RangeOutlineDraw.FanshapedDraw(centerPos, rotation, halfAngle, distance, offset);

    public override void Check() =>
        checkOutCome = RangeCheck.FanshapedCheck(centerPos, rotation, target, halfAngle, distance, offset);
}
