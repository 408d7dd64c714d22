namespace Harrowdeep.Game;

/// <summary>Temporary: stands where the neighbours' members go until their facades are merged.</summary>
internal static class NeighbourPending
{
    public static ItemObj Item() => throw new NotImplementedException();
}
