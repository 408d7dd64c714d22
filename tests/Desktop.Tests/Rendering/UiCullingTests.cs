/*
 * Feeds upright boxes, some with a clip, to UiRenderer.Hidden on a 1920 by 1080 canvas and checks
 * which are skipped.
 */
using System.Numerics;

namespace Harrowdeep.Desktop.Tests.Rendering;

public class UiCullingTests
{
    private static readonly Vector2 Canvas = new(1920, 1080);

    private static UiQuad Box(float x, float y, float w, float h, RectF? clip = null) =>
        new()
        {
            P0 = new Vector2(x, y),
            P1 = new Vector2(x, y + h),
            P2 = new Vector2(x + w, y + h),
            P3 = new Vector2(x + w, y),
            Clip = clip,
        };

    /// <summary>
    /// Hidden leaves a margin round the canvas: a box starting at 1930, 10 units past the right
    /// edge, still counts as showing, while one starting at 2120 does not. The clip is tested as
    /// well: a box from 900 lies on the canvas but beyond a clip that ends at 500.
    /// </summary>
    public static TheoryData<string, UiQuad, bool> Cases =>
        new()
        {
            { "on screen", Box(100, 100, 400, 300), false },
            { "across the edge", Box(1800, -100, 400, 300), false },
            { "a page to the right", Box(1920 + 200, 0, 1920, 1080), true },
            { "a page to the left", Box(-1920 - 100, 0, 1920, 1080), true },
            { "below the canvas", Box(0, -600, 400, 300), true },
            { "just outside, by less than an outline", Box(1930, 100, 50, 50), false },
            { "outside its clip though on screen", Box(900, 100, 100, 100, new RectF(0, 0, 500, 1080)), true },
            { "inside its clip", Box(100, 100, 100, 100, new RectF(0, 0, 500, 1080)), false },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_quads_that_can_show_are_drawn(string what, UiQuad quad, bool hidden) =>
        Assert.True(UiRenderer.Hidden(quad, Canvas) == hidden, what);
}
