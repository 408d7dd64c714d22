namespace Harrowdeep.Engine;

/// <summary>Lays its children top to bottom in one column.</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    protected override int MainAxis => 1;
}
