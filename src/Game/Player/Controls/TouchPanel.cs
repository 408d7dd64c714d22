namespace Harrowdeep.Game;

/// <summary>
/// The battle's touch layer: a floating move stick in the left zone, the attack controls of the fire mode,
/// the fire-mode toggle and the skill buttons. It publishes the stick axes and starts and ends fire when
/// auto-aim finds or loses a target.
/// </summary>
public sealed class TouchPanel : HudBase
{
    public const string hudname = "TouchPanel";

    /// <summary>Move axes, each in -1..1.</summary>
    public static float hdir;

    public static float vdir;

    /// <summary>Aim axes.</summary>
    public static float rhdir;

    public static float rvdir;

    public override void BindElement() => throw new NotImplementedException();

    public override void InitListener() => throw new NotImplementedException();

    public override void Show() => throw new NotImplementedException();

    public override void Close() => throw new NotImplementedException();

    public override void OnShow() => base.OnShow();

    /// <summary>Moves the tutorial on when one of the two steps is the current one.</summary>
    public static void EnterNextGuideStep(int id1, int id2) => throw new NotImplementedException();

    public void SetJoyColorA(bool isUsing) => throw new NotImplementedException();

    public void AlternateFire() => throw new NotImplementedException();
}
