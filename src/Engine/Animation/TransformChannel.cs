namespace Harrowdeep.Engine;

/// <summary>Which part of a node's local transform a <see cref="TransformTrack"/> drives.</summary>
public enum TransformChannel
{
    Position,
    Scale,

    /// <summary>Euler degrees, interpolated as angles so turns beyond half a circle keep their way round.</summary>
    Euler,
}
