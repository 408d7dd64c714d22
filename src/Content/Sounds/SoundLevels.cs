namespace Harrowdeep.Content;

/// <summary>Loudness targets and peak ceilings per category (dB of <see cref="Dsp.Loudness"/>).</summary>
internal static class SoundLevels
{
    /// <summary>
    /// Effects peak at -12 dBFS or lower, so fifty at once reach the mixer's limiter without hard clipping;
    /// music, alone on its channel, may go higher.
    /// </summary>
    public const float EffectCeiling = 0.25f;
    public const float MusicCeiling = 0.8f;

    public static float Target(SoundCategory c) =>
        c switch
        {
            SoundCategory.Frequent => -31f,
            SoundCategory.Effect => -26f,
            SoundCategory.Heavy => -23f,
            SoundCategory.Interface => -27f,
            SoundCategory.Sustained => -31f,
            _ => -21f,
        };

    public static float Ceiling(SoundCategory c) => c == SoundCategory.Music ? MusicCeiling : EffectCeiling;

    /// <summary>Music and steady effects are measured over their whole length, the others by their loudest moment.</summary>
    public static bool MeasuredWhole(SoundCategory c) => c is SoundCategory.Music or SoundCategory.Sustained;
}
