namespace Harrowdeep.Engine;

/// <summary>Lays its children left to right in one row.</summary>
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    protected override int MainAxis => 0;
}
