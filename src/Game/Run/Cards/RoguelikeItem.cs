/*
 * Shows one offered card and turns a tap into a pick. A card arrives by a draw or by a table
 * lookup, and Show then redraws the whole slot. Tapping a normal card raises its level, applies
 * its effect and closes the panel, while the video and talent placeholders never reach that path.
 * BindTexts must run before a card is shown, or its title and description are skipped.
 */
namespace Harrowdeep.Game;

/// <summary>One card slot of the offer: shows a card (icon, name, next-level value, new mark) and takes the tap.</summary>
public sealed class RoguelikeItem : Component
{
    public Image? m_Image;
    public Image? m_Bg;
    public Text? m_TitleText;
    public Text? m_DescribeText;
    public LanguageText? TitleText;
    public LanguageText? DescribeText;
    public Image? m_NewImage;
    public Node? m_Part;
    public RoguelikePanel? m_base;
    public RougueLike? m_Rogue;

    /// <summary>
    /// Null until Awake has run; FadeSlot does nothing before that.
    /// </summary>
    private Image? slotImage;

    /// <summary>The slot's button and its own image sit on the slot node; copies lose listeners, so each binds its own.</summary>
    protected override void Awake()
    {
        slotImage = Node.GetComponent<Image>();
        Node.GetComponent<Button>()?.OnClick.AddListener(OnClickRogue);
    }

    public void BindTexts()
    {
        if (m_TitleText != null)
            TitleText = new LanguageText(m_TitleText, 0, null);
        if (m_DescribeText != null)
            DescribeText = new LanguageText(m_DescribeText, 0, null);
    }

    /// <summary>Draws this slot's card from the panel's copy of the deck; a slot with nothing left to draw is hidden.</summary>
    public void Refresh()
    {
        m_Rogue = RoguelikePanel.DrawCard();
        Show();
    }

    /// <summary>
    /// Shows the table row with this id without drawing from the deck; an unknown id hides the
    /// slot.
    /// </summary>
    public void RefreshNoHave(int index)
    {
        m_Rogue = RougueLikeTable.Find(index);
        Show();
    }

    public void OnClickRogue()
    {
        RougueLike? rogue = m_Rogue;
        if (rogue == null || rogue.Id == RoguelikePanel.TalentSlotCard)
            return;
        GameSound.SystemButton();
        if (rogue.Id == RoguelikePanel.VideoSlotCard)
        {
            // The panel's handler is set before the video is requested. This branch then returns,
            // so the tap itself neither raises a card nor closes the panel.
            LogoPanel.VideoCall = m_base == null ? null : m_base.OnVideoSlotVideo;
            LogoPanel.ShowVideo();
            Msger.Broadcast(GMsg.ShowRewardAD);
            return;
        }
        // Raise first, then apply: the effect code reads the level already reached, and a new card
        // would still be at level 0.
        RogueManager.RaiseCard(rogue);
        RogueManager.OnClickRogue(rogue);
        m_base?.Close();
    }

    private void Show()
    {
        RougueLike? rogue = m_Rogue;
        // Set both ways, so a slot hidden by an earlier empty draw comes back.
        Node.SetActive(rogue != null);
        if (rogue == null)
            return;
        TitleText?.ChangeKey(rogue.LanguageID1);
        RefreshIcon(rogue);
        RefreshDescribe(rogue);
    }

    private void RefreshIcon(RougueLike rogue)
    {
        if (m_Image != null)
        {
            m_Image.Sprite = LoadSprite(rogue.IconID);
            m_Image.Node.SetActive(rogue.IconID != "-1");
        }
        if (m_Bg != null)
            m_Bg.Sprite = LoadSprite(rogue.BGIconID);
        // Undoes what an earlier video card left on this reused slot.
        FadeSlot(1);
        m_Part?.SetActive(false);
        bool placeholder = rogue.Id is RoguelikePanel.VideoSlotCard or RoguelikePanel.TalentSlotCard;
        m_NewImage?.Node.SetActive(!placeholder && RogueManager.GetRogueCount(rogue.Id) == 0);
        // The video card comes last because it overrides the icon, fade and part settings made
        // above.
        if (rogue.Id != RoguelikePanel.VideoSlotCard)
            return;
        m_Image?.Node.SetActive(false);
        FadeSlot(0);
        m_Part?.SetActive(true);
    }

    /// <summary>The description with the next level's value in place of every "$".</summary>
    private void RefreshDescribe(RougueLike rogue)
    {
        if (DescribeText == null)
            return;
        // The key must be set again before the replacement, since an earlier one has already used
        // up the "$" marks.
        DescribeText.ChangeKey(rogue.LanguageID2);
        // An unowned card gives index 0, its first value; past the end of the list the last value
        // is shown.
        double next = RogueManager.QuantityAt(rogue, RogueManager.GetRogueQuantityIndex(rogue, true));
        DescribeText._Text.Value = DescribeText._Text.Value.Replace(
            "$",
            next.ToString(CultureInfo.InvariantCulture),
            StringComparison.Ordinal
        );
    }

    private void FadeSlot(float alpha)
    {
        Image? img = slotImage;
        if (img == null)
            return;
        // A video card asks for 1 and then 0 in the same redraw; stopping the first tween keeps
        // the two from competing. SetTarget is what lets this call find it.
        Tweens.Kill(img);
        Tweens.To(() => img.Alpha, v => img.Alpha = v, alpha, 0.01f).SetTarget(img);
    }

    /// <summary>
    /// An empty name or "-1" means no picture. Otherwise the sprite manager is asked first, and
    /// Sprites when there is no manager or it returns null.
    /// </summary>
    private static Sprite? LoadSprite(string? name)
    {
        if (string.IsNullOrEmpty(name) || name == "-1")
            return null;
        return SpriteManager.Instance?.LoadSprite(name, false) ?? Sprites.Get(name);
    }
}
