namespace Harrowdeep.Game;

/// <summary>The root of the saved run slots: the slots in slot order.</summary>
public sealed class LocalDataBase
{
    public List<LocalDataInfo>? localDataInfos { get; set; }
}
