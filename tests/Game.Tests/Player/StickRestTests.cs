/*
 * Drives the touch panel's on-screen stick through window size changes and a key press, and
 * compares where it comes to rest. The test records the stick's middle at 1280 by 720 and again at
 * the given size, presses and releases W there, then restores the first size. Frames advances the
 * world between these steps, and Tolerance compares the positions.
 */
using Harrowdeep.Game.Tests.Hud;
using Harrowdeep.Game.Tests.Lobby.Guides;

namespace Harrowdeep.Game.Tests.Player;

public class StickRestTests
{
    private static void Frames(int n)
    {
        for (int i = 0; i < n; i++)
            World.Tick(1f / 30);
    }

    /// <summary>
    /// A movement key let go while the window has another shape puts the stick back in its corner there, and
    /// in its old place once the window has its old shape again.
    /// </summary>
    [Theory]
    [InlineData(640, 480)]
    [InlineData(2560, 1080)]
    [InlineData(720, 1280)]
    public void The_stick_at_rest_keeps_its_corner_when_a_key_is_let_go_at_another_window_shape(int w, int h) =>
        Isolated.Run(
            static (w, h) =>
            {
                Screen.Width = 1280;
                Screen.Height = 720;
                PauseFixture.Stage();
                Harrowdeep.Content.PlayerContent.RegisterAll();
                TouchPanel touch = PauseFixture.Register<TouchPanel>(TouchPanel.hudname);
                HudCore.Show(TouchPanel.hudname, HudOpenType.AddOpen);
                Frames(2);
                Node stick = touch.Find("JoyStick")!;
                Vector2 home = GuideFixture.Middle(stick);

                Screen.Width = w;
                Screen.Height = h;
                // The corner is measured after two frames at the new size and before the key goes
                // down, so it is the resting place that the release has to lead back to.
                Frames(2);
                Vector2 corner = GuideFixture.Middle(stick);
                Input.SetKey(Key.W, true);
                Frames(3);
                Assert.True(TouchPanel.vdir > 0.5f, "W did not move the stick");
                Input.SetKey(Key.W, false);
                Frames(3);
                Assert.Equal(0, TouchPanel.vdir);
                Assert.Equal(corner, GuideFixture.Middle(stick), new Tolerance());

                Screen.Width = 1280;
                Screen.Height = 720;
                Frames(2);
                Assert.Equal(home, GuideFixture.Middle(stick), new Tolerance());
            },
            w,
            h
        );

    private sealed class Tolerance : IEqualityComparer<Vector2>
    {
        /// <summary>
        /// Points less than half a unit apart count as equal, so small rounding in the layout does
        /// not fail the test.
        /// </summary>
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.5f;

        /// <summary>
        /// Values that compare equal must share a hash code, which a constant guarantees for a
        /// comparison by distance.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
