namespace Harrowdeep.Content;

/// <summary>
/// A kind's own proportions and motion on its body plan: how long its legs and arms are, how big its head,
/// how wide and tall its trunk, how far it leans, and how it runs. 1 (and 0 lean) is the plan as drawn.
/// </summary>
internal sealed record EnemyBuild(
    float Legs = 1,
    float Arms = 1,
    float Head = 1,
    float Girth = 1,
    float Tall = 1,
    float Lean = 0,
    float Stride = 1,
    Gait Gait = Gait.Walk
)
{
    /// <summary>The plan as drawn.</summary>
    public static readonly EnemyBuild Plain = new();
}
