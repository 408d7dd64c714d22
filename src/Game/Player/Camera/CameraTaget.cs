namespace Harrowdeep.Game;

/// <summary>Registers its camera for the static in-view test of world points that scenery uses.</summary>
public sealed class CameraTaget : Component
{
    public static CameraTaget? cameraTaget;

    public Camera? _camera;

    protected override void Awake()
    {
        _camera = Node.GetComponent<Camera>();
        cameraTaget = this;
    }

    protected override void OnDestroy() => cameraTaget = null;

    /// <summary>False without a registered camera.</summary>
    public static bool CheckInView(Vector3 worldPos) => cameraTaget != null && cameraTaget.IsInView(worldPos);

    /// <summary>In front of the camera and inside its viewport.</summary>
    public bool IsInView(Vector3 worldPos)
    {
        if (_camera == null)
            return false;
        Vector3 v = _camera.WorldToViewportPoint(worldPos);
        Vector3 dir = MathEx.SafeNormalize(worldPos - _camera.Node.Position);
        return Vector3.Dot(dir, _camera.Node.Forward) > 0 && v.X >= 0 && v.X <= 1 && v.Y >= 0 && v.Y <= 1;
    }
}
