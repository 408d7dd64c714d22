namespace Harrowdeep.Content;

/// <summary>Which output of the state-variable filter a layer takes.</summary>
internal enum FilterMode
{
    None,
    LowPass,
    HighPass,
    BandPass,
}
