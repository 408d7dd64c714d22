namespace Harrowdeep.Game;

/// <summary>The tutorial's dimming mask with round holes that let the pointer through to what lies beneath.</summary>
public sealed class CircleHoleMask : Mask
{
    public List<Vector2> m_ValidAreaCenterPoses = [];
    public List<float> m_HoleRadiuses = [];
    public Canvas? m_Canvas;
    public bool isFullScreenClick;

    public void Init(List<Vector2> _validAreas, List<float> _holeRadiuses, Canvas? _canvas, bool _isFullScreenClick)
    {
        m_ValidAreaCenterPoses = _validAreas;
        m_HoleRadiuses = _holeRadiuses;
        m_Canvas = _canvas;
        isFullScreenClick = _isFullScreenClick;
    }

    /// <summary>True when the mask catches the pointer: anywhere but inside a hole, unless every click goes through.</summary>
    public override bool IsHitValid(Vector2 screenPoint, Canvas canvas)
    {
        if (isFullScreenClick)
            return false;
        return !CheckInVaildArea(Utils.ScreenToCanvasPos(m_Canvas ?? canvas, screenPoint));
    }

    /// <summary>Whether a canvas point lies strictly inside one of the holes.</summary>
    public bool CheckInVaildArea(Vector2 centerPos)
    {
        // A centre without a radius (a short list in the step's data) opens no hole.
        int holes = Math.Min(m_ValidAreaCenterPoses.Count, m_HoleRadiuses.Count);
        for (int i = 0; i < holes; i++)
            if (Vector2.Distance(m_ValidAreaCenterPoses[i], centerPos) < m_HoleRadiuses[i])
                return true;
        return false;
    }
}
