namespace Harrowdeep.Game;

/// <summary>One card slot of the offer: shows a card (icon, name, next-level value, new mark) and takes the tap.</summary>
public sealed class RoguelikeItem : Component
{
    public Image? m_Image;
    public Image? m_Bg;
    public Text? m_TitleText;
    public Text? m_DescribeText;
    public Image? m_NewImage;
    public Node? m_Part;
    public RoguelikePanel? m_base;
    public RougueLike? m_Rogue;

    /// <summary>Draws this slot's card from the panel's copy of the deck and shows it.</summary>
    public void Refresh()
    {
        RougueLike? card = RoguelikePanel.DrawCard();
        if (card != null)
            m_Rogue = card;
        Show();
    }

    public void RefreshNoHave(int index)
    {
        m_Rogue = RougueLikeTable.Find(index);
        Show();
    }

    public void OnClickRogue() { }

    private void Show() { }
}
