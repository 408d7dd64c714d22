namespace Harrowdeep.Game;

/// <summary>A weapon fire set that the game carries but does not act on.</summary>
public sealed class WeaponSet
{
    public int Id;
    public string? FireType;
    public int Weapon;
    public List<double>? Triggle;
}
