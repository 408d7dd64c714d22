namespace Harrowdeep.Game;

/// <summary>The message box: a plain text, or a title, a tip and reward cells; two buttons with their actions.</summary>
public sealed class NoticePanel : HudBase
{
    public const int KeyLeft = 6;
    public const int KeyRight = 7;
    public const float ScaleTime = 0.2f;

    /// <summary>Distance between neighbouring reward cells, in cell widths.</summary>
    private const float CellStride = 1.1f;

    public Text? textinfo;
    public Button? btnleft;
    public Button? btnright;
    public Text? textTitle;
    public Text? textTip;
    public Node? rewardPar;
    public readonly List<Image?> imgRewards = [];
    public readonly List<Text?> txtRewards = [];
    public Text? textBtnLeft;
    public Text? textBtnRight;
    public Node? m_Bg;

    /// <summary>The video mark on the left button, shown by the reward box, whose left button plays a video.</summary>
    public Node? m_VideoMark;

    /// <summary>
    /// Set by a press until the box is shown again: a second press while it scales out would otherwise run a
    /// button's action twice (a double purchase or claim).
    /// </summary>
    public bool IsClosing { get; private set; }

    public override void BindElement()
    {
        base.BindElement();
        textinfo = Find<Text>("textinfo");
        btnleft = Find<Button>("btnleft");
        btnright = Find<Button>("btnright");
        textTitle = Find<Text>("textTitle");
        textTip = Find<Text>("textTip");
        rewardPar = Find<Node>("rewardPar");
        m_Bg = Find<Node>("bg");
        m_VideoMark = Find<Node>("imgVideo");
        if (rewardPar != null)
            foreach (Node cell in rewardPar.Children)
            {
                imgRewards.Add(cell.ChildCount > 0 ? cell.GetChild(0).GetComponent<Image>() : null);
                txtRewards.Add(cell.ChildCount > 1 ? cell.GetChild(1).GetComponent<Text>() : null);
            }
        textBtnLeft = Find<Text>("textleft");
        textBtnRight = Find<Text>("textright");
        SetText();
    }

    private void SetText()
    {
        if (textBtnLeft != null)
            _ = new LanguageText(textBtnLeft, KeyLeft, null);
        if (textBtnRight != null)
            _ = new LanguageText(textBtnRight, KeyRight, null);
    }

    public override void InitListener()
    {
        btnleft?.OnClick.AddListener(OnClickLeft);
        btnright?.OnClick.AddListener(OnClickRight);
    }

    public override void Show()
    {
        base.Show();
        IsClosing = false;
        if (m_Bg != null)
        {
            Tweens.Kill(m_Bg);
            m_Bg.LocalScale = Vector3.Zero;
            m_Bg.TweenScale(1, ScaleTime);
        }
        m_VideoMark?.SetActive(NoticeCore.hasReward);
        if (NoticeCore.hasReward)
            ShowRewardNotice();
        else
            ShowCommonNotice();
    }

    private void HideCells()
    {
        if (rewardPar == null)
            return;
        foreach (Node cell in rewardPar.Children)
            cell.SetActive(false);
    }

    private void ShowRewardNotice()
    {
        HideCells();
        textinfo?.Node.SetActive(false);
        if (textTitle != null)
        {
            textTitle.Value = NoticeCore.title;
            textTitle.Node.SetActive(true);
        }
        if (textTip != null)
        {
            textTip.Value = NoticeCore.showinfo;
            textTip.Node.SetActive(true);
        }
        if (rewardPar == null)
            return;
        // A request with more icons than cells (or fewer amounts than icons) shows what fits instead of failing.
        int count = Math.Min(NoticeCore.rewardSpr.Count, rewardPar.ChildCount);
        for (int i = 0; i < count; i++)
        {
            Node cell = rewardPar.GetChild(i);
            cell.SetActive(true);
            // The shown cells sit centred as a group, however many there are.
            if (cell.Rect is { } rect)
                rect.AnchoredPosition = new Vector2((i - (count - 1) / 2f) * rect.SizeDelta.X * CellStride, 0);
            if (imgRewards[i] is { } img)
            {
                img.Sprite = NoticeCore.rewardSpr[i];
                img.SetNativeSize();
            }
            if (txtRewards[i] is { } amount)
                amount.Value = i < NoticeCore.rewardValue.Count ? NoticeCore.rewardValue[i].ToString() : "";
        }
    }

    private void ShowCommonNotice()
    {
        if (textinfo != null)
        {
            textinfo.Value = NoticeCore.showinfo;
            textinfo.Node.SetActive(true);
        }
        textTitle?.Node.SetActive(false);
        textTip?.Node.SetActive(false);
        HideCells();
    }

    public void OnClickLeft() => Press(NoticeCore.actLeft);

    public void OnClickRight() => Press(NoticeCore.actRight);

    private void Press(Action? act)
    {
        if (IsClosing || !isShow)
            return;
        IsClosing = true;
        GameSound.SystemButton();
        act?.Invoke();
        // The action may have opened the box again with a new request; that box stays.
        if (!IsClosing)
            return;
        if (m_Bg == null)
        {
            Close();
            return;
        }
        Tweens.Kill(m_Bg);
        m_Bg.TweenScale(0, ScaleTime).OnComplete(Close);
    }
}
