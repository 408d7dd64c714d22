namespace Harrowdeep.Game;

/// <summary>
/// Turns a freshly loaded level scene into a battle: decides whether play starts paused, places a new player
/// object, opens the battle panels and clears what the previous battle left behind.
/// </summary>
public static class LevelScene
{
    public const string PlayerTemplate = "prefab/player";
    public const string FirstLoadKey = "isopened";

    public static Node? playobj;
    public static Node? sceneObj;

    public static void InitScene()
    {
        HudCore.CloseHud("MainPanel");
        LevelSmoething.SetGamePlay(!RogueManager.m_IsShow && !LevelSmoething.SetPanelShow);
        sceneObj = FindRoot("MainScene");
        if (playobj != null)
            QuitGame();
        playobj = Templates.Instantiate(PlayerTemplate);
        if (playobj != null)
        {
            playobj.SetParent(sceneObj, false);
            playobj.SetActive(true);
            Node? spot = sceneObj?.Find("PlayerPos");
            playobj.LocalPosition = spot?.LocalPosition ?? Vector3.Zero;
            playobj.LocalRotation = Quaternion.Identity;
        }
        HudCore.Show("MainPanel", HudOpenType.AddOpen);
        WorldRule.ClearRule();
        LocalData.loadDataIndex = -1;
        if (Preferences.GetInt(FirstLoadKey, 0) < 1)
        {
            Preferences.SetInt(FirstLoadKey, 1);
            HudCore.Show(TouchPanel.hudname, HudOpenType.AddOpen);
            HudCore.Show(HudTag.HelpPanel, HudOpenType.AddOpen);
        }
        else
        {
            HudCore.Show(TouchPanel.hudname, HudOpenType.AddOpen);
        }
        HudCore.Show("HitTextPanel", HudOpenType.AddOpen);
    }

    /// <summary>Removes the player; nothing may address the old controller afterwards.</summary>
    public static void QuitGame()
    {
        TweenCore.Clear();
        if (playobj != null && !playobj.IsDestroyed)
            playobj.Destroy();
        playobj = null;
        PlayerCtrl.playcontarl = null;
    }

    private static Node? FindRoot(string name)
    {
        IReadOnlyList<Node> roots = World.RootNodes;
        for (int i = 0; i < roots.Count; i++)
            if (roots[i].Name == name && !roots[i].IsDestroyed)
                return roots[i];
        return null;
    }
}
