/*
 * Drives a camera with ShakeCamera frame by frame and watches its view rectangle, which leaves the
 * full view while shaking. The same steps run with the setting on and off: the jolt on arrival
 * first, then a HeavyExplosion broadcast. With the setting off, the rectangle must not move in
 * either part.
 */
namespace Harrowdeep.Game.Tests.Player;

public class CameraEffectTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_arrival_jolt_and_explosions_shake_only_with_screen_shake_on(bool shakeOn) =>
        Isolated.Run(
            static (bool shakeOn) =>
            {
                SettingCore.openScreenShake = shakeOn;
                SomethingTable.list = [new Something { id = 1, ShakeCold = 1 }];
                var node = new Node("PlayerCamera");
                Camera camera = node.AddComponent<Camera>();
                node.AddComponent<ShakeCamera>();
                // Gathers over several frames, since a single frame of a shake may happen to show
                // the full view.
                bool moved = false;
                for (int i = 0; i < 6; i++)
                {
                    World.Tick(1 / 30f);
                    moved |= camera.Rect != new RectF(0, 0, 1, 1);
                }
                Assert.Equal(shakeOn, moved);
                for (int i = 0; i < 6; i++)
                    World.Tick(1 / 30f);
                // After twelve frames, 0.4 seconds, the jolt must be over and the view whole, or
                // it would be mistaken for the explosion's shake.
                Assert.Equal(new RectF(0, 0, 1, 1), camera.Rect);

                Msger.Broadcast(GMsg.HeavyExplosion);
                moved = false;
                for (int i = 0; i < 3; i++)
                {
                    World.Tick(1 / 30f);
                    moved |= camera.Rect != new RectF(0, 0, 1, 1);
                }
                Assert.Equal(shakeOn, moved);
            },
            shakeOn
        );
}
