/*
 * Holds one level row, loaded by GameLevelDataTable and found by Id.
 */
namespace Harrowdeep.Game;

/// <summary>One level offered on the lobby's fight page.</summary>
public sealed class GameLevelData
{
    public int Id;
    public string? Name;
    public double IniData;
    public int Type;
    /// <summary>
    /// An integer despite its name, whereas iconName and initpanelName are text.
    /// </summary>
    public int mapName;
    public string? iconName;
    public string? mapDescribe;
    public string? mapDescribe2;
    public string? mapDescribe3;
    public List<double>? UnLock;
    public string? initpanelName;
    public int LanguageID1;
    public int LanguageID2;
    public int LanguageID3;
    public int LanguageID4;
}
