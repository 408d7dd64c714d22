namespace Harrowdeep.Game;

/// <summary>How the player aims: with the aim stick, or at the target auto-aim picks.</summary>
public enum FireMode
{
    ManualAim = 0,
    AutoAim = 1,
}
