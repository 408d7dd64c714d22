namespace Harrowdeep.Engine;

/// <summary>
/// Matrices between engine space (left-handed: y up, +z away from the camera) and the right-handed clip
/// space of OpenGL, in the row-vector convention of System.Numerics (a point times a matrix). The renderer
/// draws with these, so code that asks where a point appears on screen gets the same answer as the picture.
/// </summary>
public static class ViewMath
{
    private static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1, 1, -1);

    /// <summary>World to the camera's right-handed eye space, which looks down its -z.</summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation)
    {
        Matrix4x4 world = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        Matrix4x4.Invert(world, out Matrix4x4 inverse);
        return inverse * FlipZ;
    }

    /// <summary>Eye space to clip space with depth from -1 (near) to 1 (far), as OpenGL expects.</summary>
    public static Matrix4x4 Perspective(float fovYDegrees, float aspect, float near, float far)
    {
        float f = 1f / MathF.Tan(fovYDegrees * MathEx.Deg2Rad / 2);
        return new Matrix4x4(
            f / aspect,
            0,
            0,
            0,
            0,
            f,
            0,
            0,
            0,
            0,
            (far + near) / (near - far),
            -1,
            0,
            0,
            2 * far * near / (near - far),
            0
        );
    }

    /// <summary>An orthographic projection of a box of eye space, centred on the view axis.</summary>
    public static Matrix4x4 Orthographic(float width, float height, float near, float far) =>
        new(2 / width, 0, 0, 0, 0, 2 / height, 0, 0, 0, 0, -2 / (far - near), 0, 0, 0, -(far + near) / (far - near), 1);

    /// <summary>
    /// Where a world point lands in the viewport: x and y from 0 to 1 with the origin at the bottom left,
    /// and z its distance in front of the camera (negative behind it).
    /// </summary>
    public static Vector3 WorldToViewport(Vector3 world, Matrix4x4 viewProjection)
    {
        Vector4 clip = Vector4.Transform(new Vector4(world, 1), viewProjection);
        float w = clip.W;
        float inv = MathF.Abs(w) < 1e-12f ? 0 : 1 / w;
        return new Vector3(clip.X * inv * 0.5f + 0.5f, clip.Y * inv * 0.5f + 0.5f, w);
    }
}
