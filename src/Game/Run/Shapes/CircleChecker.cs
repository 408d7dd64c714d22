/*
 * Counts a target as inside when it lies no farther than the first selector entry from the offset
 * origin; the stored rotation plays no part.
 */
namespace Harrowdeep.Game;

/// <summary>A disc of a radius around the origin.</summary>
public sealed class CircleChecker : BaseShapeChecker
{
    public float distance;

    public override void InitShapeData()
    {
        if (HasSizes(1))
            distance = selectorData![0];
    }

    public override void DrawOutLine() => RangeOutlineDraw.CircleDraw(centerPos, distance, offset);

    public override void Check() => checkOutCome = RangeCheck.CircleCheck(centerPos, target, distance, offset);
}
