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
