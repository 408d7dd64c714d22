/*
 * Pins down the conventions of ViewMath's matrices with points whose results are known. Vectors
 * are rows, so a view matrix is multiplied by a projection in that order. WorldToViewport then
 * gives 0 to 1 across the picture and the distance ahead in Z.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Rendering;

public class ViewMathTests
{
    [Theory]
    [InlineData(0, 0, 10, 0.5f, 0.5f)]
    [InlineData(2, 0, 10, 0.6f, 0.5f)]
    [InlineData(0, 2, 10, 0.5f, 0.6f)]
    public void A_camera_looking_along_plus_z_sees_right_as_right_and_up_as_up(
        float x,
        float y,
        float z,
        float expectX,
        float expectY
    )
    {
        Matrix4x4 vp = ViewMath.View(Vector3.Zero, Quaternion.Identity) * ViewMath.Perspective(90, 1, 0.1f, 100);
        Vector3 v = ViewMath.WorldToViewport(new Vector3(x, y, z), vp);
        // At a 90 degree field of view, 10 units ahead spans 10 units either side: 2 units is a tenth.
        Assert.Equal(expectX, v.X, 4);
        Assert.Equal(expectY, v.Y, 4);
        Assert.Equal(z, v.Z, 4);
    }

    [Fact]
    public void A_point_behind_the_camera_has_negative_depth_and_depth_runs_from_near_to_far()
    {
        Quaternion yaw = MathEx.Yaw(90); // now looking along +x
        Matrix4x4 view = ViewMath.View(new Vector3(1, 2, 3), yaw);
        Matrix4x4 proj = ViewMath.Perspective(60, 16 / 9f, 0.5f, 50);
        // The camera stands at x = 1 and looks along +x, so x = 11 is 10 ahead and x = -9 is 10
        // behind.
        Vector3 ahead = ViewMath.WorldToViewport(new Vector3(11, 2, 3), view * proj);
        Vector3 behind = ViewMath.WorldToViewport(new Vector3(-9, 2, 3), view * proj);
        Assert.Equal(0.5f, ahead.X, 4);
        Assert.Equal(10, ahead.Z, 4);
        Assert.True(behind.Z < 0);

        // These points lie on the near and far planes, 1 + 0.5 and 1 + 50. Transform does not
        // divide by W, so the checks do. Depth must run from -1 to 1, unlike the 0 to 1 of the
        // System.Numerics projections.
        Vector4 near = Vector4.Transform(new Vector4(1.5f, 2, 3, 1), view * proj);
        Vector4 far = Vector4.Transform(new Vector4(51, 2, 3, 1), view * proj);
        Assert.Equal(-1, near.Z / near.W, 4);
        Assert.Equal(1, far.Z / far.W, 4);
    }

    [Fact]
    public void The_view_turns_engine_space_into_a_right_handed_eye_space_looking_down_minus_z()
    {
        Matrix4x4 view = ViewMath.View(new Vector3(0, 5, 0), Quaternion.Identity);
        Vector3 eye = Vector3.Transform(new Vector3(3, 5, 7), view);
        // X is kept, the camera's height is taken off Y, and 7 units ahead becomes -7.
        Assert.Equal(new Vector3(3, 0, -7), eye);
    }

    [Fact]
    public void An_orthographic_view_maps_its_box_onto_the_whole_viewport()
    {
        Matrix4x4 vp =
            ViewMath.View(new Vector3(960, 540, -100), Quaternion.Identity)
            * ViewMath.Orthographic(1920, 1080, 1, 1000);
        // The corner is 960 and 540 from the camera's axis, half the box each way, so it maps to
        // (1, 1). Both points are 100 ahead, within the depth range of 1 to 1000.
        Vector3 corner = ViewMath.WorldToViewport(new Vector3(1920, 1080, 0), vp);
        Vector3 origin = ViewMath.WorldToViewport(new Vector3(0, 0, 0), vp);
        Assert.Equal(new Vector2(1, 1), new Vector2(corner.X, corner.Y));
        Assert.Equal(Vector2.Zero, new Vector2(origin.X, origin.Y));
    }
}
