namespace Harrowdeep.Game;

/// <summary>The circular in-out curve of the ability moves, and a position tween that follows it.</summary>
public static class AuroraEase
{
    public static float InOutCirc(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t < 0.5f ? (1 - MathF.Sqrt(1 - 4 * t * t)) / 2 : (MathF.Sqrt(1 - (-2 * t + 2) * (-2 * t + 2)) + 1) / 2;
    }

    /// <summary>Moves the node's world position from where it is now to the end over the duration.</summary>
    public static Tween MovePosition(Node node, Vector3 end, float duration)
    {
        Vector3 start = node.Position;
        float t = 0;
        return Tweens
            .To(() => t, v => node.Position = Vector3.Lerp(start, end, InOutCirc(t = v)), 1f, duration)
            .SetEase(Ease.Linear)
            .SetTarget(node);
    }
}
