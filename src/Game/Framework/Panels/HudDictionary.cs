namespace Harrowdeep.Game;

/// <summary>A node map kept apart from the shared one, with two object lists that nothing fills.</summary>
public sealed class HudDictionary
{
    public List<Node> h_gameObjects = [];
    public List<Node> v_gameObjects = [];
    public Dictionary<string, Node> nodedic = [];
}
