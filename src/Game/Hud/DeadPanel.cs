namespace Harrowdeep.Game;

/// <summary>
/// The result panel that ends every run: counts the run's results up row by row, pays gold and diamonds,
/// offers a video that doubles them, then reloads the level or returns to the lobby.
/// </summary>
public sealed class DeadPanel : HudBase
{
    /// <summary>Tears the finished run down before the panel leaves it.</summary>
    public void ResetGame() => throw new NotImplementedException();

    public void ClickRestart() => throw new NotImplementedException();

    public void ClickHome() => throw new NotImplementedException();

    public void OnClickCheckUpGene() => throw new NotImplementedException();

    public void OnClickCheckUpWeapon() => throw new NotImplementedException();

    /// <summary>True when a weapon not yet owned is for sale without videos and the profile can pay for it.</summary>
    public static bool CheckUpgradeWeapon() => throw new NotImplementedException();

    /// <summary>True when the next talent slot is open and the profile can pay for it.</summary>
    public static bool CheckUpgradeGene() => throw new NotImplementedException();
}
