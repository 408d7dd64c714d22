/*
 * Checks that UiRenderer.SpritePixels works out the pixel size of a whole picture from one piece
 * of it. At places a picture coordinate on the canvas, and Cut uses it for the corners while
 * storing the same coordinates as Uvs, so positions and texture coordinates agree by construction.
 * The expected size therefore stays 600 by 400 at a scale of 2, however the piece is cut or
 * turned.
 */
using System.Numerics;

namespace Harrowdeep.Desktop.Tests.Rendering;

public class SpriteSizeTests
{
    // A picture 300 by 200 canvas units at (100, 50), turned by an angle; sx, sy scale canvas to pixels.
    private static Vector2 At(Vector2 uv, float degrees)
    {
        float a = degrees * MathF.PI / 180;
        var local = new Vector2(uv.X * 300, uv.Y * 200);
        return new Vector2(100, 50)
            + new Vector2(
                local.X * MathF.Cos(a) - local.Y * MathF.Sin(a),
                local.X * MathF.Sin(a) + local.Y * MathF.Cos(a)
            );
    }

    private static UiQuad Cut(Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 uv3, float degrees = 0) =>
        new()
        {
            P0 = At(uv0, degrees),
            P1 = At(uv1, degrees),
            P2 = At(uv2, degrees),
            P3 = At(uv3, degrees),
            Uv0 = uv0,
            Uv1 = uv1,
            Uv2 = uv2,
            Uv3 = uv3,
        };

    private static readonly Vector2 C = new(0.5f, 0.5f);

    /// <summary>
    /// The bar spans 0.2 of the picture and 60 canvas units, and 60 / 0.2 gives the full 300. The
    /// thin wedge repeats its last point, so one side has no length and gives no measure.
    /// </summary>
    public static TheoryData<string, UiQuad> Pieces =>
        new()
        {
            { "the whole picture", Cut(new(0, 0), new(0, 1), new(1, 1), new(1, 0)) },
            { "a bar filled to a fifth", Cut(new(0, 0), new(0, 1), new(0.2f, 1), new(0.2f, 0)) },
            { "the whole picture turned", Cut(new(0, 0), new(0, 1), new(1, 1), new(1, 0), 30) },
            // Wedges of a radial fill: the centre, then points on the edge.
            { "a thin wedge at the top", Cut(C, new(0.5f, 1), new(0.52f, 1), new(0.52f, 1)) },
            { "a wedge round a corner", Cut(C, new(0.9f, 1), new(1, 1), new(1, 0.7f)) },
            { "a wedge nearly along the right edge", Cut(C, new(1, 0.49f), new(1, 0.5f), new(1, 0.51f)) },
            { "a turned wedge", Cut(C, new(0.1f, 0), new(0, 0), new(0, 0.3f), 75) },
        };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Any_piece_of_a_picture_asks_for_the_whole_picture_at_its_shown_size(string what, UiQuad piece)
    {
        (float w, float h) = UiRenderer.SpritePixels(piece, 2, 2);
        Assert.True(MathF.Abs(w - 600) < 0.5f && MathF.Abs(h - 400) < 0.5f, $"{what}: {w} x {h}");
    }

    [Fact]
    public void A_sliced_piece_asks_for_the_size_its_image_gives()
    {
        // By its corners this piece would give 600 by 400; SpriteSize takes precedence, and 96 by
        // 48 doubled is 192 by 96.
        UiQuad middle = Cut(new(0.3f, 0.3f), new(0.3f, 0.7f), new(0.7f, 0.7f), new(0.7f, 0.3f));
        middle.SpriteSize = new Vector2(96, 48);
        Assert.Equal((192f, 96f), UiRenderer.SpritePixels(middle, 2, 2));
    }
}
