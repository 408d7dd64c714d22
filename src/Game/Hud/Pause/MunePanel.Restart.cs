namespace Harrowdeep.Game;

// The pause menu's restart: the run starts over in the same scene, with nothing left of the attempt before.
public sealed partial class MunePanel
{
    private static readonly List<GadgetControl> gadgets = [];

    public void OnClickRestart()
    {
        GameSound.SystemButton();
        // Without a scene load nothing else clears these, and the new attempt must not inherit them.
        ClearAttempt();
        Config.curRevivalTimes = Config.defaultRevivalTimes;
        (HudView.mainPanel ?? HudCore.Get(HudTag.MainPanel) as MainPanel)?.EndRunTimers();
        PlayerCtrl.ReSetPlayer();
        AuroraHulkManager.Instance.ClearAuroraHulk();
        MonoBase.ReSetUpdate();
        LevelSmoething.SetLevel(0);
        UserData.instance?.ClearTryWeapon(PlayerCtrl.m_TryUseList);
        // The menu is still open, so the new player is set up with play paused.
        LevelScene.InitScene();
        EnemyManager.LevelReset(true, true);
        Close();
    }

    /// <summary>The enemies, wave bosses, damage tally and gadget controllers of the attempt that ends.</summary>
    private static void ClearAttempt()
    {
        EnemyManager.spwanenmyid.Clear();
        EnemyManager.startgame = false;
        EnemyManager.startgame2 = false;
        List<EnemyObj> enemies = EnemyManager.enemieslist;
        for (int n = enemies.Count; n > 0 && enemies.Count > 0; n--)
        {
            EnemyObj first = enemies[0];
            first.Exit();
            // An exit that leaves the enemy listed must not stall the loop on it.
            if (enemies.Count > 0 && ReferenceEquals(enemies[0], first))
                enemies.RemoveAt(0);
        }
        BossEnemyCore.Clear();
        RogueManager.m_AtkDic.Clear();
        // The gadget controllers hang under the scene's camera, which outlives the player object.
        Node? camera = PlayerCtrl.playcontarl?.camera?.Node;
        if (camera == null)
            return;
        gadgets.Clear();
        camera.GetComponentsInChildren(gadgets, includeInactive: true);
        for (int i = 0; i < gadgets.Count; i++)
            if (!gadgets[i].Node.IsDestroyed)
                gadgets[i].Node.Destroy();
        gadgets.Clear();
    }
}
