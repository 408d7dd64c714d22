namespace Harrowdeep.Game;

/// <summary>The experience box kinds; their values are the pick-up kinds 1 and 2.</summary>
public enum ExpBoxType
{
    None = 0,
    Blue = 1,
    Red = 2,
}
