using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// The enemy health bar in the world: a dark back plate and a red fill, "bloodvalue", that scales along x
/// from its left end.
/// </summary>
public static class BloodTemplate
{
    private static Mesh? back;
    private static Mesh? fill;
    private static Material? material;

    public static void RegisterAll() => Templates.Register("enemy/blood", Build);

    private static Node Build()
    {
        back ??= new MeshKit()
            .Box(Vector3.Zero, new Vector3(1.1f, 0.16f, 0.04f), Color.FromHex("#0B1020"))
            .Build("blood_back");
        // The fill's origin sits at its left end, so scaling x shortens it toward the left.
        fill ??= new MeshKit()
            .Box(new Vector3(0.5f, 0, 0), new Vector3(1, 0.1f, 0.05f), Theme.Danger)
            .Build("blood_fill");
        material ??= new Material("unlit");
        var root = new Node("blood");
        AddMesh(root, back);
        var value = new Node("bloodvalue", root) { LocalPosition = new Vector3(-0.5f, 0, -0.01f) };
        AddMesh(value, fill);
        return root;
    }

    private static void AddMesh(Node node, Mesh mesh)
    {
        MeshRenderer r = node.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
        r.CastShadow = false;
    }
}
