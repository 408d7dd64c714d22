namespace Harrowdeep.Game;

/// <summary>A click cooldown shared by every button bound through it: a guarded click blocks them all for 0.5 s.</summary>
public static class BtnEvent
{
    public const float Cooldown = 0.5f;

    /// <summary>Game time (as of the frame's start) before which guarded clicks are ignored.</summary>
    public static float cdTime;

    public static bool canClick => Time.GameTime >= cdTime;

    public static void BindEvent(Button button, Action action) =>
        button.OnClick.AddListener(() =>
        {
            if (!canClick)
                return;
            cdTime = Time.GameTime + Cooldown;
            action();
        });
}
