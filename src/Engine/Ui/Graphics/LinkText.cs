namespace Harrowdeep.Engine;

/// <summary>
/// Text with clickable spans: each link covers a run of characters and has an id, and a click on one of
/// its characters raises <see cref="OnLinkClicked"/> with that id.
/// </summary>
public class LinkText : Text, IPointerClick
{
    private List<Link> links = [];

    private readonly record struct Link(int Start, int Length, string Id);

    public UiEvent<string> OnLinkClicked { get; private set; } = new();

    public int LinkCount => links.Count;

    /// <summary>Makes the characters from start, length of them, a link with an id.</summary>
    public void AddLink(int start, int length, string id)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(start);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        links.Add(new Link(start, length, id));
    }

    public void ClearLinks() => links.Clear();

    /// <summary>The id of the link under a local point, or null.</summary>
    public string? LinkAt(Vector2 local)
    {
        int i = CharIndexAt(local);
        if (i < 0)
            return null;
        for (int k = 0; k < links.Count; k++)
            if (i >= links[k].Start && i < links[k].Start + links[k].Length)
                return links[k].Id;
        return null;
    }

    internal override void OnCloned()
    {
        base.OnCloned();
        links = [.. links];
    }

    public void OnPointerClick(PointerData e)
    {
        string? id = LinkAt(e.LocalPosition(Node));
        if (id != null)
            OnLinkClicked.Invoke(id);
    }
}
