namespace Harrowdeep.Engine.Tests;

/// <summary>
/// The classes that count a stretch's allocations run alone, after the rest: beside tests that load fresh
/// copies of the engine, a stretch counted kilobytes that it never made when run alone.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCounts
{
    public const string Name = "Allocation counts";
}
