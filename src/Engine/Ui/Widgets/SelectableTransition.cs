namespace Harrowdeep.Engine;

/// <summary>How a selectable answers hover, press and being disabled.</summary>
public enum SelectableTransition
{
    None,

    /// <summary>Multiplies the target graphic's colour.</summary>
    Tint,

    /// <summary>Scales the target graphic's node.</summary>
    Scale,
}
