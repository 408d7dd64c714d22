namespace Harrowdeep.Game;

/// <summary>Shows the head of the reward queue; confirming drops it and brings the next.</summary>
public sealed class RewardPanel : HudBase
{
    public const int KeyConfirm = 191;
    public const float ScaleTime = 0.2f;

    public Image? m_ImgReward;
    public Text? m_TxtReward;
    public Text? m_TxtBtnCondfirm;
    public LanguageText? m_BtnConfirmLange;
    public Button? m_BtnConfirm;
    public Node? m_Bg;

    /// <summary>
    /// Set from the first press (or an outside close) until the popup is shown again: a second press while
    /// the popup scales out would otherwise drop the next reward unseen.
    /// </summary>
    public bool IsClosing { get; private set; }

    public override void BindElement()
    {
        base.BindElement();
        m_ImgReward = Find<Image>("imgReward");
        m_TxtReward = Find<Text>("txtReward");
        m_TxtBtnCondfirm = Find<Text>("txtBtnConfirm");
        if (m_TxtBtnCondfirm != null)
            m_BtnConfirmLange = new LanguageText(m_TxtBtnCondfirm, KeyConfirm, null);
        m_BtnConfirm = Find<Button>("btnConfirm");
        m_Bg = Find<Node>("bg");
        BindEvent();
    }

    private void BindEvent() => m_BtnConfirm?.OnClick.AddListener(OnClickClose);

    public override void Show()
    {
        base.Show();
        IsClosing = false;
        if (m_Bg != null)
        {
            Tweens.Kill(m_Bg);
            m_Bg.LocalScale = new Vector3(1, 0.2f, 0);
            m_Bg.TweenScale(1, ScaleTime);
        }
        if (RewardCore.m_RewardDes.Count > 0 && m_TxtReward != null)
            m_TxtReward.Value = RewardCore.m_RewardDes[0];
        SoundCore.PlayLock((int)SoundEnum.system_getitem, 1);
        if (RewardCore.m_SprReward.Count > 0 && m_ImgReward != null)
        {
            m_ImgReward.Sprite = RewardCore.m_SprReward[0];
            // A reward without a picture shows its text alone rather than a blank square.
            m_ImgReward.Enabled = m_ImgReward.Sprite != null;
            m_ImgReward.SetNativeSize();
        }
    }

    public void OnClickClose()
    {
        if (IsClosing || !isShow)
            return;
        IsClosing = true;
        GameSound.SystemButton();
        ScaleOut(Close);
    }

    public override void Close()
    {
        if (!isShow)
            return;
        IsClosing = true;
        ScaleOut(() =>
        {
            base.Close();
            RewardCore.ShowNextReward();
        });
    }

    private void ScaleOut(Action done)
    {
        if (m_Bg == null)
        {
            done();
            return;
        }
        Tweens.Kill(m_Bg);
        m_Bg.TweenScale(0, ScaleTime).OnComplete(done);
    }
}
