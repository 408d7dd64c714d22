namespace Harrowdeep.Game;

/// <summary>The stick axes as the player controller reads them, and actions bound to keys on a desktop build.</summary>
public static class JoystickCore
{
    public static float _Horizontal;
    public static float _Vertical;
    public static readonly Dictionary<Key, Action> keydownaction = new(50);

    // Every key once, in ascending order, so bound actions run in key order.
    private static readonly Key[] allKeys = Enum.GetValues<Key>();

    public static float GetAxisHorizontal()
    {
        _Horizontal = TouchPanel.hdir;
        return _Horizontal;
    }

    public static float GetAxisVertical()
    {
        _Vertical = TouchPanel.vdir;
        return _Vertical;
    }

    public static float GetAxisRHorizontal() => TouchPanel.rhdir;

    public static float GetAxisRVertical() => TouchPanel.rvdir;

    /// <summary>Binds the action to the key, replacing an earlier one.</summary>
    public static void BindKeyDown(Key key, Action action) => keydownaction[key] = action;

    /// <summary>Runs the actions of the keys that went down this frame, from the frame driver.</summary>
    public static void Update()
    {
        if (!LevelSmoething.IsGamePlay || AppTag.ismobile || keydownaction.Count == 0)
            return;
        for (int i = 0; i < allKeys.Length; i++)
            if (Input.GetKeyDown(allKeys[i]) && keydownaction.TryGetValue(allKeys[i], out Action? action))
                action();
    }
}
