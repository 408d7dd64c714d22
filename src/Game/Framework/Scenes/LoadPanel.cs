namespace Harrowdeep.Game;

/// <summary>
/// The loading panel: a plain background with a progress bar for a load from the lobby, or two door halves
/// that close over the HUD while the next level scene loads behind them and open once it is set up.
/// </summary>
public sealed class LoadPanel : HudBase
{
    /// <summary>Local height at which a door half is out of sight.</summary>
    public const float DoorOpen = 1500;

    public const int FirstTitleKey = 365;
    public const int LastTitleKey = 369;

    public Image? loadvalue;
    public LanguageText? TitleText;
    public Node? m_Bg;
    public Node? m_LoadPanel;
    public Node? m_UpPart;
    public Node? m_DowmPart;
    public Text? m_TextLoading;
    public Button? m_Url;
    public Node? m_LeftBg;
    public Node? m_RightBg;
    public Node? m_TopBg;

    public override void BindElement()
    {
        base.BindElement();
        loadvalue = Find<Image>("loadvalue");
        if (Find<Text>("titleText") is { } title)
            TitleText = new LanguageText(title, FirstTitleKey, null);
        m_Bg = Find("LoadBgPortriat");
        m_LoadPanel = Find("Image_bg");
        m_UpPart = Find("imgTopLock");
        m_DowmPart = Find("imgDownLock");
        m_TextLoading = Find<Text>("txtLoading");
        m_Url = Find<Button>("imgAge");
        m_LeftBg = Find("leftbg2");
        m_RightBg = Find("rightbg2");
        m_TopBg = Find("lefttitle");
        m_Url?.OnClick.AddListener(ShowUrl);
    }

    public override void Show()
    {
        // Shown again within its closing moment, the panel stays up.
        Tweens.Kill(this);
        base.Show();
        TitleText?.ChangeKey(Rand.Looks.Range(FirstTitleKey, LastTitleKey + 1));
    }

    /// <summary>When another panel opens alone over the loading panel: fill the bar, then hide a moment later.</summary>
    public override void Close()
    {
        RefreshValue(1);
        Tweens.DelayedCall(0.2f, base.Close).SetTarget(this);
    }

    public void ShowLoadPanel()
    {
        m_LoadPanel?.SetActive(true);
        m_Bg?.SetActive(false);
    }

    public void ShowLoadLevel()
    {
        m_LoadPanel?.SetActive(false);
        m_Bg?.SetActive(true);
        m_TextLoading?.Node.SetActive(false);
    }

    /// <summary>Closes the doors over 0.5 s; the scene may activate half a second after they meet.</summary>
    public void LoadLevelScene()
    {
        if (m_UpPart == null || m_DowmPart == null)
        {
            Release();
            return;
        }
        Node up = m_UpPart,
            down = m_DowmPart;
        up.LocalPosition = new Vector3(up.LocalPosition.X, DoorOpen, 0);
        down.LocalPosition = new Vector3(down.LocalPosition.X, -DoorOpen, 0);
        up.TweenLocalY(0, 0.5f);
        down.TweenLocalY(0, 0.5f)
            .OnComplete(() =>
            {
                m_TextLoading?.Node.SetActive(true);
                TimeUtil.DelayInvoke(Release, 0.5f);
            });
    }

    private static void Release() => SceneCore.ReleaseHeld();

    /// <summary>
    /// The end of a level-mode load: the arena is set up behind the shut doors, which then open over 1.5 s;
    /// spawning starts and the panel hides when they are out of sight.
    /// </summary>
    public void CloseBg()
    {
        RunPanels.Build();
        FirstUseCode.Start();
        LevelScene.InitScene();
        m_TextLoading?.Node.SetActive(false);
        if (m_UpPart == null || m_DowmPart == null)
        {
            StartLevel();
            return;
        }
        m_UpPart.TweenLocalY(DoorOpen, 1.5f);
        m_DowmPart.TweenLocalY(-DoorOpen, 1.5f).OnComplete(StartLevel);
    }

    /// <summary>The end of a plain load: the arena, the level's start and the panel's close at once.</summary>
    public void CloseLoad()
    {
        RunPanels.Build();
        FirstUseCode.Start();
        LevelScene.InitScene();
        StartLevel();
    }

    private void StartLevel()
    {
        EnemyManager.LevelReset(true, true);
        base.Close();
    }

    public void RefreshValue(float v)
    {
        if (loadvalue != null)
            loadvalue.FillAmount = v;
    }

    /// <summary>Opens the age-rating tips page: the publisher's when the settings give one, else the game's own.</summary>
    public void ShowUrl()
    {
        GameSound.SystemButton();
        BrowerCore.OpenUrl(ServiceSettings.Current.PageAddress(PageKind.AgeTips));
    }
}
