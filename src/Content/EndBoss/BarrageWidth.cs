using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// Widens a barrage marker's strip to the ground its shots can reach: their start is shifted along the
/// world's x, which spreads them across the line by as much as the line runs across x, plus a shot's hit distance.
/// </summary>
public sealed class BarrageWidth : Component
{
    /// <summary>The nodes whose x scale is the strip's width, built one unit wide.</summary>
    public List<Node> Strips = [];

    protected override void LateUpdate()
    {
        Vector3 right = Node.Parent?.Right ?? Node.Right;
        float width = 2 * (MathF.Abs(right.X) * PlayerBossControl.BarrageSpread + EnemyBullet.HitDistance);
        for (int i = 0; i < Strips.Count; i++)
        {
            Vector3 s = Strips[i].LocalScale;
            if (s.X != width)
                Strips[i].LocalScale = s with { X = width };
        }
    }
}
