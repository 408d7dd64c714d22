namespace Harrowdeep.Desktop;

/// <summary>One view the 3D picture is drawn from: its matrices and the vectors that lighting and billboards need.</summary>
internal readonly struct ViewSetup
{
    /// <param name="toView">Applied to world points first: a canvas's world-to-canvas matrix for its 3D parts.</param>
    public ViewSetup(Vector3 eye, Quaternion rotation, Matrix4x4 projection, bool ortho, Matrix4x4? toView = null)
    {
        Eye = eye;
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        View = ViewMath.View(eye, rotation);
        Projection = projection;
        ViewProjection = (toView ?? Matrix4x4.Identity) * View * projection;
        Ortho = ortho;
    }

    /// <summary>The sides of the view a point in clip space lies beyond, one bit each: a shape whose points
    /// share a side is wholly out of view.</summary>
    public static int Outside(Vector4 c)
    {
        int o = 0;
        if (c.X < -c.W)
            o |= 1;
        if (c.X > c.W)
            o |= 2;
        if (c.Y < -c.W)
            o |= 4;
        if (c.Y > c.W)
            o |= 8;
        if (c.Z < -c.W)
            o |= 16;
        if (c.Z > c.W)
            o |= 32;
        return o;
    }

    public Vector3 Eye { get; }

    public Vector3 Forward { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Matrix4x4 View { get; }

    public Matrix4x4 Projection { get; }

    public Matrix4x4 ViewProjection { get; }

    public bool Ortho { get; }

    /// <summary>The view of an engine camera, for a picture of the given aspect.</summary>
    public static ViewSetup Of(Camera camera, float aspect)
    {
        float near = MathF.Max(1e-4f, camera.NearClip),
            far = MathF.Max(near + 1e-3f, camera.FarClip);
        Matrix4x4 projection = camera.Orthographic
            ? ViewMath.Orthographic(camera.OrthographicSize * 2 * aspect, camera.OrthographicSize * 2, near, far)
            : ViewMath.Perspective(Math.Clamp(camera.FieldOfView, 0.01f, 179f), aspect, near, far);
        return new(camera.Node.Position, camera.Node.Rotation, projection, camera.Orthographic);
    }
}
