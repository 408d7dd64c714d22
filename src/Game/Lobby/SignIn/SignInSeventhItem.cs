namespace Harrowdeep.Game;

/// <summary>The seventh day's larger cell: the weapon alone, without a reward text.</summary>
public sealed class SignInSeventhItem : SignInItem
{
    public override void BindElement(Node item, int index)
    {
        base.BindElement(item, index);
        m_TxtReward?.Node.SetActive(false);
        m_TxtRewardBg?.Node.SetActive(false);
    }

    /// <summary>The grand prize fills its larger cell: the icon keeps the template's size instead of its own.</summary>
    public override void SetTextAndImage()
    {
        Vector2? size = m_ImgRewardIcon?.Rect.SizeDelta;
        base.SetTextAndImage();
        if (m_ImgRewardIcon != null && size is { } keep)
            m_ImgRewardIcon.Rect.SizeDelta = keep;
    }
}
