namespace Harrowdeep.Game;

/// <summary>
/// The floating numbers of combat: eight pools of labels, one per kind of text, each reused in turn so that
/// a hit costs no more than the string of its value.
/// </summary>
public sealed class HitTextPanel : HudBase
{
    /// <summary>Shows the value at the screen point of a world position, in the label pool its kind picks.</summary>
    public void ShowText(Vector3 pos, long atk, bool pc, string? text) => throw new NotImplementedException();
}
