using System.Numerics;

namespace Harrowdeep.Desktop.Tests.Rendering;

public class MeshCullingTests
{
    // A camera at the origin looking down +z, 60 degrees high, 16:9, seeing from 0.3 to 100.
    private static readonly ViewSetup View = new(
        Vector3.Zero,
        Quaternion.Identity,
        ViewMath.Perspective(60, 16 / 9f, 0.3f, 100),
        false
    );

    private static readonly (Vector3, Vector3) UnitBox = (new Vector3(-0.5f), new Vector3(0.5f));

    public static TheoryData<string, Vector3, float, bool> Cases =>
        new()
        {
            { "straight ahead", new Vector3(0, 0, 10), 1, true },
            { "behind the camera", new Vector3(0, 0, -5), 1, false },
            { "far to the right", new Vector3(40, 0, 10), 1, false },
            { "far above", new Vector3(0, 30, 10), 1, false },
            { "beyond the far plane", new Vector3(0, 0, 150), 1, false },
            // Its middle is outside the picture, its edge is not.
            { "across the right edge", new Vector3(10, 0, 10), 6, true },
            // Its corners lie outside different sides, none wholly: it covers the view.
            { "round the camera", new Vector3(0, 0, 0), 50, true },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_model_is_left_out_only_when_wholly_outside_the_view(string where, Vector3 at, float scale, bool seen)
    {
        Matrix4x4 world = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(at);
        Assert.True(seen == MeshPass.Visible(UnitBox, world * View.ViewProjection), where);
    }

    [Theory]
    // Drawn a moment ago, or up to the keeping time ago, it stays; longer undrawn, its buffers go.
    [InlineData(100, 110, false)]
    [InlineData(100, 100 + MeshPass.KeepFrames, false)]
    [InlineData(100, 101 + MeshPass.KeepFrames, true)]
    [InlineData(0, 5000, true)]
    public void A_mesh_long_undrawn_gives_its_buffers_back(int lastUsed, int frame, bool stale) =>
        Assert.Equal(stale, MeshPass.Stale(lastUsed, frame));
}
