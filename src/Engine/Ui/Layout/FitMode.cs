namespace Harrowdeep.Engine;

/// <summary>What a content size fitter sizes its node to along one axis.</summary>
public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}
