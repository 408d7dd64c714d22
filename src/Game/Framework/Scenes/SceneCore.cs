namespace Harrowdeep.Game;

/// <summary>
/// Loads level scenes behind the loading panel: plainly with a progress bar, or in level mode with the
/// doors closing over the running HUD while the new scene waits.
/// </summary>
public static class SceneCore
{
    /// <summary>A load is under way and is watched every frame.</summary>
    public static bool isload;

    public static SceneLoad? asyncOperation;

    public static LoadPanel? loadPanel;

    /// <summary>The mode of the next load, chosen by the callers: true doors, false the plain panel.</summary>
    public static bool m_IsLoadLevelScene;

    /// <summary>The scene of the last level-mode load; never cleared.</summary>
    public static string m_SceneName = "";

    /// <summary>
    /// Keeps the collection that follows the sounds' making out of play: it runs at once outside a level, and
    /// otherwise when the next scene activates, behind the loading panel or the doors.
    /// </summary>
    public static void KeepSoundCollectionOutOfPlay()
    {
        AudioClip.PauseUnseen = static () => !InLevel();
        SceneLoader.SceneActivated -= GiveBackBehindCover;
        SceneLoader.SceneActivated += GiveBackBehindCover;
    }

    private static void GiveBackBehindCover(string scene) => AudioClip.GiveBackIfWaiting();

    private static bool InLevel() => UserData.instance?.m_SceneNameList.Contains(SceneLoader.ActiveScene.Name) == true;

    /// <summary>The level-mode scene whose load waits for the doors to shut.</summary>
    private static string? heldScene;

    public static void LoadScene(string name)
    {
        if (HudCore.Get(HudTag.LoadPanel) is LoadPanel panel)
            loadPanel = panel;
        if (m_IsLoadLevelScene)
        {
            // The scene is built in one frame, the frame after its load begins; begun at once, that frame
            // froze play for a fifth of a second as the doors started to close. It begins once they are shut.
            asyncOperation = null;
            heldScene = name;
            m_SceneName = name;
            HudCore.Show(HudTag.LoadPanel, HudOpenType.AddOpen);
            loadPanel?.ShowLoadLevel();
            loadPanel?.LoadLevelScene();
        }
        else
        {
            asyncOperation = SceneLoader.LoadAsync(name);
            HudCore.Show(HudTag.LoadPanel, HudOpenType.Open);
            loadPanel?.ShowLoadPanel();
            loadPanel?.RefreshValue(0);
        }
        isload = true;
    }

    /// <summary>The doors are shut: the held scene loads behind them and activates as soon as it is built.</summary>
    public static void ReleaseHeld()
    {
        if (heldScene == null)
            return;
        asyncOperation = SceneLoader.LoadAsync(heldScene);
        heldScene = null;
    }

    /// <summary>Every frame, playing or not: follows the load and ends it through the panel once it is done.</summary>
    public static void Update()
    {
        if (!isload || asyncOperation == null)
            return;
        loadPanel?.RefreshValue(asyncOperation.Progress);
        if (!asyncOperation.IsDone)
            return;
        isload = false;
        List<string>? levels = UserData.instance?.m_SceneNameList;
        // Once a level-mode load has happened, every later load ends through the doors.
        if (levels != null && levels.Contains(m_SceneName))
            loadPanel?.CloseBg();
        else
            loadPanel?.CloseLoad();
    }
}
