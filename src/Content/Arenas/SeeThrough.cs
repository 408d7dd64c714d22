namespace Harrowdeep.Content;

/// <summary>
/// The see-through material that obstacles wear while they hide the trooper. Materials have no resource
/// kind of their own, so the template "prefab/toumingm" is an inactive node whose renderer carries it.
/// </summary>
public static class SeeThrough
{
    public const string Path = "prefab/toumingm";

    /// <summary>One shared instance: every hidden obstacle fades the same way.</summary>
    public static readonly Material Material = Make();

    private static Material Make()
    {
        var m = new Material("lit", BlendMode.Transparent) { Name = "toumingm", Queue = 10 };
        // A faint cool ghost: the outline stays readable while the trooper shows through.
        m.Color = new Color(0.78f, 0.9f, 1f, 0.28f);
        return m;
    }

    public static void Register() =>
        Templates.Register(
            Path,
            () =>
            {
                var node = new Node("toumingm");
                node.AddComponent(new MeshRenderer { Material = Material, CastShadow = false });
                node.SetActive(false);
                return node;
            }
        );
}
