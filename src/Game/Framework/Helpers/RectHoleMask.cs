namespace Harrowdeep.Game;

/// <summary>The tutorial's dimming mask with rectangular holes that let the pointer through to what lies beneath.</summary>
public sealed class RectHoleMask : Mask
{
    public List<Vector2> m_ValidAreaCenterPoses = [];

    /// <summary>Per hole its half width and half height in x and y.</summary>
    public List<Vector4> m_HoleRects = [];

    public Canvas? m_Canvas;
    public bool isFullScreenClick;

    public void Init(List<Vector2> _validAreas, List<Vector4> _holeRects, Canvas? _canvas, bool _isFullScreenClick)
    {
        m_ValidAreaCenterPoses = _validAreas;
        m_HoleRects = _holeRects;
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
        // A centre without a hole size (a short list in the step's data) opens no hole.
        int holes = Math.Min(m_ValidAreaCenterPoses.Count, m_HoleRects.Count);
        for (int i = 0; i < holes; i++)
        {
            Vector2 c = m_ValidAreaCenterPoses[i];
            Vector4 half = m_HoleRects[i];
            if (MathF.Abs(c.X - centerPos.X) < half.X && MathF.Abs(c.Y - centerPos.Y) < half.Y)
                return true;
        }
        return false;
    }
}
