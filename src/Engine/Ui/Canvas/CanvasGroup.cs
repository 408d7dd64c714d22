namespace Harrowdeep.Engine;

/// <summary>
/// Fades, locks or lets the pointer through a whole subtree: alpha multiplies down the tree, and
/// interactable and blocks-raycasts must hold on every group above a node for it to count.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>False when a group at or above the node is not interactable.</summary>
    public static bool AllowsInteraction(Node node)
    {
        for (Node? n = node; n != null; n = n.Parent)
            if (UiUtil.Enabled<CanvasGroup>(n) is { Interactable: false })
                return false;
        return true;
    }
}
