namespace Harrowdeep.Game;

/// <summary>The eight neighbour directions of a navigation cell in the grid's local space.</summary>
public enum DirType
{
    Top = 0,
    Bot = 1,
    Left = 2,
    Right = 3,
    LeftTop = 4,
    LeftBot = 5,
    RightTop = 6,
    RightBot = 7,
}
