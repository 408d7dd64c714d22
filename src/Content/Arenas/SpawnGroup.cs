namespace Harrowdeep.Content;

/// <summary>
/// One node of an arena's spawn network: the anchor the spawner measures the trooper against, and the
/// cluster of rim points where its horde comes in. Which other nodes' points it sends in is derived.
/// </summary>
public sealed record SpawnGroup(string Name, Vector3 Anchor, IReadOnlyList<Vector3> Points);
