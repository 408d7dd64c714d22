using Harrowdeep.Content;

namespace Harrowdeep.Desktop;

/// <summary>
/// The --view-arena option: opens one level scene alone, with a stand-in trooper, so an arena can be
/// looked at (and screenshotted) without a run. "Main_01@12,-4" stands the
/// trooper at x 12, z -4 with the camera where the battle would hold it.
/// </summary>
internal static class ArenaViewer
{
    public static void Open(string option)
    {
        string name = option;
        Vector3 stand = new(float.NaN, 0, 0);
        int at = option.IndexOf('@', StringComparison.Ordinal);
        if (at > 0)
        {
            name = option[..at];
            string[] xz = option[(at + 1)..].Split(',');
            if (
                xz.Length == 2
                && float.TryParse(xz[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float x)
                && float.TryParse(xz[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float z)
            )
                stand = new Vector3(x, 0, z);
        }
        Game.Table.Init();
        ArenaScenes.RegisterAll();
        if (!SceneLoader.Has(name))
            throw new StartupException(
                "There is no arena named '" + name + "': give a level scene such as Main_01, or Main_01@12,-4.",
                2
            );
        SceneLoader.SceneActivated += _ => Dress(stand);
        SceneLoader.Load(name);
    }

    private static void Dress(Vector3 stand)
    {
        Node? root = null;
        foreach (Node n in World.RootNodes)
            if (n.Name == ArenaKit.RootName)
                root = n;
        if (root == null)
            return;
        Node? start = root.Find(ArenaKit.PlayerStartName);
        Vector3 p = float.IsNaN(stand.X) ? start?.LocalPosition ?? Vector3.Zero : stand;
        // The real trooper model, without its controller: nothing here runs a battle.
        Node trooper;
        using (World.Hold())
        {
            trooper = PlayerTemplate.Build();
            trooper.GetComponent<Game.playcontarl>()?.Destroy();
            trooper.SetParent(root, false);
        }
        // Placed after it wakes, since the controller's wake puts the player at the origin.
        trooper.LocalPosition = p;
        trooper.LocalEuler = new Vector3(0, 170, 0);
        if (root.Find(ArenaCamera.NodeName) is { } camera)
            camera.LocalPosition = p + ArenaCamera.Offset;
    }
}
