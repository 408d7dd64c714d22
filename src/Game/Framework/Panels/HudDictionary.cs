namespace Harrowdeep.Game;

/// <summary>A node map kept apart from the shared one.</summary>
public sealed class HudDictionary
{
    public Dictionary<string, Node> nodedic = [];
}
