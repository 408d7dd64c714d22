namespace Harrowdeep.Engine;

/// <summary>
/// The light of the 3D picture: a warm key light, a cool fill, a rim light that outlines silhouettes, a
/// sky-to-ground ambient and distance fog. Arenas set these; the renderer reads them every frame.
/// </summary>
public static class Lighting
{
    /// <summary>Direction the key light travels (from the light toward the scene).</summary>
    public static Vector3 KeyDirection { get; set; } = Vector3.Normalize(new Vector3(0.45f, -0.8f, 0.4f));

    public static Color KeyColor { get; set; } = new(1.0f, 0.86f, 0.68f);

    public static Vector3 FillDirection { get; set; } = Vector3.Normalize(new Vector3(-0.6f, -0.35f, -0.7f));

    public static Color FillColor { get; set; } = new(0.30f, 0.40f, 0.62f);

    /// <summary>Colour of the edge light seen on surfaces that turn away from the camera.</summary>
    public static Color RimColor { get; set; } = new(0.55f, 0.75f, 1.0f);

    public static float RimStrength { get; set; } = 0.55f;

    /// <summary>Ambient light from above.</summary>
    public static Color AmbientSky { get; set; } = new(0.30f, 0.33f, 0.42f);

    /// <summary>Ambient light from below.</summary>
    public static Color AmbientGround { get; set; } = new(0.16f, 0.14f, 0.14f);

    public static Color FogColor { get; set; } = new(0.043f, 0.063f, 0.125f);

    /// <summary>Distance from the camera where fog begins.</summary>
    public static float FogStart { get; set; } = 40;

    /// <summary>Distance where fog hides everything; at or below <see cref="FogStart"/> there is no fog.</summary>
    public static float FogEnd { get; set; } = 120;

    /// <summary>Clear colour behind the 3D picture.</summary>
    public static Color Background { get; set; } = new(0.043f, 0.063f, 0.125f);

    /// <summary>Height of the ground plane that blob shadows lie on.</summary>
    public static float GroundHeight { get; set; }

    /// <summary>Darkness of a blob shadow right under its caster, 0 to 1.</summary>
    public static float ShadowStrength { get; set; } = 0.55f;
}
