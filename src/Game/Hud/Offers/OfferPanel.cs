namespace Harrowdeep.Game;

/// <summary>
/// What every in-run offer shares: a boost traded for a rewarded video, a leave cross, a continue button that
/// takes the offer while the watch-video toggle is ticked (and only leaves while it is not), and the toggle's
/// opening counter. Closing hides the offer and resumes play.
/// </summary>
public abstract class OfferPanel : HudBase
{
    public Button? m_BtnClose;
    public Button? m_BtnContinue;
    public Toggle? m_TglWatchAD;

    /// <summary>The toggle's caption; its text comes from the template.</summary>
    public Text? m_TxtWatchADTip;

    /// <summary>Openings counted by the watch-video toggle rule; never reset.</summary>
    public int m_OpenCount;

    /// <summary>The video mark on the continue button; it shows only while the button would play a video.</summary>
    private Node? continueMark;

    /// <summary>True while the continue button would play a video.</summary>
    public bool WatchAD => m_TglWatchAD != null && m_TglWatchAD.IsOn;

    public override void BindElement()
    {
        base.BindElement();
        m_BtnClose = Find<Button>("btnClose");
        m_BtnContinue = Find<Button>("btnContinue");
        m_TglWatchAD = Find<Toggle>("tglWatchAD");
        m_TxtWatchADTip = Find<Text>("txtWatchADTip");
        continueMark = m_BtnContinue?.Node.Find("Icon");
    }

    public override void InitListener()
    {
        base.InitListener();
        m_BtnClose?.OnClick.AddListener(OnClickClose);
        m_BtnContinue?.OnClick.AddListener(OnClickContinue);
        m_TglWatchAD?.OnValueChanged.AddListener(ShowContinueMark);
        ShowContinueMark(WatchAD);
    }

    /// <summary>Hides the offer, then resumes play.</summary>
    public override void Close()
    {
        base.Close();
        OnHidden();
        LevelSmoething.SetGamePlay(true);
    }

    /// <summary>Runs between the hiding and the resume of play.</summary>
    protected virtual void OnHidden() { }

    /// <summary>The offer's whole grant, which the continue button's video pays.</summary>
    protected abstract void GrantAll();

    public void OnClickClose()
    {
        GameSound.SystemButton();
        Close();
    }

    /// <summary>Leaves while the toggle is off; with it on, the video's reward is the whole grant.</summary>
    public void OnClickContinue()
    {
        GameSound.SystemButton();
        if (!WatchAD)
        {
            Close();
            return;
        }
        StartVideo(GrantAll);
    }

    /// <summary>
    /// Offers a video whose reward is the grant followed by the close. The reward runs when the video closes,
    /// watched or not; an offer the player has left meanwhile grants nothing, so a late video pays no stale offer.
    /// </summary>
    protected void StartVideo(Action grant)
    {
        LogoPanel.VideoCall = () =>
        {
            if (!isShow)
                return;
            grant();
            Close();
        };
        LogoPanel.ShowVideo();
        Msger.Broadcast(GMsg.ShowRewardAD);
    }

    /// <summary>Applies the watch-video toggle rule to this offer's toggle and counter.</summary>
    protected void ApplyWatchADRule() => ApplyWatchADRule(m_TglWatchAD, ref m_OpenCount);

    /// <summary>
    /// The watch-video toggle rule of every panel with that toggle: off while <see cref="PlayerCtrl.isChosen"/>
    /// is 0; otherwise each opening counts, and every isChosen-th one ticks the toggle; the others leave it as
    /// the player or an earlier opening left it.
    /// </summary>
    public static void ApplyWatchADRule(Toggle? toggle, ref int openCount)
    {
        int every = PlayerCtrl.isChosen;
        if (every == 0)
        {
            if (toggle != null)
                toggle.IsOn = false;
            return;
        }
        openCount++;
        if (openCount % every == 0 && toggle != null)
            toggle.IsOn = true;
    }

    /// <summary>The sprite of that name, from the main collection or the registered sprites.</summary>
    protected static Sprite? LoadSprite(string? name)
    {
        if (string.IsNullOrEmpty(name) || name == "-1")
            return null;
        return SpriteManager.Instance?.LoadSprite(name, false) ?? Sprites.Get(name);
    }

    /// <summary>A card's description with its next level's value in place of every "$".</summary>
    protected static string CardDescription(RougueLike card)
    {
        double next = RogueManager.QuantityAt(card, RogueManager.GetRogueQuantityIndex(card, true));
        return LocalizeCore
            .Get(card.LanguageID2)
            .Replace("$", next.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    /// <summary>
    /// Raises an owned card by one level and applies it again; a card not owned, or already at its limit,
    /// is left alone, so no offer takes a card past its limit.
    /// </summary>
    protected static bool RaiseOwnedCard(RougueLike? card)
    {
        if (card == null || !CanRaise(card))
            return false;
        int index = RogueManager.m_RogueIdList.IndexOf(card.Id);
        RogueManager.m_RogueLevelList[index]++;
        RogueManager.OnClickRogue(card);
        return true;
    }

    /// <summary>True when the card is owned and below its limit.</summary>
    protected static bool CanRaise(RougueLike card)
    {
        int index = RogueManager.m_RogueIdList.IndexOf(card.Id);
        return index >= 0 && RogueManager.m_RogueLevelList[index] < card.LimitTime;
    }

    private void ShowContinueMark(bool on) => continueMark?.SetActive(on);
}
