namespace Harrowdeep.Content;

/// <summary>The looks of the interface's buttons; one main action per screen wears <see cref="Main"/>.</summary>
public enum ButtonStyle
{
    Main,
    Blue,
    Plain,
    Danger,
    Green,
}
