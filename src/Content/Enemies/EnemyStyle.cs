namespace Harrowdeep.Content;

/// <summary>The look of one enemy kind within its body plan: colours, size, a few outline options, the feature that is its own, and its proportions and gait.</summary>
internal readonly record struct EnemyStyle(
    Color Main,
    Color Dark,
    Color Glow,
    float Scale = 1,
    bool Spikes = false,
    bool Horns = false,
    float Bulk = 1,
    EnemyFeature Feature = EnemyFeature.None,
    EnemyBuild? Build = null
)
{
    public EnemyBuild Shape => Build ?? EnemyBuild.Plain;
}
