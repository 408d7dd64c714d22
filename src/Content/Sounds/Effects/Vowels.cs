namespace Harrowdeep.Content;

/// <summary>Formant centres of a few vowels, for the trooper's voice and the creatures' cries.</summary>
internal static class Vowels
{
    public static readonly float[] A = [730f, 1090f, 2440f];
    public static readonly float[] E = [530f, 1840f, 2480f];
    public static readonly float[] I = [300f, 2200f, 2950f];
    public static readonly float[] O = [570f, 840f, 2410f];
    public static readonly float[] U = [320f, 800f, 2240f];
    public static readonly float[] Uh = [640f, 1190f, 2390f];

    /// <summary>The vowel of a smaller (above 1) or bigger (below 1) throat.</summary>
    public static float[] Shift(float[] vowel, float factor) =>
        [vowel[0] * factor, vowel[1] * factor, vowel[2] * factor];
}
