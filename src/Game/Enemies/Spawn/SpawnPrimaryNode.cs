namespace Harrowdeep.Game;

/// <summary>A node of the spawn network: its own spawn points and the nodes whose points serve when it is nearest the player.</summary>
public sealed class SpawnPrimaryNode : Component
{
    public List<Node> childNode = [];
    public List<SpawnPrimaryNode> slibingNode = [];
}
