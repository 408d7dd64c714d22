using System.Numerics;

namespace Harrowdeep.Desktop.Tests.Rendering;

public class ParticleCullingTests
{
    // A camera at the origin looking down +z, 60 degrees high, 16:9, seeing from 0.3 to 100.
    private static readonly Matrix4x4 ToClip = new ViewSetup(
        Vector3.Zero,
        Quaternion.Identity,
        ViewMath.Perspective(60, 16 / 9f, 0.3f, 100),
        false
    ).ViewProjection;

    public static TheoryData<string, Vector3, float, bool> Cases =>
        new()
        {
            { "straight ahead", new Vector3(0, 0, 10), 0.5f, true },
            { "behind the camera", new Vector3(0, 0, -5), 0.5f, false },
            { "far to the left", new Vector3(-40, 0, 10), 0.5f, false },
            { "far below", new Vector3(0, -30, 10), 0.5f, false },
            { "beyond the far plane", new Vector3(0, 0, 150), 0.5f, false },
            // Its middle is outside the picture, its edge is not.
            { "across the right edge", new Vector3(10, 0, 10), 3, true },
            // Its corners lie beyond different sides, none beyond one side alone: it covers the view.
            { "wider than the view", new Vector3(0, 0, 10), 40, true },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_quad_is_left_out_only_when_it_lies_wholly_beyond_one_side(
        string where,
        Vector3 at,
        float half,
        bool seen
    )
    {
        // A quad facing the camera, as a billboard is.
        Vector3 a = Vector3.UnitX * half,
            b = Vector3.UnitY * half;
        Assert.True(ParticlePass.Seen(at, a, b, ToClip) == seen, where);
    }
}
