namespace Harrowdeep.Game;

/// <summary>The ground-plane shapes of the area tests; the enemy abilities use the numbers 1 to 4 for the same shapes.</summary>
public enum ShapeType
{
    None = 0,
    Rectangle = 1,
    Circle = 2,
    Triangle = 3,
    Fanshaped = 4,
    Sector = 5,
    Ring = 6,
}
