namespace Harrowdeep.Game;

/// <summary>
/// The sign-in window: six day cells in two rows and the seventh day's cell, and the get-reward button that
/// starts today's claim. It scales in and out; while it scales out it takes no more presses.
/// </summary>
public sealed class SignInPanel : HudBase
{
    public const float ScaleTime = 0.2f;

    public Node? firstRowHLayout;
    public Node? secondRowHLayout;
    public Button? btnClose;
    public Button? btnGetReward;
    public Toggle? tglWatchAD;

    /// <summary>The window body that scales; the dimming behind it stays.</summary>
    public Node? m_Bg;

    /// <summary>The seven cells in day order.</summary>
    public List<SignInItem> m_SignInItems = [];

    /// <summary>Openings counted for the watch-video toggle.</summary>
    public int m_OpenCount;

    /// <summary>From a close until the next show: presses on a window that is going are ignored.</summary>
    public bool IsClosing { get; private set; }

    public override void BindElement()
    {
        firstRowHLayout = Find("firstRowHLayout");
        secondRowHLayout = Find("secondRowHLayout");
        btnClose = Find<Button>("btnClose");
        btnGetReward = Find<Button>("btnGetReward");
        tglWatchAD = Find<Toggle>("tglWatchAD");
        m_Bg = Find("bg");
        m_OpenCount = 0;
        int index = 0;
        foreach (Node? row in new[] { firstRowHLayout, secondRowHLayout })
            for (int i = 0; row != null && i < row.ChildCount; i++)
                m_SignInItems.Add(Cell(new SignInItem(), row.GetChild(i), index++));
        if (Find("SignInSevenItem") is { } seventh)
            m_SignInItems.Add(Cell(new SignInSeventhItem(), seventh, SignInCore.DayCount - 1));
        tglWatchAD?.Node.SetActive(false);
    }

    private static SignInItem Cell(SignInItem cell, Node node, int index)
    {
        cell.BindElement(node, index);
        return cell;
    }

    public override void InitListener()
    {
        btnClose?.OnClick.AddListener(OnClickClose);
        btnGetReward?.OnClick.AddListener(OnClickGetReward);
        tglWatchAD?.OnValueChanged.AddListener(OnClickToggle);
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
        UserData? profile = UserData.instance;
        bool open = profile != null && profile.SignInData.SignInDays <= SignInCore.DayCount - 1;
        btnGetReward?.Node.SetActive(open && !SignInCore.IsTodaySignIn());
        ApplyToggleRule();
        for (int i = 0; i < m_SignInItems.Count; i++)
            m_SignInItems[i].Init();
    }

    // The watch-video toggle: off while the remote setting is 0, else on at every n-th opening.
    private void ApplyToggleRule()
    {
        if (tglWatchAD == null)
            return;
        if (PlayerCtrl.isChosen == 0)
        {
            tglWatchAD.IsOn = false;
            return;
        }
        m_OpenCount++;
        if (m_OpenCount % PlayerCtrl.isChosen == 0)
            tglWatchAD.IsOn = true;
    }

    public override void Close()
    {
        if (!isShow || IsClosing)
            return;
        IsClosing = true;
        if (m_Bg == null)
        {
            base.Close();
            return;
        }
        Tweens.Kill(m_Bg);
        m_Bg.TweenScale(0, ScaleTime).OnComplete(() => base.Close());
    }

    public void OnClickClose()
    {
        if (IsClosing || !isShow)
            return;
        GameSound.SystemButton();
        Config.canShowSignInPanel = false;
        Close();
    }

    /// <summary>Starts today's claim; the window waits behind the message box until the claim is granted.</summary>
    public void OnClickGetReward()
    {
        if (IsClosing || !isShow)
            return;
        GameSound.SystemButton();
        Config.canShowSignInPanel = false;
        SignInCore.ShowDoubleRewardNotice(Close);
    }

    public void OnClickToggle(bool toggleOn) => SignInCore.isToggleOn = toggleOn;
}
