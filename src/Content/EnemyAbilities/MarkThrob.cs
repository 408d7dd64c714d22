namespace Harrowdeep.Content;

/// <summary>Pops a mark in from small on each play, then beats its size so that the eye catches it.</summary>
public sealed class MarkThrob : PlayTimedLook
{
    public float Beat = 0.12f;

    protected override void Show()
    {
        float pop = 0.5f + 0.5f * MathEx.Clamp01(age * 6);
        float s = pop * (1 + Beat * MathF.Sin(age * 10));
        Node.LocalScale = new Vector3(s, s, s);
    }
}
