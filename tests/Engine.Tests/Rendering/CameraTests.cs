/*
 * Checks the conversions between world, viewport and screen points, and the choice and order of
 * cameras. Make gives the cameras a 90 degree field of view, at which half the view's height
 * equals the distance, so the expected numbers are easy to derive. Screen and viewport points
 * count from the lower left corner and carry the distance ahead of the camera in Z.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Rendering;

public class CameraTests
{
    private static Camera Make(Vector3 at, Vector3 euler)
    {
        var n = new Node("cam") { LocalPosition = at, LocalEuler = euler };
        var c = n.AddComponent<Camera>();
        c.FieldOfView = 90;
        return c;
    }

    [Fact]
    public void Points_map_to_pixels_with_y_up_and_back_again() =>
        Isolated.Run(static () =>
        {
            Screen.Width = 1280;
            Screen.Height = 720;
            Camera cam = Make(Vector3.Zero, Vector3.Zero);

            Assert.Equal(new Vector3(640, 360, 10), cam.WorldToScreenPoint(new Vector3(0, 0, 10)));
            // With a 90 degree view, a point as high as it is far sits on the top edge.
            Vector3 top = cam.WorldToViewportPoint(new Vector3(0, 10, 10));
            Assert.Equal(1f, top.Y, 4);
            Assert.Equal(0.5f, top.X, 4);
            // Behind the camera the distance is negative.
            Assert.True(cam.WorldToViewportPoint(new Vector3(0, 0, -5)).Z < 0);

            // Turned, moved and squeezed into the right half of the screen, every conversion still round-trips.
            cam.Node.LocalPosition = new Vector3(3, 20, -17);
            cam.Node.LocalEuler = new Vector3(50, 30, 0);
            cam.Rect = new RectF(0.5f, 0, 0.5f, 1);
            foreach (bool ortho in new[] { false, true })
            {
                cam.Orthographic = ortho;
                // Viewport coordinates are relative to the camera's own rect, which starts at
                // pixel 640 and is 640 wide: 0.3 gives 640 + 192 = 832, and 0.7 of 720 gives 504.
                Vector3 world = cam.ViewportToWorldPoint(new Vector3(0.3f, 0.7f, 15));
                Vector3 screen = cam.WorldToScreenPoint(world);
                Assert.Equal(640 + 0.3f * 640, screen.X, 2);
                Assert.Equal(0.7f * 720, screen.Y, 2);
                Assert.Equal(15, screen.Z, 3);
                AssertNear(world, cam.ScreenToWorldPoint(screen));
                Ray ray = cam.ScreenPointToRay(new Vector2(screen.X, screen.Y));
                // Projects the point onto the ray and expects to get it back, which holds wherever
                // on the line the origin lies, but only if the direction has length 1.
                Vector3 along = ray.Origin + ray.Direction * Vector3.Dot(world - ray.Origin, ray.Direction);
                AssertNear(world, along);
            }
        });

    [Fact]
    public void The_main_camera_is_the_tagged_one_and_cameras_draw_by_depth() =>
        Isolated.Run(static () =>
        {
            Assert.Null(Camera.Main);
            Camera ui = Make(Vector3.Zero, Vector3.Zero);
            ui.Depth = 5;
            Assert.Same(ui, Camera.Main);
            Camera battle = Make(Vector3.Zero, Vector3.Zero);
            // The battle camera was made later but has the lower depth, so it is drawn first. With
            // no tagged camera, it also becomes Main.
            Assert.Equal([battle, ui], Camera.All);
            Assert.Same(battle, Camera.Main);
            ui.Node.Tag = Camera.MainTag;
            Assert.Same(ui, Camera.Main);
            // An inactive camera loses its claim to Main even though it still has the tag.
            ui.Node.SetActive(false);
            Assert.Same(battle, Camera.Main);
        });

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, expected + " vs " + actual);
    }
}
