namespace Harrowdeep.Engine;

/// <summary>How a filled image grows with its fill amount.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>A full turn about the centre, starting at the fill origin.</summary>
    Radial360,
}
