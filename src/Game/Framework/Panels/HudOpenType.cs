namespace Harrowdeep.Game;

/// <summary>How a panel is shown: alone, closing every other shown panel first, or on top of the others.</summary>
public enum HudOpenType
{
    Open = 0,
    AddOpen = 1,
}
