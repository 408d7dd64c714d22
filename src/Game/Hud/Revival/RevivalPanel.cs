namespace Harrowdeep.Game;

/// <summary>
/// The second chance after a death while revivals remain: a rewarded video brings the player back to play
/// on, declining leads to the result panel.
/// </summary>
public sealed class RevivalPanel : HudBase
{
    public const int KeyRevive = 6;
    public const int KeyDecline = 7;
    public const int KeyDescribe = 226;
    public const int KeyTimesLeft = 406;

    /// <summary>The attribution event of a revival.</summary>
    public const string RevivalEvent = "复活";

    public Text? m_GetBtnText;
    public Text? m_CloseBtn2Text;
    public Button? m_GetBtn;
    public Button? m_CloseBtn;
    public Button? m_CloseBtn2;
    public Text? m_DescribeText;
    public Text? m_TxtRevivalTimes;
    public LanguageText? DescribeText;

    public override void BindElement()
    {
        base.BindElement();
        m_GetBtnText = Find<Text>("getbtnText");
        m_CloseBtn2Text = Find<Text>("closebtn2Text");
        m_GetBtn = Find<Button>("getbtn");
        m_CloseBtn = Find<Button>("closebtn");
        m_CloseBtn2 = Find<Button>("closebtn2");
        m_DescribeText = Find<Text>("describe");
        m_TxtRevivalTimes = Find<Text>("txtRevivalTimes");
        if (m_GetBtnText != null)
            _ = new LanguageText(m_GetBtnText, KeyRevive, null);
        if (m_CloseBtn2Text != null)
            _ = new LanguageText(m_CloseBtn2Text, KeyDecline, null);
        m_CloseBtn?.OnClick.AddListener(OnCloseRevivalPanel);
        m_CloseBtn2?.OnClick.AddListener(OnCloseRevivalPanel);
        RefreshTips();
    }

    public override void Show()
    {
        base.Show();
        if (m_TxtRevivalTimes != null)
            m_TxtRevivalTimes.Value =
                LocalizeCore.Get(KeyTimesLeft)
                + "("
                + Config.curRevivalTimes.ToString(CultureInfo.InvariantCulture)
                + "/"
                + Config.defaultRevivalTimes.ToString(CultureInfo.InvariantCulture)
                + ")";
    }

    /// <summary>Binds the description and puts the revive action on the video button.</summary>
    public void RefreshTips()
    {
        if (m_DescribeText != null)
        {
            if (DescribeText == null)
                DescribeText = new LanguageText(m_DescribeText, KeyDescribe, null);
            else
                DescribeText.ChangeKey(KeyDescribe);
        }
        m_GetBtn?.OnClick.RemoveAllListeners();
        m_GetBtn?.OnClick.AddListener(OnClickRevive);
    }

    /// <summary>Offers the video; with none ready it is only requested and the panel stays.</summary>
    public void OnClickRevive()
    {
        LogoPanel.VideoCall = Revive;
        LogoPanel.ShowVideo();
        Msger.Broadcast(GMsg.ShowRewardAD);
    }

    /// <summary>The video closed, watched or not: the player is back and one revival is used.</summary>
    public void Revive()
    {
        PlayerCtrl.playcontarl?.Revival();
        LevelSmoething.SetGamePlay(true);
        Config.curRevivalTimes -= 1;
        Close();
        LogoPanel.SendData(RevivalEvent);
    }

    /// <summary>Declined: the result panel opens on top, pausing play again as it shows.</summary>
    public void OnCloseRevivalPanel()
    {
        LevelSmoething.SetGamePlay(true);
        HudCore.Show(HudTag.DeadPanel, HudOpenType.AddOpen);
        Close();
    }
}
