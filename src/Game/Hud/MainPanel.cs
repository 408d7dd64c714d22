namespace Harrowdeep.Game;

/// <summary>
/// The in-run HUD: player status, level progress, boss warning and bars, level clear, the aim marker and
/// the chest arrows, redrawn almost entirely from messages on the bus.
/// </summary>
public sealed partial class MainPanel : HudBase
{
    public void RefreshKill() => throw new NotImplementedException();

    public void Refreshpinfo() => throw new NotImplementedException();

    public void RefreshSkill() { }

    /// <summary>A boxed true restarts the boss warning unless it plays; false does nothing.</summary>
    public void BossComing(object coming) => throw new NotImplementedException();

    public void Refresheinfo() => throw new NotImplementedException();

    public void PassLevel() => throw new NotImplementedException();

    public void HurtPalyer() => throw new NotImplementedException();

    public void PlayerDie() { }

    public void FireSkill() { }

    public void ShowAward() => throw new NotImplementedException();

    public void RefreshLevelProgress() => throw new NotImplementedException();

    public void RefreshLevelTimeProgress() => throw new NotImplementedException();

    public void InitKillContAndExp() => throw new NotImplementedException();

    public void ShowFireTarget() => throw new NotImplementedException();

    public void HideFireTarget() => throw new NotImplementedException();

    public void PlayerHpRefresh() => throw new NotImplementedException();

    public static void TweenPause() => throw new NotImplementedException();

    public static void TweenResume() => throw new NotImplementedException();

    public void ShowBossHp() => throw new NotImplementedException();

    public void RefreshPlayerUIPos() => throw new NotImplementedException();

    public void CheckAmmo() => throw new NotImplementedException();

    public void RefreshTimeProgress() { }

    public void UpdateChestIndicators() => throw new NotImplementedException();

    public void InitLevelProgress() => throw new NotImplementedException();

    public void TaskAdd() => throw new NotImplementedException();

    public void ShowMunePanel() => throw new NotImplementedException();

    /// <summary>The canvas position of a target, raised by the aim-marker height its name's number picks.</summary>
    public Vector3 GetEnemyScreenPosition(Node target) => throw new NotImplementedException();

    /// <summary>The decimal digits of a text as one integer, or -1 when it has none.</summary>
    public static int GetNumInString(string str) => throw new NotImplementedException();
}
