namespace Harrowdeep.Game;

// The result panel's ways out: the reset that tears the finished run down, then a reload of the level or
// a return to the lobby on its fight, talent or weapon page.
public sealed partial class DeadPanel
{
    public const int FightPage = 2;
    public const int TalentPage = 1;
    public const int WeaponPage = 3;

    /// <summary>Tears the finished run down before the panel leaves it.</summary>
    public void ResetGame()
    {
        GameSound.SystemButton();
        Config.curRevivalTimes = Config.defaultRevivalTimes;
        EnemyManager.spwanenmyid.Clear();
        EnemyManager.startgame = false;
        EnemyManager.startgame2 = false;
        RogueManager.m_AtkDic.Clear();
        List<EnemyObj> enemies = EnemyManager.enemieslist;
        // Each exit takes the enemy out of the list; a list that does not shrink must not loop for ever.
        for (int n = enemies.Count; n > 0 && enemies.Count > 0; n--)
        {
            int before = enemies.Count;
            EnemyObj first = enemies[0];
            first.Exit();
            if (enemies.Count == before && enemies.Count > 0 && ReferenceEquals(enemies[0], first))
                enemies.RemoveAt(0);
        }
        UserData.instance?.SetLevelTime();
        PlayerCtrl.ReSetPlayer();
        MonoBase.ReSetUpdate();
        LevelSmoething.SetLevel(0);
        // The count's speed-up and the HUD's pending loads belong to the run that ends here.
        Time.TimeScale = 1;
        (HudView.mainPanel ?? HudCore.Get(HudTag.MainPanel) as MainPanel)?.EndRunTimers();
        LevelScene.QuitGame();
        AuroraHulkManager.Instance.ClearAuroraHulk();
    }

    public void ClickRestart()
    {
        Close();
        ResetGame();
        UserData? d = UserData.instance;
        if (d != null && Config.mapIndex >= 0 && Config.mapIndex < d.m_SceneNameList.Count)
            SceneCore.LoadScene(d.m_SceneNameList[Config.mapIndex]);
        else
            Log.Error("DeadPanel: no level scene at map index " + Config.mapIndex);
    }

    public void ClickHome()
    {
        GameSound.SystemButton();
        ResetGame();
        ToLobby(FightPage);
    }

    public void OnClickCheckUpGene()
    {
        GameSound.SystemButton();
        ResetGame();
        ToLobby(TalentPage);
    }

    public void OnClickCheckUpWeapon()
    {
        GameSound.SystemButton();
        ResetGame();
        ToLobby(WeaponPage);
    }

    /// <summary>
    /// Back to the lobby on a page: every other panel closes, the HUD with them; the pages come back and slide
    /// from the page of departure to this one, and the fight page's runners start again.
    /// </summary>
    private static void ToLobby(int page)
    {
        Config.topUIType = page;
        HudCore.Show(HudTag.TopUIPanel, HudOpenType.Open);
        HudCore.CloseHud(HudTag.MainPanel);
        if (page == WeaponPage)
            LobbyHud.AddOpen(HudTag.ShopPanel);
        if (TopUIPanel.instance is { } bar)
        {
            if (page == TalentPage)
                bar.OnClickTalent();
            else if (page == WeaponPage)
                bar.OnClickWeapon();
            else
                bar.OnClickFight(false);
            if (page != FightPage && bar.listBotBtns.Count > FightPage)
                bar.listBotBtns[FightPage].Interactable = true;
        }
        InitPanel.instance?.AniRun2();
        InitPanel.instance?.AniRun3();
    }
}
