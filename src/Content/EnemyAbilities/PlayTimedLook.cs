using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// A warning or area look that animates by its own age since it was last shown; the age stands still while
/// play is paused, so a paused fight keeps its warnings where they were.
/// </summary>
public abstract class PlayTimedLook : Component
{
    protected float age;

    protected override void OnEnable()
    {
        age = 0;
        Show();
    }

    protected override void Update()
    {
        if (Harrowdeep.Game.LevelSmoething.IsGamePlay)
            age += Time.DeltaTime;
        Show();
    }

    /// <summary>Puts the look at its age.</summary>
    protected abstract void Show();
}
