namespace Harrowdeep.Game;

// Reading the debug panel's typed values, and the starting-level command that depends on the tables.
public sealed partial class GMPanel
{
    /// <summary>
    /// Starts later runs past the first N stages: the first N stage rows count as cleared, and the map of the
    /// hell level N + 1 is chosen. Text that is no number reads 0; N beyond the stages, a level without a
    /// row, or a map outside the scene list changes nothing.
    /// </summary>
    public void OnClickSetLevel()
    {
        uint n = Whole(m_InputLevel);
        List<Basic> stages = BasicTable.list ?? [];
        if (n > stages.Count)
        {
            Log.Warning("Starting level " + n + " ignored: there are " + stages.Count + " stages");
            return;
        }
        LevelMG? row = LevelMGTable.Find((int)n + 1);
        if (row == null)
        {
            Log.Warning("Starting level " + n + " ignored: level " + (n + 1) + " has no row");
            return;
        }
        int map = row.Map - 1;
        int scenes = UserData.instance?.m_SceneNameList.Count ?? 0;
        if (map < 0 || map >= scenes)
        {
            Log.Warning("Starting level " + n + " ignored: its map " + row.Map + " is not a level scene");
            return;
        }
        for (int i = 0; i < n; i++)
            PlayerCtrl.m_PassLevel.Add(stages[i]);
        Config.mapIndex = map;
        Config.levelIndex = (int)n;
    }

    /// <summary>A signed amount to add; text that is no number, or a negative one, adds nothing.</summary>
    private static uint Amount(InputField? input) =>
        int.TryParse(input?.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) && v > 0
            ? (uint)v
            : 0;

    /// <summary>An unsigned whole number; text that is no such number reads 0.</summary>
    private static uint Whole(InputField? input) =>
        uint.TryParse(input?.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out uint v) ? v : 0;

    /// <summary>Adds without wrapping past the largest amount.</summary>
    private static ulong Add(ulong have, uint more) => have > ulong.MaxValue - more ? ulong.MaxValue : have + more;
}
