namespace Harrowdeep.Desktop;

/// <summary>One view the 3D picture is drawn from: its matrices and the vectors that lighting and billboards need.</summary>
internal readonly struct ViewSetup
{
    public ViewSetup(Vector3 eye, Quaternion rotation, Matrix4x4 projection, bool ortho)
    {
        Eye = eye;
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        View = ViewMath.View(eye, rotation);
        Projection = projection;
        ViewProjection = View * projection;
        Ortho = ortho;
    }

    public Vector3 Eye { get; }

    public Vector3 Forward { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Matrix4x4 View { get; }

    public Matrix4x4 Projection { get; }

    public Matrix4x4 ViewProjection { get; }

    public bool Ortho { get; }

    /// <summary>A perspective view of the battle, with the field of view in degrees.</summary>
    public static ViewSetup Perspective(
        Vector3 eye,
        Quaternion rotation,
        float fovY,
        float aspect,
        float near = 0.3f,
        float far = 500f
    ) => new(eye, rotation, ViewMath.Perspective(fovY, aspect, near, far), false);
}
