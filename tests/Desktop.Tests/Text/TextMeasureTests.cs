/*
 * Measures short strings with SkiaTextMeasurer and compares the widths with each other or with a
 * range, so that no exact width of a font is written down.
 */
namespace Harrowdeep.Desktop.Tests.Text;

/// <summary>Widths from the fonts the commands install; a machine without them fails here first.</summary>
public class TextMeasureTests
{
    /// <summary>
    /// Static, so the tests share one font set, while xUnit builds a new instance, and with it a
    /// new measurer, for each test case.
    /// </summary>
    private static readonly FontSet Fonts = new();
    private readonly SkiaTextMeasurer measurer = new(Fonts);

    [Fact]
    public void The_real_fonts_are_found()
    {
        Assert.Equal("Inter", Fonts.LatinFamily);
        Assert.NotNull(Fonts.CjkFamily);
        // The Chinese family is compared with what the set itself found, since its name may differ
        // between machines; only Inter is required by name.
        Assert.Equal(Fonts.CjkFamily, Fonts.For('渊', FontWeight.Regular).FamilyName);
        Assert.Equal("Inter", Fonts.For('A', FontWeight.Heavy).FamilyName);
    }

    [Theory]
    [InlineData("Harrowdeep", "Harrowdeep rises")]
    [InlineData("深渊", "深渊矿井")]
    [InlineData("Rifle", "Rifle 步枪")]
    public void Width_grows_with_the_text_and_with_the_size(string shorter, string longer)
    {
        float a = measurer.Measure(shorter, 32, FontWeight.Regular);
        float b = measurer.Measure(longer, 32, FontWeight.Regular);

        Assert.True(a > 0);
        Assert.True(b > a, $"{b} <= {a}");
        // Width is proportional to size: 64 must give twice the width at 32, to two decimals.
        Assert.Equal(2 * a, measurer.Measure(shorter, 64, FontWeight.Regular), 2);
        Assert.Equal(0, measurer.Measure("", 32, FontWeight.Regular));
    }

    [Fact]
    public void Chinese_characters_are_about_a_square_each()
    {
        float w = measurer.Measure("深渊矿井", 40, FontWeight.Bold);

        // Four characters at size 40 make 160, so the width may lie between 136 and 184.
        Assert.InRange(w, 4 * 40 * 0.85f, 4 * 40 * 1.15f);
    }

    [Fact]
    public void Heavy_is_wider_than_bold_which_is_wider_than_regular()
    {
        const string text = "Grenade gun 1450";
        float regular = measurer.Measure(text, 36, FontWeight.Regular);
        float bold = measurer.Measure(text, 36, FontWeight.Bold);
        float heavy = measurer.Measure(text, 36, FontWeight.Heavy);

        Assert.True(bold > regular, $"{bold} <= {regular}");
        Assert.True(heavy > bold, $"{heavy} <= {bold}");
    }
}
