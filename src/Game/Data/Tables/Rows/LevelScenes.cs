namespace Harrowdeep.Game;

/// <summary>The picture of one difficulty tab of the fight page.</summary>
public sealed class LevelScenes
{
    public int Id;
    public string? Name;
    public string? PictureName;
}
