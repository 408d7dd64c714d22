namespace Harrowdeep.Game;

/// <summary>The weapons the player owns and the one carried into a run (the first equipped id).</summary>
public sealed class WeaponData
{
    public int WeaponCount = 3;
    public List<int>? WeaponIdList = [1];
    public List<int>? UseWeaponList = [1];
}
