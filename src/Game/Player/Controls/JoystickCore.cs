namespace Harrowdeep.Game;

/// <summary>The stick axes as the player controller reads them, and actions bound to keys on a desktop build.</summary>
public static class JoystickCore
{
    public static float _Horizontal;
    public static float _Vertical;
    public static readonly Dictionary<Key, Action> keydownaction = new(50);

    public static float GetAxisHorizontal() => throw new NotImplementedException();

    public static float GetAxisVertical() => throw new NotImplementedException();

    public static float GetAxisRHorizontal() => TouchPanel.rhdir;

    public static float GetAxisRVertical() => TouchPanel.rvdir;

    /// <summary>Binds the action to the key, replacing an earlier one.</summary>
    public static void BindKeyDown(Key key, Action action) => keydownaction[key] = action;

    /// <summary>Runs the actions of the keys that went down this frame, from the frame driver.</summary>
    public static void Update() => throw new NotImplementedException();
}
