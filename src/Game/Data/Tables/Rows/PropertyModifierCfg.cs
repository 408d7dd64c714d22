namespace Harrowdeep.Game;

/// <summary>A description of a property modifier kind, carried for the editors of the tables.</summary>
public sealed class PropertyModifierCfg
{
    public int Id;
    public string? Des;
}
