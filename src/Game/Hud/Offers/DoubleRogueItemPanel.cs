namespace Harrowdeep.Game;

/// <summary>
/// The offer to take the card just taken once more, for a rewarded video: the card rises one more level and
/// applies again. Closing also closes the card offer it follows.
/// </summary>
public sealed class DoubleRogueItemPanel : OfferPanel
{
    public Text? m_TxtRogueItemName;
    public Image? m_ImgRogueItemIcon;
    public Text? m_TxtRogueItemDes;

    public override void BindElement()
    {
        base.BindElement();
        m_TxtRogueItemName = Find<Text>("RogueName");
        m_ImgRogueItemIcon = Find<Image>("RogueIcon");
        m_TxtRogueItemDes = Find<Text>("RogueDescribe");
    }

    /// <summary>With no card taken, or the last one at its limit, there is nothing to double: it closes at once.</summary>
    public override void Show()
    {
        LevelSmoething.SetGamePlay(false);
        ApplyWatchADRule();
        base.Show();
        RougueLike? card = RogueManager.m_LastRougueItem;
        if (card == null || !CanRaise(card))
        {
            Close();
            return;
        }
        if (m_TxtRogueItemName != null)
            m_TxtRogueItemName.Value = LocalizeCore.Get(card.LanguageID1);
        if (m_ImgRogueItemIcon != null)
            m_ImgRogueItemIcon.Sprite = LoadSprite(card.IconID);
        if (m_TxtRogueItemDes != null)
            m_TxtRogueItemDes.Value = CardDescription(card);
    }

    protected override void GrantAll() => RaiseOwnedCard(RogueManager.m_LastRougueItem);

    protected override void OnHidden() => HudCore.CloseHud(HudTag.RoguelikePanel);
}
