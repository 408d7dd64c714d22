namespace Harrowdeep.Game;

/// <summary>
/// The compliance core on the persistent start-up object: carries whether the build is certified and its own
/// close panel, whose button quits the game. Its start-up step has nothing to do on the desktop.
/// </summary>
public sealed class AACore : Component
{
    public const string CloseButtonPath = "bg/Button";

    public static AACore? Instance;

    /// <summary>Set by the start-up scene's configuration; nothing in the game changes it.</summary>
    public bool m_Certified;

    public Node? m_ClosePanel;
    public Button? m_CloseBtn;

    protected override void Awake()
    {
        Instance = this;
        m_CloseBtn = m_ClosePanel?.Find(CloseButtonPath)?.GetComponent<Button>();
        m_CloseBtn?.OnClick.AddListener(() => Application.Quit());
        Node.KeepAcrossLoads();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Start-up step 1.</summary>
    public void Init() { }
}
