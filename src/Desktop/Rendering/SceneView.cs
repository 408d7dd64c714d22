namespace Harrowdeep.Desktop;

/// <summary>
/// Where the world is seen from while the engine has no camera component in the scene: the program or
/// the demo places it.
/// </summary>
internal static class SceneView
{
    public static Vector3 Position { get; set; } = new(0, 12, -16);

    public static Quaternion Rotation { get; set; } = MathEx.FromEuler(36, 0, 0);

    public static float FieldOfView { get; set; } = 32;

    public static float Near { get; set; } = 0.3f;

    public static float Far { get; set; } = 400f;
}
