/*
 * Checks which ground points count as inside a circle, fan, rectangle or triangle. The theory
 * builds a checker through Make, gives it its sizes and position with Init, sets a target and
 * compares ShapeRangeCheck with the expected answer. The second test keeps one fan through short
 * size lists, a missing target and a destroyed one, then tries a raised offset and a turned
 * rectangle. Init has to come before the check, and a target may be absent.
 */
namespace Harrowdeep.Game.Tests.Run;

public class ShapeCheckTests
{
    /// <summary>
    /// Points on an edge matter here: a rectangle of 8 by 4 takes in z = 8 and x = 2 but leaves out
    /// z = 0.
    /// </summary>
    [Theory]
    [InlineData(ShapeType.Circle, 5f, 0f, 3f, 4f, true)]
    [InlineData(ShapeType.Circle, 5f, 0f, 3.1f, 4f, false)]
    [InlineData(ShapeType.Fanshaped, 5f, 60f, 0f, 5f, true)]
    [InlineData(ShapeType.Fanshaped, 5f, 60f, 4f, 1f, false)]
    [InlineData(ShapeType.Fanshaped, 5f, 170f, 0f, 0f, false)]
    [InlineData(ShapeType.Fanshaped, 5f, 180f, 0f, 0f, true)]
    [InlineData(ShapeType.Rectangle, 8f, 4f, 0f, 8f, true)]
    [InlineData(ShapeType.Rectangle, 8f, 4f, 2f, 4f, true)]
    [InlineData(ShapeType.Rectangle, 8f, 4f, 0f, 8.01f, false)]
    [InlineData(ShapeType.Rectangle, 8f, 4f, 2.01f, 4f, false)]
    [InlineData(ShapeType.Rectangle, 8f, 4f, 0f, 0f, false)]
    [InlineData(ShapeType.Rectangle, 8f, 4f, 0f, -1f, false)]
    [InlineData(ShapeType.Triangle, 6f, 4f, -2f, 0f, true)]
    [InlineData(ShapeType.Triangle, 6f, 4f, 0f, 5.9f, true)]
    [InlineData(ShapeType.Triangle, 6f, 4f, 1.9f, 5f, false)]
    [InlineData(ShapeType.Triangle, 6f, 0f, 0f, 3f, false)]
    public void Shapes_on_the_ground_plane(ShapeType shape, float size0, float size1, float x, float z, bool inside) =>
        Isolated.Run(
            static (ShapeType shape, float size0, float size1, float x, float z, bool inside) =>
            {
                BaseShapeChecker checker = Make(shape);
                // Heights 7 and 12 lie 5 apart, so measuring the first circle row in three
                // dimensions would give about 7.07 and put it outside radius 5.
                checker.Init(new Vector3(0, 7, 0), Quaternion.Identity, null, [size0, size1], Vector3.Zero);
                // The target's height never matters.
                checker.target = new Node("target") { Position = new Vector3(x, 12, z) };
                Assert.Equal(inside, checker.ShapeRangeCheck());
            },
            shape,
            size0,
            size1,
            x,
            z,
            inside
        );

    [Fact]
    public void Short_size_lists_keep_the_sizes_and_missing_targets_are_outside() =>
        Isolated.Run(static () =>
        {
            var fan = new FanshapedChecker();
            var outcomes = new List<bool>();
            // One size is too few for a fan, so its distance stays 0.
            fan.Init(Vector3.Zero, Quaternion.Identity, outcomes.Add, [4], Vector3.Zero);
            Assert.Equal(0, fan.distance);
            fan.SetSelectorData([6, 90]);
            // The short list changes neither value: distance stays 6, and the full angle of 90 is
            // still held as a half angle of 45.
            fan.SetSelectorData([1]);
            Assert.Equal(6, fan.distance);
            Assert.Equal(45, fan.halfAngle);

            Assert.False(fan.ShapeRangeCheck());
            var target = new Node("t") { Position = new Vector3(0, 0, 3) };
            fan.target = target;
            Assert.True(fan.ShapeRangeCheck());
            target.Destroy();
            World.Tick(0.01f);
            Assert.False(fan.ShapeRangeCheck());
            // The callback given to Init hears the result of each check, the two failures without
            // a live target included.
            Assert.Equal([false, true, false], outcomes);

            // A turned shape follows its rotation; a raised offset adds its height to the distance.
            var circle = new CircleChecker();
            // 3.5 across and 4 up make about 5.32, beyond the radius of 5.
            circle.Init(Vector3.Zero, Quaternion.Identity, null, [5], new Vector3(0, 4, 0));
            circle.target = new Node("c") { Position = new Vector3(3.5f, 0, 0) };
            Assert.False(circle.ShapeRangeCheck());
            var rect = new RectangleChecker();
            // A quarter turn of yaw points the rectangle's length along +X. Unturned, x = 5 would
            // lie far outside its half width of 1.
            rect.Init(Vector3.Zero, Quaternion.CreateFromYawPitchRoll(MathF.PI / 2, 0, 0), null, [8, 2], Vector3.Zero);
            rect.target = new Node("r") { Position = new Vector3(5, 0, 0) };
            Assert.True(rect.ShapeRangeCheck());
        });

    private static BaseShapeChecker Make(ShapeType shape) =>
        shape switch
        {
            ShapeType.Circle => new CircleChecker(),
            ShapeType.Fanshaped => new FanshapedChecker(),
            ShapeType.Rectangle => new RectangleChecker(),
            _ => new TriangleChecker(),
        };
}
