using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>Turns its node about the vertical, for the sword's spin.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond = 900;

    protected override void Update()
    {
        Vector3 e = Node.LocalEuler;
        Node.LocalEuler = new Vector3(e.X, e.Y + DegreesPerSecond * Time.DeltaTime, e.Z);
    }
}
