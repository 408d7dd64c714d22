using System.Text;

namespace Harrowdeep.Game;

/// <summary>
/// The figures a label's text was last built from. The HUD refreshes its figures at every shot; with this
/// it builds a new string only when a figure or the format changed, or something else wrote the label.
/// </summary>
public sealed class ShownFigures
{
    private string? text;
    private string? format;
    private long first = long.MinValue;
    private long second = long.MinValue;

    /// <summary>True while the label still shows the text built from these figures and format.</summary>
    public bool Holds(Text label, string? format, long first, long second = 0) =>
        ReferenceEquals(label.Value, text)
        && ReferenceEquals(format, this.format)
        && first == this.first
        && second == this.second;

    // The last format filled, parsed once: formatting through a parsed format takes the figures as they
    // are instead of boxing each.
    private CompositeFormat? parsed;
    private string? parsedFrom;

    /// <summary>Fills the format ("{0}/{1}") with the figures for the label, unless it already shows them.</summary>
    public void Fill(Text label, string format, long first, long second = 0)
    {
        if (Holds(label, format, first, second))
            return;
        if (!ReferenceEquals(parsedFrom, format))
        {
            parsed = CompositeFormat.Parse(format);
            parsedFrom = format;
        }
        Show(label, string.Format(CultureInfo.InvariantCulture, parsed!, first, second), format, first, second);
    }

    /// <summary>Gives the label its new text and remembers what it was built from.</summary>
    public void Show(Text label, string value, string? format, long first, long second = 0)
    {
        label.Value = value;
        text = label.Value;
        this.format = format;
        this.first = first;
        this.second = second;
    }
}
