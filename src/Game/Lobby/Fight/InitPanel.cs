namespace Harrowdeep.Game;

/// <summary>
/// The lobby's fight page: difficulty toggles with the level's picture, the start button, the level list,
/// three buff buttons paid by a video once a day, the sign-in button and the running figures.
/// </summary>
public sealed class InitPanel : HudBase
{
    /// <summary>The page, published when it binds.</summary>
    public static InitPanel? instance;

    /// <summary>False while the fight page is shown, true once it has closed for a run.</summary>
    public static bool isPlayGame;

    public Node? m_All;
    public Button? btnSignIn;
    public Node? signSymbol;

    /// <summary>Toggles 0 normal, 1 difficult, 2 hell.</summary>
    public List<Toggle> tglLevels = [];
    public Button? btnStart;
    public Text? m_StartButtonText;
    public Node? goLock;
    public Image? imgLevelScene;
    public Image? imgLevelBg;
    public InitPanelLevelContent? m_LevelContent;
    public Text? m_TxtDiffiLevel;
    public Image? m_LevelTpye2;
    public Image? m_ColorMask;
    public Node? m_NewLevel1;
    public Node? m_NewLevel2;
    public Image? m_Bg;
    public Node? m_AniRun1;
    public Node? m_AniRun2;
    public Node? m_AniRun3;

    /// <summary>Buff buttons 0 attack, 1 health, 2 critical rate, and their detail buttons.</summary>
    public List<Button> btnAds = [];
    public List<Button> btnAdDetails = [];
    public Button? btnDetailMask;
    public Text? m_TxtDetail;

    public LevelScenes? cfgLevelScene;
    public Color lockColor = new(144 / 255f, 144 / 255f, 144 / 255f, 1);

    /// <summary>Language id of the open detail bubble, −1 while none is open.</summary>
    public int m_ClickId = -1;

    /// <summary>True from a show until the first toggle handler ran; that handler stays silent.</summary>
    public bool isShowPanel;
    public GameLevelData? m_Data;
    public float m_LevelTime;
    public Ads? curAd;

    public override void BindElement() => throw new NotImplementedException();

    public override void InitListener() => throw new NotImplementedException();

    public override void Show() => throw new NotImplementedException();

    public override void Close() => throw new NotImplementedException();

    public void SetSignSymbol() => throw new NotImplementedException();

    public void TglNormalEvent(bool isOn) => throw new NotImplementedException();

    public void TglDiffiEvent(bool isOn) => throw new NotImplementedException();

    public void TglHellEvent(bool isOn) => throw new NotImplementedException();

    public void RefreshLevel() => throw new NotImplementedException();

    public void RefreshLeftButton() => throw new NotImplementedException();

    public void OnClickStart() => throw new NotImplementedException();

    public void OnClickSignIn() => throw new NotImplementedException();

    public void OnClickAtkAd() => throw new NotImplementedException();

    public void OnClickHpAd() => throw new NotImplementedException();

    public void OnClickCritAd() => throw new NotImplementedException();

    public void ClickAd(int id) => throw new NotImplementedException();

    public void RefreshAdCount(int id) => throw new NotImplementedException();

    public void GetAward() => throw new NotImplementedException();

    public void OnClickDetailAtk() => throw new NotImplementedException();

    public void OnClickDetailHp() => throw new NotImplementedException();

    public void OnClickDetailCrlt() => throw new NotImplementedException();

    public void ShowItemDetail(int langeId, int index) => throw new NotImplementedException();

    public void OnClickHideAdDetail() => throw new NotImplementedException();

    public void HideAdDetail() => throw new NotImplementedException();

    public void AniRun2() => throw new NotImplementedException();

    public void AniRun3() => throw new NotImplementedException();
}
