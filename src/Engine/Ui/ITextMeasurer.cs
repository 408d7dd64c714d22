namespace Harrowdeep.Engine;

/// <summary>Weights of the interface's type.</summary>
public enum FontWeight
{
    Regular,
    Bold,

    /// <summary>The heavy face for titles and numbers.</summary>
    Heavy,
}

/// <summary>
/// Measures text for layout. The program supplies one from its real fonts; without one, a plain estimate
/// keeps layout working (tests, headless runs).
/// </summary>
public interface ITextMeasurer
{
    /// <summary>Advance width of a run of text at a size, in canvas units.</summary>
    float Measure(ReadOnlySpan<char> text, float size, FontWeight weight);

    /// <summary>Distance between baselines at a size.</summary>
    float LineHeight(float size);
}

/// <summary>The measurer layout uses; set by the program at start.</summary>
public static class TextMetrics
{
    public static ITextMeasurer Measurer { get; set; } = new EstimateMeasurer();

    private sealed class EstimateMeasurer : ITextMeasurer
    {
        public float Measure(ReadOnlySpan<char> text, float size, FontWeight weight)
        {
            float w = 0;
            foreach (char c in text)
                w +=
                    c > 0x2E80 ? size
                    : c == ' ' ? size * 0.28f
                    : size * (weight == FontWeight.Regular ? 0.55f : 0.6f);
            return w;
        }

        public float LineHeight(float size) => size * 1.25f;
    }
}
