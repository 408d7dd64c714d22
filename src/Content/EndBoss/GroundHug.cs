using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>Keeps its node flat on the ground under a shot that flies above it, where the shot's hit is measured.</summary>
public sealed class GroundHug : Component
{
    public float Height = 0.05f;

    protected override void LateUpdate()
    {
        Vector3 p = Node.Position;
        if (p.Y != Height)
            Node.Position = p with { Y = Height };
    }
}
