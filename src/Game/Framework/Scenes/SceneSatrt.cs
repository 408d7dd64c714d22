namespace Harrowdeep.Game;

/// <summary>Sets up the run state when a level scene activates; every level scene carries one.</summary>
public sealed class SceneSatrt : Component
{
    protected override void Awake() => LevelSmoething.Init();
}
