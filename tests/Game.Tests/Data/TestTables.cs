using Harrowdeep.Engine;

namespace Harrowdeep.Game.Tests.Data;

/// <summary>A temporary content folder that tests fill with their own table rows.</summary>
internal static class TestTables
{
    /// <summary>Points the text resources at a fresh folder and returns it.</summary>
    public static string UseFreshFolder()
    {
        string dir = Path.Combine(Path.GetTempPath(), "harrowdeep-tables-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(dir, "Config"));
        TextAssets.Root = dir;
        return dir;
    }

    public static void Write(string dir, string table, string rows) =>
        File.WriteAllText(Path.Combine(dir, "Config", "Table_" + table + ".json"), "{\"ls\": [\n" + rows + "\n]}");

    /// <summary>The few tables the profile reads, with rows of the tests' own.</summary>
    public static void ProfileTables()
    {
        string dir = UseFreshFolder();
        Write(dir, "Weapon", "{\"Id\": 1}, {\"Id\": 2}, {\"Id\": 3}, {\"Id\": 4}");
        Write(
            dir,
            "Talent",
            "{\"Id\": 1, \"GIncrease\": [1, 1.1, 1.2, 1.3, 1.4]}, {\"Id\": 2, \"GIncrease\": [1, 1.2, 1.4, 1.6, 1.8]}"
        );
        Write(dir, "Talent1", "{\"Id\": 1, \"StarID\": 2}, {\"Id\": 2, \"StarID\": 1}");
        Write(
            dir,
            "Ads",
            "{\"Id\": 1, \"Name\": \"ad_gold\", \"Taype\": 1}, {\"Id\": 2, \"Name\": \"ad_more\", \"Taype\": 1}"
        );
        Write(dir, "Achievement", "{\"Id\": 1, \"Type\": 1, \"MonsterType\": 0, \"quantity\": 10}");
        WeaponTable.Init();
        TalentTable.Init();
        Talent1Table.Init();
        AdsTable.Init();
        AchievementTable.Init();
    }
}
