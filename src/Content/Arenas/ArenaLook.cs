namespace Harrowdeep.Content;

/// <summary>Puts its arena's light on the global lighting when the scene wakes.</summary>
public sealed class ArenaLook : Component
{
    public ArenaLight? Light { get; set; }

    protected override void Awake() => Light?.Apply();
}
