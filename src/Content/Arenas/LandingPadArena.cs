namespace Harrowdeep.Content;

/// <summary>
/// Harrowdeep's landing pad, the first arena: the colony's pad and cargo yard, where the drop ship sets
/// the trooper down among what the miners dug up.
/// </summary>
public static class LandingPadArena
{
    public static readonly ArenaLight Light = new()
    {
        KeyDirection = new Vector3(0.5f, -0.8f, 0.35f),
        Key = Color.FromHex("#FFD9A8"),
        FillDirection = new Vector3(-0.6f, -0.35f, -0.7f),
        Fill = Color.FromHex("#4A5E8C"),
        Rim = Color.FromHex("#8FB8FF"),
        AmbientSky = Color.FromHex("#4A5066"),
        AmbientGround = Color.FromHex("#2A2420"),
        Fog = Color.FromHex("#141820"),
    };

    public static void Build()
    {
        var root = new Node("MainScene");
        root.AddComponent(new ArenaLook { Light = Light });
        _ = new Node("PlayerPos", root);
        ArenaCamera.Create(root, Vector3.Zero, Light.Fog);
    }
}
