namespace Harrowdeep.Engine;

/// <summary>What a scroll view does when its content is pulled past an edge.</summary>
public enum ScrollMovement
{
    Unrestricted,

    /// <summary>The content stretches past the edge and springs back.</summary>
    Elastic,

    /// <summary>The content stops at the edge.</summary>
    Clamped,
}
