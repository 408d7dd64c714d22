namespace Harrowdeep.Game;

/// <summary>One pick-up kind: med kit, experience boxes, boss chest.</summary>
public sealed class Item
{
    public int Id;
    public string? Name;
    public int ExExp;
    public int Data;
}
