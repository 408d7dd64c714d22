/*
 * Checks that HudBind ties a panel's canvas to the tagged main camera, so that scale and pointer
 * positions follow the camera's part of the window, and that the whole window counts again once
 * the camera is destroyed.
 */
namespace Harrowdeep.Game.Tests.Framework.Helpers;

public class CameraBindTests
{
    [Fact]
    public void A_built_panel_fits_the_main_camera_of_its_build_and_the_window_once_that_camera_is_gone() =>
        Isolated.Run(static () =>
        {
            Screen.Width = 1920;
            Screen.Height = 1080;
            var eye = new Node("eye") { Tag = Camera.MainTag };
            Camera camera = eye.AddComponent<Camera>();
            camera.Rect = new RectF(0.5f, 0, 0.5f, 1);
            var panel = new Node("panel");
            Canvas canvas = panel.AddComponent<Canvas>();
            var other = new Node("plain");
            HudBind.Bind(panel, typeof(HudBase));
            // A node without a canvas must be accepted too.
            HudBind.BindCamera(other);
            World.Tick(1 / 30f);

            Assert.Same(camera, canvas.WorldCamera);
            // Half the window: the reference width fits 960 pixels.
            Assert.Equal(0.5f, canvas.ScaleFactor, 3);
            // The camera covers x from 960 to 1920, so its centre is 960 + 480 = 1440.
            Assert.Equal(new Vector2(0, 0), canvas.ScreenToLocal(panel, new Vector2(1440, 540)));
            var list = new UiDrawList();
            canvas.Fill(list);
            // The whole window in canvas units: 1920 / 0.5 by 1080 / 0.5.
            Assert.Equal(new Vector2(3840, 2160), list.CanvasSize);

            eye.Destroy();
            World.Tick(1 / 30f);
            Assert.Equal(1f, canvas.ScaleFactor, 3);
            Assert.Equal(new Vector2(0, 0), canvas.ScreenToLocal(panel, new Vector2(960, 540)));
        });
}
