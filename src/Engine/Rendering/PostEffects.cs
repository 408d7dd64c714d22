namespace Harrowdeep.Engine;

/// <summary>
/// The full-screen lens effects of the 3D picture. Game code switches them and sets their intensities;
/// the renderer applies them after the scene is drawn.
/// </summary>
public static class PostEffects
{
    public static bool LensDistortionEnabled { get; set; }

    /// <summary>Barrel (positive) or pincushion (negative) bending, -1 to 1.</summary>
    public static float LensDistortionIntensity
    {
        get => lensDistortion;
        set => lensDistortion = float.IsNaN(value) ? 0 : Math.Clamp(value, -1f, 1f);
    }

    public static bool ChromaticAberrationEnabled { get; set; }

    /// <summary>Colour fringing toward the edges, 0 to 1.</summary>
    public static float ChromaticAberrationIntensity
    {
        get => chromaticAberration;
        set => chromaticAberration = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>A cheaper aberration of fewer samples.</summary>
    public static bool ChromaticAberrationFastMode { get; set; }

    /// <summary>The bending the picture gets this frame: 0 when the effect is off.</summary>
    public static float EffectiveLensDistortion => LensDistortionEnabled ? lensDistortion : 0;

    /// <summary>The fringing the picture gets this frame: 0 when the effect is off.</summary>
    public static float EffectiveChromaticAberration => ChromaticAberrationEnabled ? chromaticAberration : 0;

    private static float lensDistortion;
    private static float chromaticAberration;
}
