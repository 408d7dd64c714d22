namespace Harrowdeep.Game;

/// <summary>Holds the fire mode for the whole process; a level starts in the mode the last one ended in.</summary>
public static class FireCore
{
    public static FireMode FireMode = FireMode.AutoAim;
}
