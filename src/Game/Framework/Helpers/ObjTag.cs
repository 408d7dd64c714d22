namespace Harrowdeep.Game;

/// <summary>Tags of scene objects: enemies, obstacle colliders that stop movement casts, and pick-ups.</summary>
public static class ObjTag
{
    public const string emeny = "enemy";
    public const string Collide = "障碍";
    public const string itembox = "itembox";
}
