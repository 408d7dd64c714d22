namespace Harrowdeep.Game;

/// <summary>The drag area over the weapon model: a sideways drag turns the model about the vertical.</summary>
public sealed class OnDragControl : Component, IBeginDrag, IDrag, IEndDrag
{
    /// <summary>Degrees per pixel and second of drag; a drag to the right turns the model the negative way.</summary>
    public const float TurnRate = -5;

    public Node? m_WeaponModel;

    /// <summary>The last step, in degrees.</summary>
    public float axisX;
    public Vector2 startPos;
    public Vector2 nowPos;
    public Vector2 latePos;

    public void OnBeginDrag(PointerData e) => startPos = e.ScreenPosition;

    public void OnDrag(PointerData e)
    {
        nowPos = e.ScreenPosition;
        float step = 0;
        if (nowPos != startPos && nowPos != latePos)
            step = (nowPos.X - startPos.X) * Time.DeltaTime * TurnRate;
        axisX = step;
        if (m_WeaponModel != null && ShopPanel.instance?.m_WeaponInfoPanelObj?.ActiveInHierarchy == true)
            m_WeaponModel.Rotation =
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, step * MathF.PI / 180) * m_WeaponModel.Rotation;
        startPos = e.ScreenPosition;
    }

    public void OnEndDrag(PointerData e)
    {
        axisX = 0;
        latePos = e.ScreenPosition;
    }
}
