namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_OperationGuide", keyed by <see cref="OperationGuide.id"/>.</summary>
public sealed class OperationGuideTable
    : ConfigTable<OperationGuideTable, OperationGuide, int>,
        IRowKey<OperationGuide, int>
{
    public static int KeyOf(OperationGuide row) => row.id;
}
