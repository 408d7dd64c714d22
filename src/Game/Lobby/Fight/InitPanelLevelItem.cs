namespace Harrowdeep.Game;

/// <summary>One level of the level list: open or locked by another level's best time; a tap starts the run.</summary>
public sealed class InitPanelLevelItem : Component
{
    /// <summary>Position of its row in the level table.</summary>
    public int m_Id;
    public Text? m_LevelName;
    public Text? m_Describe;
    public Text? m_Describe1;
    public Text? m_Describe2;
    public Text? m_Describe3;
    public Button? m_StartButton;
    public Image? m_ImgStartBtn;
    public Image? m_Icon;
    public Image? m_NewIcon;
    public GameLevelData? m_Data;

    /// <summary>Best time of the prerequisite level, in seconds.</summary>
    public float m_LevelTime;

    /// <summary>The list's object, hidden when a run starts.</summary>
    public Node? m_Base;

    public void Init() => throw new NotImplementedException();

    public void OnClickButton() => throw new NotImplementedException();
}
