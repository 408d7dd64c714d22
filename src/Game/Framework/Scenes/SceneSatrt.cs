namespace Harrowdeep.Game;

/// <summary>
/// The mark of a level scene: every level scene carries one, and the run state is set up from it when the
/// scene activates.
/// </summary>
public sealed class SceneSatrt : Component;
