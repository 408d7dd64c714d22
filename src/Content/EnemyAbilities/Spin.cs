namespace Harrowdeep.Content;

/// <summary>Turns a mark slowly about the vertical axis.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond = 120;

    protected override void Update() =>
        Node.LocalRotation =
            Node.LocalRotation
            * Quaternion.CreateFromAxisAngle(Vector3.UnitY, DegreesPerSecond * MathF.PI / 180 * Time.DeltaTime);
}
